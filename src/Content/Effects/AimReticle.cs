namespace Kelmoria.Content;

/// <summary>
/// The gun's reticle in the arena, drawn over everything and facing the camera: a white ring with a dark edge where the gun
/// looks, a cross for guns that aim with one, and four markers that close in on an enemy in yellow during the lock-on and
/// turn red with the ring once the gun fires.
/// </summary>
public static class AimReticle
{
    const int Segments = 40;
    const float RingInner = 0.34f, RingOuter = 0.44f, Edge = 0.035f;
    const float MarkerLength = 0.22f, MarkerWidth = 0.08f, MarkerAt = 0.62f;
    const float CrossLength = 0.5f, CrossWidth = 0.07f;

    /// <summary>The dark edge lies just behind the bright face, seen from the camera.</summary>
    const float Behind = 0.002f;

    static readonly Colour Face = Colour.White, Rim = Colour.Hex(0x1B1F33, 0.7f);

    /// <summary>The circle, with the cross and the markers under it, as the match holds them.</summary>
    public static (Entity Circle, Entity Cross, Entity Markers) Build()
    {
        var ring = Renderer(Mesh(Ring(RingInner, RingOuter)));
        var cross = new Entity("Cross", Renderer(Mesh([.. Bar(CrossLength, CrossWidth, 0f, 0f), .. Bar(CrossLength, CrossWidth, 0f, 90f)])));
        cross.Get<MeshRenderer>().Enabled = false;
        var markers = new Entity("Lock Markers") { Active = false };
        for (int side = 0; side < 4; side++)
            markers.Add(new Entity($"Marker {side}", Renderer(Mesh(Bar(MarkerLength, MarkerWidth, MarkerAt, side * 90f)))));
        var look = new AimReticleLook
        {
            ring = ring,
            markers = markers,
            ringColour = Colour.White,
            lockingColour = Theme.Yellow,
            lockedColour = Palette.Theirs,
        };
        var circle = new Entity("Aim Reticle", ring, look, cross, markers) { Active = false };
        return (circle, cross, markers);
    }

    static MeshRenderer Renderer(Mesh mesh) =>
        new(mesh, Material.Transparent() with { OnTop = true }) { CastsShadow = false };

    static Mesh Mesh(List<(Vector3 A, Vector3 B, Vector3 C, Colour Colour)> triangles)
    {
        var vertices = new List<Vertex>();
        foreach (var (a, b, c, colour) in triangles)
        {
            // Both windings, so that the reticle shows from either side.
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, a, c, b]) vertices.Add(new(corner, -Vector3.Forward, colour));
        }
        return new Mesh([.. vertices]);
    }

    /// <summary>A ring with a dark edge a little wider than its face on either side.</summary>
    static List<(Vector3, Vector3, Vector3, Colour)> Ring(float inner, float outer) =>
        [.. Annulus(inner - Edge, outer + Edge, Behind, Rim), .. Annulus(inner, outer, 0f, Face)];

    static IEnumerable<(Vector3, Vector3, Vector3, Colour)> Annulus(float inner, float outer, float depth, Colour colour)
    {
        for (int i = 0; i < Segments; i++)
        {
            Vector3 At(int step, float radius)
            {
                float angle = step * MathF.Tau / Segments;
                return new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, depth);
            }
            yield return (At(i, inner), At(i, outer), At(i + 1, outer), colour);
            yield return (At(i, inner), At(i + 1, outer), At(i + 1, inner), colour);
        }
    }

    /// <summary>A bar with a dark edge, pointing at the centre from its distance, turned round it by degrees.</summary>
    static List<(Vector3, Vector3, Vector3, Colour)> Bar(float length, float width, float distance, float degrees) =>
        [.. Rectangle(length + 2f * Edge, width + 2f * Edge, distance, degrees, Behind, Rim), .. Rectangle(length, width, distance, degrees, 0f, Face)];

    static IEnumerable<(Vector3, Vector3, Vector3, Colour)> Rectangle(float length, float width, float distance, float degrees, float depth, Colour colour)
    {
        var turn = Quaternion.Euler(0f, 0f, degrees);
        Vector3 Corner(float along, float across) => turn * new Vector3(distance + along, across, 0f) + new Vector3(0f, 0f, depth);
        var (l, w) = (length / 2f, width / 2f);
        yield return (Corner(-l, -w), Corner(-l, w), Corner(l, w), colour);
        yield return (Corner(-l, -w), Corner(l, w), Corner(l, -w), colour);
    }
}
