using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// What the sun sees of one camera's shadow area. The still casters are drawn into a map of their own only when they change;
/// on each frame that map is copied and the moving casters are drawn over the copy, which is the one that surfaces read.
/// </summary>
sealed class ShadowMaps : IDisposable
{
    const float SlopeBias = 2.5f;
    const float ConstantBias = 4f;

    /// <summary>How many texels a surface is pushed out along its normal before it looks itself up.</summary>
    const float NormalOffsetTexels = 1.5f;

    readonly GL gl;
    readonly DepthTarget still;
    readonly DepthTarget combined;
    int bakedSignature;
    bool combinedHasMoving = true;

    public ShadowMaps(GL gl, int size)
    {
        this.gl = gl;
        Size = size;
        still = new(gl, size);
        combined = new(gl, size);
    }

    public int Size { get; }

    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>How far surfaces are pushed out along their normals to keep them out of their own shadow.</summary>
    public float TexelReach { get; private set; }

    /// <summary>The still and the moving casters together.</summary>
    public uint Texture => combined.Texture;

    /// <summary>Brings both maps up to date; <paramref name="draw"/> draws casters with the light's matrix.</summary>
    public void Update(RenderQueue queue, Lighting lighting, Bounds area, Action<ReadOnlySpan<Solid>, Matrix4x4> draw)
    {
        LightViewProjection = Projection.Sunlit(area, lighting.TowardsSun);
        TexelReach = Math.Max(area.Size.X, Math.Max(area.Size.Y, area.Size.Z)) / Size * NormalOffsetTexels;

        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.PolygonOffsetFill);

        // What stands taller than the area, between it and the sun, still shades it.
        gl.Enable(EnableCap.DepthClamp);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        gl.Disable(EnableCap.CullFace);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);

        var signature = Signature(queue.StillCasters, LightViewProjection);
        var stillChanged = signature != bakedSignature;
        if (stillChanged)
        {
            bakedSignature = signature;
            still.Begin();
            draw(queue.StillCasters, LightViewProjection);
        }

        // Without anything moving, the copy stays as it was until the still casters change.
        var hasMoving = !queue.MovingCasters.IsEmpty;
        if (stillChanged || hasMoving || combinedHasMoving)
        {
            still.CopyTo(combined, Size);
            draw(queue.MovingCasters, LightViewProjection);
            combinedHasMoving = hasMoving;
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        still.Dispose();
        combined.Dispose();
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
            var (side, format) = ((uint)size, PixelFormat.DepthComponent);
            var inside = InternalFormat.DepthComponent24;
            gl.TexImage2D(TextureTarget.Texture2D, 0, inside, side, side, 0, format, PixelType.UnsignedInt, null);
            Textures.Configure(gl, TextureMinFilter.Linear);
            var compare = (int)TextureCompareMode.CompareRefToTexture;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, compare);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);
            framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            var depth = FramebufferAttachment.DepthAttachment;
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, depth, TextureTarget.Texture2D, Texture, 0);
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

        /// <summary>Copies this map into the other and leaves the other bound for drawing.</summary>
        public void CopyTo(DepthTarget other, int size)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
            gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.framebuffer);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
