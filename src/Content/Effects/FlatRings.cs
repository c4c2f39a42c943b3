namespace Kelmoria.Content;

/// <summary>Flat rings and arcs of a ring in the XY plane, seen from either side, for what is drawn on the ground.</summary>
public static class FlatRings
{
    /// <summary>
    /// An arc of a ring from one fraction of the turn to another, clockwise from the top, in one colour, or blending from it at
    /// the inner edge to <paramref name="outerColour"/> at the outer one.
    /// </summary>
    public static Mesh Arc(float inner, float outer, float from, float to, int segments, Colour colour, Colour? outerColour = null)
    {
        var rim = outerColour ?? colour;
        var vertices = new List<Vertex>();
        Vector3 At(float turn, float radius)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new(sin * radius, cos * radius, 0f);
        }
        for (var i = 0; i < segments; i++)
        {
            var (a, b) = (from + (to - from) * i / segments, from + (to - from) * (i + 1) / segments);
            Vector3[] corners = [At(a, inner), At(a, outer), At(b, outer), At(a, inner), At(b, outer), At(b, inner)];
            bool[] onRim = [false, true, true, false, true, false];
            for (var c = 0; c < corners.Length; c++) vertices.Add(new(corners[c], -Vector3.Forward, onRim[c] ? rim : colour));
            for (var c = corners.Length - 1; c >= 0; c--) vertices.Add(new(corners[c], Vector3.Forward, onRim[c] ? rim : colour));
        }
        return new Mesh([.. vertices]);
    }

    /// <summary>A whole ring.</summary>
    public static Mesh Ring(float inner, float outer, int segments, Colour colour, Colour? outerColour = null) =>
        Arc(inner, outer, 0f, 1f, segments, colour, outerColour);

    /// <summary>A renderer that draws a see-through shape without a shadow.</summary>
    public static MeshRenderer Veil(Mesh mesh, Colour colour) =>
        new(mesh, Material.Transparent() with { Colour = colour }) { CastsShadow = false };
}
