namespace Kelmoria.Game.Tests.Match;

public sealed class ArenaDrivingTests
{
    /// <summary>The obelisk's plinth reaches this far from the middle of the arena, and the tank's body its radius beyond it.</summary>
    const float Plinth = 1.2f, TankRadius = TankTemplates.Radius;

    /// <summary>How far a tank driven on into what it meets sinks into it, while the simulation pushes it out.</summary>
    const float Slop = 0.15f;

    [Fact]
    public void Driving_up_the_middle_lane_into_the_obelisk_the_tank_slides_round_it_whole_and_never_into_it()
    {
        // The seed is one whose draw puts the player at team 1's middle spot, at the foot of the middle lane.
        using var player = Player.Start(RealBattle.Setup("Mira", seed: 1)).InMenu().ToBattle(offline: true);
        player.WaitFor(() => player.CanSee("GO!"), 40f, "GO!");

        // The bots stay where they started: an ally that crosses the base shoves the tank off the lane, past the obelisk.
        player.Run(() => Array.ForEach(Scenes.FindAll<AIBehaviour>().ToArray(), bot => bot.Enabled = false));
        player.Wait(1.3f);
        Vector3 At() => player.Run(() => Scenes.FindAll<NetPlayerManager>().Single(tank => tank.IsMine && !tank._NPC).Entity.Position);
        Assert.True(At().X < -Plinth - TankRadius, $"The tank starts at {At()}, not short of the obelisk.");

        player.Run(() => World.Shared<InputFeed>().PressKey(Key.W));
        var path = new List<Vector3>();
        for (var step = 0; step < 14 * 10; step++)
        {
            var at = player.Wait(0.1f).Run(At);
            path.Add(at);
            Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Z), $"The tank went to {at} after {(step + 1) / 10f} s.");
            Assert.True(at.Flat.Length() > Plinth + TankRadius - Slop, $"The tank drove into the obelisk's foot, to {at}.");
        }

        // It met the foot on the way, and went on past it.
        Assert.Contains(path, at => MathF.Abs(at.X) < Plinth && at.Flat.Length() < Plinth / MathF.Cos(MathF.PI / 8f) + TankRadius + Slop);
        Assert.True(At().X > Plinth, $"The tank stayed at {At()}, at the obelisk.");
    }
}
