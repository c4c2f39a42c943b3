namespace Kelmoria.Content;

/// <summary>How the corners of one part of a model are marked: their colour, and how far they take the team's paint, glow or sway.</summary>
public readonly record struct Surface(Colour Colour, float Paint = 0f, float Glow = 0f, float Sway = 0f)
{
    /// <summary>A surface that the team's colour multiplies; a lighter base gives a lighter shade of it.</summary>
    public static Surface Painted(Colour colour) => new(colour, Paint: 1f);

    /// <summary>A lamp or a light strip: it shines in its own colour.</summary>
    public static Surface Lamp(Colour colour) => new(colour, Glow: 1f);

    public static implicit operator Surface(Colour colour) => new(colour);

    /// <summary>The same marks, darker below 1 and brighter above.</summary>
    public Surface Shade(float factor) => this with { Colour = Colour.Shade(factor) };
}
