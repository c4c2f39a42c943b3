/*
 * Turns a list of interface quads into triangles on the processor and sends them to OpenGL, one
 * draw call for each run of quads that share a texture. Draw sets the state and passes each quad
 * to Add, which resolves its paint to a texture and region and appends six corners; Flush uploads
 * and draws what has gathered, then empties both lists. The atlas also calls Flush through its
 * Wiping event, so a list may go out in several parts. Covers resolves paints the same way but
 * draws nothing. Both entry points call Measure first, because resolving and clipping depend on
 * its scales.
 */
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

/// <summary>Draws the interface's quads from back to front, in as few batches as the textures allow.</summary>
sealed partial class InterfaceRenderer : IDisposable
{
    const int CornersPerQuad = 6;

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint vertexArray;
    readonly uint buffer;
    readonly List<InterfaceVertex> vertices = [];
    readonly List<(uint Texture, int Start, int Count)> batches = [];
    readonly SpriteRasteriser sprites = new();
    readonly GlyphRasteriser glyphs = new();
    readonly Dictionary<(Sprite, float), AtlasRegion> spritePictures;
    readonly Dictionary<(char, bool, float), AtlasRegion> glyphPictures;
    /// <summary>
    /// Kept as fields so that Resolve hands the atlas the same delegates each time instead of
    /// allocating new ones for each quad.
    /// </summary>
    readonly Func<(Sprite, float), Picture> drawSprite;
    readonly Func<(char, bool, float), Picture> drawGlyph;
    Vector2 pixelsPerUnit = Vector2.One;

    /// <summary>Framebuffer pixels to one screen pixel, for a host that draws onto a framebuffer of another size.</summary>
    float framebufferScale = 1f;

    public InterfaceRenderer(GL gl, Atlas atlas, Func<RenderImage, uint?> imageTexture)
    {
        this.gl = gl;
        Atlas = atlas;
        ImageTexture = imageTexture;
        // Quads already gathered hold regions of the atlas as it stands, so they are drawn when it
        // announces a wipe.
        atlas.Wiping += Flush;
        _ = SpriteRasteriser.WarmUp();
        (spritePictures, glyphPictures) = (atlas.Cache<(Sprite, float)>(), atlas.Cache<(char, bool, float)>());
        (drawSprite, drawGlyph) = (sprites.Draw, glyphs.Draw);
        shader = new(gl, InterfaceShader.Vertex, InterfaceShader.Fragment);
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var offset = 0;
        // Pairs of shader location and float count, in the order of InterfaceVertex's fields. The
        // counts add up to its 17 floats; the colour, for instance, starts after 2 + 2 + 2 floats,
        // at byte 24. A change to the struct, this list or the shader's inputs needs the other two
        // changed with it.
        foreach (var (location, size) in (ReadOnlySpan<(uint, int)>)[(0, 2), (1, 2), (2, 2), (3, 4), (4, 4), (5, 3)])
        {
            gl.EnableVertexAttribArray(location);
            unsafe
            {
                const uint Stride = InterfaceVertex.Floats * sizeof(float);
                var start = (void*)(offset * sizeof(float));
                gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, Stride, start);
            }

            offset += size;
        }

