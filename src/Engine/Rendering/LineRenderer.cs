namespace Kelmoria.Engine;

/// <summary>A see-through band along a list of points.</summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer() => Material = Material.Transparent(Pattern.Beam);

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are places in the world rather than on the entity.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Lies level across the entity's X axis, like a road, instead of turning to the camera.</summary>
    public bool Flat { get; set; }

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public float Width { get => StartWidth; set => StartWidth = EndWidth = value; }
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;

    internal override void Draw(RenderQueue queue)
    {
        if (Points.Count < 2) return;
        Span<BandPoint> band = stackalloc BandPoint[Points.Count];
        for (var i = 0; i < band.Length; i++)
        {
            var along = i / (band.Length - 1f);
            var position = InWorldSpace ? Points[i] : Entity.ToWorld(Points[i]);
            band[i] = new(position, Maths.Lerp(StartWidth, EndWidth, along), Maths.Lerp(StartColour, EndColour, along));
        }

        queue.AddBand(band, Colour, Flat ? Entity.Right : null);
    }
}
