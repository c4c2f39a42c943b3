using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>Tells a renderer that draws on the processor from a graphics card, whose costs are of another kind.</summary>
static class SoftwareRasteriser
{
    static readonly string[] Names = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software"];

    public static bool Draws(GL gl)
    {
        var renderer = gl.GetStringS(StringName.Renderer) ?? "";
        return Array.Exists(Names, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
