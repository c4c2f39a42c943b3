using System.Runtime.InteropServices;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// What one copy of a mesh needs of its own when many copies are drawn with one call: its pose, the matrix of its normals, its
/// colours, and how much of it has dissolved and how it is shaded.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Instance(Matrix4x4 Model, Matrix4x4 NormalMatrix, Vector4 Tint, Vector4 Paint, Vector4 Flash, Vector4 Look)
{
    /// <summary>The first attribute location after the mesh's own four.</summary>
    public const uint FirstLocation = 4;

    /// <summary>The columns of both matrices, the tint, the paint, the flash and the look.</summary>
    public const int Attributes = 12;
}
