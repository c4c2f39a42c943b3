/*
 * Checks the matrices that carry world points into clip space, for the camera's perspective and
 * for the sun's view of the shadow area. The constructor enters a world, sets the screen size and
 * spawns an eye that is both moved and turned, so a mistake in any axis shows. The perspective
 * tests compare the matrix with what that camera reports about itself, while the sun test works
 * from a box and a direction alone.
 */
using Kelmoria.Desktop.Rendering.Spatial;

namespace Kelmoria.Desktop.Tests.Rendering;

public sealed class ProjectionTests : IDisposable
{
    readonly World world = new();
    readonly World.Scope scope;
    readonly Camera camera = new() { Near = 0.5f, Far = 80f, FieldOfView = 50f };

    public ProjectionTests()
    {
        scope = world.Enter();
        // A 16:9 screen, set before the camera is asked for anything, since a picture's width to
        // height ratio bears on its projection.
        Screen.Size = new(1280f, 720f);
        var eye = new Entity("Eye", camera) { LocalPosition = new(3f, 6f, -9f), LocalAngles = new(28f, 35f, 0f) };
        eye.Spawn();
    }

    public void Dispose()
    {
        world.Dispose();
        scope.Dispose();
    }

    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(4f, 1f, 2f)]
    [InlineData(-6f, 3f, 20f)]
    [InlineData(1f, -2f, 40f)]
    public void A_point_lands_on_the_pixel_where_the_camera_says_it_shows(float x, float y, float z)
    {
        var point = new Vector3(x, y, z);
        var projection = Projection.Perspective(camera.View, camera.Spread, camera.Near, camera.Far);
        var clip = Vector4.Transform(new Vector4(point, 1f), projection);
        // Dividing by W gives -1 to 1 across the picture; adding one and halving turns that into
        // the viewport's 0 to 1, so a clip X of 0 lands at 0.5.
        var onScreen = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f;

        var expected = camera.WorldToViewport(point);
        Assert.Equal(expected.X, onScreen.X, 0.0001f);
        Assert.Equal(expected.Y, onScreen.Y, 0.0001f);
        // W must carry the same depth that the viewport point has as its Z.
        Assert.Equal(expected.Z, clip.W, 0.001f);
    }

    [Fact]
    public void Depth_runs_from_the_near_plane_to_the_far_plane()
    {
        var matrix = Projection.Perspective(camera.View, camera.Spread, camera.Near, camera.Far);
        float Depth(float ahead)
        {
            var clip = Vector4.Transform(new Vector4(camera.Entity.Position + camera.Entity.Forward * ahead, 1f), matrix);
            return clip.Z / clip.W;
        }

        Assert.Equal(-1f, Depth(camera.Near), 0.0001f);
        Assert.Equal(1f, Depth(camera.Far), 0.0001f);
        Assert.True(Depth(5f) < Depth(6f));
    }

    [Fact]
    public void The_sun_sees_the_whole_shadow_area_and_what_is_nearer_the_sun_is_shallower()
    {
        var area = new Bounds(new(-18f, 0f, -12f), new(18f, 6f, 12f));
        var towardsSun = Lighting.Daylight.TowardsSun;
        var light = Projection.Sunlit(area, towardsSun);

        // The three bits of the number pick Min or Max for X, Y and Z: corner 5 is binary 101,
        // which gives Max.X, Min.Y, Max.Z.
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? area.Min.X : area.Max.X,
                (corner & 2) == 0 ? area.Min.Y : area.Max.Y,
                (corner & 4) == 0 ? area.Min.Z : area.Max.Z);
            var seen = Vector3.Transform(point, light);
            var outside = Vector3.Abs(seen) - Vector3.One;
            Assert.True(Math.Max(outside.X, Math.Max(outside.Y, outside.Z)) <= 0.0001f, $"{point} is outside: {seen}");
        }

        var ground = Vector3.Transform(Vector3.Zero, light);
        // Moving along the sun's own direction may change depth but not the place in the shadow
        // map, so X and Y must stay equal.
        var above = Vector3.Transform(towardsSun.Normalized * 2f, light);
        Assert.True(above.Z < ground.Z);
        Assert.Equal(ground.X, above.X, 0.0001f);
        Assert.Equal(ground.Y, above.Y, 0.0001f);
    }
}
