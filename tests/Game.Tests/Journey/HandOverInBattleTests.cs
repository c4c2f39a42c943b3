using Kelmoria.Game.Tests.Match;
using Kelmoria.Game.Tests.Results;
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Journey;

public sealed class HandOverInBattleTests
{
    /// <summary>Each way, so that a round trip takes 260 ms.</summary>
    const double PoorLineDelay = 0.13;

    /// <summary>Long enough for the pings to have found the slower line, and for the ping check once a second to have seen it.</summary>
    const float HandOverWithin = 15f;

    /// <summary>Long enough for bots to have met and scored after the hand-over, and for the clock to have shown it.</summary>
    const float FightingOn = 60f;

    /// <summary>The first world's seed: a match in which the bots meet and score within that minute, whoever drives them.</summary>
    const int Seed = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_master_with_a_poor_ping_or_that_is_minimised_passes_the_role_on_and_the_match_goes_on_to_its_results(bool poorPing)
    {
        using var crowd = new Crowd();
        var players = RealBattle.AtGo(crowd, Seed, "Mira", "Tomas");
        var (master, heir) = (players[0].Expecting(), players[1].Expecting());
        Assert.True(master.Run(() => Net.IsMaster));

        if (poorPing) master.Run(() => ((MemoryLine)World.Current.Find<ITransport>()!).Quality = new LineQuality(Delay: PoorLineDelay));
        else master.Run(() => World.Current.SetPaused(true));
        heir.WaitFor(() => Net.IsMaster, HandOverWithin, "the master's role");
        if (!poorPing) master.Run(() => World.Current.SetPaused(false));
        Assert.False(master.Run(() => Net.IsMaster));
        Assert.Equal(poorPing, master.Run(() => UIController.instance!.connectionQualityImage!.Active));

        var (score, clock) = heir.Run(() => (Score(), Clock()));
        heir.Wait(FightingOn);
        Assert.True(heir.Run(() => Scenes.FindAll<AIBehaviour>().All(bot => bot.Entity.Get<NetView>().IsMine && bot.stateMachine is not null)),
            "the new master drives every bot");
        Assert.True(heir.Run(Score) > score, "the bots go on scoring");
        Assert.InRange(clock - heir.Run(Clock), FightingOn - 2f, FightingOn + 2f);

        foreach (var player in players) player.UntilResults();
        Assert.All(players, player => Assert.Equal(6, player.Outcome().Results.Length));
    }

    static int Score() => GamemodeController.instance!.team1Score + GamemodeController.instance.team2Score;

    static float Clock() => Scenes.Find<ScoreboardGUIHandler>()!.timeLeft;
}
