/*
 * Plays three whole battles in a row, offline and then with two players on one network, and checks
 * each player's saved progress against what its own result screen worked out. PlayRounds moves the
 * players through a round together: their progress is read, they enter, they reach the results,
 * the saves are compared, and they go back to the menu. Wins and records are carried from round to
 * round, so a result credited twice or not at all shows as a mismatch.
 */
using Kelmoria.Game.Tests.Lobby;

namespace Kelmoria.Game.Tests.Results;

public sealed class ResultRoadTests
{
    const int Rounds = 3;

    /// <summary>Plays the rounds and checks after each what the player kept, and that the menu holds nothing of the battle.</summary>
    static void PlayRounds(Player[] players, Action<Player> intoBattle)
    {
        // Empty until the first round ends, since only the later menus have an earlier one to
        // equal.
        var leftovers = new Leftovers?[players.Length];
        var records = players.Select(_ => (Kills: 0, Assists: 0, Damage: 0)).ToArray();
        var wins = new int[players.Length];
        for (int round = 1; round <= Rounds; round++)
        {
            var before = players.Select(player => player.Progress()).ToArray();
            // Everyone enters before anyone is waited for, so that players online can meet in one
            // battle.
            foreach (var player in players) intoBattle(player);
            foreach (var player in players) player.UntilResults();
            for (int i = 0; i < players.Length; i++)
            {
                var (player, outcome) = (players[i], players[i].Outcome());
                // Every participant of the battle reported once, with its name and side.
                Assert.Equal(outcome.Participants.Order(), outcome.Results.Select(result => (result.Name, (int)result.Team)).Order());
                Assert.Equal(outcome.Results.Length, outcome.Results.Select(result => result.Sender).Distinct().Count());
                Assert.Single(outcome.Results, result => result.IsLocal);

                wins[i] += outcome.Won ? 1 : 0;
                records[i] = (Math.Max(records[i].Kills, outcome.Own.Item1), Math.Max(records[i].Assists, outcome.Own.Item2),
                    Math.Max(records[i].Damage, outcome.Own.Item3));
                var now = player.Progress();
                Assert.Equal(before[i].Trophies + outcome.Trophies, now.Trophies);
                Assert.Equal(before[i].Experience + outcome.Experience, now.Experience);
                Assert.InRange(outcome.Experience, outcome.Won ? ResultController.WinExperience : 0, 100);
                // Trophies and experience are taken from the save itself, being checked above, so
                // this compares the battle count, the streak and the records. The expected streak
                // is the number of wins so far, which a loss leaves as it is.
                Assert.Equal(new Progress(now.Trophies, now.Experience, round, wins[i], records[i]), now);
                Assert.Equal(outcome.Won ? 1 : 0, player.Prefs.Int(SaveLoadManager.lastMatchResult));
            }

            foreach (var player in players) player.BackToMenu();
            for (int i = 0; i < players.Length; i++)
            {
                var left = players[i].Leftovers();
                Assert.Equal(0, left.Tanks);
                Assert.Equal(0, left.Tally);
                // The first round compares the menu with itself; each later one must match the
                // menu before it.
                Assert.Equal(leftovers[i] ?? left, left);
                leftovers[i] = left;
                Assert.False(players[i].Prefs.Has(SaveLoadManager.disconnectNotification) && players[i].Prefs.Int(SaveLoadManager.disconnectNotification) == 1);
            }
        }
    }

    [Fact]
    public void Offline_three_battles_in_a_row_each_credit_their_result_once_and_leave_nothing_of_themselves_in_the_menu()
    {
        using var player = LobbyMenu.Enter("Mira", seed: 1).Expecting();
        PlayRounds([player], player => player.Tap(Matchmaking.OfflineLabel));
    }

    [Fact]
    public void Two_players_online_play_three_battles_together_and_each_keeps_only_their_own_result()
    {
        using var crowd = new Crowd();
        Player[] players = [crowd.Enter("Mira", seed: 1).Expecting(), crowd.Enter("Tomas", seed: 2).Expecting()];
        PlayRounds(players, player => player.Tap(Matchmaking.BattleLabel).Wait(0.3f));
    }
}
