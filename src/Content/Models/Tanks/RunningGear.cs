namespace Kelmoria.Content;

/// <summary>
/// The size of a tank's two tracks and the meshes made from it: a belt with rounded ends, the treads along its top and the road
/// wheels on its flank. A mover can turn each wheel about X and slide the treads back by less than one <see cref="TreadSpacing"/>.
/// </summary>
public sealed class RunningGear
{
    public const float TreadSpacing = 0.09f;

    const int EndSides = 6;
    const int HubSides = 6;
    const float WheelShare = 0.78f;
    const float WheelGap = 0.92f;
    const float WheelOverhang = 0.03f;
    const float DeckOverlap = 0.05f;

    public RunningGear(float gauge, float length, float height, float width, int wheels, int wheelSides = 10)
    {
        (Gauge, Length, Height, Width, Wheels, WheelSides) = (gauge, length, height, width, wheels, wheelSides);
        var end = height / 2f;
        Run = length - height;
        WheelRadius = MathF.Min(end * WheelShare, Run / (wheels - 1) / 2f * WheelGap);
        Belt = BuildBelt();
        Treads = BuildTreads();
        Wheel = BuildWheel();
    }

    /// <summary>From the middle of one track to the middle of the other.</summary>
    public float Gauge { get; }

    public float Length { get; }
    public float Height { get; }
    public float Width { get; }
    public int Wheels { get; }

    /// <summary>Corners round each wheel: few enough to see it turn.</summary>
    public int WheelSides { get; }

    /// <summary>The straight stretch of belt between the centres of its rounded ends.</summary>
    public float Run { get; }

    public float WheelRadius { get; }

    /// <summary>The outer edge of either track, from the tank's centre line.</summary>
    public float Reach => Gauge / 2f + Width / 2f;

    /// <summary>How far out a deck may reach and still leave the outer half of each track to be seen from above.</summary>
    public float Deck => Gauge / 2f + Width * DeckOverlap;

    public Mesh Belt { get; }
    public Mesh Treads { get; }
    public Mesh Wheel { get; }

    /// <summary>Where wheel <paramref name="index"/> sits, in the frame of its track.</summary>
    public Vector3 WheelAt(int index) => new(0f, Height / 2f, Maths.Lerp(-Run / 2f, Run / 2f, index / (Wheels - 1f)));

    Mesh BuildBelt()
    {
        var end = Height / 2f;
        var outline = new List<Vector2>();
        for (var i = 0; i <= EndSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (0.5f - i / (float)EndSides));
            outline.Add(new(Run / 2f + cos * end, end + sin * end));
        }

        outline.AddRange(outline.Select(corner => new Vector2(-corner.X, 2f * end - corner.Y)).ToArray());
        return new ModelBuilder().Add(Shapes.Side([.. outline], Width, Width * 0.12f), Palette.Rubber).Build();
    }

    // One spacing shorter than the straight run, so that a slide of up to one spacing never leaves it.
    Mesh BuildTreads()
    {
        var treads = new ModelBuilder();
        var cleat = Shapes.Box(new(Width + 0.012f, 0.022f, 0.036f));
        var count = (int)((Run - TreadSpacing) / TreadSpacing) + 1;
        for (var i = 0; i < count; i++)
            treads.Add(cleat, Palette.Steel.Shade(0.8f), Place.At(new(0f, Height, -Run / 2f + TreadSpacing + i * TreadSpacing)));
        return treads.Build();
    }

    Mesh BuildWheel()
    {
        var width = Width + WheelOverhang;
        return new ModelBuilder()
            .Add(Shapes.Wheel(WheelRadius, width, WheelSides, WheelRadius * 0.16f), Palette.Steel)
            .Add(Shapes.Wheel(WheelRadius * 0.42f, width + 0.024f, HubSides), Palette.LowerPanel)
            .Build();
    }
}
