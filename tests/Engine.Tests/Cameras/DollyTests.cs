/*
 * Checks the curve of a DollyTrack, its path units, and a TrackedDolly that carries a virtual
 * camera along it. Track spawns a path from waypoints given in its own space, and the tests read
 * positions back in world space. A plain path position counts waypoints, so 1.25 lies a quarter of
 * the way from the second to the third. The last test puts track, dolly and brain together and
 * moves the dolly by hand.
 */
namespace Kelmoria.Engine.Tests;

public sealed class DollyTests : IDisposable
{
    readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    static DollyTrack Track(Vector3 at, params Vector3[] waypoints)
    {
        var track = new DollyTrack { Waypoints = waypoints };
        new Entity("Track", track) { LocalPosition = at }.Spawn();
        return track;
    }

    [Fact]
    public void The_curve_passes_through_its_waypoints_and_bends_smoothly_between_them()
    {
        var track = Track(new(0f, 2f, 0f), Vector3.Zero, new(10f, 0f, 0f), new(10f, 0f, 10f));
        // A point (x, y, z) of the track now lies at (z, y + 2, -x) in the world, so the last
        // waypoint (10, 0, 10) is expected at (10, 2, -10).
        track.Entity.Angles = new(0f, 90f, 0f);

        // Turned right, the track's +X runs along the world's -Z.
        Shots.AssertNear(new(0f, 2f, -10f), track.EvaluatePosition(1f));
        Shots.AssertNear(new(10f, 2f, -10f), track.EvaluatePosition(2f));
        // Past the end of an open track, the position stays at its last waypoint.
        Shots.AssertNear(new(10f, 2f, -10f), track.EvaluatePosition(7f));

        // Halfway along the first bend the curve has swung a little wide of the straight line, away from where it turns.
        Shots.AssertNear(new(-0.625f, 2f, -5.625f), track.EvaluatePosition(0.5f));
    }

    [Fact]
    public void Along_a_straight_track_distance_and_the_fraction_of_the_way_count_in_the_world()
    {
        var track = Track(Vector3.Zero, Vector3.Zero, new(10f, 0f, 0f), new(20f, 0f, 0f), new(30f, 0f, 0f));

        Assert.Equal(30f, track.PathLength, 0.01f);
        Shots.AssertNear(new(12.5f, 0f, 0f), track.EvaluatePositionAtUnit(12.5f, PathUnits.Distance));
        Shots.AssertNear(new(15f, 0f, 0f), track.EvaluatePositionAtUnit(0.5f, PathUnits.Normalized));
        // Waypoints are 10 apart, so a distance of 12.5 is one whole stretch and a quarter of the
        // next.
        Assert.Equal(1.25f, track.FromDistance(12.5f), 0.01f);

        track.Looped = true;
        // Closing the loop adds a way back of at least 30 to the first 30, and the range leaves
        // room for the curve to swing wide at the ends.
        Assert.InRange(track.PathLength, 60f, 70f);
        // The closing stretch makes four in all, so position 4 is the start again and 5 is the
        // second waypoint.
        Shots.AssertNear(Vector3.Zero, track.EvaluatePosition(4f));
        Shots.AssertNear(new(10f, 0f, 0f), track.EvaluatePosition(5f));
    }

    [Fact]
    public void A_start_camera_glides_along_its_track_looking_at_its_point_and_hands_back_to_the_player()
    {
        var brain = Shots.Brain(CameraBlend.Cut);
        var player = Shots.Standing("Player", new(0f, 5f, -20f), priority: 50);
        var track = Track(Vector3.Zero, Vector3.Zero, new(10f, 0f, 0f), new(20f, 0f, 0f), new(30f, 0f, 0f), new(40f, 0f, 0f));
        var dolly = new TrackedDolly { Path = track, Offset = new(0f, 8f, 0f) };
        var start = Shots.Standing("Start Camera", Vector3.Zero, priority: 0);
        start.Body = dolly;
        var point = Shots.Target(new(20f, 0f, 20f));

        start.LookAt = point;
        start.Priority = 150;
        var glide = new List<float>();
        for (var elapsed = 0f; elapsed <= 1f; elapsed += Clock.StepSize)
        {
            // Position runs from 0 to about 2 within the second, ending near the third waypoint at
            // X = 20, with the offset lifting the camera to Y = 8.
            dolly.PathPosition = elapsed * 2f;
            lab.Run(Clock.StepSize);
            glide.Add(brain.Entity.Position.X);
        }

        Shots.AssertNear(new(20f, 8f, 0f), brain.Entity.Position, 0.3f);
        Shots.AssertNear((point.Position - brain.Entity.Position).Normalized, brain.Entity.Forward);
        Assert.True(glide.SequenceEqual(glide.Order()));

        start.Priority = 0;
        // One step is enough, because the brain cuts and the player's 50 now beats 0.
        lab.Run(Clock.StepSize);
        Assert.Same(player, brain.Live);
    }
}
