/*
 * Follows a name from the dialog into the profile, the network nickname, the save and the menu
 * label, then checks the wallet labels, trophy ranks and ability places. The name tests share one
 * path: NameScreen.Start, OpenNameDialog, type, tap OK, then read PlayerInfo.instance and the
 * saved keys. A first name needs three letters, an empty entry keeps a name already given, and
 * during the tutorial the name is "Player" and is not saved. The rank and ability tests call the
 * code directly, without a player.
 */
namespace Kelmoria.Game.Tests.Profile;

public sealed class PlayerProfileTests
{
    [Fact]
    public void A_fresh_install_plays_under_the_default_name_until_it_names_itself()
    {
        using var player = NameScreen.Start();
        player.Wait(0.1f);

        Assert.Equal("Zadar Uzidoru", player.Run(() => PlayerInfo.instance.m_playerName));
        // The default of -1 shows that 0 was really stored and is not just what a missing key
        // reads as.
        Assert.Equal(0, player.Prefs.Int(SavedKeys.MyCharacter, -1));

        player.OpenNameDialog().Tap("Name Field").Type("Mira").Tap("OK");

        // Item2 is the nickname, so this line checks that the new name has reached the network
        // side.
        Assert.Equal("Mira", player.Run(() => (PlayerInfo.instance.m_playerName, Net.Nickname)).Item2);
        // Accepting a first name saves three things together: the name, the mark that one was
        // given, and menu tutorial phase 6.
        Assert.Equal(("Mira", 1, 6), (player.Prefs.String(SavedKeys.MyName), player.Prefs.Int(SavedKeys.NameGiven),
            player.Prefs.Int(SavedKeys.MenuTutorialPhase)));
        Assert.True(player.Logged("First time name change!"));
        // The OK button is only in the dialog, so not seeing it means that the dialog has closed.
        player.DoesNotSee("OK").Sees("Mira");
        Assert.True(player.Run(() => Scenes.Find("Battle") is not null));
    }

    /// <summary>
    /// "Mi" is one letter short of the limit. The empty entry is refused here only because no name
    /// exists yet; with one it closes the dialog, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData("Mi")]
    [InlineData("")]
    public void A_first_name_under_three_letters_is_refused(string typed)
    {
        using var player = NameScreen.Start();

        player.OpenNameDialog().Tap("Name Field").Type(typed).Tap("OK");

        player.Sees("Name too short!").Sees("OK");
        // A refusal must leave no key behind, not even an empty one.
        Assert.False(player.Prefs.Has(SavedKeys.MyName));
        Assert.Equal("", player.Run(() => PlayerInfo.instance.m_playerName));

        // The message goes away by itself and is gone by the end of this wait.
        player.Wait(1.8f);
        player.DoesNotSee("Name too short!");
    }

    [Fact]
    public void An_empty_entry_after_a_name_was_given_keeps_the_name_and_closes_the_dialog()
    {
        using var player = NameScreen.Start(save => save.Name("Mira"));

        player.OpenNameDialog().Tap("OK");

        player.DoesNotSee("OK").DoesNotSee("Name too short!");
        Assert.Equal("Mira", player.Run(() => PlayerInfo.instance.m_playerName));
        Assert.Equal("Mira", player.Prefs.String(SavedKeys.MyName));
    }

    [Fact]
    public void A_renamed_player_keeps_the_new_name_across_a_restart_without_a_second_first_time()
    {
        using var player = NameScreen.Start(save => save.Name("Mira"));

        player.OpenNameDialog().Tap("Name Field").Type("Tomas").Tap("OK");
        // The new run has to take the name from the save.
        player.Restart();

        Assert.Equal("Tomas", player.Run(() => PlayerInfo.instance.m_playerName));
        Assert.False(player.Logged("First time name change!"));
    }

    [Fact]
    public void During_the_tutorial_everybody_is_called_Player()
    {
        using var player = NameScreen.Start();
        // Has to be set before OK is tapped, since the phase decides which name the tap leads to.
        player.Run(() => Prefs.SetInt(SavedKeys.TutorialPhase, 2));

        player.OpenNameDialog().Tap("Name Field").Type("Mira").Tap("OK");

        Assert.Equal("Player", player.Run(() => PlayerInfo.instance.m_playerName));
        Assert.False(player.Prefs.Has(SavedKeys.MyName));
    }

    [Fact]
    public void The_wallet_shows_what_is_saved_and_names_are_shown_as_typed()
    {
        // The name carries markup to show that its tags appear as letters. The two trophy counts
        // differ, so the total of 1099 cannot be confused with one tank's own count.
        using var player = NameScreen.Start(save => save.Coins(1250).Gems(14).Parts(3, 4, 5).Name("<b>Mira</b>")
            .Trophies(TankModel.Vudad, 99).Trophies(TankModel.Deroduv, 1000).Int("Deroduv_TANK_LEVEL", 7));

        player.Run(() =>
        {
            // The wallet and the tank labels are filled by separate calls; the second one picks
            // the tank whose trophies, rank and level are shown.
            MainMenuUI.instance!.UpdatePlayerStatsOnUI();
            MainMenuUI.instance.SetTankTrophies(TankModel.Deroduv);
        });

        // Keyed by entity name, so two labels on entities of the same name would throw here.
        var shown = player.Run(() => Scenes.Roots.SelectMany(root => root.AllBelow<Label>()).ToArray())
            .ToDictionary(label => label.Entity.Name, label => label.Text);
        Assert.Equal("<b>Mira</b>", shown["Name In Menu"]);
        player.Sees("<b>Mira</b>");
        Assert.Equal(["1250", "1250", "1250"], [shown["Gold In Menu"], shown["Gold In Hero Screen"], shown["Gold In Shop"]]);
        Assert.Equal(["14", "14"], [shown["Gems In Menu"], shown["Gems In Shop"]]);
        Assert.Equal(["3", "4", "5", "3", "4", "5"], [shown["Turret Parts In Shop"], shown["Hull Parts In Shop"],
            shown["Track Parts In Shop"], shown["Turret Parts In Details"], shown["Hull Parts In Details"], shown["Track Parts In Details"]]);
        // 99 + 1000 gives the player's 1099, while the tank's own 1000 trophies earn rank 6.
        Assert.Equal(["1099", "1000", "6", "7"], [shown["Trophies In Menu"], shown["Tank Trophies"], shown["Tank Rank"], shown["Tank Level"]]);
    }

    /// <summary>
    /// A rank begins exactly at its threshold: 99 still gives 1 and 100 gives 2, just as 999 gives
    /// 5 and 1000 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(399, 3)]
    [InlineData(699, 4)]
    [InlineData(999, 5)]
    [InlineData(1000, 6)]
    public void Trophies_earn_ranks(int trophies, int rank) => Assert.Equal(rank, TrophyRanks.Of(trophies));

    [Fact]
    public void Chosen_abilities_fill_the_places_there_are()
    {
        // Two places for three chosen abilities: the first two go in by order and "Extra" is
        // dropped without an error.
        var info = new PlayerInfo { abilities = new Ability?[2] };
        Ability[] chosen = [new Shot { abilityName = "Cannon" }, new Shot { abilityName = "Mortar" }, new Shot { abilityName = "Extra" }];

        info.Abilities(chosen);

        Assert.Equal(["Cannon", "Mortar"], info.abilities.Select(ability => ability!.abilityName));
    }

    sealed class Shot : Ability;
}
