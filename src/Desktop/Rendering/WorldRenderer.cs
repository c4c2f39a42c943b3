using Kelmoria.Desktop.Rendering.Spatial;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

/// <summary>Draws one world: what each of its cameras sees, then its interface; and reads the picture back.</summary>
public sealed partial class WorldRenderer : IDisposable, IScreenReader
{
    readonly GL gl;
    readonly Atlas atlas;
    readonly InterfaceRenderer interfaceRenderer;
    readonly CameraRenderer cameraRenderer;
    readonly RenderTargets targets;
    readonly Multisampling multisampling;
    readonly NativeHeap heap = new();
    readonly Dictionary<RenderImage, Vector2> shown = [];
    readonly RenderImage offscreen = new(1, 1);
    Vector2 drawn;
    uint screenFramebuffer;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        atlas = new(gl);
        targets = new(gl);
        cameraRenderer = new(gl);
        multisampling = new(gl);
        interfaceRenderer = new(gl, atlas, targets.TextureOf);
    }

    /// <summary>
    /// Draws into a picture of its own instead of the window, so that a hidden window, whose pixels nobody owns, can still be
    /// photographed.
    /// </summary>
    public bool Offscreen { get; init; }

    /// <summary>How many draw calls the last frame made, for every camera and the interface together.</summary>
    public int DrawCalls => cameraRenderer.DrawCalls + interfaceRenderer.DrawCalls;

    /// <summary>
    /// Draws the world as it stands after its last step onto the window's framebuffer. A world that has no screen reader is
    /// lent this renderer's, so that it can photograph itself.
    /// </summary>
    public void Draw(World world, Vector2 pixelSize)
    {
        using var scope = world.Enter();
        if (world.Find<IScreenReader>() is null) world.Provide<IScreenReader>(new Reader(this));
        drawn = pixelSize;
        var screen = Screen.Size is { X: > 0f, Y: > 0f } size ? size : pixelSize;
        var list = Ui.Draw();
        var cameras = Stage.Current.Cameras;
        targets.BeginFrame();
        (cameraRenderer.DrawCalls, interfaceRenderer.DrawCalls) = (0, 0);

        // A screen that hides the world, such as the results over the arena, spares the cameras behind it their drawing, and
        // their shadows the memory they take until they are seen again.
        var hidden = interfaceRenderer.Covers(list, screen, pixelSize);
        cameraRenderer.Prune(cameras, hidden);

        // Render images first, each as sharp as it is shown, and only if it is.
        FindShownImages(list, pixelSize / screen);
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } image || !shown.TryGetValue(image, out var pixels)) continue;
            var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
            cameraRenderer.Draw(camera, targets.Prepare(image, width, height), new(width, height), Clock.Now);
        }

        var (screenWidth, screenHeight) = ((int)pixelSize.X, (int)pixelSize.Y);
        screenFramebuffer = Offscreen ? targets.Prepare(offscreen, screenWidth, screenHeight) : 0;
        var screenBuffer = multisampling.Begin(screenWidth, screenHeight) ?? screenFramebuffer;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screenBuffer);
        gl.Viewport(0, 0, (uint)pixelSize.X, (uint)pixelSize.Y);
        gl.DepthMask(true);

        // A first camera that replaces the whole picture clears it itself; a second clear would cost as much again.
        if (hidden || FirstOnScreen(cameras) is not { IsOverlay: false })
        {
            gl.ClearColor(0f, 0f, 0f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        foreach (var camera in cameras)
        {
            if (camera.Target is null && !hidden) cameraRenderer.Draw(camera, screenBuffer, pixelSize, Clock.Now);
        }

        multisampling.End(screenFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screenFramebuffer);
        interfaceRenderer.Draw(list, screen, pixelSize);
        heap.Settle(Scenes.ActiveIndex);
    }

    public void Dispose()
    {
        interfaceRenderer.Dispose();
        cameraRenderer.Dispose();
        targets.Dispose();
        multisampling.Dispose();
        atlas.Dispose();
    }

    /// <summary>Lends the renderer's eyes to a world without giving the world the renderer to dispose of.</summary>
    sealed class Reader(WorldRenderer renderer) : IScreenReader
    {
        public void Read(Span<byte> pixels, int width, int height) => renderer.Read(pixels, width, height);
    }

    static Camera? FirstOnScreen(IReadOnlyList<Camera> cameras)
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is null) return camera;
        }

        return null;
    }

    /// <summary>The largest size in framebuffer pixels at which each render image appears.</summary>
    void FindShownImages(DrawList list, Vector2 pixelsPerUnit)
    {
        const float Largest = 4096f;
        shown.Clear();
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Paint is not { Kind: PaintKind.Image, Image: { } image }) continue;
            var across = Math.Max(Vector2.Distance(quad.A, quad.D), Vector2.Distance(quad.B, quad.C));
            var up = Math.Max(Vector2.Distance(quad.A, quad.B), Vector2.Distance(quad.D, quad.C));
            var size = Vector2.Clamp(new Vector2(across, up) * pixelsPerUnit, Vector2.One, new(Largest));
            shown[image] = shown.TryGetValue(image, out var before) ? Vector2.Max(before, size) : size;
        }
    }
}
