using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

/// <summary>A screen that covers the whole window with something opaque spares the camera behind it its drawing.</summary>
[Collection(GameProcess.InThisProcess)]
public sealed class HiddenWorldTests : OffscreenPictureTests
{
    static readonly Colour Cover = new(0.2f, 0.6f, 0.3f);

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.9f, false)]
    public void Only_a_screen_that_lets_nothing_through_hides_the_world(float opacity, bool hidden)
    {
        using (world.Enter())
        {
            new Entity("Eye", new Camera { Lighting = Lighting.Daylight }) { LocalPosition = new(0f, 8f, 0f), LocalAngles = new(90f, 0f, 0f) }.Spawn();
            new Entity("Plate", new MeshRenderer(Mesh.Floor, Material.Lit)) { LocalScale = new(6f, 1f, 6f) }.Spawn();
            new Entity("Canvas", new Canvas(), new Entity("Cover", new Image { Colour = Cover.WithAlpha(opacity) }).Filling()).Spawn();
        }

        using var renderer = new WorldRenderer(window.Gl) { Offscreen = true };
        var pixels = Picture(renderer);

        // The interface is one call; the camera adds its plate and its sky.
        Assert.Equal(hidden, renderer.DrawCalls == 1);
        var middle = (Height / 2 * Width + Width / 2) * Channels;
        var shown = (pixels[middle], pixels[middle + 1], pixels[middle + 2]);
        var cover = ((byte)MathF.Round(Cover.R * 255f), (byte)MathF.Round(Cover.G * 255f), (byte)MathF.Round(Cover.B * 255f));
        Assert.Equal(hidden, shown == cover);
    }
}
