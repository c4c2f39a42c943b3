using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>The buffers of every mesh drawn so far. Meshes never change, so a mesh is its own key.</summary>
sealed class MeshCache(GL gl) : IDisposable
{
    readonly Dictionary<Mesh, MeshBuffers> buffers = new(ReferenceEqualityComparer.Instance);

    public MeshBuffers this[Mesh mesh]
    {
        get
        {
            if (!buffers.TryGetValue(mesh, out var entry)) buffers[mesh] = entry = new(gl, mesh);
            return entry;
        }
    }

    public void Dispose()
    {
        foreach (var entry in buffers.Values) entry.Dispose();
        buffers.Clear();
    }
}
