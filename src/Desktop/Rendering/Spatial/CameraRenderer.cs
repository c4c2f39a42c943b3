using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>Draws what one camera sees into a framebuffer: solids, then the sky behind them, then the veils.</summary>
sealed partial class CameraRenderer : IDisposable
{
    const int ScreenShadowSize = 2048;
    const int ImageShadowSize = 1024;
    const int SmallestShadowSize = 256;

    /// <summary>
    /// A software rasteriser shades what it was given only once it is handed over, while this thread waits for it at the end of
    /// the frame: handed over at least this many triangles at a time, its threads shade the first while this one sets up the next.
    /// </summary>
    const int SoftwareHandOver = 4000;

    /// <summary>
    /// Each hand-over begins a batch of work that the rasteriser keeps, with its memory, for as long as it runs: a frame handed
    /// over in a few dozen small batches made it keep some thirty mebibytes more, and more as battles went on. Handed over in no more
    /// than this many batches a frame, its threads still begin on the first while the rest are set up.
    /// </summary>
    const int MostHandOvers = 8;

    /// <summary>Sharper than this a shadow gains nothing on screen, and a larger map only costs time.</summary>
    const float ShadowTexelsPerUnit = 160f;

    readonly GL gl;
    readonly MeshCache meshes;
    readonly RenderQueue queue = new();
    readonly Dictionary<Camera, ShadowMaps> shadows = [];
    readonly ShaderProgram[] wholeShaders;
    readonly ShaderProgram dissolvingShader;
    readonly ShaderProgram shadowShader;
    readonly ShaderProgram skyShader;
    readonly ShaderProgram veilShader;
    readonly uint emptyVertexArray;
    readonly Action<ReadOnlySpan<Solid>, Matrix4x4> drawCasters;

    /// <summary>Whether the rasteriser is handed its work in batches; a graphics card takes it as it comes.</summary>
    readonly bool handsOver;

    /// <summary>Triangles given to the rasteriser between hand-overs in this frame.</summary>
    int handOverEvery;

    int sinceHandOver;
    float time;

    public CameraRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new(gl);
        wholeShaders = [.. ((string[])[SolidShader.OnlyLit, SolidShader.OnlyUnlit, SolidShader.OnlyWater])
            .Select(only => new ShaderProgram(gl, SolidShader.Vertex, SolidShader.Fragment, only + Glsl.Common))];
        dissolvingShader = new(gl, SolidShader.Vertex, SolidShader.Fragment, SolidShader.Dissolving + Glsl.Common);
        shadowShader = new(gl, SolidShader.ShadowVertex, SolidShader.ShadowFragment, Glsl.Common);
        skyShader = new(gl, SkyShader.Vertex, SkyShader.Fragment, Glsl.Common);
        veilShader = new(gl, VeilShader.Vertex, VeilShader.Fragment, Glsl.Common);
        emptyVertexArray = gl.GenVertexArray();
        (veilArray, veilBuffer) = MakeVeilBuffers();
        drawCasters = DrawCasters;
        handsOver = SoftwareRasteriser.Draws(gl);
    }

    /// <summary>Draw calls since the count was last set to nought.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Draws <paramref name="camera"/> onto <paramref name="framebuffer"/>, of <paramref name="pixels"/>.</summary>
    public void Draw(Camera camera, uint framebuffer, Vector2 pixels, float time)
    {
        queue.Fill(camera);
        var lighting = camera.Lighting;
        this.time = time;
        ShadowMaps? sunMaps = null;
        if (lighting.ShadowArea is { } area)
        {
            sunMaps = ShadowsOf(camera, area);
            sunMaps.Update(queue, lighting, area, drawCasters);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)pixels.X, (uint)pixels.Y);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        var background = camera.Background;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        // The sky paints every pixel that nothing solid covers.
        var painted = camera.IsOverlay || camera.Sky is not null;
        gl.Clear(ClearBufferMask.DepthBufferBit | (painted ? 0 : ClearBufferMask.ColorBufferBit));

        var view = Projection.Perspective(camera.View, camera.Spread, camera.Near, camera.Far);
        DrawSolids(camera, view, sunMaps);
        if (camera.Sky is { } sky) DrawSky(camera, sky);
        DrawVeils(camera, view);
    }

    public void Dispose()
    {
        foreach (var maps in shadows.Values) maps.Dispose();
        meshes.Dispose();
        foreach (var shader in wholeShaders) shader.Dispose();
        dissolvingShader.Dispose();
        shadowShader.Dispose();
        skyShader.Dispose();
        veilShader.Dispose();
        gl.DeleteVertexArray(emptyVertexArray);
        gl.DeleteVertexArray(veilArray);
        gl.DeleteBuffer(veilBuffer);
    }

    /// <summary>Forgets the shadows of cameras that are gone, and of those that draw onto a screen that is hidden.</summary>
    public void Prune(IReadOnlyList<Camera> cameras, bool screenHidden)
    {
        foreach (var (camera, maps) in shadows)
        {
            if (cameras.Contains(camera) && !(screenHidden && camera.Target is null)) continue;
            maps.Dispose();
            shadows.Remove(camera);
        }
    }

    ShadowMaps ShadowsOf(Camera camera, Bounds area)
    {
        var most = camera.Target is null ? ScreenShadowSize : ImageShadowSize;
        var sharpest = BitOperations.RoundUpToPowerOf2((uint)(Widest(area) * ShadowTexelsPerUnit));
        var wanted = (int)Math.Clamp(sharpest, SmallestShadowSize, most);
        if (shadows.TryGetValue(camera, out var maps) && maps.Size == wanted) return maps;
        maps?.Dispose();
        return shadows[camera] = new(gl, wanted);

        static float Widest(Bounds area) => Math.Max(area.Size.X, Math.Max(area.Size.Y, area.Size.Z));
    }

    void DrawSky(Camera camera, Sky sky)
    {
        var spread = camera.Spread;
        var pose = camera.Entity;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        skyShader.Use();
        skyShader.Set("right", pose.Right * spread.X);
        skyShader.Set("up", pose.Up * spread.Y);
        skyShader.Set("forward", pose.Forward);
        skyShader.Set("horizon", ColourSpace.ToLinear(sky.Horizon));
        skyShader.Set("zenith", ColourSpace.ToLinear(sky.Zenith));
        skyShader.Set("clouds", new Vector4(ColourSpace.ToLinear(sky.Clouds), sky.Clouds.A));
        skyShader.Set("towardsSun", camera.Lighting.TowardsSun.Normalized);
        skyShader.Set("sunLight", camera.Lighting.Sun);
        skyShader.Set("time", time);
        gl.BindVertexArray(emptyVertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
    }
}
