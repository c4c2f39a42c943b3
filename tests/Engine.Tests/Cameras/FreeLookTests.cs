/*
 * Checks where a FreeLookCamera stands around its target and how its two axes are moved. YAxis
 * picks the height between the bottom, middle and top rings from 0 to 1, and XAxis is the heading
 * in degrees. The tests set or drive these axes, run the lab, and compare the camera with the ring
 * offset added to the target's position. Input reaches the axes directly, through an AxisDriver,
 * or by a named input read during the run.
 */
namespace Kelmoria.Engine.Tests;

public sealed class FreeLookTests : IDisposable
{
    static readonly Vector3 Centre = new(5f, 1f, 5f);

    readonly Lab lab = new();
    readonly Entity target = Shots.Target(Centre);

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(0f, 0f, 0.4f, 1.3f)]
    [InlineData(0.5f, 0f, 2.5f, 3f)]
    [InlineData(1f, 0f, 4.5f, 1.75f)]
    [InlineData(1f, 90f, 4.5f, 1.75f)]
    [InlineData(0.5f, -90f, 2.5f, 3f)]
    public void The_camera_stands_on_the_ring_for_its_height_turned_round_by_its_heading_and_looks_at_the_target(
        float y, float x, float height, float radius)
    {
        var brain = Shots.Brain(CameraBlend.Cut);
        var freeLook = Shots.FreeLook(target);
        freeLook.YAxis.Value = y;
        freeLook.XAxis.Value = x;

        lab.Run(Shots.Frame);

        // At heading 90 the top ring's (0, 4.5, -1.75) turns into (-1.75, 4.5, 0), which puts the
        // camera at (3.25, 5.5, 5).
        var behind = Quaternion.Euler(0f, x, 0f) * new Vector3(0f, height, -radius);
        Shots.AssertNear(Centre + behind, brain.Entity.Position);
        Shots.AssertNear((Centre - brain.Entity.Position).Normalized, brain.Entity.Forward);
        Assert.Equal(brain.Entity.Position, freeLook.Entity.Position);
    }

    [Fact]
    public void Between_rings_the_camera_runs_smoothly_from_the_bottom_ring_to_the_top()
    {
        var freeLook = Shots.FreeLook(target);
        var heights = Enumerable.Range(0, 21).Select(step => freeLook.OffsetAt(step / 20f).Y).ToArray();

        Assert.True(heights.SequenceEqual(heights.Order()));
        Assert.Equal(freeLook.Orbits[FreeLookCamera.Middle].Offset, freeLook.OffsetAt(0.5f));
        // A quarter of the way up lies between the bottom radius 1.3 and the middle 3; the extra
        // 0.1 allows a smooth curve to bulge a little.
        Assert.InRange(-freeLook.OffsetAt(0.25f).Z, 1.3f, 3.1f);
    }

    [Fact]
    public void A_drag_fed_through_a_driver_turns_the_camera_speeding_up_and_slowing_down()
    {
        var freeLook = Shots.FreeLook(target);
        var driver = new AxisDriver { Multiplier = 0.2f, AccelTime = 0.3f, DecelTime = 0.3f };
        lab.Run(Shots.Frame);

        var moves = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Fifteen frames of drag, then fifteen without. Full speed is 12 * 0.2 = 2.4 a frame,
            // which the last dragged frame must nearly reach.
            driver.InputValue = frame < 15 ? 12f : 0f;
            var before = freeLook.XAxis.Value;
            driver.Update(Shots.Frame, freeLook.XAxis);
            moves.Add(freeLook.XAxis.Value - before);
        }

        Assert.True(moves[0] > 0f && moves[0] < moves[14]);
        Assert.InRange(moves[14], 2f, 2.4f);
        // After release the moves shrink but have not died out by the last frame.
        Assert.True(moves[29] < moves[15] && moves[29] > 0f);

        freeLook.XAxis.Value = 179f;
        // The heading wraps: 179 + 2 = 181 becomes -179. The height below does not wrap but stops
        // at 1.
        freeLook.XAxis.Move(2f);
        Assert.Equal(-179f, freeLook.XAxis.Value, 0.001f);
        freeLook.YAxis.Move(3f);
        Assert.Equal(1f, freeLook.YAxis.Value);
    }

    [Fact]
    public void A_camera_with_a_named_input_reads_it_each_frame()
    {
        var freeLook = Shots.FreeLook(target);
        freeLook.XAxis.InputAxisName = "Look";
        // Answers 1 for the named axis and 0 for others, so the turn can be laid to that name.
        AxisInputs.Current.Read = name => name == "Look" ? 1f : 0f;

        lab.Run(0.5f);

        // The upper bound stays short of the wrap to -180, so a larger value still means a longer
        // turn.
        Assert.InRange(freeLook.XAxis.Value, 100f, 180f);
    }

    [Fact]
    public void With_follow_damping_the_camera_catches_up_with_a_target_that_moves()
    {
        var freeLook = Shots.FreeLook(target);
        freeLook.FollowDamping = 0.3f;
        lab.Run(Shots.Frame);

        target.Position += new Vector3(4f, 0f, 0f);
        lab.Run(Shots.Frame);
        var lagging = freeLook.Entity.Position.X;
        lab.Run(3f);

        // After one frame the camera may have made up at most 3 of the 4 units; an undamped one
        // would have made up all of them.
        Assert.InRange(lagging, Centre.X, Centre.X + 3f);
        Shots.AssertNear(freeLook.PlaceAround(target.Position), freeLook.Entity.Position);
    }
}
