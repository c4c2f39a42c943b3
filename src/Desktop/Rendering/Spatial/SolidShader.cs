/*
 * Holds the GLSL for solids drawn as many copies, and the defines that choose a variant of it.
 * Vertex places, sways and tints each copy and finds its place in the shadow map; Fragment then
 * lights, ripples, dissolves and fogs it. ShadowVertex and ShadowFragment draw the same shapes as
 * depth alone. Both vertex shaders must place and sway a vertex alike, or shadows would part from
 * their casters.
 */
namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>The shader of solids: vertex colours lit in linear space by sun, sky, ground and rim, in shadow and fog.</summary>
static class SolidShader
{
    /// <summary>
    /// The look travels in paint.a of each copy. Fragment has no test for 0: whatever is neither 1
    /// nor 2 is shaded as lit.
    /// </summary>
    public const int Lit = 0;
    /// <summary>
    /// Must stay equal to the 1 that Fragment compares with and that OnlyUnlit defines. This look
    /// keeps its plain colour and takes no light, glow or fog, though a flash still shows.
    /// </summary>
    public const int Unlit = 1;
    /// <summary>
    /// Must stay equal to the 2 in Fragment and in OnlyWater. Water is lit as other solids are,
    /// with ripples, sky reflection and glints on top.
    /// </summary>
    public const int Water = 2;

    /// <summary>Goes before the library for the variant that dissolves, which shades each copy as its own look asks.</summary>
    public const string Dissolving = "#define DISSOLVES\n";

    /// <summary>
    /// Go before the library for the variants that shade whole copies of one look only. A software rasteriser works out both
    /// sides of every branch for every pixel, so a shader that knows its look leaves out the water's ripples everywhere else.
    /// </summary>
    public const string OnlyLit = "#define ONLY_SHADING 0\n";

    /// <summary>
    /// Makes unlit a constant true, so the lighting, the shadow lookup and the fog can be dropped
    /// when the shader is compiled.
    /// </summary>
    public const string OnlyUnlit = "#define ONLY_SHADING 1\n";

    /// <summary>
    /// Makes water a constant true. The copy's own look is then not read, so a copy of another look
    /// drawn with this variant would ripple too.
    /// </summary>
    public const string OnlyWater = "#define ONLY_SHADING 2\n";

    /// <summary>
    /// A mat4 fills four locations, 4 to 7, which is why tint starts at 8. In marks, x is glow, y
    /// is how far paint colours the vertex, and z goes to the sway. Adding 0.5 before the cut to
    /// int rounds the look, so 1.99 still gives 2. The shadow lookup moves the point out by
    /// shadowBias along its normal, then maps -1..1 to 0..1 without dividing by w, so
    /// lightViewProjection must be a parallel projection.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec3 marks;
        layout(location = 4) in mat4 model;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec4 paint;
        layout(location = 10) in vec4 flashIn;
        uniform mat4 viewProjection;
        uniform mat4 lightViewProjection;
        uniform float time;
        uniform float shadowBias;

        // A software rasteriser sets up each value that goes to the pixels, four at a time, for every triangle, on the one
        // thread that feeds it: the glow rides along with the place.
        out vec4 vWorldGlow;
        out vec3 vNormal;
        out vec3 vAlbedo;
        out vec3 vShadow;
        flat out vec4 flash;
        flat out float dissolve;
        flat out int shading;

