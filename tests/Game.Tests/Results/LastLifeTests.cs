/*
 * Plays an offline battle of three against three in which the player and an enemy bot have no tank
 * left when it ends, and checks that both still appear on the result screen. The results must
 * therefore hang on the participants, which outlive their tanks.
 */
using Kelmoria.Game.Tests.Match;

namespace Kelmoria.Game.Tests.Results;

public sealed class LastLifeTests
{
    [Fact]
    public void Participants_whose_tanks_are_gone_at_the_end_still_report_once_with_their_names_and_sides()
    {
        using var player = Player.Start(MatchFixture.Setup("Mira", seed: 3)).Wait(1f).ToBattle(offline: true);
        player.WaitFor(() => GamemodeController.instance is { matchStarted: true }, 30f, "the start");

        // The player's tank and an enemy bot's are wrecks that are cleared away, and the match ends before they are back.
        var gone = player.Run(() =>
        {
            var bot = Scenes.FindAll<NetPlayerRecource>().First(participant => participant is { isNPC: true, myTeam: 2 });
            var own = Scenes.FindAll<NetPlayerRecource>().First(participant => !participant.isNPC);
            foreach (var participant in new[] { bot, own }) Net.Destroy(participant.myAvatar!.Get<NetView>());
            ScoreSystem.instance!.AddDamageCount(120);
            GamemodeController.instance!.AddScoreToTeam(TeamID.Team1);
            // The name is kept now to find the bot's result later.
            return bot.npcNickName;
        });
        player.WaitFor(() => player.CanSee(ResultScreen.MenuLabel), 70f, "the result screen");

        var results = player.Run(() => ResultController.instance!.Arrived.ToArray());
        // One result per participant: a missing or doubled report would change the count.
        Assert.Equal(6, results.Length);
        Assert.Equal(3, results.Count(result => result.Team == TeamID.Team1));
        Assert.Contains(results, result => result is { Team: TeamID.Team2, IsLocal: false } && result.Name == gone);
        var own = Assert.Single(results, result => result.IsLocal);
        // The damage counted after the tank was gone still reaches the player's own result.
        Assert.Equal(("Mira", TeamID.Team1, 120), (own.Name, own.Team, own.Damage));
        player.Wait(1.5f).Sees(gone).Sees("Mira").DoesNotSee(ResultController.PlaceholderName);
        // The battle is counted once.
        Assert.Equal(1, player.Prefs.Int(SaveLoadManager.dailyBattles));
    }
}
