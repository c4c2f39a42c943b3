using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

sealed partial class CameraRenderer
{
    void DrawSolids(Camera camera, in Matrix4x4 viewProjection, ShadowMaps? sunMaps)
    {
        var lighting = camera.Lighting;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);

        // The engine's fronts run clockwise as seen on the screen.
        gl.FrontFace(FrontFaceDirection.CW);

        solidShader.Use();
        solidShader.Set("viewProjection", viewProjection);
        solidShader.Set("eye", camera.Entity.Position);
        solidShader.Set("time", time);
        solidShader.Set("towardsSun", lighting.TowardsSun.Normalized);
        solidShader.Set("sunLight", lighting.Sun);
        solidShader.Set("skyLight", lighting.SkyLight);
        solidShader.Set("groundLight", lighting.GroundLight);
        solidShader.Set("rimLight", lighting.Rim);
        solidShader.Set("skyColour", ColourSpace.ToLinear(camera.Sky?.Zenith ?? Sky.Day.Zenith));
        SetFog(solidShader, lighting.Fog);
        solidShader.Set("shadows", sunMaps is null ? 0f : 1f);
        solidShader.Set("stillShadow", 0);
        solidShader.Set("movingShadow", 1);
        if (sunMaps is not null)
        {
            solidShader.Set("lightViewProjection", sunMaps.LightViewProjection);
            solidShader.Set("shadowBias", sunMaps.TexelReach);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, sunMaps.StillTexture);
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, sunMaps.MovingTexture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        foreach (ref readonly var solid in queue.Solids)
        {
            var material = solid.Material;
            solidShader.Set("model", solid.Matrix);
            solidShader.Set("normalMatrix", NormalMatrix(solid.Matrix));
            solidShader.Set("tint", Vector(solid.Colour));
            solidShader.Set("paint", Vector(material.Paint));
            solidShader.Set("flash", new Vector4(material.FlashColour.R, material.FlashColour.G, material.FlashColour.B, Maths.Clamp01(material.FlashAmount)));
            solidShader.Set("dissolve", Maths.Clamp01(material.DissolveAmount));
            solidShader.Set("shading", material.Shading switch { Shading.Unlit => SolidShader.Unlit, Shading.Water => SolidShader.Water, _ => SolidShader.Lit });
            meshes[solid.Mesh].Draw();
        }

        gl.Disable(EnableCap.CullFace);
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
