/*
 * Flies two copies of one shell offline, one stamped 0.3 s in the past, and compares how far each
 * has come along its points.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class FlightTests
{

    /// <summary>A shell copy that starts some seconds after its shot was sent.</summary>
    static ProjectileBehaviour Fire(float late)
    {
        var copy = Templates.Get(ShotSpawn.Folder + "VudadShell").Spawn(new(0f, 5f, 0f), Quaternion.Euler(new Vector3(0f, 90f, 0f)));
        var hits = copy.Get<NetworkedHitColliderBehaviour>();
        (hits.timestamp, hits._force, hits._initReady) = (Net.Time - late, 18, true);
        return copy.Get<ProjectileBehaviour>();
    }

    [Fact]
    public void A_late_copy_flies_its_points_faster_than_an_on_time_one_and_each_ends_at_the_end_of_its_path()
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });
        player.Run(() => Net.OfflineMode = true);
        player.Wait(0.5f);
        var (onTime, late) = player.Run(() => (Fire(0f), Fire(0.3f)));

        player.Wait(0.3f);
        // After 0.3 s the late copy is further on but still making up its delay, so it does not
        // count as caught up.
        Assert.True(player.Run(() => late.nextTarget > onTime.nextTarget), "the late copy is ahead");
        Assert.True(player.Run(() => onTime._catchedup));
        Assert.False(player.Run(() => late._catchedup));

        // At 1.3 s after the spawn both have run out of points; at height 5 no tank or wall stands
        // in their way.
        player.Wait(1f);
        Assert.True(player.Run(() => onTime._hit && late._hit));
        Assert.InRange(player.Run(() => onTime._trajectory[^1].X), 10f, 12f);
    }
}
