namespace Kelmoria.Content;

/// <summary>The small parts that every tank carries, so that the three models dress alike: lamps, exhausts, hatches and stripes.</summary>
public static class TankDetails
{
    const int LampSides = 8;
    const int PipeSides = 8;

    /// <summary>A pair of headlamps facing forward, each a housing with a glowing lens, at <paramref name="at"/> and its mirror.</summary>
    public static ModelBuilder Headlamps(this ModelBuilder model, Vector3 at, float radius)
    {
        var housing = Shapes.Tube(LampSides, (-radius, radius * 1.25f), (radius * 0.4f, radius * 1.25f));
        var lens = Shapes.Tube(LampSides, (0f, radius), (radius * 0.6f, radius * 0.8f));
        return model.AddPair(housing, Palette.Gunmetal, Place.At(at)).AddPair(lens, Palette.Lamp, Place.At(at));
    }

    /// <summary>A pair of rear lights set into the back of the hull.</summary>
    public static ModelBuilder TailLamps(this ModelBuilder model, Vector3 at, Vector2 size) =>
        model.AddPair(Shapes.Box(new(size.X, size.Y, 0.03f), 0.006f), Palette.TailLamp, Place.At(at));

    /// <summary>A pair of exhaust pipes pointing back and a little up, with sooty mouths.</summary>
    public static ModelBuilder Exhausts(this ModelBuilder model, Vector3 at, float radius, float length)
    {
        var pipe = Shapes.Tube(PipeSides, (0f, radius), (length * 0.8f, radius), (length, radius * 1.2f));
        var mouth = Shapes.Tube(PipeSides, (length, radius * 0.75f), (length + 0.004f, radius * 0.75f));
        var placed = Place.At(at, pitch: -12f, yaw: 180f);
        return model.AddPair(pipe, Palette.Gunmetal, placed).AddPair(mouth, Palette.Soot, placed);
    }

    /// <summary>A round hatch with a handle, lying on a roof at <paramref name="at"/>.</summary>
    public static ModelBuilder Hatch(this ModelBuilder model, Vector3 at, float radius)
    {
        model.Add(Shapes.Cylinder(radius, 0.03f, 10, 0.012f), Palette.LowerPanel, Place.At(at));
        return model.Add(Shapes.Box(new(radius * 0.9f, 0.02f, 0.025f), 0.006f), Palette.Steel, Place.At(at + new Vector3(0f, 0.035f, 0f)));
    }

    /// <summary>An engine grille: a steel plate of <paramref name="size"/> crossed by dark slats, lying on a deck.</summary>
    public static ModelBuilder Grille(this ModelBuilder model, Vector3 at, Vector2 size, int slats)
    {
        model.Add(Shapes.Box(new(size.X, 0.02f, size.Y), 0.006f), Palette.Steel, Place.At(at));
        var slat = Shapes.Box(new(size.X * 0.86f, 0.012f, size.Y / (slats * 2f)));
        for (var i = 0; i < slats; i++)
        {
            var across = ((i + 0.5f) / slats - 0.5f) * size.Y * 0.9f;
            model.Add(slat, Palette.Soot, Place.At(at + new Vector3(0f, 0.012f, across)));
        }

        return model;
    }

    /// <summary>A band of trim that stands just proud of a part, for the stripe that every tank wears.</summary>
    public static ModelBuilder Stripe(this ModelBuilder model, Shape band, in Matrix4x4 at) => model.Add(band, Palette.Trim, at);
}
