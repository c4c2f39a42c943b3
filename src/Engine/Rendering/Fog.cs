namespace Kelmoria.Engine;

/// <summary>Haze that begins at one distance from the camera and hides everything from another.</summary>
public sealed record Fog(Colour Colour, float Start, float End);
