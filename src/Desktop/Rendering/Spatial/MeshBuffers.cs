using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>A mesh's vertices and indices on the graphics card, made once for each mesh.</summary>
sealed class MeshBuffers : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public unsafe MeshBuffers(GL gl, Mesh mesh)
    {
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

        gl.BindVertexArray(0);
    }

    public uint IndexCount { get; }

    public unsafe void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null);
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
