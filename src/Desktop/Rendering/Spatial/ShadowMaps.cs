using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// What the sun sees of one camera's shadow area. The still casters are drawn into a map of their own only when they change;
/// on each frame the moving casters are drawn over a copy of that map, which is the one that surfaces read. Only the patches
/// where the moving casters were drawn the frame before are copied again, since the rest of the copy is still the still map.
/// </summary>
sealed class ShadowMaps : IDisposable
{
    const float SlopeBias = 2.5f;
    const float ConstantBias = 4f;

    /// <summary>How many texels a surface is pushed out along its normal before it looks itself up.</summary>
    const float NormalOffsetTexels = 1.5f;

    /// <summary>A patch reaches this far round a caster's box: a swaying vertex and the rasteriser's rounding stay inside it.</summary>
    const float PatchMargin = 0.1f;

    const int PatchMarginTexels = 2;

    /// <summary>A shadow's soft edge, and the push of a surface along its normal, reach no farther than this round its caster.</summary>
    const float ShadowMargin = 0.5f;

    readonly GL gl;
    readonly DepthTarget still;
    readonly DepthTarget combined;
    readonly List<Patch> drawnOver = [];
    readonly List<Solid> seen = [];
    int bakedSignature;

    /// <summary>Until the first copy, the combined map holds nothing that is known.</summary>
    bool combinedKnown;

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
        var moving = queue.MovingCasters;
        if (stillChanged || !combinedKnown)
        {
            still.CopyTo(combined, new(0, 0, Size, Size));
            combinedKnown = true;
        }
        else
        {
            foreach (var patch in drawnOver) still.CopyTo(combined, patch);
        }

        drawnOver.Clear();
        var seen = SeenShadows(queue, moving, area, lighting.TowardsSun.Normalized);
        if (!seen.IsEmpty)
        {
            combined.Bind();
            draw(seen, LightViewProjection);
            foreach (ref readonly var caster in seen) Add(PatchOf(caster.Bounds));
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// The moving casters whose shadows can fall where the camera looks. A shadow reaches from its caster down along the light as
    /// far as the floor of the area, below which nothing takes it; one that falls wholly out of view is left out.
    /// </summary>
    ReadOnlySpan<Solid> SeenShadows(RenderQueue queue, ReadOnlySpan<Solid> moving, Bounds area, Vector3 towardsSun)
    {
        seen.Clear();
        foreach (ref readonly var caster in moving)
        {
            var bounds = caster.Bounds;
            if (towardsSun.Y <= 0f)
            {
                seen.Add(caster);
                continue;
            }

            var drop = Math.Max(bounds.Max.Y - area.Min.Y, 0f) / towardsSun.Y;
            var (low, high) = (bounds.Min - new Vector3(ShadowMargin), bounds.Max + new Vector3(ShadowMargin));
            var reach = new Bounds(Vector3.Min(low, low - towardsSun * drop), Vector3.Max(high, high - towardsSun * drop));
            if (queue.Sees(reach)) seen.Add(caster);
        }

        return CollectionsMarshal.AsSpan(seen);
    }

    public void Dispose()
    {
        still.Dispose();
        combined.Dispose();
    }

    /// <summary>The texels of the map that a box can darken.</summary>
    Patch PatchOf(Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var grown = new Bounds(bounds.Min - new Vector3(PatchMargin), bounds.Max + new Vector3(PatchMargin));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = grown.Min + grown.Size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            var texel = (Vector4.Transform(new Vector4(point, 1f), LightViewProjection).AsVector2() + Vector2.One) / 2f * Size;
            (min, max) = (Vector2.Min(min, texel), Vector2.Max(max, texel));
        }

        var (left, bottom) = ((int)MathF.Floor(min.X) - PatchMarginTexels, (int)MathF.Floor(min.Y) - PatchMarginTexels);
        var (right, top) = ((int)MathF.Ceiling(max.X) + PatchMarginTexels, (int)MathF.Ceiling(max.Y) + PatchMarginTexels);
        return new(Math.Clamp(left, 0, Size), Math.Clamp(bottom, 0, Size), Math.Clamp(right, 0, Size), Math.Clamp(top, 0, Size));
    }

    /// <summary>Keeps the patches few: one that overlaps another is merged into it.</summary>
    void Add(Patch patch)
    {
        if (patch.IsEmpty) return;
        for (var i = 0; i < drawnOver.Count; i++)
        {
            if (!drawnOver[i].Overlaps(patch)) continue;
            var merged = drawnOver[i].Including(patch);
            drawnOver.RemoveAt(i);
            Add(merged);
            return;
        }

        drawnOver.Add(patch);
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
            Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        /// <summary>Copies a patch of this map into the other.</summary>
        public void CopyTo(DepthTarget other, Patch patch)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
            var (left, bottom, right, top) = (patch.Left, patch.Bottom, patch.Right, patch.Top);
            var depth = ClearBufferMask.DepthBufferBit;
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, depth, BlitFramebufferFilter.Nearest);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