        void main() {
            // The flash is one colour for the whole copy, already in linear space.
            flash = flashIn;
            dissolve = tint.a;
            shading = int(paint.a + 0.5);
            vec3 world = swayed((model * vec4(position, 1.0)).xyz, marks.z, time);

            // The cofactors of the pose turn normals as its inverse transpose does, but for a length that the normalising
            // takes away, and a sign that a mirroring pose flips; they cost fewer sums than reading a matrix for every corner.
            vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
            vec3 across = cross(x, y);
            mat3 cofactors = mat3(cross(y, z), cross(z, x), across);
            vec3 n = normalize(cofactors * normal) * sign(dot(across, z));
            vWorldGlow = vec4(world, marks.x);
            vNormal = n;
            vAlbedo = toLinear(colour.rgb * tint.rgb * mix(vec3(1.0), paint.rgb, marks.y));
            vShadow = (lightViewProjection * vec4(world + n * shadowBias, 1.0)).xyz * 0.5 + 0.5;
            gl_Position = viewProjection * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// Outside the shadow map, or with shadows below 0.5, the sun counts as unblocked. Ambient
    /// light follows n.y: 1 takes skyLight, -1 groundLight, 0 half of each. The order matters:
    /// ripples tilt the normal before any light is worked out, glow then pulls the result back to
    /// the plain colour, flash covers both, and fog comes last so that distance fades them all.
    /// With dissolve at 0.5, grain under 0.5 is discarded and grain from 0.5 to 0.56 burns orange.
    /// </summary>
    public const string Fragment = """
        in vec4 vWorldGlow;
        in vec3 vNormal;
        in vec3 vAlbedo;
        in vec3 vShadow;
        flat in vec4 flash;
        flat in float dissolve;
        flat in int shading;
        uniform vec3 eye;
        uniform vec3 towardsSun;
        uniform vec3 sunLight;
        uniform vec3 skyLight;
        uniform vec3 groundLight;
        uniform vec3 rimLight;
        uniform vec3 skyColour;
        uniform vec3 fogRange;
        uniform vec3 fogColour;
        uniform float shadows;
        uniform sampler2DShadow sunShadowMap;
        uniform float time;
        out vec4 colour;

        uniform float shadowTexel;

        float sunShadow() {
            if (shadows < 0.5 || any(lessThan(vShadow, vec3(0.0))) || any(greaterThan(vShadow, vec3(1.0)))) return 1.0;

            // Two filtered taps, a texel apart on the diagonal, soften the edge.
            vec3 step = vec3(shadowTexel * 0.75, shadowTexel * 0.75, 0.0);
            return (texture(sunShadowMap, vShadow + step) + texture(sunShadowMap, vShadow - step)) * 0.5;
        }

        void main() {
            vec3 vWorld = vWorldGlow.xyz;
            float vGlow = vWorldGlow.w;
            const float DissolveScale = 3.5;
            const float DissolveEdge = 0.06;
        #ifdef ONLY_SHADING
            const bool unlit = ONLY_SHADING == 1;
            const bool water = ONLY_SHADING == 2;
        #else
            bool unlit = shading == 1;
            bool water = shading == 2;
        #endif
        #ifdef DISSOLVES
            // Only this variant may discard: elsewhere hidden surfaces are skipped before they are shaded.
            float grain = noise(vWorld * DissolveScale);
            if (grain < dissolve) discard;
        #endif

            vec3 n = normalize(vNormal);
        #ifdef DISSOLVES
            // Through the holes the inside shows, lit as the side that faces the eye.
            if (!gl_FrontFacing) n = -n;
        #endif
            vec3 toEye = normalize(eye - vWorld);
            vec3 result;
            float crest = 0.0;
            if (unlit) {
                result = vAlbedo;
            } else {
                if (water) {
                    // Ripples tilt the surface; the sun glints off their crests.
                    vec2 p = vWorld.xz;
                    float dx = sin(p.x * 2.1 + time * 1.6) * 0.6 + sin(p.x * 3.7 - p.y * 1.3 + time * 2.3) * 0.4;
                    float dz = cos(p.y * 2.4 + time * 1.2) * 0.6 + cos(p.y * 4.1 + p.x * 1.7 - time * 2.0) * 0.4;
                    n = normalize(n + vec3(dx, 0.0, dz) * 0.16);
                    crest = smoothstep(0.55, 1.0, dx * dz + 0.5);
                }
                float sun = max(dot(n, towardsSun), 0.0) * sunShadow();
                vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
                float away = 1.0 - max(dot(n, toEye), 0.0);
                float edgeOn = away * away * away * (1.0 - abs(n.y));
                result = vAlbedo * (sunLight * sun + ambient + rimLight * edgeOn);
                if (water) {
                    float facing = away * away * away * away;
                    result = mix(result, skyColour, facing * 0.5);
                    float glint = pow(max(dot(reflect(-towardsSun, n), toEye), 0.0), 90.0);
                    float twinkle = noise(vWorld.xz * 11.0 + vec2(time * 0.9, -time * 0.6)) * noise(vWorld.xz * 3.1 - time * 0.5);
                    float sparkle = smoothstep(0.93, 1.0, twinkle * 1.6);
                    result = result * (0.92 + 0.16 * crest) + sunLight * (glint * 0.8 + sparkle * 0.35) * sun;
                }
                result = mix(result, vAlbedo, vGlow);
            }

            result = mix(result, flash.rgb, flash.a);
        #ifdef DISSOLVES
            if (grain < dissolve + DissolveEdge) result = mix(result, vec3(1.0, 0.55, 0.15) * 2.0, 0.8);
        #endif
            if (!unlit) result = mix(result, fogColour, fogAmount(distance(eye, vWorld), fogRange));
            colour = vec4(toSrgb(result), 1.0);
        }
        """;

    /// <summary>Only depth: what the sun sees.</summary>
    public const string ShadowVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 3) in vec3 marks;
        layout(location = 4) in mat4 model;
        uniform mat4 lightViewProjection;
        uniform float time;
        void main() {
            vec3 world = swayed((model * vec4(position, 1.0)).xyz, marks.z, time);
            gl_Position = lightViewProjection * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// Depth is written without any output from this stage, so the body stays empty. Nothing is
    /// discarded here, so a dissolving copy drawn with it casts a whole shadow.
    /// </summary>
    public const string ShadowFragment = "void main() { }";
}
