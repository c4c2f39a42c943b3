/*
 * Keeps a colour texture and a depth-stencil buffer behind one framebuffer for each render image,
 * and frees those left unused. A frame starts with BeginFrame, which advances the counter; Prepare
 * then stamps an image's target with that count and returns the framebuffer to draw into, and
 * TextureOf gives out the texture only while the stamp matches the current frame.
 */
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>The framebuffers of the render images that are being shown, each as large as it appears on the screen.</summary>
sealed class RenderTargets(GL gl) : IDisposable
{
    /// <summary>An image that has not been shown for this many frames gives its memory back.</summary>
    const int FramesKept = 120;

    readonly Dictionary<RenderImage, Target> targets = [];
    readonly List<RenderImage> stale = [];
    long frame;

    /// <summary>The texture that was drawn for an image on this frame, if any.</summary>
    public uint? TextureOf(RenderImage image) =>
        targets.TryGetValue(image, out var target) && target.DrawnOn == frame ? target.Texture : null;

    public void BeginFrame()
    {
        frame++;
        stale.Clear();
        foreach (var (image, target) in targets)
        {
            // A target prepared on frame 10 is still kept on frame 130, where the difference is
            // 120, and goes on frame 131.
            if (frame - target.DrawnOn > FramesKept) stale.Add(image);
        }

        foreach (var image in stale)
        {
            targets[image].Dispose();
            targets.Remove(image);
        }
    }

    /// <summary>The image's framebuffer, made or resized to <paramref name="width"/> × <paramref name="height"/>.</summary>
    public uint Prepare(RenderImage image, int width, int height)
    {
        // Any change of size replaces the whole target, so texture and framebuffer names obtained
        // earlier for the image are no longer valid.
        if (!targets.TryGetValue(image, out var target) || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            targets[image] = target = new(gl, width, height);
        }

        // The stamp is set before anything is drawn, so the caller must draw into the framebuffer
        // before showing what TextureOf returns.
        target.DrawnOn = frame;
        return target.Framebuffer;
    }

    public void Dispose()
    {
        foreach (var target in targets.Values) target.Dispose();
        targets.Clear();
    }

    sealed class Target : IDisposable
    {
        readonly GL gl;
        readonly uint depth;

        /// <summary>
        /// Leaves the new framebuffer, texture and renderbuffer bound, so code that draws elsewhere
        /// must bind its own framebuffer afterwards.
        /// </summary>
        public unsafe Target(GL gl, int width, int height)
        {
            (this.gl, Width, Height) = (gl, width, height);
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            var (across, up) = ((uint)width, (uint)height);
            var (format, type) = (PixelFormat.Rgba, PixelType.UnsignedByte);
            // The null pixels reserve storage only; the contents are undefined until a camera
            // clears or paints them.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, across, up, 0, format, type, null);
            Textures.Configure(gl, TextureMinFilter.Linear);
            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            var target = FramebufferTarget.Framebuffer;
            var (colour, both) = (FramebufferAttachment.ColorAttachment0, FramebufferAttachment.DepthStencilAttachment);
            gl.FramebufferTexture2D(target, colour, TextureTarget.Texture2D, Texture, 0);
            gl.FramebufferRenderbuffer(target, both, RenderbufferTarget.Renderbuffer, depth);
        }

        public int Width { get; }
        public int Height { get; }
        public uint Texture { get; }
        public uint Framebuffer { get; }
        /// <summary>
        /// The frame of the latest Prepare, which decides both whether the texture may be shown and
        /// when the target is freed.
        /// </summary>
        public long DrawnOn { get; set; }

        public void Dispose()
        {
            // Deleting the framebuffer first releases its hold on the two attachments, so their
            // memory can go with them.
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteRenderbuffer(depth);
            gl.DeleteTexture(Texture);
        }
    }
}
