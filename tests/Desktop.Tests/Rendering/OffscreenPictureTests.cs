using Kelmoria.Desktop.Platform;
using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

/// <summary>A small hidden window of the test process and a world to build a scene in, drawn by the real renderer off the screen.</summary>
public abstract class OffscreenPictureTests : IDisposable
{
    protected const int Width = 320;
    protected const int Height = 180;
    protected const int Channels = 3;

    protected readonly GameWindow window;
    protected readonly World world = new();

    protected OffscreenPictureTests()
    {
        _ = GameProcess.Display;
        window = GameWindow.Open(KelmoriaArena.Title, Width, Height, hidden: true);
    }

    public void Dispose()
    {
        world.Dispose();
        window.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What the renderer draws of the world now, three bytes a pixel.</summary>
    protected byte[] Picture(WorldRenderer renderer)
    {
        renderer.Draw(world, new(Width, Height));
        var pixels = new byte[Width * Height * Channels];
        renderer.Read(pixels, Width, Height);
        return pixels;
    }
}
