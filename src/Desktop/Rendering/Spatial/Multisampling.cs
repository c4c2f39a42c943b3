using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// Smooths the world's edges on a real graphics card: the screen's cameras draw into a multisampled framebuffer, which is then
/// resolved onto the screen. On a software renderer it would nearly double the cost of a frame, so there it stays off.
/// </summary>
sealed class Multisampling : IDisposable
{
    const int Samples = 4;

    readonly GL gl;
    uint framebuffer;
    uint colour;
    uint depth;
    (int Width, int Height) size;

    public Multisampling(GL gl)
    {
        this.gl = gl;
        gl.GetInteger((GetPName)GLEnum.MaxSamples, out var most);
        IsOn = most >= Samples && !SoftwareRasteriser.Draws(gl);
    }

    public bool IsOn { get; }

    /// <summary>The multisampled framebuffer for the screen's cameras, or null for drawing straight to the screen.</summary>
    public uint? Begin(int width, int height)
    {
        if (!IsOn) return null;
        if (size != (width, height)) Make(width, height);
        return framebuffer;
    }

    /// <summary>Resolves what was drawn onto the screen's framebuffer.</summary>
    public void End(uint screen)
    {
        if (!IsOn) return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, screen);
        var (width, height) = size;
        var (colours, nearest) = (ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, colours, nearest);
    }

    public void Dispose() => Free();

    void Make(int width, int height)
    {
        Free();
        size = (width, height);
        colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        Storage(InternalFormat.Rgba8);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        Storage(InternalFormat.Depth24Stencil8);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, colour);
        Attach(FramebufferAttachment.DepthStencilAttachment, depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        void Storage(InternalFormat format) =>
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);

        void Attach(FramebufferAttachment attachment, uint buffer) =>
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    void Free()
    {
        if (framebuffer == 0) return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
        framebuffer = 0;
        size = default;
    }
}
