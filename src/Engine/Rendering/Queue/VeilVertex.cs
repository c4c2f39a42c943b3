namespace Kelmoria.Engine;

/// <summary>A corner of a see-through triangle, placed in the world.</summary>
public readonly record struct VeilVertex(Vector3 Position, Vector2 Uv, Colour Colour);
