namespace Kelmoria.Game.Tests.Match;

public sealed class ArenaDrivingTests
{
    /// <summary>The obelisk's plinth reaches this far from the middle of the arena, and the tank's body half a unit beyond it.</summary>
    const float Plinth = 1.2f, TankRadius = 0.5f;

    [Fact]
    public void Driving_up_the_middle_lane_into_the_obelisk_the_tank_stops_against_it_whole_and_drives_on_round_it()
    {
        // The seed is one whose draw puts the player at team 1's middle spot, at the foot of the middle lane.
        using var player = Player.Start(RealBattle.Setup("Mira", seed: 1)).InMenu().ToBattle(offline: true);
        player.WaitFor(() => player.CanSee("GO!"), 40f, "GO!").Wait(1.3f);
        Vector3 At() => player.Run(() => Scenes.FindAll<NetPlayerManager>().Single(tank => tank.IsMine && !tank._NPC).Entity.Position);

        player.Run(() => World.Shared<InputFeed>().PressKey(Key.W));
        for (var second = 0; second < 14; second++)
        {
            var at = player.Wait(1f).Run(At);
            Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Z), $"The tank went to {at} after {second + 1} s.");
        }
        var stopped = At();
        Assert.InRange(stopped.X, -Plinth - TankRadius - 1f, -Plinth);

        player.Run(() => World.Shared<InputFeed>().PressKey(Key.D));
        player.Wait(4f);
        Assert.True(At().X > stopped.X + 1f, $"The tank stayed at {At()}, against the obelisk.");
    }
}
