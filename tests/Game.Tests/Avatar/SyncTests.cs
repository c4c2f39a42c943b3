/*
 * Runs two clients on one simulated network with delay and jitter, and follows the watcher's copy
 * of the driver's tank frame by frame. The driver creates the room, the watcher joins it, and only
 * then is the tank fielded. The errors gathered on the way are judged afterwards in three ways:
 * the worst one, the average on a straight run, and the largest step of the copy.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Avatar;

public sealed class SyncTests
{
    static readonly LineQuality Laggy = new(Delay: 0.1, Jitter: 0.05);

    // At top speed the tank covers about 0.16 in the line's delay, and half a tank's length is 0.6.
    const float MostBehind = 0.4f, SteadyError = 0.08f;
    /// <summary>
    /// Frame numbers: the steady stretch is frames 90 to 149, after the start from rest and before
    /// D is released at 150.
    /// </summary>
    const int SteadyFrom = 90, TurnAt = 150;

    /// <summary>
    /// Only starts connecting; the caller must let the crowd run before it creates or joins a room.
    /// </summary>
    static Player Online(Crowd crowd, int seed)
    {
        var player = crowd.Join(setup: Yard.Setup(seed, crowd, Laggy));
        player.Run(Net.Connect);
        return player;
    }

    [Fact]
    public void On_a_slow_line_another_player_sees_the_tank_glide_close_behind_it_and_come_to_rest_where_it_stopped()
    {
        using var crowd = new Crowd(seed: 5);
        var driver = Online(crowd, 1);
        var watcher = Online(crowd, 2);
        crowd.Wait(1f);
        driver.Run(() => Net.CreateRoom("yard", Yard.Options));
        crowd.Wait(1f);
        watcher.Run(() => Net.JoinRoom("yard"));
        watcher.WaitFor(() => Net.InRoom, 5f, "the room");
        driver.JoinsBattle().Wait(2f);

        // The watcher fields no tank, so exactly one is not its own; Single throws if there are
        // none or several.
        var copy = watcher.Run(() => Scenes.FindAll<NetPlayerManager>().Single(tank => !tank.IsMine).Entity);
        Vector3 Seen() => watcher.Run(() => copy.Position);
        Assert.True(Vector3.Distance(Seen(), driver.TankPosition()) < 0.05f, "The copy starts where the tank stands.");

        var largestJump = 0f;
        var errors = new List<float>();
        var seen = Seen();
        var start = seen;
        driver.Run(() => Array.ForEach([Key.W, Key.D], World.Shared<InputFeed>().PressKey));
        for (var frame = 0; frame < 240; frame++)
        {
            // With only W still held, the tank swings from the diagonal to straight ahead, a
            // corner the copy has to follow.
            if (frame == TurnAt) driver.Run(() => World.Shared<InputFeed>().ReleaseKey(Key.D));
            crowd.Frame();
            var now = Seen();
            largestJump = MathF.Max(largestJump, Vector3.Distance(now, seen));
            seen = now;
            errors.Add(Vector3.Distance(now, driver.TankPosition()));
        }
        driver.Run(() => World.Shared<InputFeed>().ReleaseKey(Key.W));
        crowd.Wait(2f);

        Assert.True(Vector3.Distance(start, Seen()) > 3f, "The tank went a good way.");

        // The tank covers about 0.027 a frame at its top speed.
        // Where the copy is while the tank drives: a moment behind as the tank sets off or turns, then close on its tail.
        Assert.True(errors.Max() < MostBehind, $"The copy fell {errors.Max()} behind.");
        var steady = errors[SteadyFrom..TurnAt].Average();
        Assert.True(steady < SteadyError, $"The copy kept {steady} from the tank on a straight run.");
        // About three frames' worth of driving at top speed, which leaves room for catching up but
        // not for a snap.
        Assert.True(largestJump < 0.08f, $"The copy jumped {largestJump} in one frame.");
        Assert.True(Vector3.Distance(driver.TankPosition(), Seen()) < 0.05f,
            $"The copy rests at {Seen()}, the tank at {driver.TankPosition()}.");
    }
}
