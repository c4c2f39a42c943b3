/*
 * Supplies one text of GLSL helpers to the shader programs that CameraRenderer builds; for the
 * solid shaders it follows the text that picks their variant. Besides colour and noise it covers
 * fog and the sway of plants. GLSL needs a function declared before it is called, so hash stands
 * ahead of noise, and sine ahead of swayed.
 */
namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>Functions that several of the world's shaders share: colour space and noise.</summary>
static class Glsl
{
    /// <summary>
    /// In the colour functions, step picks the straight or curved part for each channel by itself.
    /// Noise blends hashes of whole-numbered cell corners, which neighbouring cells share, so no
    /// seam shows between them. Fog runs from fog.x to fog.y and is off unless fog.z exceeds 0.5:
    /// with (10, 30, 1), a distance of 15 gives 0.25, and the max avoids dividing by zero when both
    /// ends meet. For sine, a quarter turn gives turn 0.5, rough 1 and result 1. Swayed leaves
    /// height alone, and a sway of 0 moves nothing.
    /// </summary>
    public const string Common = """
        vec3 toLinear(vec3 srgb) {
            vec3 low = srgb / 12.92;
            vec3 high = pow((srgb + 0.055) / 1.055, vec3(2.4));
            return mix(low, high, step(vec3(0.04045), srgb));
        }
        // Three square roots in place of a power, which a software rasteriser works out slowly for every pixel: the curve they
        // make is within one step in 255 of the exact one.
        vec3 toSrgb(vec3 linear) {
            linear = clamp(linear, 0.0, 1.0);
            vec3 root = sqrt(linear);
            vec3 fourth = sqrt(root);
            vec3 high = 0.585122381 * root + 0.783140355 * fourth - 0.368262736 * sqrt(fourth);
            return mix(linear * 12.92, high, step(vec3(0.0031308), linear));
        }
        float hash(vec3 p) {
            p = fract(p * 0.3183099 + 0.1);
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }
        float hash(vec2 p) { return hash(vec3(p, 0.37)); }
        float noise(vec2 p) {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1, 0)), f.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), f.x), f.y);
        }
        float noise(vec3 p) {
            vec3 i = floor(p);
            vec3 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(
                mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x), mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x),
                    mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y),
                f.z);
        }
        float fogAmount(float distance, vec3 fog) {
            return fog.z > 0.5 ? clamp((distance - fog.x) / max(fog.y - fog.x, 0.001), 0.0, 1.0) : 0.0;
        }
        // A sine within a thousandth of the true one, from a few products: every corner of the grass and the trees sways, and
        // the true sine costs the one thread that feeds a software rasteriser dearly.
        vec2 sine(vec2 angle) {
            vec2 turn = fract(angle * 0.15915494 + 0.5) * 2.0 - 1.0;
            vec2 rough = 4.0 * turn * (1.0 - abs(turn));
            return 0.225 * (rough * abs(rough) - rough) + rough;
        }
        vec3 swayed(vec3 world, float sway, float time) {
            const float Reach = 0.07;
            const float QuarterTurn = 1.5707963;
            vec2 phase = vec2(time * 1.7 + world.x * 0.7 + world.z * 0.3, time * 1.3 + world.z * 0.6 + world.x * 0.2);
            vec2 wave = sine(phase + vec2(0.0, QuarterTurn));
            return world + vec3(wave.x, 0.0, wave.y) * sway * Reach;
        }
        """;
}
