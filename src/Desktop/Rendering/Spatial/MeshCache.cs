using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// The buffers of every mesh drawn so far, and the one buffer of copies that they all draw from. Meshes never change, so a mesh
/// is its own key. The cache holds its meshes weakly: a mesh made for one battle, or anew for each shape of an aiming arc, gives
/// its buffers back once nothing holds it any more. A mesh that let go of its vertices for its buffers takes them back before the
/// buffers go, so that another renderer can draw it after this one.
/// </summary>
sealed class MeshCache(GL gl) : IDisposable
{
    /// <summary>The buffers of meshes that are gone are looked for once there are this many more than after the last look.</summary>
    const int MadeBetweenSweeps = 256;

    readonly ConditionalWeakTable<Mesh, MeshBuffers> buffers = [];
    readonly List<(WeakReference<Mesh> Mesh, MeshBuffers Buffers)> made = [];
    int sweepAt = MadeBetweenSweeps;

    public uint InstanceBuffer { get; } = gl.GenBuffer();

    public MeshBuffers this[Mesh mesh]
    {
        get
        {
            if (buffers.TryGetValue(mesh, out var entry)) return entry;
            entry = new(gl, mesh, InstanceBuffer);
            buffers.Add(mesh, entry);
            made.Add((new(mesh), entry));
            if (made.Count >= sweepAt) Sweep();
            return entry;
        }
    }

    public void Dispose()
    {
        foreach (var (mesh, entry) in made)
        {
            if (mesh.TryGetTarget(out var alive)) alive.TakeBackFrom(entry);
            entry.Dispose();
        }

        made.Clear();
        buffers.Clear();
        gl.DeleteBuffer(InstanceBuffer);
    }

    void Sweep()
    {
        made.RemoveAll(static entry =>
        {
            if (entry.Mesh.TryGetTarget(out _)) return false;
            entry.Buffers.Dispose();
            return true;
        });
        sweepAt = made.Count + MadeBetweenSweeps;
    }
}
