namespace Kelmoria.Engine;

/// <summary>One copy of a mesh that hides what is behind it.</summary>
public readonly record struct Solid(Mesh Mesh, Matrix4x4 Matrix, Material Material, Colour Colour, Bounds Bounds);
