namespace Kelmoria.Engine;

/// <summary>A bend of a line or trail.</summary>
readonly record struct BandPoint(Vector3 Position, float Width, Colour Colour);
