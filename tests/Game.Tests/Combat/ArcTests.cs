/*
 * Checks the drawn arc's points against the falling-body formula and the plotted landing point
 * against the floor, whose top is at height 0.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class ArcTests
{
    [Fact]
    public void A_flat_arc_bends_down_by_gravity_and_the_ground_point_stays_where_it_was_over_nothing()
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });
        var (arc, first, over) = player.Run(() =>
        {
            var ray = new BallisticTrajectoryRay { velocity = 10f, gravity = 9.81f, maxDist = 10f, _lineResolution = 10 };
            new Entity("Arc", new MeshRenderer(Mesh.Square), ray).Spawn();
            var points = ray.CalculateArcArray();
            ray.RenderArc();
            ray.PlotTrajectory(new(0f, 1f, 0f), new(10f, 0f, 0f), 0.05f);
            var onFloor = ray.groundHit;
            // The floor ends at x = 20, so this plot meets nothing and groundHit must keep the
            // earlier point.
            ray.PlotTrajectory(new(100f, 1f, 0f), new(10f, 0f, 0f), 0.05f);
            return (points, onFloor, ray.groundHit);
        });

        Assert.Equal(11, arc.Length);
        for (int j = 0; j <= 10; j++)
        {
            Assert.Equal(j, arc[j].X, 4);
            Assert.Equal(-9.81f * j * j / 200f, arc[j].Y, 4);
        }
        Assert.Equal(0f, first.Y, 2);
        // From height 1 at speed 10 this range fits a drop of 9.81·t² (t ≈ 0.32, x ≈ 3.19); half
        // that drop would land near 4.5.
        Assert.InRange(first.X, 3f, 3.3f);
        Assert.Equal(first, over);
    }
}
