/*
 * Runs networked battles with one to six human players and checks that the master tops them up
 * with bots to three against three. ToBattle brings the humans in, a fixed wait gives the fill
 * time to finish, and Places reads the result from one player's world. The checks go through each
 * player in turn, because a place has to look the same on all clients and not just on the
 * master's.
 */
using Kelmoria.Game.Tests.Match;

namespace Kelmoria.Game.Tests.Bots;

public sealed class BotFillingTests
{
    static readonly string[] Names = ["Mira", "Tomas", "Ilse", "Borek", "Anja", "Kito"];

    /// <summary>
    /// Participants whose entity no longer exists are dropped, so they do not count as taken
    /// places.
    /// </summary>
    static NetPlayerRecource[] Participants() => [.. Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.Entity.Exists())];

    /// <summary>
    /// Sorting the tuples by team, then spot, makes the result independent of the order in which
    /// the scene lists participants, so it can be compared with a fixed sequence.
    /// </summary>
    static (int Team, int Spot, bool IsBot)[] Places(Player player) => player.Run(() =>
        Participants().Select(participant => (participant.myTeam, participant.spawnSpotNum, participant.isNPC)).Order().ToArray());

    /// <summary>
    /// The humans are in the crowd for a second before the first one leaves for battle, and then
    /// follow at 0.3 s intervals. The first to join is expected to be the master.
    /// </summary>
    static Player[] ToBattle(Crowd crowd, int count)
    {
        var players = Enumerable.Range(0, count).Select(i => crowd.Join(setup: MatchFixture.Setup(Names[i], seed: i + 1))).ToArray();
        crowd.Wait(1f);
        foreach (var player in players) player.ToBattle(offline: false).Wait(0.3f);
        return players;
    }

    /// <summary>
    /// Comparing the sorted places with the full list catches a missing spot, a doubled spot and a
    /// seventh participant alike. With 2 humans, 4 of the six must be bots.
    /// </summary>
    static void EveryoneSeesThreeAgainstThree(Player[] players, int humans)
    {
        (int, int)[] full = [(1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2)];
        foreach (var player in players)
        {
            var places = Places(player);
            Assert.True(full.SequenceEqual(places.Select(place => (place.Team, place.Spot))), $"The places are {string.Join(", ", places)}.");
            Assert.Equal(6 - humans, places.Count(place => place.IsBot));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void The_master_fills_the_battle_to_exactly_six_and_keeps_it_there(int humans)
    {
        using var crowd = new Crowd(seed: humans);
        var players = ToBattle(crowd, humans);
        players[0].WaitFor(() => players.All(player => player.Scene == BattleScene.Name), 15f, "everybody in the battle");

        // The wait is for the fill to finish and also for surplus bots to show up.
        crowd.Wait(8f);

        EveryoneSeesThreeAgainstThree(players, humans);
    }

    [Fact]
    public void A_master_who_hands_over_in_the_middle_of_the_fill_leaves_the_new_master_only_the_places_still_free()
    {
        using var crowd = new Crowd(seed: 2);
        var players = ToBattle(crowd, 2);
        var (host, guest) = (players[0], players[1]);
        // Two humans leave four places, so acting as soon as two bots are seen catches the fill
        // halfway.
        host.WaitFor(() => Scenes.ActiveName == BattleScene.Name && Participants().Count(participant => participant.isNPC) >= 2, 15f, "the first bots");
        var guestNumber = guest.Run(() => Net.LocalPlayer.Number);

        host.Run(() => Net.SetMaster(Net.Players.Single(player => player.Number == guestNumber)));
        crowd.Wait(8f);

        foreach (var player in players)
        {
            var places = Places(player);
            Assert.True(places.Length == 6, $"The places are {string.Join(", ", places)}.");
            Assert.Equal(4, places.Count(place => place.IsBot));
            // Team 0 is left out of the limit of three; its members still count towards the six
            // above.
            Assert.All(places.GroupBy(place => place.Team).Where(team => team.Key != 0), team => Assert.True(team.Count() <= 3, $"Team {team.Key} holds {team.Count()}."));
        }
    }

    [Fact]
    public void Every_bot_of_a_battle_goes_by_a_name_that_nobody_else_there_has()
    {
        using var crowd = new Crowd(seed: 4);
        var players = Enumerable.Range(0, 2).Select(i => crowd.Join(setup: MatchFixture.Setup(Names[i], seed: i + 1))).ToArray();
        // The first and last names are those of the two humans, which leaves exactly four for the
        // four bots. A bot that took a human's name, or one used twice, would break the comparison
        // below.
        string[] list = ["Mira", "Rask", "Tove", "Ulla", "Vesk", "Tomas"];
        players[0].Run(() => LineReader.botNameList.Clear());
        players[0].Run(() => LineReader.botNameList.AddRange(list));
        crowd.Wait(1f);
        foreach (var player in players) player.ToBattle(offline: false).Wait(0.3f);
        players[0].WaitFor(() => players.All(player => player.Scene == BattleScene.Name), 15f, "everybody in the battle");
        crowd.Wait(8f);

        foreach (var player in players)
        {
            var bots = player.Run(() => Participants().Where(participant => participant.isNPC).Select(participant => participant.npcNickName).Order().ToArray());
            Assert.Equal(["Rask", "Tove", "Ulla", "Vesk"], bots);
        }
    }
}
