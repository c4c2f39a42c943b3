using Kelmoria.Game;

namespace Kelmoria.Content;

/// <summary>
/// The pond north of the landmark, the stream that runs into it from under the north cliff, and the plank bridge that carries
/// the north lane over the stream. Water stops tanks but not shells; the bridge's rails stop both.
/// </summary>
static class ArenaWater
{
    const float Surface = 0.04f;
    const float Bank = 0.025f;
    const float BankReach = 0.3f;
    const float PondCut = 0.7f;

    /// <summary>The stream runs on under the cliff to here, out of sight.</summary>
    const float StreamEnd = 14f;

    const float WaterDepth = 0.8f;

    /// <summary>How far the stream wanders to either side of its straight course.</summary>
    const float StreamBend = 0.7f;
    const float DeckTop = 0.05f;
    const float PlankWidth = 0.3f;
    const float RailHeight = 0.55f;
    const float RailThickness = 0.12f;

    static readonly Colour Planks = Colour.Hex(0xB07A46);

    public static readonly Mesh WaterMesh = BuildWater();
    public static readonly Mesh BanksMesh = BuildBanks();

    public static Entity Build()
    {
        var (pond, size) = (ArenaPlan.PondAt, ArenaPlan.PondSize);
        var water = Arena.Still("Water", WaterMesh, Material.Water);
        var at = new Vector3(pond.X, 0f, pond.Y);
        water.Add(Stop("Pond", at, new(size.X, WaterDepth, size.Y - 2f * PondCut)));
        water.Add(Stop("Pond", at, new(size.X - 2f * PondCut, WaterDepth, size.Y)));
        var streamFrom = ArenaPlan.BridgeTo;
        var streamTo = ArenaPlan.HalfWidth + 0.5f;
        water.Add(Stop("Stream", new(0f, 0f, (streamFrom + streamTo) / 2f), new(ArenaPlan.StreamWidth + StreamBend, WaterDepth, streamTo - streamFrom)));

        var banks = Arena.Still("Bridge", BanksMesh);
        var rail = new Vector3(ArenaPlan.BridgeHalfLength * 2f, RailHeight, RailThickness);
        foreach (var z in new[] { ArenaPlan.BridgeFrom - 0.1f, ArenaPlan.BridgeTo + 0.1f })
            banks.Add(Arena.Solid("Rail", Layers.Obstacle, new(0f, 0f, z), 0f, new BoxCollider { Size = rail, Centre = new(0f, rail.Y / 2f, 0f) }));
        return new Entity("Stream", water, banks);
    }

    static Entity Stop(string name, Vector3 at, Vector3 size) =>
        Arena.Solid(name, Layers.Boundary, at, 0f, new BoxCollider { Size = size });

    static Mesh BuildWater()
    {
        var model = new ModelBuilder();
        var (pond, size) = (ArenaPlan.PondAt, ArenaPlan.PondSize);
        model.Add(Shapes.Tapered(Outline.Rectangle(size.X, size.Y, PondCut), Surface), Palette.Water, Place.At(new(pond.X, 0f, pond.Y)));
        foreach (var (from, to) in StreamBends())
            model.Add(Shapes.Tapered(Outline.Rectangle(ArenaPlan.StreamWidth, Vector2.Distance(from, to) + 0.2f), Surface), Palette.Water,
                Place.At(new((from.X + to.X) / 2f, 0f, (from.Y + to.Y) / 2f), yaw: new Vector3(to.X - from.X, 0f, to.Y - from.Y).Yaw));
        return model.Build();
    }

    static Mesh BuildBanks()
    {
        var model = new ModelBuilder();
        var (pond, size) = (ArenaPlan.PondAt, ArenaPlan.PondSize);
        var sand = Palette.Sand.Shade(0.92f);
        model.Add(Shapes.Tapered(Outline.Rectangle(size.X + 2f * BankReach, size.Y + 2f * BankReach, PondCut + BankReach * 0.6f), Bank), sand,
            Place.At(new(pond.X, 0f, pond.Y)));
        foreach (var (from, to) in StreamBends())
            model.Add(Shapes.Tapered(Outline.Rectangle(ArenaPlan.StreamWidth + 2f * BankReach, Vector2.Distance(from, to) + 0.4f), Bank), sand,
                Place.At(new((from.X + to.X) / 2f, 0f, (from.Y + to.Y) / 2f), yaw: new Vector3(to.X - from.X, 0f, to.Y - from.Y).Yaw));

        // Pebbles along the banks.
        for (var i = 0; i < 14; i++)
        {
            var z = Maths.Lerp(ArenaPlan.BridgeTo + 0.3f, ArenaPlan.HalfWidth, i / 13f);
            var side = i % 2 == 0 ? -1f : 1f;
            model.Rock(new(side * (ArenaPlan.StreamWidth / 2f + 0.2f), 0f, z), Scatter.Range(0.1f, 0.2f, 40, i), 40 + i);
        }

        AddBridge(model);
        return model.Build();
    }

    // Planks across the stream, laid along it, on two beams; a post at each corner and a rail along each side.
    static void AddBridge(ModelBuilder model)
    {
        var (from, to, half) = (ArenaPlan.BridgeFrom - 0.1f, ArenaPlan.BridgeTo + 0.1f, ArenaPlan.BridgeHalfLength);
        var (middle, length) = ((from + to) / 2f, to - from);
        var planks = (int)MathF.Round(half * 2f / PlankWidth);
        for (var i = 0; i < planks; i++)
        {
            var x = -half + (i + 0.5f) * (half * 2f / planks);
            var lift = Scatter.Range(-0.008f, 0.008f, 41, i);
            model.Add(Shapes.Box(new(PlankWidth * 0.94f, 0.05f, length - 0.1f), 0.012f), Planks.Shade(Scatter.Range(0.88f, 1.06f, 42, i)),
                Place.At(new(x, DeckTop - 0.025f + lift, middle)));
        }

        foreach (var z in new[] { from, to })
        {
            model.Add(Shapes.Box(new(half * 2f, 0.08f, RailThickness), 0.015f), Palette.Bark, Place.At(new(0f, RailHeight - 0.04f, z)))
                .Add(Shapes.Box(new(half * 2f, 0.06f, RailThickness * 0.7f), 0.01f), Palette.Bark.Shade(0.9f), Place.At(new(0f, RailHeight * 0.5f, z)));
            foreach (var x in new[] { -half, half })
                model.Add(Shapes.Cylinder(0.09f, RailHeight + 0.08f, 6, 0.02f), Palette.Bark.Shade(1.1f), Place.At(new(x, 0f, z)));
        }
    }

    // The stream's course from the pond up to where it vanishes under the cliff, bending a little as it goes.
    static IEnumerable<(Vector2 From, Vector2 To)> StreamBends()
    {
        Vector2[] course = [new(0f, ArenaPlan.PondAt.Y), new(0f, ArenaPlan.BridgeTo + 0.4f), new(0.35f, 11.6f), new(-0.1f, StreamEnd)];
        for (var i = 0; i + 1 < course.Length; i++) yield return (course[i], course[i + 1]);
    }
}
