using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// The buffers of every mesh drawn so far, and the one buffer of copies that they all draw from. Meshes never change, so a mesh
/// is its own key.
/// </summary>
sealed class MeshCache(GL gl) : IDisposable
{
    readonly Dictionary<Mesh, MeshBuffers> buffers = new(ReferenceEqualityComparer.Instance);

    public uint InstanceBuffer { get; } = gl.GenBuffer();

    public MeshBuffers this[Mesh mesh]
    {
        get
        {
            if (!buffers.TryGetValue(mesh, out var entry)) buffers[mesh] = entry = new(gl, mesh, InstanceBuffer);
            return entry;
        }
    }

    public void Dispose()
    {
        foreach (var entry in buffers.Values) entry.Dispose();
        buffers.Clear();
        gl.DeleteBuffer(InstanceBuffer);
    }
}
