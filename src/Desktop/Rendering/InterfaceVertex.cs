using System.Runtime.InteropServices;

namespace Kelmoria.Desktop.Rendering;

/// <summary>A corner of an interface quad as the interface shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
struct InterfaceVertex
{
    public const int Floats = 17;

    public Vector2 Position;

    /// <summary>Where to sample the texture.</summary>
    public Vector2 Uv;

    /// <summary>Where the corner lies on the whole picture, for the gleam.</summary>
    public Vector2 Picture;

    /// <summary>Premultiplied.</summary>
    public Vector4 Colour;

    /// <summary>The clip rectangle in framebuffer pixels: left, bottom, right, top.</summary>
    public Vector4 Clip;

    /// <summary>Grey or not, then the gleam's half width and place.</summary>
    public Vector3 Effect;
}
