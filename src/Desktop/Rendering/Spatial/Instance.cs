using System.Runtime.InteropServices;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// What one copy of a mesh needs of its own when many copies are drawn with one call: its pose, its colours, and how much of
/// it has dissolved and how it is shaded. Every corner of every copy reads all of it, so it is kept to as few columns as hold
/// it: how far it has dissolved rides in the tint's fourth place, and how it is shaded in the paint's.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Instance(Matrix4x4 Model, Vector4 Tint, Vector4 Paint, Vector4 Flash)
{
    /// <summary>The first attribute location after the mesh's own four.</summary>
    public const uint FirstLocation = 4;

    /// <summary>The columns of the matrix, the tint, the paint and the flash.</summary>
    public const int Attributes = 7;
}
