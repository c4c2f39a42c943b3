namespace Kelmoria.Engine;

/// <summary>A gradient from the horizon to the zenith, with the sun's glow and drifting clouds.</summary>
public sealed record Sky
{
    public static readonly Sky Day = new();

    /// <summary>Give the fog this colour, and the land melts into the sky.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC7E3ED);

    public Colour Zenith { get; init; } = Colour.Hex(0x3F8FE0);

    /// <summary>Clear for a cloudless sky.</summary>
    public Colour Clouds { get; init; } = Colour.White;
}
