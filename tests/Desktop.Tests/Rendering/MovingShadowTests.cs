using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

/// <summary>What the real renderer shows of shadows that move over still ground, frame after frame.</summary>
[Collection(GameProcess.InThisProcess)]
public sealed class MovingShadowTests : OffscreenPictureTests
{
    static readonly Lighting Sunlit = Lighting.Daylight with { ShadowArea = new Bounds(new(-6f, -1f, -6f), new(6f, 3f, 6f)) };

    [Fact]
    public void Plates_that_move_on_leave_no_shadow_behind_and_look_as_if_they_had_always_stood_where_they_are()
    {
        Entity[] plates;
        using (world.Enter())
        {
            new Entity("Eye", new Camera { Lighting = Sunlit }) { LocalPosition = new(0f, 9f, -7f), LocalAngles = new(52f, 0f, 0f) }.Spawn();
            new Entity("Ground", new MeshRenderer(Mesh.Floor) { IsStatic = true }) { LocalScale = new(12f, 1f, 12f) }.Spawn();
            plates = [Plate(new(-3f, 1f, -1f)), Plate(new(-2.2f, 0.6f, 2f)), Plate(new(3f, 1.5f, 0f))];
        }

        using var watching = new WorldRenderer(window.Gl) { Offscreen = true };
        var first = Picture(watching);
        using (world.Enter())
        {
            // Two of them go, and one stays where it stood.
            plates[0].LocalPosition = new(2.5f, 1f, -2f);
            plates[1].LocalPosition = new(0.5f, 0.8f, 2.5f);
        }

        var moved = Picture(watching);
        using var fresh = new WorldRenderer(window.Gl) { Offscreen = true };
        Assert.NotEqual(first, moved);
        Assert.Equal(Picture(fresh), moved);

        // And once nothing moves any more, nor does anything on the ground.
        Assert.Equal(moved, Picture(watching));
    }

    [Fact]
    public void A_plate_above_and_beside_the_eye_still_throws_its_shadow_into_the_picture()
    {
        using (world.Enter())
        {
            // The eye looks straight down from below the plate, whose shadow the sun in the west throws onto the middle of the view.
            new Entity("Eye", new Camera { Lighting = Sunlit }) { LocalPosition = new(0f, 2f, 0f), LocalAngles = new(90f, 0f, 0f) }.Spawn();
            new Entity("Ground", new MeshRenderer(Mesh.Floor) { IsStatic = true }) { LocalScale = new(12f, 1f, 12f) }.Spawn();
        }

        using var renderer = new WorldRenderer(window.Gl) { Offscreen = true };
        var bare = Picture(renderer);
        using (world.Enter()) Plate(new(-2.8f, 2.5f, 0f));

        var shaded = Picture(renderer);
        Assert.True(Darker(shaded, bare) > Width * Height / 20, "The plate's shadow covers a good part of the picture.");
    }

    static int Darker(byte[] picture, byte[] than)
    {
        var darker = 0;
        for (var i = 0; i < picture.Length; i += Channels) darker += picture[i] + 8 < than[i] ? 1 : 0;
        return darker;
    }

    static Entity Plate(Vector3 at) =>
        new Entity("Plate", new MeshRenderer(Mesh.Floor)) { LocalPosition = at, LocalScale = new(1.5f, 1f, 1.5f) }.Spawn();
}
