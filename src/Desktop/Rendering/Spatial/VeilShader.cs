/*
 * Holds the GLSL for see-through surfaces, whose shape comes from a formula instead of a texture.
 * Vertex takes positions already in world space and thins them with fog, and Fragment picks the
 * formula by the uniform pattern and puts out colour already multiplied by alpha.
 */
namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>The shader of see-through surfaces: a tinted white pattern, laid over or added to what is behind it.</summary>
static class VeilShader
{
    /// <summary>
    /// Fog scales colour and alpha down together, so a far veil fades to nothing instead of turning
    /// into fogColour. At full fog its alpha is 0 and Fragment discards it.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform mat4 viewProjection;
        uniform vec3 eye;
        uniform vec3 fogRange;
        out vec2 vUv;
        out vec4 vColour;
        void main() {
            vUv = uv;
            vColour = colour * (1.0 - fogAmount(distance(eye, position), fogRange));
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// A pattern number without a branch leaves m at 1, a plain tinted surface. The output suits a
    /// blend of one and one minus source alpha: white at alpha 0.5 gives 0.5 in all four channels
    /// and covers half of what is behind, while additive sets alpha to 0 and only adds light.
    /// Dividing p by max(r, 0.001) makes the noise follow the angle alone without dividing by zero
    /// at the centre.
    /// </summary>
    public const string Fragment = """
        in vec2 vUv;
        in vec4 vColour;
        uniform int pattern;
        uniform float additive;
        out vec4 colour;

        float edge(float value, float at) {
            float soft = max(fwidth(value), 0.002);
            return 1.0 - smoothstep(at - soft, at + soft, value);
        }

        void main() {
            vec2 p = vUv * 2.0 - 1.0;
            float r = length(p);
            float angle = atan(p.y, p.x);
            float shade = 1.0;
            float m = 1.0;
            if (pattern == 1) m = pow(clamp(1.0 - r, 0.0, 1.0), 1.5);
            else if (pattern == 2) m = edge(r, 0.96);
            else if (pattern == 3) m = pow(1.0 - smoothstep(0.15, 1.0, r), 1.5);
            else if (pattern == 4) m = edge(r, 0.97) * mix(0.1, 1.0, smoothstep(0.45, 0.95, r));
            else if (pattern == 5) {
                // Rounded bulges meet in shallow notches, as the billows of a cloud do.
                float lumps = 0.8 + 0.2 * abs(sin(angle * 2.5 + 0.6)) * (0.7 + 0.3 * noise(p / max(r, 0.001) * 1.5 + 2.0));
                m = 1.0 - smoothstep(0.62 * lumps, 0.98 * lumps, r);
                shade = mix(0.72, 1.08, clamp(0.5 + p.y * 0.45 - p.x * 0.25, 0.0, 1.0));
            }
            else if (pattern == 6) {
                float rays = max(1.0 - abs(p.y) * 9.0 - abs(p.x), 0.0) + max(1.0 - abs(p.x) * 9.0 - abs(p.y), 0.0);
                m = clamp(rays + pow(max(1.0 - r * 2.5, 0.0), 2.0), 0.0, 1.0);
            }
            else if (pattern == 7) {
                float rays = pow(0.5 + 0.5 * sin(angle * 7.0 + sin(angle * 3.0) * 2.0), 3.0);
                rays *= 0.65 + 0.35 * sin(angle * 13.0 + 1.0);
                m = clamp(pow(max(1.0 - r * 1.8, 0.0), 1.5) + rays * max(1.0 - r, 0.0), 0.0, 1.0);
            }
            else if (pattern == 8) {
                float ragged = 0.78 + 0.22 * noise(p / max(r, 0.001) * 2.5 + 4.0);
                m = (1.0 - smoothstep(0.55 * ragged, ragged, r)) * (0.65 + 0.35 * noise(vUv * 9.0));
            }
            else if (pattern == 9) m = 1.0 - smoothstep(0.35, 1.0, abs(p.x));

            float a = vColour.a * m;
            if (a <= 0.002) discard;
            colour = vec4(vColour.rgb * shade * a, additive > 0.5 ? 0.0 : a);
        }
        """;
}
