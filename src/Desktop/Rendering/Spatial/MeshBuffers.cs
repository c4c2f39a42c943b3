using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// A mesh's vertices and indices on the graphics card, made once for each mesh, drawn as many copies at a time as share a
/// call, each with its own <see cref="Instance"/> from the instance buffer.
/// </summary>
sealed class MeshBuffers : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly uint instanceBuffer;

    public unsafe MeshBuffers(GL gl, Mesh mesh, uint instanceBuffer)
    {
        this.instanceBuffer = instanceBuffer;
        this.gl = gl;
        var corners = new Corner[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var colour = vertex.Colour;
            var marks = new Vector3(vertex.Glow, vertex.Paint, vertex.Sway);
            corners[i] = new(vertex.Position, vertex.Normal, new(colour.R, colour.G, colour.B, colour.A), marks);
        }

        IndexCount = (uint)mesh.Indices.Length;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.Cast<int, uint>(mesh.Indices), BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(Corner);
        var offset = 0;
        foreach (var (location, size) in (ReadOnlySpan<(uint, int)>)[(0, 3), (1, 3), (2, 4), (3, 3)])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, stride, (void*)(offset * sizeof(float)));
            offset += size;
        }

        for (var i = 0u; i < Instance.Attributes; i++)
        {
            gl.EnableVertexAttribArray(Instance.FirstLocation + i);
            gl.VertexAttribDivisor(Instance.FirstLocation + i, 1);
        }

        gl.BindVertexArray(0);
    }

    public uint IndexCount { get; }

    /// <summary>Draws the copies from <paramref name="first"/> on in the instance buffer, which is bound.</summary>
    public unsafe void Draw(int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);

        // Without a base instance in OpenGL 3.3, the copies' attributes are pointed at where this call's copies begin.
        var stride = (uint)sizeof(Instance);
        var start = first * sizeof(Instance);
        const int Floats = 4;
        for (var i = 0u; i < Instance.Attributes; i++)
        {
            var at = (void*)(start + i * Floats * sizeof(float));
            gl.VertexAttribPointer(Instance.FirstLocation + i, Floats, VertexAttribPointerType.Float, false, stride, at);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteVertexArray(vertexArray);
    }

    /// <summary>Glow, paint and sway travel together as one attribute.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Colour, Vector3 Marks);
}
