using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

sealed partial class CameraRenderer
{
    readonly List<(bool Dissolves, float Nearest, int Mesh, int Shading, float Distance, int Index)> nearFirst = [];
    readonly List<(int Mesh, int Index)> byMesh = [];
    readonly Dictionary<Mesh, float> nearestOfMesh = new(ReferenceEqualityComparer.Instance);
    Instance[] instances = new Instance[256];

    void DrawSolids(Camera camera, in Matrix4x4 viewProjection, ShadowMaps? sunMaps)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);

        // The engine's fronts run clockwise as seen on the screen.
        gl.FrontFace(FrontFaceDirection.CW);

        foreach (var whole in wholeShaders) SetScene(whole, camera, viewProjection, sunMaps);
        SetScene(dissolvingShader, camera, viewProjection, sunMaps);
        if (sunMaps is not null)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, sunMaps.Texture);
        }

        var solids = queue.Solids;
        OrderNearFirst(solids, camera.Entity.Position);
        var copies = Reserve(solids.Length);
        for (var i = 0; i < nearFirst.Count; i++) copies[i] = InstanceOf(solids[nearFirst[i].Index]);
        Upload(copies);
        HandOverIn(solids);
        DrawInOrder(solids);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Less);
    }

    /// <summary>
    /// Near things first, so that what they hide is seldom shaded; the copies of one mesh go together, in one call, where the
    /// nearest of them would go, those of each look with the shader of that look; the few that dissolve come last, with their
    /// own shader.
    /// </summary>
    void OrderNearFirst(ReadOnlySpan<Solid> solids, Vector3 eye)
    {
        nearestOfMesh.Clear();
        foreach (ref readonly var solid in solids)
        {
            var distance = Vector3.DistanceSquared(solid.Bounds.Centre, eye);
            nearestOfMesh[solid.Mesh] = nearestOfMesh.TryGetValue(solid.Mesh, out var nearest) ? Math.Min(nearest, distance) : distance;
        }

        nearFirst.Clear();
        for (var i = 0; i < solids.Length; i++)
        {
            var (mesh, material) = (solids[i].Mesh, solids[i].Material);
            var distance = Vector3.DistanceSquared(solids[i].Bounds.Centre, eye);
            var (dissolves, shading) = (material.DissolveAmount > 0f, ShadingOf(material));
            nearFirst.Add((dissolves, nearestOfMesh[mesh], RuntimeHelpers.GetHashCode(mesh), shading, distance, i));
        }

        nearFirst.Sort();
    }

    /// <summary>
    /// Draws the ordered copies, one call for each run of one mesh in one look. No pass of depth alone goes first: a software
    /// rasteriser's one feeding thread would set up every triangle twice, which costs more than its many shading threads spend
    /// on what the near things drawn first do not already hide. Where two surfaces lie at one depth, the later drawn is the one
    /// seen, as it would be after such a pass.
    /// </summary>
    void DrawInOrder(ReadOnlySpan<Solid> solids)
    {
        ShaderProgram? shader = null;
        for (var start = 0; start < nearFirst.Count;)
        {
            var (dissolves, shading, mesh) = (nearFirst[start].Dissolves, nearFirst[start].Shading, solids[nearFirst[start].Index].Mesh);
            var end = start + 1;
            while (end < nearFirst.Count && nearFirst[end].Dissolves == dissolves && nearFirst[end].Shading == shading
                && solids[nearFirst[end].Index].Mesh == mesh)
            {
                end++;
            }

            var wanted = dissolves ? dissolvingShader : wholeShaders[shading];
            if (shader != wanted)
            {
                (shader = wanted).Use();
                if (dissolves) gl.Disable(EnableCap.CullFace);
                if (dissolves) gl.DepthFunc(DepthFunction.Less);
            }

            DrawCopies(mesh, start, end - start);
            start = end;
        }
    }

    /// <summary>Draws copies of a mesh for the camera, and hands a software rasteriser its work whenever there is enough of it.</summary>
    void DrawCopies(Mesh mesh, int first, int count)
    {
        meshes[mesh].Draw(first, count);
        DrawCalls++;
        if (!handsOver) return;
        sinceHandOver += mesh.TriangleCount * count;
        if (sinceHandOver < handOverEvery) return;
        gl.Flush();
        sinceHandOver = 0;
    }

    /// <summary>Spreads the hand-overs of this frame's solids over the few batches allowed.</summary>
    void HandOverIn(ReadOnlySpan<Solid> solids)
    {
        if (!handsOver) return;
        var triangles = 0;
        foreach (ref readonly var solid in solids) triangles += solid.Mesh.TriangleCount;
        handOverEvery = Math.Max(SoftwareHandOver, triangles / MostHandOvers);
        sinceHandOver = 0;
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

    /// <summary>The copies of each mesh go together, in one call.</summary>
    void DrawCasters(ReadOnlySpan<Solid> casters, Matrix4x4 lightViewProjection)
    {
        shadowShader.Use();
        shadowShader.Set("lightViewProjection", lightViewProjection);
        shadowShader.Set("time", time);
        byMesh.Clear();
        for (var i = 0; i < casters.Length; i++) byMesh.Add((RuntimeHelpers.GetHashCode(casters[i].Mesh), i));
        byMesh.Sort();
        var copies = Reserve(casters.Length);
        for (var i = 0; i < byMesh.Count; i++) copies[i] = new Instance { Model = casters[byMesh[i].Index].Matrix };
        Upload(copies);

        for (var start = 0; start < byMesh.Count;)
        {
            var mesh = casters[byMesh[start].Index].Mesh;
            var end = start + 1;
            while (end < byMesh.Count && casters[byMesh[end].Index].Mesh == mesh) end++;
            meshes[mesh].Draw(start, end - start);
            DrawCalls++;
            start = end;
        }
    }

    Span<Instance> Reserve(int count)
    {
        if (instances.Length < count) instances = new Instance[Math.Max(count, instances.Length * 2)];
        return instances.AsSpan(0, count);
    }

    void Upload(ReadOnlySpan<Instance> copies)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, meshes.InstanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
    }

    /// <summary>The flash goes into linear space here, once for the copy, and not for every corner of it on the graphics card.</summary>
    static Instance InstanceOf(in Solid solid)
    {
        var material = solid.Material;
        var (colour, paint) = (solid.Colour, material.Paint);
        return new(solid.Matrix, new(colour.R, colour.G, colour.B, Maths.Clamp01(material.DissolveAmount)),
            new(paint.R, paint.G, paint.B, ShadingOf(material)),
            new(ColourSpace.ToLinear(material.FlashColour), Maths.Clamp01(material.FlashAmount)));
    }

    static int ShadingOf(Material material) => material.Shading switch
    {
        Shading.Unlit => SolidShader.Unlit,
        Shading.Water => SolidShader.Water,
        _ => SolidShader.Lit,
    };

    static void SetFog(ShaderProgram shader, Fog? fog)
    {
        shader.Set("fogRange", fog is null ? Vector3.Zero : new Vector3(fog.Start, fog.End, 1f));
        if (shader["fogColour"] >= 0) shader.Set("fogColour", fog is null ? Vector3.Zero : ColourSpace.ToLinear(fog.Colour));
    }

}
