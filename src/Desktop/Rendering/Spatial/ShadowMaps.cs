using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// What the sun sees of one camera's shadow area: the still casters, drawn again only when they change, and the moving ones,
/// drawn on every frame. A surface is in shadow when either hides the sun.
/// </summary>
sealed class ShadowMaps : IDisposable
{
    const float SlopeBias = 2.5f;
    const float ConstantBias = 4f;

    readonly GL gl;
    readonly DepthTarget still;
    readonly DepthTarget moving;
    int bakedSignature;
    bool hadMoving = true;

    public ShadowMaps(GL gl, int size)
    {
        this.gl = gl;
        Size = size;
        still = new(gl, size);
        moving = new(gl, size);
    }

    public int Size { get; }

    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>World units across one texel, which is how far surfaces are pushed out to keep them out of their own shadow.</summary>
    public float TexelReach { get; private set; }

    public uint StillTexture => still.Texture;

    public uint MovingTexture => moving.Texture;

    /// <summary>Brings both maps up to date; <paramref name="draw"/> draws casters with the light's matrix already in place.</summary>
    public void Update(RenderQueue queue, Lighting lighting, Bounds area, Action<ReadOnlySpan<Solid>, Matrix4x4> draw)
    {
        LightViewProjection = Projection.Sunlit(area, lighting.TowardsSun);
        TexelReach = Math.Max(area.Size.X, Math.Max(area.Size.Y, area.Size.Z)) / Size * 1.5f;

        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        gl.Disable(EnableCap.CullFace);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);

        var signature = Signature(queue.StillCasters, LightViewProjection);
        if (signature != bakedSignature)
        {
            bakedSignature = signature;
            still.Begin();
            draw(queue.StillCasters, LightViewProjection);
        }

        // An empty map is cleared once and then left alone.
        if (!queue.MovingCasters.IsEmpty || hadMoving)
        {
            moving.Begin();
            draw(queue.MovingCasters, LightViewProjection);
            hadMoving = !queue.MovingCasters.IsEmpty;
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        still.Dispose();
        moving.Dispose();
    }

    static int Signature(ReadOnlySpan<Solid> casters, in Matrix4x4 light)
    {
        var hash = new HashCode();
        hash.Add(light);
        hash.Add(casters.Length);
        foreach (ref readonly var caster in casters)
        {
            hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(caster.Mesh));
            hash.Add(caster.Matrix);
        }

        return hash.ToHashCode() | 1;
    }

    /// <summary>A depth texture that can be drawn into and sampled with comparison.</summary>
    sealed class DepthTarget : IDisposable
    {
        readonly GL gl;
        readonly uint framebuffer;

        public unsafe DepthTarget(GL gl, int size)
        {
            this.gl = gl;
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
            Textures.Configure(gl, TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
            framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }

        public uint Texture { get; }

        public void Begin()
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
