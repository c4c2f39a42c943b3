using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// A mesh's vertices and indices on the graphics card, made once for each mesh, drawn as many copies at a time as share a
/// call, each with its own <see cref="Instance"/> from the instance buffer. The mesh lets go of its own copy of what the card
/// now holds, and these buffers read it back for it when somebody asks for it again, or before they are deleted.
/// </summary>
sealed class MeshBuffers : IDisposable, IMeshKeeper
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertexBuffer;

    /// <summary>None for a mesh whose every three vertices in turn are a triangle.</summary>
    readonly uint? indexBuffer;
    readonly uint instanceBuffer;

    readonly int vertexCount;

    public unsafe MeshBuffers(GL gl, Mesh mesh, uint instanceBuffer)
    {
        this.instanceBuffer = instanceBuffer;
        this.gl = gl;
        var vertices = mesh.Vertices;
        vertexCount = vertices.Length;
        IndexCount = (uint)mesh.Indices.Length;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);

        // Written straight into the buffer, so that a large mesh leaves no copy behind for the collector.
        var bytes = (nuint)(vertexCount * sizeof(Corner));
        gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, null, BufferUsageARB.StaticDraw);
        if (vertexCount > 0)
        {
            var mapped = gl.MapBuffer(BufferTargetARB.ArrayBuffer, BufferAccessARB.WriteOnly);
            var corners = new Span<Corner>(mapped, vertexCount);
            for (var i = 0; i < corners.Length; i++)
            {
                ref readonly var vertex = ref vertices[i];
                var colour = vertex.Colour;
                var marks = new Vector3(vertex.Glow, vertex.Paint, vertex.Sway);
                corners[i] = new(vertex.Position, vertex.Normal, new(colour.R, colour.G, colour.B, colour.A), marks);
            }

            gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
        }

        if (mesh.HasIndices)
        {
            indexBuffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer.Value);
            var indices = MemoryMarshal.Cast<int, uint>(mesh.Indices);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }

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
        mesh.LetGo(this);
    }

    public uint IndexCount { get; }

    /// <summary>Reads the vertices and indices back from the card, through a binding point that no drawing uses.</summary>
    public unsafe (Vertex[] Vertices, int[] Indices) GiveBack()
    {
        var vertices = new Vertex[vertexCount];
        var indices = new int[indexBuffer is null ? 0 : IndexCount];
        var target = BufferTargetARB.CopyReadBuffer;
        gl.BindBuffer(target, vertexBuffer);
        if (vertexCount > 0)
        {
            var corners = new ReadOnlySpan<Corner>(gl.MapBuffer(target, BufferAccessARB.ReadOnly), vertexCount);
            for (var i = 0; i < vertices.Length; i++)
            {
                ref readonly var corner = ref corners[i];
                var (colour, marks) = (corner.Colour, corner.Marks);
                vertices[i] = new(corner.Position, corner.Normal, new(colour.X, colour.Y, colour.Z, colour.W))
                {
                    Glow = marks.X,
                    Paint = marks.Y,
                    Sway = marks.Z,
                };
            }

            gl.UnmapBuffer(target);
        }

        if (indexBuffer is { } inOrder)
        {
            gl.BindBuffer(target, inOrder);
            gl.GetBufferSubData(target, 0, MemoryMarshal.Cast<int, uint>(indices.AsSpan()));
        }

        gl.BindBuffer(target, 0);
        return (vertices, indices);
    }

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

        if (indexBuffer is null) gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, IndexCount, (uint)count);
        else gl.DrawElementsInstanced(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertexBuffer);
        if (indexBuffer is { } indices) gl.DeleteBuffer(indices);
        gl.DeleteVertexArray(vertexArray);
    }

    /// <summary>Glow, paint and sway travel together as one attribute.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Colour, Vector3 Marks);
}
