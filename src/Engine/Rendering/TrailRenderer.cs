namespace Kelmoria.Engine;

/// <summary>A fading band along the way that its entity has come.</summary>
public sealed class TrailRenderer : Renderer
{
    const int MostMarks = 128;

    readonly List<(Vector3 Position, float Time)> marks = [];

    public TrailRenderer() => Material = Material.Transparent(Pattern.Beam);

    /// <summary>Seconds until a piece of the trail is gone.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>The distance between two bends.</summary>
    public float Spacing { get; set; } = 0.3f;

    /// <summary>Lies on the ground, like a tyre mark, instead of turning to the camera.</summary>
    public bool Flat { get; set; }

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White.WithAlpha(0f);

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => marks.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        // One mark that has run out is kept, for the tail to fade towards.
        while (marks.Count > MostMarks || (marks.Count > 1 && Clock.Now - marks[1].Time > Life)) marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Entity.Position) >= Spacing)
            marks.Add((Entity.Position, Clock.Now));
    }

    internal override void Draw(RenderQueue queue)
    {
        if (marks.Count == 0) return;
        Span<BandPoint> band = stackalloc BandPoint[marks.Count + 1];
        for (var i = 0; i < marks.Count; i++) band[i] = At(marks[i].Position, (Clock.Now - marks[i].Time) / Life);
        band[^1] = At(Entity.Position, 0f);
        queue.AddBand(marks[^1].Position == Entity.Position ? band[..^1] : band, Colour, facing: Flat ? Vector3.Up : null);
    }

    BandPoint At(Vector3 position, float age) =>
        new(position, Maths.Lerp(StartWidth, EndWidth, age), Maths.Lerp(StartColour, EndColour, age));
}
