using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

/// <summary>Draws one world: what each of its cameras sees, then its interface; and reads the picture back.</summary>
public sealed class WorldRenderer : IDisposable, IScreenReader
{
    readonly GL gl;
    readonly Atlas atlas;
    readonly InterfaceRenderer interfaceRenderer;
    Vector2 drawn;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        atlas = new(gl);
        interfaceRenderer = new(gl, atlas, _ => null);
    }

    /// <summary>Draws the world as it stands after its last step onto the window's framebuffer.</summary>
    public void Draw(World world, Vector2 pixelSize)
    {
        using var scope = world.Enter();
        if (world.Find<IScreenReader>() is null) world.Provide<IScreenReader>(this);
        drawn = pixelSize;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)pixelSize.X, (uint)pixelSize.Y);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var screen = Screen.Size is { X: > 0f, Y: > 0f } size ? size : pixelSize;
        interfaceRenderer.Draw(Ui.Draw(), screen, pixelSize);
    }

    /// <summary>Copies the last frame, scaled to the size asked for when the window's pixels differ from the screen's.</summary>
    public unsafe void Read(Span<byte> pixels, int width, int height)
    {
        const int Channels = 3;
        if (drawn.X < 1f || drawn.Y < 1f) return;
        gl.Finish();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        var (sourceWidth, sourceHeight) = ((int)drawn.X, (int)drawn.Y);
        if (sourceWidth == width && sourceHeight == height)
        {
            fixed (byte* target = pixels) gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, target);
            return;
        }

        var source = new byte[sourceWidth * sourceHeight * Channels];
        fixed (byte* target = source) gl.ReadPixels(0, 0, (uint)sourceWidth, (uint)sourceHeight, PixelFormat.Rgb, PixelType.UnsignedByte, target);
        for (var y = 0; y < height; y++)
        {
            var row = Math.Min(y * sourceHeight / height, sourceHeight - 1);
            for (var x = 0; x < width; x++)
            {
                var column = Math.Min(x * sourceWidth / width, sourceWidth - 1);
                source.AsSpan((row * sourceWidth + column) * Channels, Channels).CopyTo(pixels[(((y * width) + x) * Channels)..]);
            }
        }
    }

    public void Dispose()
    {
        interfaceRenderer.Dispose();
        atlas.Dispose();
    }
}
