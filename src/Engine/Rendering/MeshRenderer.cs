namespace Kelmoria.Engine;

/// <summary>Shows a mesh at the pose of its entity.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        if (material is not null) Material = material;
    }

    public Mesh Mesh { get; set; }

    /// <summary>Only solid materials cast one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Promises that it stays as it is, so that its shadow is worked out once instead of on every frame.</summary>
    public bool IsStatic { get; init; }

    internal override void Draw(RenderQueue queue)
    {
        if (Material.IsSeeThrough) queue.AddSeeThrough(Mesh, Entity.Matrix, Material, Material.Colour);
        else queue.AddSolid(Mesh, Entity.Matrix, Material, Material.Colour, Shadow);
    }

    ShadowKind Shadow => !CastsShadow ? ShadowKind.None : IsStatic ? ShadowKind.Still : ShadowKind.Moving;
}
