/*
 * Hands made-up results and a winner to the result controller and checks places, star, trophies,
 * experience, records and what is saved. Each test starts an offline player on the first team,
 * lets the results arrive one a frame, and then decides the match, which also waits out the
 * reveal. The order matters, for the saves and places are read only after that wait. Expected
 * trophies come from the game's own band tables, so the tests hold whatever amounts the bands
 * carry.
 */
namespace Kelmoria.Game.Tests.Results;

public sealed class ResultTests
{
    static readonly string VudadTrophies = "Vudad" + SaveLoadManager.tankTrophies;
    static readonly string VudadExperience = "Vudad" + SaveLoadManager.tankExperience;

    [Fact]
    public void A_won_match_as_star_player_with_250_trophies_adds_the_third_bands_win_and_star_trophies_and_the_whole_experience()
    {
        using var player = ResultFixture.Offline(save => save.Trophies(TankModel.Vudad, 250));
        // The bands are counted from zero: 250 trophies lie between 200 and 400, which is the
        // third band, at index 2.
        var band = player.Run(() => TrophyBands.Load()[2]);

        // Three of the five kills, half the assists, most of the damage: by far the largest share.
        player.Arrive(
            ResultFixture.Mate("Tomas", 0, 1, 100),
            ResultFixture.Own(3, 2, 900),
            ResultFixture.Enemy("Zorvak", 2, 1, 500));
        player.Decide(winner: 1);

        var results = player.Results();
        Assert.Equal(250 + band._victory + band._starPlayer, player.Prefs.Int(VudadTrophies));
        int objective = player.Run(() => results._objectiveExperience), combat = player.Run(() => results._combatExperience);
        // The player has 3 of 5 kills, 2 of 4 assists and 900 of 1500 damage. These two parts give
        // 40 of the 100 experience saved below; the other 60 come from the remaining parts.
        Assert.Equal((20, 20), (objective, combat));
        Assert.Equal(100, player.Prefs.Int(VudadExperience));
        Assert.Equal(1, player.Prefs.Int(SaveLoadManager.lastMatchResult));
        Assert.Equal(1, player.Prefs.Int(SaveLoadManager.winStreak));
        Assert.Equal(1, player.Prefs.Int(SaveLoadManager.dailyBattles));
        // No records were saved beforehand, so all three of the match's numbers become the new
        // ones.
        Assert.Equal((3, 2, 900), (player.Prefs.Int(SaveLoadManager.rambageObjectiveHighScore),
            player.Prefs.Int(SaveLoadManager.rambageAssistHighScore), player.Prefs.Int(SaveLoadManager.rambageDamageHighScore)));

        player.Sees("Victory").Sees("Mira").Sees("Tomas").Sees("Zorvak").Sees(ResultScreen.NewRecord);
        Assert.True(player.Run(() => results._mvpIcons[ResultController.LocalSlot]!.IsActive));
        Assert.Contains("INGAME:SCORE:RECORD", player.Sounds);
        var reported = player.Analytics.Select(sent => sent.Name).ToArray();
        // Counted rather than merely looked for, so that a match reported twice fails as well.
        Assert.Equal(1, reported.Count(name => name == "match_completed"));
        Assert.Equal(1, reported.Count(name => name == "match_first_end"));
        Assert.Equal("Vudad", player.Analytics.First(sent => sent.Name == "match_completed").Values["tank"]);
    }

    [Fact]
    public void Shares_of_a_half_a_fifth_and_two_fifths_give_twenty_objective_and_nineteen_combat_experience()
    {
        // Four kills in the match, five assists and 1000 damage, of which the player has two, one and 400.
        using var player = ResultFixture.Offline(ownScore: 2, enemyScore: 2);
        player.Arrive(ResultFixture.Own(2, 1, 400), ResultFixture.Mate("Tomas", 0, 4, 600), ResultFixture.Enemy("Zorvak", 2, 0, 0));
        player.Decide(winner: 2);

        var results = player.Results();
        // Half of the kills give the same 20 as three fifths do in the won match above, while a
        // fifth of the assists and two fifths of the damage leave combat one short of it.
        Assert.Equal((20, 19), player.Run(() => (results._objectiveExperience, results._combatExperience)));
        Assert.Equal(0, player.Run(() => results._winExperience));
        Assert.Equal(0, player.Prefs.Int(SaveLoadManager.lastMatchResult));
        player.Sees("Defeat");
    }

    [Fact]
    public void In_a_match_where_nobody_did_anything_the_first_place_is_the_star_and_the_player_gets_no_star_bonus()
    {
        // With no score, no assists and no damage, every share has a total of zero beneath it,
        // which must still yield a star and no failure.
        using var player = ResultFixture.Offline(ownScore: 0, enemyScore: 0);
        player.Arrive(ResultFixture.Own(0, 0, 0), ResultFixture.Mate("Tomas", 0, 0, 0));
        player.Decide(winner: 1);

        var results = player.Results();
        // The value is the star's place, not a yes or no: 0 is the first teammate's place, held by
        // Tomas, while the player sits at 1.
        Assert.Equal(0, player.Run(() => results._isMVP));
        Assert.Equal(0, player.Run(() => results._starPlayerTrophies + results._starPlayerExperience));
        // The save began without trophies, so the count is the first band's win alone.
        Assert.Equal(player.Run(() => TrophyBands.Load()[0]._victory), player.Prefs.Int(VudadTrophies));
        player.DoesNotSee(ResultScreen.NewRecord);
    }

