namespace Kelmoria.Game.Tests.Match;

public sealed class StillMasterTests
{
    /// <summary>Longer than the other player needs to spawn its participant and ask for its team twice.</summary>
    const float StandsStill = 3f;

    const float StartsWithin = 15f;

    /// <summary>The participants that a player's world holds, its own or the others'.</summary>
    static int Count(Player player, bool mine) =>
        player.Run(() => Scenes.FindAll<NetPlayerRecource>().Count(participant => participant.Entity.Find<NetView>()?.IsMine == mine));

    [Fact]
    public void A_master_that_stands_still_while_a_player_loads_the_battle_still_gives_it_a_team_and_the_match_starts()
    {
        using var crowd = new Crowd();
        var (master, other) = (crowd.Join(setup: MatchFixture.Setup("Mira", seed: 1)), crowd.Join(setup: MatchFixture.Setup("Tomas", seed: 2)));
        crowd.Wait(1f);
        master.ToBattle(offline: false).Wait(0.3f);
        other.ToBattle(offline: false);
        other.WaitFor(() => Scenes.ActiveName == BattleScene.Name, 15f, "the other player in the battle");
        Assert.True(master.Run(() => Net.IsMaster));
        Assert.Equal(0, Count(master, mine: false));

        // The master's window is away: its game runs no frame, and what the other sends meanwhile reaches it all at once.
        for (var frame = 0; frame < StandsStill * Player.FrameRate; frame++)
        {
            other.Step(Player.FrameTime);
            crowd.Network.Advance(Player.FrameTime);
        }
        Assert.Equal((1, 0), (Count(other, mine: true), Count(master, mine: false)));

        other.WaitFor(() => Scenes.FindAll<NetPlayerRecource>().Single(participant => participant.Entity.Find<NetView>()!.IsMine).teamChosen,
            StartsWithin, "a team for the other player");
        foreach (var player in new[] { master, other })
            player.WaitFor(() => BattleEventManager.instance is { _event1On: true }, StartsWithin, "the start of the match");
    }
}
