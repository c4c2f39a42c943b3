/*
 * Tests the developer panels of the main menu: the debug panel, the trophy road panel and the
 * crate tester. InMenu starts a game that goes straight to the menu, and Open reaches a sub-panel
 * through the debug button. The tests then tap the buttons and compare the stored values, labels
 * or animation states with fixed results. The last one starts a release build and expects none of
 * these tools to exist.
 */
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.Diagnostics;

public sealed class MenuDebugTests
{
    /// <summary>
    /// The save is past the first start, with the policy key set and a name given, so nothing
    /// stands between the start and the menu.
    /// </summary>
    static Player InMenu(bool debugBuild = true) => Player.Start(new PlayerSetup
    {
        DebugBuild = debugBuild,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Mira"),
    }).InMenu();

    static Player Open(Player player, string panel) => player.TapAndSettle(DebugMenuPanel.OpenButton).TapAndSettle(panel);

    [Fact]
    public void The_debug_panel_writes_the_older_keys_of_a_won_and_a_lost_battle_and_closes_again()
    {
        using var player = InMenu();
        player.DoesNotSee(DebugMenuPanel.Title);

        player.TapAndSettle(DebugMenuPanel.OpenButton).Sees(DebugMenuPanel.Title).Sees("SCENE");
        player.TapAndSettle(DebugMenuPanel.Resources);
        Assert.Equal((1, 10, 30), (player.Prefs.Int("KillsLast"), player.Prefs.Int("CoinsLast"), player.Prefs.Int("TrophiesLast")));
        player.TapAndSettle(DebugMenuPanel.LoseTrophies);
        // The values replace those of the won battle and are not added to them: coins go from 10
        // to 7, and the trophies turn negative.
        Assert.Equal((7, -6), (player.Prefs.Int("CoinsLast"), player.Prefs.Int("TrophiesLast")));
        player.TapAndSettle(DebugMenuPanel.Keys);
        Assert.Equal(12, player.Prefs.Int("Keys"));

        player.TapAndSettle(DebugMenuPanel.Reset);
        // The first press on reset fills in a set of sample values, replacing the 12 keys with 6;
        // the press after it sets the values to 0.
        Assert.Equal((20400, 6, 1420), (player.Prefs.Int("Gold"), player.Prefs.Int("Keys"), player.Prefs.Int("Mage_Runes")));
        Assert.Equal((1, 0, 3), (player.Prefs.Int("Warrior_level"), player.Prefs.Int("Ranger_level"), player.Prefs.Int("RangerRemainingLocks")));
        player.TapAndSettle(DebugMenuPanel.Reset);
        Assert.Equal((0, 0), (player.Prefs.Int("Gold"), player.Prefs.Int("Warrior_Runes")));

        player.TapAndSettle(DebugMenuPanel.Close).DoesNotSee(DebugMenuPanel.Title);
    }

    [Fact]
    public void The_trophy_road_panel_moves_the_roads_own_count_by_its_buttons_and_resets_it_to_the_first_rank()
    {
        using var player = InMenu();
        Open(player, DebugMenuPanel.TrophyRoad).Sees("Trophies: 0").Sees("Rank: 1");

        // The ten-button has always added nineteen; the road's button on the menu slides there over a second.
        player.Tap(DebugTrophyRoadPanel.Plus10).Sees("Trophies: 19");
        var halfway = player.Wait(0.5f).Run(() => TrophyroadBuilder.instance!._trophyroadButtonSlider!.Value);
        // Half a second into the slide from 0 to 19 the value must lie between the two, which
        // shows that it moves and does not jump.
        Assert.InRange(halfway, 1f, 18f);
        Assert.Equal(19f, player.Wait(1f).Run(() => TrophyroadBuilder.instance!._trophyroadButtonSlider!.Value));
        player.Tap(DebugTrophyRoadPanel.Minus10).Sees("Trophies: 9");
        // The count goes 19, then 9, then 109, and the highest count follows it upwards.
        player.Tap(DebugTrophyRoadPanel.Plus100).Sees("Trophies: 109").Sees("Highest Trophy Count: 109");
        Assert.Equal(109, player.Prefs.Int("_userTrophyCount"));
        // The road's count is separate from the tank's own trophies, whose key is the tank's name
        // put in front of the shared suffix; that one stays at 0.
        Assert.Equal(0, player.Prefs.Int(SaveLoadManager.tankTrophies.Insert(0, nameof(TankModel.Vudad))));

        player.Tap(DebugTrophyRoadPanel.RankOne).Sees("Trophies: 19");
        Assert.Equal((19, 1), (player.Prefs.Int("_userTrophyCount"), player.Prefs.Int("_userTrophyRoadRank")));

        // The reset leaves the rank at 0, although a fresh save shows rank 1 at the same 0
        // trophies.
        player.Tap(DebugTrophyRoadPanel.ResetAll).Sees("Trophies: 0").Sees("Rank: 0").Sees("Unlocked Rank: 0");
        player.Tap(DebugTrophyRoadPanel.Close).DoesNotSee("Trophies: 0");
    }

    [Fact]
    public void The_crate_tester_shows_its_crates_opens_them_sends_them_out_and_hides_them_again()
    {
        using var player = InMenu();
        Open(player, DebugMenuPanel.Crates).Sees(DebugCrateTester.Title);
        var tester = player.Find<CrateAnimationTester>()!;
        Assert.False(player.Run(() => tester.crateObject!.IsActive));

        player.Tap(DebugCrateTester.Show);
        Assert.True(player.Run(() => tester.crateObject3!.IsActive && tester.lockObject!.IsActive));
        player.Tap(DebugCrateTester.Open).Wait(0.5f);
        // The animator's state bears the name of the trigger that led to it, so comparing the two
        // shows that the trigger arrived. Crate and lock are both checked, as each has its own
        // animator.
        Assert.Equal(CrateAnimationTester.OpenTrigger, player.Run(() => tester.crateAnimator2!.StateName));
        Assert.Equal(CrateAnimationTester.OpenTrigger, player.Run(() => tester.lockAnimator2!.StateName));

        player.Press(CrateAnimationTester.ExitKey).Wait(0.5f);
        Assert.Equal(CrateAnimationTester.ExitTrigger, player.Run(() => tester.crateAnimator!.StateName));
        // Sending the crates out hides the lock, but the crates stay active until the reset key
        // hides them too.
        Assert.False(player.Run(() => tester.lockObject!.IsActive));
        Assert.True(player.Run(() => tester.crateObject!.IsActive));

        player.Press(CrateAnimationTester.ResetKey);
        Assert.False(player.Run(() => tester.crateObject!.IsActive));
    }

    [Fact]
    public void A_release_build_has_no_debug_panel_in_the_menu()
    {
        using var player = InMenu(debugBuild: false);

        // The button cannot be tapped, and the checks below make sure that the components behind
        // it were not created either.
        Assert.Throws<PlayerCannotException>(() => player.Tap(DebugMenuPanel.OpenButton));
        Assert.Null(player.Find<MenuDebug>());
        Assert.Null(player.Find<TrophyRoadDebug>());
        Assert.Null(player.Find<CrateAnimationTester>());
        Assert.Null(player.Run(() => SceneTimer.instance));
    }
}
