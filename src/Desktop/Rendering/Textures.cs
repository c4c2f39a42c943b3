/*
 * Sets filtering and edge clamping on whichever 2D texture is bound, so the caller must bind its
 * own first.
 */
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering;

/// <summary>The settings that every texture of ours shares.</summary>
static class Textures
{
    public static void Configure(GL gl, TextureMinFilter filter)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        // Magnifying knows only nearest and linear, so a mipmapped filter such as
        // LinearMipmapLinear becomes linear here.
        var magnify = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }
}
