/*
 * Collects what one camera sees. Fill takes over the camera's pose and view limits, then lets each
 * renderer on the camera's layers add itself through the Add methods, which read that pose. Solids
 * and shadow casters go into lists of their own; see-through triangles share one vertex list, and
 * each Veil marks one renderer's run in it.
 */
using System.Runtime.InteropServices;

namespace Kelmoria.Engine;

/// <summary>What one camera sees on one frame, as lists that a host can draw. Filling it again reuses its memory.</summary>
public sealed partial class RenderQueue
{
    readonly List<Solid> solids = [];
    readonly List<Solid> stillCasters = [];
    readonly List<Solid> movingCasters = [];
    readonly List<Veil> veils = [];
    readonly List<VeilVertex> veilVertices = [];
    /// <summary>
    /// Normals of the four side planes, pointing into the view. The planes pass through the eye,
    /// and as only the sign of a distance counts, the normals needn't have length 1.
    /// </summary>
    readonly Vector3[] sides = new Vector3[4];
    float far;

    /// <summary>
    /// Like the other spans, a view of the list's own memory: read it before the next Fill.
    /// </summary>
    public ReadOnlySpan<Solid> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>In view or not: a shadow can reach in from outside.</summary>
    public ReadOnlySpan<Solid> StillCasters => CollectionsMarshal.AsSpan(stillCasters);

    public ReadOnlySpan<Solid> MovingCasters => CollectionsMarshal.AsSpan(movingCasters);

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<Veil> Veils => CollectionsMarshal.AsSpan(veils);

    public ReadOnlySpan<VeilVertex> VeilVertices => CollectionsMarshal.AsSpan(veilVertices);

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    public void Fill(Camera camera)
    {
        // Must come first, as renderers use the eye, axes and sides while they draw.
        Reset(camera);
        var renderers = Stage.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.Layers.Contains(renderer.Entity.Layer)) continue;
            var start = veilVertices.Count;
            renderer.Draw(this);
            if (veilVertices.Count == start) continue;
            veils.Add(new(renderer, start, veilVertices.Count - start, Vector3.Dot(renderer.Entity.Position - Eye, Forward)));
        }

        // Moves only the veils, not their vertices, so each Start stays right.
        veils.Sort();
    }

    internal void AddSolid(Mesh mesh, in Matrix4x4 matrix, Material material, Colour colour, ShadowKind shadow)
    {
        const float TooFaintForShadow = 0.5f;
        if (material.DissolveAmount >= 1f) return;
        var solid = new Solid(mesh, matrix, material, colour, mesh.BoundsAt(matrix));
        // Only this list depends on the view; casters are kept regardless.
        if (Sees(solid.Bounds)) solids.Add(solid);
        if (shadow == ShadowKind.None || material.DissolveAmount > TooFaintForShadow) return;
        (shadow == ShadowKind.Still ? stillCasters : movingCasters).Add(solid);
    }

    internal bool Sees(Vector3 centre, float radius) => Sees(Bounds.Around(centre, new(radius * 2f)));

    /// <summary>False only for a box that is wholly out of view.</summary>
    public bool Sees(Bounds bounds)
    {
        // Half the size against the absolute normal is the box's furthest reach towards the
        // inside. If even that falls short of one plane, the box is out. A box near a corner of
        // the view can pass without being seen.
        var (centre, half) = (bounds.Centre - Eye, bounds.Size / 2f);
        foreach (var inwards in sides)
        {
            if (Vector3.Dot(centre, inwards) + Vector3.Dot(half, Vector3.Abs(inwards)) < 0f) return false;
        }

        return Vector3.Dot(centre, Forward) - Vector3.Dot(half, Vector3.Abs(Forward)) < far;
    }

    void Reset(Camera camera)
    {
        solids.Clear();
        stillCasters.Clear();
        movingCasters.Clear();
        veils.Clear();
        veilVertices.Clear();

        // Spread is half the view's width and height at distance 1. With 0.5 across, a point 10
        // ahead and 6 to the left gives 10 * 0.5 - 6 = -1, and is out.
        var (pose, spread) = (camera.Entity, camera.Spread);
        (Eye, Right, Up, Forward, far) = (pose.Position, pose.Right, pose.Up, pose.Forward, camera.Far);
        (sides[0], sides[1]) = (Forward * spread.X + Right, Forward * spread.X - Right);
        (sides[2], sides[3]) = (Forward * spread.Y + Up, Forward * spread.Y - Up);
    }
}
