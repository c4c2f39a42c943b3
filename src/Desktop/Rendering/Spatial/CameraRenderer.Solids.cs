using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

sealed partial class CameraRenderer
{
    readonly List<(bool Dissolves, float Distance, int Index)> nearFirst = [];

    void DrawSolids(Camera camera, in Matrix4x4 viewProjection, ShadowMaps? sunMaps)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);

        // The engine's fronts run clockwise as seen on the screen.
        gl.FrontFace(FrontFaceDirection.CW);

        SetScene(wholeShader, camera, viewProjection, sunMaps);
        SetScene(dissolvingShader, camera, viewProjection, sunMaps);
        if (sunMaps is not null)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, sunMaps.Texture);
        }

        // Near things first, so that what they hide is never shaded; the few that dissolve come last, with their own shader.
        var solids = queue.Solids;
        var eye = camera.Entity.Position;
        nearFirst.Clear();
        for (var i = 0; i < solids.Length; i++)
            nearFirst.Add((solids[i].Material.DissolveAmount > 0f, Vector3.DistanceSquared(solids[i].Bounds.Centre, eye), i));
        nearFirst.Sort();
        ShaderProgram? shader = null;
        foreach (var (dissolves, _, index) in nearFirst)
        {
            ref readonly var solid = ref solids[index];
            var material = solid.Material;
            var wanted = dissolves ? dissolvingShader : wholeShader;
            if (shader != wanted)
            {
                (shader = wanted).Use();
                if (dissolves) gl.Disable(EnableCap.CullFace);
            }
            shader.Set("model", solid.Matrix);
            shader.Set("normalMatrix", NormalMatrix(solid.Matrix));
            shader.Set("tint", Vector(solid.Colour));
            shader.Set("paint", Vector(material.Paint));
            shader.Set("flash", Vector(material.FlashColour) with { W = Maths.Clamp01(material.FlashAmount) });
            shader.Set("dissolve", Maths.Clamp01(material.DissolveAmount));
            shader.Set("shading", material.Shading switch
            {
                Shading.Unlit => SolidShader.Unlit,
                Shading.Water => SolidShader.Water,
                _ => SolidShader.Lit,
            });
            meshes[solid.Mesh].Draw();
            DrawCalls++;
        }

        gl.Disable(EnableCap.CullFace);
    }

    void SetScene(ShaderProgram shader, Camera camera, in Matrix4x4 viewProjection, ShadowMaps? sunMaps)
    {
        var lighting = camera.Lighting;
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("eye", camera.Entity.Position);
        shader.Set("time", time);
        shader.Set("towardsSun", lighting.TowardsSun.Normalized);
        shader.Set("sunLight", lighting.Sun);
        shader.Set("skyLight", lighting.SkyLight);
        shader.Set("groundLight", lighting.GroundLight);
        shader.Set("rimLight", lighting.Rim);
        shader.Set("skyColour", ColourSpace.ToLinear(camera.Sky?.Zenith ?? Sky.Day.Zenith));
        SetFog(shader, lighting.Fog);
        shader.Set("shadows", sunMaps is null ? 0f : 1f);
        shader.Set("sunShadowMap", 0);
        if (sunMaps is null) return;
        shader.Set("lightViewProjection", sunMaps.LightViewProjection);
        shader.Set("shadowBias", sunMaps.TexelReach);
        shader.Set("shadowTexel", 1f / sunMaps.Size);
    }

    void DrawCasters(ReadOnlySpan<Solid> casters, Matrix4x4 lightViewProjection)
    {
        shadowShader.Use();
        shadowShader.Set("lightViewProjection", lightViewProjection);
        shadowShader.Set("time", time);
        foreach (ref readonly var caster in casters)
        {
            shadowShader.Set("model", caster.Matrix);
            meshes[caster.Mesh].Draw();
            DrawCalls++;
        }
    }

    static void SetFog(ShaderProgram shader, Fog? fog)
    {
        shader.Set("fogRange", fog is null ? Vector3.Zero : new Vector3(fog.Start, fog.End, 1f));
        if (shader["fogColour"] >= 0) shader.Set("fogColour", fog is null ? Vector3.Zero : ColourSpace.ToLinear(fog.Colour));
    }

    /// <summary>Normals go with the inverse transpose, so that a squashed box keeps its faces' normals square to them.</summary>
    static Matrix4x4 NormalMatrix(in Matrix4x4 model)
    {
        var turn = model with { M41 = 0f, M42 = 0f, M43 = 0f };
        return Matrix4x4.Invert(turn, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    static Vector4 Vector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
}
