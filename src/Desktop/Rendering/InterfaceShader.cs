/*
 * Holds the GLSL sources that InterfaceRenderer compiles through ShaderProgram, which puts the
 * version line before them. The vertex stage maps interface units to clip space and passes the
 * rest on; the fragment stage drops pixels outside the clip, samples, greys, tints and adds the
 * gleam. Texel and tint are both premultiplied, so their product is too.
 */
namespace Kelmoria.Desktop.Rendering;

/// <summary>The shader of the interface: tinted, clipped, optionally grey, with a gleam that crosses a picture.</summary>
static class InterfaceShader
{
    /// <summary>
    /// The origin is the bottom left: on a 1280 by 720 screen, (640, 180) becomes (0, -0.5). Clip
    /// and effect are flat because the six corners of a quad carry equal values.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec2 picture;
        layout(location = 3) in vec4 colour;
        layout(location = 4) in vec4 clip;
        layout(location = 5) in vec3 effect;
        uniform vec2 screen;
        out vec2 vUv;
        out vec2 vPicture;
        out vec4 vColour;
        flat out vec4 vClip;
        flat out vec3 vEffect;
        void main() {
            vUv = uv;
            vPicture = picture;
            vColour = colour;
            vClip = clip;
            vEffect = effect;
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// At width 0.2 the gleam's centre runs from -0.375 to 1.375, while the slanted coordinate
    /// spans -0.175 to 1.175, so nothing shows at either end. Multiplying by alpha keeps the gleam
    /// off clear pixels.
    /// </summary>
    public const string Fragment = """
        in vec2 vUv;
        in vec2 vPicture;
        in vec4 vColour;
        flat in vec4 vClip;
        flat in vec3 vEffect;
        uniform sampler2D picture;
        out vec4 colour;
        const float GleamSlant = 0.35;
        const float GleamStrength = 0.65;
        void main() {
            vec2 pixel = gl_FragCoord.xy;
            if (pixel.x < vClip.x || pixel.y < vClip.y || pixel.x > vClip.z || pixel.y > vClip.w) discard;
            vec4 texel = texture(picture, vUv);
            if (vEffect.x > 0.5) texel.rgb = vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114)));
            colour = texel * vColour;
            float width = vEffect.y;
            if (width > 0.0) {
                // The band leans, and runs from wholly left of the picture to wholly right of it.
                float across = vPicture.x + (vPicture.y - 0.5) * GleamSlant;
                float centre = mix(-width - GleamSlant * 0.5, 1.0 + width + GleamSlant * 0.5, vEffect.z);
                float gleam = 1.0 - smoothstep(0.0, width, abs(across - centre));
                colour.rgb += vec3(gleam * GleamStrength) * colour.a;
            }
        }
        """;
}
