/*
 * Holds the GLSL of the sky as two strings. Vertex spreads one triangle over the screen and gives
 * each pixel a view direction, and Fragment turns that direction alone into a colour, so the sky
 * needs no mesh or texture. The functions noise and toSrgb must come from source put in front of
 * Fragment.
 */
namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>The shader of the sky behind everything: a gradient, the sun's glow, drifting clouds and hazy hills.</summary>
static class SkyShader
{
    /// <summary>
    /// Vertices 0, 1 and 2 land on (-1,-1), (3,-1) and (-1,3), whose triangle covers the whole -1
    /// to 1 square. At the screen's right edge the direction is forward + right, so right and up
    /// must carry the view's half width and half height.
    /// </summary>
    public const string Vertex = """
        uniform vec3 right;
        uniform vec3 up;
        uniform vec3 forward;
        out vec3 vDirection;
        void main() {
            // One triangle that covers the screen, at the far end of depth.
            vec2 corner = vec2(float((gl_VertexID & 1) << 2) - 1.0, float((gl_VertexID & 2) << 1) - 1.0);
            vDirection = forward + corner.x * right + corner.y * up;
            gl_Position = vec4(corner, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Layers are painted back to front: gradient, sun, clouds, far hills, near hills, so that each
    /// hides those before it. The power 0.55 hurries the gradient: a rise of 0.25 is already 47% of
    /// the way to zenith. The sun's disc starts about 2 degrees from its centre, which holds only
    /// if towardsSun has length one. Adding 0.12 to rise keeps the cloud division finite at the
    /// horizon.
    /// </summary>
    public const string Fragment = """
        in vec3 vDirection;
        uniform vec3 horizon;
        uniform vec3 zenith;
        uniform vec4 clouds;
        uniform vec3 towardsSun;
        uniform vec3 sunLight;
        uniform float time;
        out vec4 colour;

        float hills(float azimuth, float scale, float seed) {
            float h = 0.0;
            h += noise(vec2(azimuth * scale, seed)) * 0.6;
            h += noise(vec2(azimuth * scale * 2.3, seed + 7.0)) * 0.3;
            h += noise(vec2(azimuth * scale * 5.1, seed + 3.0)) * 0.1;
            return h;
        }

        void main() {
            vec3 d = normalize(vDirection);
            float rise = d.y;
            vec3 sky = mix(horizon, zenith, pow(clamp(rise, 0.0, 1.0), 0.55));

            float towards = max(dot(d, towardsSun), 0.0);
            sky += sunLight * (pow(towards, 48.0) * 0.45 + pow(towards, 6.0) * 0.12);
            sky = mix(sky, vec3(1.0, 0.98, 0.92) * 1.4, smoothstep(0.9994, 0.9997, towards));

            if (rise > 0.0 && clouds.a > 0.0) {
                vec2 p = d.xz / (rise + 0.12) * 0.9 + vec2(time * 0.012, time * 0.004);
                float n = noise(p * 1.3) * 0.55 + noise(p * 2.9 + 4.0) * 0.3 + noise(p * 6.7 + 9.0) * 0.15;
                float cover = smoothstep(0.52, 0.78, n) * smoothstep(0.0, 0.2, rise) * clouds.a;
                vec3 shaded = clouds.rgb * mix(0.78, 1.04, smoothstep(0.5, 0.9, n)) + sunLight * pow(towards, 8.0) * 0.2;
                sky = mix(sky, shaded, cover);
            }

            // Two ranges of far hills, the further one paler in the haze.
            float azimuth = atan(d.x, d.z);
            vec3 land = vec3(0.10, 0.22, 0.16);
            float far = 0.015 + pow(hills(azimuth, 2.0, 1.0), 1.6) * 0.09;
            float near = 0.006 + pow(hills(azimuth, 3.5, 5.0), 1.8) * 0.06;
            if (rise < far) sky = mix(sky, mix(land, horizon, 0.72), smoothstep(far, far - 0.002, rise));
            if (rise < near) sky = mix(sky, mix(land, horizon, 0.52), smoothstep(near, near - 0.002, rise));
            if (rise < 0.0) sky = mix(sky, horizon, smoothstep(0.0, -0.05, rise));

            colour = vec4(toSrgb(sky), 1.0);
        }
        """;
}
