/*
 * Compares the flight of a lobbed shell, stepped at several frame rates, with a path rebuilt from
 * the shell's own curves. Fly runs the shell in an offline world and records its places; Authored
 * sums the curve offsets frame by frame at the authored rate. Both start at (0, 0.5, 0) and head
 * along +X, so a change to the start in one must be made in the other.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class ExplosiveShellTests
{
    const float AuthoredFrame = 1f / Behaviour_Ranger_Damage_ExplosiveShot.AuthoredFrameRate;

    /// <summary>Fires a lone shell at a frame rate and notes where each frame leaves it, by the time since the shot.</summary>
    static (List<(float Elapsed, Vector3 At)> Flight, Behaviour_Ranger_Damage_ExplosiveShot Shell) Fly(float frameRate)
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });
        player.Run(() => Net.OfflineMode = true);
        player.Wait(0.2f);
        var (shell, shotAt) = player.Run(() =>
        {
            var copy = Templates.Get(ShotSpawn.Folder + "RazaradShell").Spawn(new(0f, 0.5f, 0f), Quaternion.Euler(new Vector3(0f, 90f, 0f)));
            copy.FindBelow<NetworkedHitColliderBehaviour>()!.timestamp = Net.Time;
            return (copy.Get<Behaviour_Ranger_Damage_ExplosiveShot>(), Net.Time);
        });

        var flight = new List<(float, Vector3)>();
        // One second is stepped, so the count check in the test needs a lifeTime of about a second
        // or less.
        for (int frame = 0; frame < frameRate; frame++)
        {
            player.World.Step(1f / frameRate);
            var (elapsed, at) = player.Run(() => ((float)(Net.Time - shotAt), shell.Entity.Position));
            if (elapsed <= shell.lifeTime) flight.Add((elapsed, at));
        }
        return (flight, shell);
    }

    /// <summary>Where the shell is after some seconds when every authored frame moves it by the curves' offset.</summary>
    static Vector3 Authored(Behaviour_Ranger_Damage_ExplosiveShot shell, float seconds)
    {
        var at = new Vector3(0f, 0.5f, 0f);
        var forward = Vector3.Right;
        Vector3 Offset(int frame)
        {
            float u = frame * AuthoredFrame / shell.lifeTime;
            float along = shell.projectileVelocityCurve(u);
            return new(forward.X * along, forward.Y + shell.projectileHeightCurve(u), forward.Z * along);
        }
        // The small term keeps a quotient such as 2.99999 from losing a whole frame to rounding.
        int whole = (int)MathF.Floor(seconds / AuthoredFrame + 1e-4f);
        for (int frame = 1; frame <= whole; frame++) at += Offset(frame);
        float rest = seconds / AuthoredFrame - whole;
        // At 2.5 authored frames the result is offsets 1 and 2 plus half of offset 3.
        return rest > 1e-4f ? at + Offset(whole + 1) * rest : at;
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_shell_flies_the_same_arc_at_any_frame_rate(float frameRate)
    {
        var (flight, shell) = Fly(frameRate);

        // One frame may be missing, since rounding can put the last sample just past lifeTime.
        Assert.True(flight.Count >= (int)(shell.lifeTime * frameRate) - 1);
        foreach (var (elapsed, at) in flight)
            Assert.True(Vector3.Distance(Authored(shell, elapsed), at) < 1e-3f, $"{at} after {elapsed} s at {frameRate} frames a second");
        Assert.True(flight.Max(point => point.At.Y) > 0.5f + 0.5f, "the shell climbs");
        Assert.InRange(flight[^1].At.X, 9f, 12f);
    }
}
