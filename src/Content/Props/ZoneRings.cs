namespace Kelmoria.Content;

/// <summary>
/// The safe area of a last-tank-standing arena: a round trigger with a bright edge, a softer inner band and a red veil beyond
/// the edge, all of which shrink with the area.
/// </summary>
public static class ZoneRings
{
    const int Segments = 96;
    const float EdgeWidth = 0.12f, BandWidth = 0.6f, OuterWidth = 2.5f;
    const float Lift = 0.03f;
    static readonly Colour Edge = Colour.White, Band = Colour.Hex(0x4FD3FF), Outside = Colour.Hex(0xE8543F);

    /// <summary>An area of a radius, on the ground at the origin of its entity.</summary>
    public static Entity Build(float radius)
    {
        MeshRenderer Ring(float inner, float outer, Colour colour, Colour rim) =>
            FlatRings.Veil(FlatRings.Ring(inner, outer, Segments, colour, rim), Colour.White.WithAlpha(0f));
        // The inner band glows out of nothing toward the edge, and the red beyond the edge thins away from it.
        var ring1 = Ring(radius - BandWidth, radius - EdgeWidth, Band.WithAlpha(0f), Band);
        var ring2 = Ring(radius - EdgeWidth, radius, Edge, Edge);
        var outer = Ring(radius, radius + OuterWidth, Outside, Outside.WithAlpha(0f));
        var area = new BattleRoyaleArea { _areaRing1 = ring1, _areaRing2 = ring2, _areaOuterColor = outer };
        Entity Flat(string name, MeshRenderer renderer) => new(name, renderer) { LocalAngles = new(90f, 0f, 0f), LocalPosition = new(0f, Lift, 0f) };
        return new Entity("Battle Royale Area", new SphereCollider { Radius = radius, IsTrigger = true }, area,
            Flat("Ring 1", ring1), Flat("Ring 2", ring2), Flat("Outer Colour", outer))
        {
            Layer = Layers.Sensor,
        };
    }
}
