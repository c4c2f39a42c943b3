/*
 * Draws the queue's veils as blended triangles over the solids and sky already in the framebuffer.
 * The renderer's constructor keeps the vertex array and buffer that MakeVeilBuffers sets up; on
 * each draw, Upload packs the corners of all veils into that buffer, and DrawVeils then draws each
 * veil as its own range of it, in the queue's order.
 */
using Silk.NET.OpenGL;

namespace Kelmoria.Desktop.Rendering.Spatial;

sealed partial class CameraRenderer
{
    /// <summary>
    /// Position takes 3, uv 2 and colour 4: the corner in Upload and the sizes in MakeVeilBuffers
    /// must both add up to this.
    /// </summary>
    const int VeilFloats = 9;

    readonly uint veilArray;
    readonly uint veilBuffer;
    float[] veilData = new float[VeilFloats * 1024];

    void DrawVeils(Camera camera, in Matrix4x4 viewProjection)
    {
        var veils = queue.Veils;
        if (veils.IsEmpty) return;
        Upload(queue.VeilVertices);

        gl.Enable(EnableCap.Blend);
        // The veil's colour is added whole and what lies behind is scaled by one minus its alpha,
        // so alpha 0 only adds and alpha 1 replaces.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        veilShader.Use();
        veilShader.Set("viewProjection", viewProjection);
        veilShader.Set("eye", camera.Entity.Position);
        SetFog(veilShader, camera.Lighting.Fog);
        gl.BindVertexArray(veilArray);
        foreach (ref readonly var veil in veils)
        {
            var material = veil.Source.Material;
            // Set for every veil, because the one before may have left the test either way.
            if (material.OnTop) gl.Disable(EnableCap.DepthTest);
            else gl.Enable(EnableCap.DepthTest);
            veilShader.Set("pattern", (int)material.Pattern);
            veilShader.Set("additive", material.Shading == Shading.Additive ? 1f : 0f);
            gl.DrawArrays(PrimitiveType.Triangles, veil.Start, (uint)veil.Count);
            DrawCalls++;
        }

        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
    }

    void Upload(ReadOnlySpan<VeilVertex> vertices)
    {
        var length = vertices.Length * VeilFloats;
        // Old contents need no copying, since every corner is rewritten. From 9216 floats, 1025
        // corners need 9225, so the array doubles to 18432.
        if (veilData.Length < length) veilData = new float[Math.Max(length, veilData.Length * 2)];
        var at = 0;
        foreach (ref readonly var vertex in vertices)
        {
            var (position, uv, colour) = (vertex.Position, vertex.Uv, vertex.Colour);
            ReadOnlySpan<float> corner =
                [position.X, position.Y, position.Z, uv.X, uv.Y, colour.R, colour.G, colour.B, Maths.Clamp01(colour.A)];
            corner.CopyTo(veilData.AsSpan(at));
            at += VeilFloats;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, veilBuffer);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, veilData.AsSpan(0, length), BufferUsageARB.StreamDraw);
    }

    unsafe (uint Array, uint Buffer) MakeVeilBuffers()
    {
        var array = gl.GenVertexArray();
        var buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var offset = 0;
        foreach (var (location, size) in (ReadOnlySpan<(uint, int)>)[(0, 3), (1, 2), (2, 4)])
        {
            gl.EnableVertexAttribArray(location);
            const uint Stride = VeilFloats * sizeof(float);
            // The vertex array records the buffer bound at this call, so both binds come first.
            // Offsets are 0, 12 and 20 bytes in a stride of 36.
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, Stride, (void*)(offset * sizeof(float)));
            offset += size;
        }

        gl.BindVertexArray(0);
        return (array, buffer);
    }
}