    [Fact]
    public void A_loss_in_the_second_band_costs_trophies_and_a_record_only_equalled_is_no_new_record()
    {
        // 150 trophies fall in the second band, from 100 to 200, and the saved damage record is
        // exactly what the player is about to deal.
        using var player = ResultFixture.Offline(save => save.Trophies(TankModel.Vudad, 150).Int(SaveLoadManager.rambageDamageHighScore, 300));
        player.Arrive(ResultFixture.Own(0, 0, 300), ResultFixture.Enemy("Zorvak", 5, 0, 2000));
        player.Decide(winner: 2);

        // The loss is added, not subtracted, so its sign comes from the band's table.
        Assert.Equal(150 + player.Run(() => TrophyBands.Load()[1]._loss), player.Prefs.Int(VudadTrophies));
        Assert.False(player.Run(() => player.Results()._hasNewDamageRecord));
        player.DoesNotSee(ResultScreen.NewRecord);
    }

    [Fact]
    public void A_fourth_enemy_takes_the_last_enemy_place_and_a_third_teammate_the_second_teammate_place()
    {
        using var player = ResultFixture.Offline();
        player.Arrive(
            ResultFixture.Own(1, 0, 10),
            ResultFixture.Mate("Tomas", 0, 0, 0), ResultFixture.Mate("Ilse", 0, 0, 0), ResultFixture.Mate("Anja", 0, 0, 0),
            ResultFixture.Enemy("Zorvak", 0, 0, 0), ResultFixture.Enemy("Quillon", 0, 0, 0),
            ResultFixture.Enemy("Brisket", 0, 0, 0), ResultFixture.Enemy("Kito", 0, 0, 0));
        player.Decide(winner: 1);

        // Places 0 to 2 are the player's side with the player in the middle, and 3 to 5 the
        // enemy's. Anja therefore replaces Ilse at 2, and Kito replaces Brisket at 5, while the
        // earlier arrivals keep their places.
        Assert.Equal(["Tomas", "Mira", "Anja", "Zorvak", "Quillon", "Kito"], player.Run(() => player.Results()._names.ToArray()));
    }

    [Fact]
    public void Results_that_came_long_before_the_winner_all_take_their_places_before_any_stand_in_does()
    {
        using var player = ResultFixture.Offline();
        player.Arrive(
            ResultFixture.Enemy("Zorvak", 1, 0, 100), ResultFixture.Mate("Tomas", 0, 1, 50), ResultFixture.Own(2, 0, 300),
            ResultFixture.Enemy("Quillon", 0, 0, 0));
        // The banners take six and a half seconds after the statistics went out; the results' own wait is long over.
        player.Wait(6.5f).Decide(winner: 1);

        var results = player.Results();
        Assert.Equal(["Tomas", "Mira", "", "Zorvak", "Quillon", ""], player.Run(() => results._names.ToArray()));
        Assert.Equal([false, false, true, false, false, true], player.Run(() => results._placeholder.ToArray()));
        player.Sees(ResultController.PlaceholderName);
        Assert.Equal(4, player.Run(() => results._resultsRecived));
    }

    [Fact]
    public void Tanks_of_the_same_name_on_either_side_are_no_second_local_player_and_the_credit_comes_once()
    {
        using var player = ResultFixture.Offline();
        // Three participants share one name and differ in sender, side and the local mark. The
        // fourth arrival repeats the player's own result, and must neither take another place nor
        // be credited again.
        player.Arrive(
            ResultFixture.Mate("Mira", 4, 4, 4000),
            ResultFixture.Own(1, 0, 100),
            ResultFixture.Enemy("Mira", 0, 0, 0, sender: "player 2"),
            ResultFixture.Own(1, 0, 100));
        player.Decide(winner: 1);

        var results = player.Results();
        Assert.Equal((1, 0, 100), player.Run(() => (results._localPoints, results._localAssists, results._localDamage)));
        Assert.Equal(["Mira", "Mira", "", "Mira", "", ""], player.Run(() => results._names.ToArray()));
        Assert.Equal(1, player.Prefs.Int(SaveLoadManager.dailyBattles));
        Assert.Equal(1, player.Prefs.Int(SaveLoadManager.winStreak));
        // The teammate of the same name has the largest share, so the player gets the win's
        // trophies without the star's, and gets them once.
        Assert.Equal(player.Run(() => TrophyBands.Load()[0]._victory), player.Prefs.Int(VudadTrophies));
        Assert.Equal(3, player.Run(() => results._resultsRecived));
    }

    [Fact]
    public void A_result_screen_for_a_winner_that_names_no_team_never_comes()
    {
        using var player = ResultFixture.Offline();
        player.Arrive(ResultFixture.Own(1, 0, 100));
        // Teams are 1 and 2, so 3 names neither. Decide still waits the full time, which shows
        // that the screen stays away and is not merely late.
        player.Decide(winner: 3);

        Assert.Equal(ResultState.Undesited, player.Run(() => player.Results().resultState));
        player.DoesNotSee(ResultScreen.MenuLabel);
        Assert.False(player.Prefs.Has(SaveLoadManager.lastMatchResult));
    }
}