        gl.BindVertexArray(0);
    }

    Atlas Atlas { get; }

    /// <summary>Draw calls since the count was last set to nought.</summary>
    public int DrawCalls { get; set; }

    /// <summary>
    /// Gives the texture of an image; on null the quad is skipped.
    /// </summary>
    Func<RenderImage, uint?> ImageTexture { get; }

    /// <summary>
    /// Draws the list onto a framebuffer of <paramref name="pixelSize"/>, across which the interface spans
    /// <paramref name="screen"/>.
    /// </summary>
    public void Draw(DrawList list, Vector2 screen, Vector2 pixelSize)
    {
        if (list.Quads.IsEmpty) return;
        Measure(screen, pixelSize);
        gl.Viewport(0, 0, (uint)pixelSize.X, (uint)pixelSize.Y);
        // With no depth test, the order of the list alone decides what lies in front.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by their alpha, so the source factor is one;
        // multiplying by alpha again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set("screen", screen);
        shader.Set("picture", 0);
        gl.ActiveTexture(TextureUnit.Texture0);

        foreach (ref readonly var quad in list.Quads) Add(quad);
        Flush();
    }

    /// <summary>
    /// Whether the list covers the whole screen with a picture, or a plain colour, that lets nothing through: a screen that
    /// hides the world behind it, so that the cameras need not draw it.
    /// </summary>
    public bool Covers(DrawList list, Vector2 screen, Vector2 pixelSize)
    {
        // Resolve picks the size of a sprite from these scales, so they must be set before the
        // loop even though nothing is drawn.
        Measure(screen, pixelSize);
        var whole = Rect.Between(Vector2.Zero, screen);
        foreach (ref readonly var quad in list.Quads)
        {
            // A single quad has to cover the screen alone: two opaque halves side by side still
            // give false.
            if (quad.Colour.A < 1f || quad.Paint.Kind is not (PaintKind.Solid or PaintKind.Sprite)) continue;
            if (!Contains(quad.Clip, whole) || !Contains(RectangleOf(quad), whole)) continue;
            // Comes after the cheaper tests, as resolving a sprite may rasterise it.
            if (Resolve(quad.Paint) is { Region.Opaque: true }) return true;
        }

        return false;

        static bool Contains(Rect? outer, Rect inner) =>
            outer is { } rect && rect.Min.X <= inner.Min.X && rect.Min.Y <= inner.Min.Y && rect.Max.X >= inner.Max.X
            && rect.Max.Y >= inner.Max.Y;

        // Only a quad whose corners line up with the screen's sides is a rectangle; a turned one is left alone.
        static Rect? RectangleOf(in Quad quad) =>
            quad.A.X == quad.B.X && quad.C.X == quad.D.X && quad.A.Y == quad.D.Y && quad.B.Y == quad.C.Y
                ? Rect.Between(Vector2.Min(quad.A, quad.C), Vector2.Max(quad.A, quad.C))
                : null;
    }

    /// <summary>
    /// Releases what the constructor made; the GL and the atlas were handed in and are left alone.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
        shader.Dispose();
        sprites.Dispose();
        glyphs.Dispose();
    }

    void Measure(Vector2 screen, Vector2 pixelSize)
    {
        pixelsPerUnit = pixelSize / screen;
        // The larger axis decides, so that pictures are not rasterised too small for either. A
        // 1280 by 720 screen on 1920 by 1080 pixels gives 1.5.
        framebufferScale = Math.Max(pixelsPerUnit.X, pixelsPerUnit.Y);
    }

    void Add(in Quad quad)
    {
        if (quad.Colour.A <= 0f) return;
        // Must run before a batch is opened: it can make the atlas wipe, and the Flush that
        // follows empties the batches.
        if (Resolve(quad.Paint) is not var (texture, region)) return;
        // Only the last batch may grow, which keeps the order of the list: textures 1, 1, 2, 1
        // make three batches.
        if (batches.Count == 0 || batches[^1].Texture != texture) batches.Add((texture, vertices.Count, 0));

        var colour = quad.Colour;
        var tint = new Vector4(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        // The fragment shader compares the clip with gl_FragCoord, which counts framebuffer pixels
        // and not interface units.
        var (clipMin, clipMax) = (quad.Clip.Min * pixelsPerUnit, quad.Clip.Max * pixelsPerUnit);
        var clip = new Vector4(clipMin.X, clipMin.Y, clipMax.X, clipMax.Y);
        var effect = new Vector3(quad.Paint.Grey ? 1f : 0f, quad.Paint.ShineWidth, quad.Paint.ShineLocation);
        // Two triangles, A B C and A C D, share the diagonal from A to C.
        Corner(quad.A, quad.UvA);
        Corner(quad.B, quad.UvB);
        Corner(quad.C, quad.UvC);
        Corner(quad.A, quad.UvA);
        Corner(quad.C, quad.UvC);
        Corner(quad.D, quad.UvD);
        batches[^1] = batches[^1] with { Count = batches[^1].Count + CornersPerQuad };

        void Corner(Vector2 position, Vector2 picture) => vertices.Add(new()
        {
            Position = position,
            Uv = region.Uv(picture),
            Picture = picture,
            Colour = tint,
            Clip = clip,
            Effect = effect,
        });
    }

    void Flush()
    {
        // Also the way out when the atlas wipes with nothing gathered, as it may during Covers.
        if (vertices.Count == 0) return;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // A view of the list's own storage, valid only until the list changes, so it is uploaded
        // before the clearing below.
        var corners = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);
        gl.BufferData<InterfaceVertex>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        foreach (var (texture, start, count) in batches)
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
            DrawCalls++;
        }

        gl.BindVertexArray(0);
        vertices.Clear();
        batches.Clear();
    }
}
