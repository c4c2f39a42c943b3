namespace Kelmoria.Desktop.Rendering.Spatial;

/// <summary>
/// Takes the engine's left-handed space, +Z ahead, to OpenGL's clip space. The engine never sees these matrices: this is the
/// one place where the handedness changes. Matrices act on row vectors, as everywhere in the engine.
/// </summary>
static class Projection
{
    /// <summary>From world points to clip space, for a camera that sees <paramref name="spread"/> one unit ahead.</summary>
    public static Matrix4x4 Perspective(in Matrix4x4 view, Vector2 spread, float near, float far)
    {
        var depth = far - near;
        var project = new Matrix4x4(
            1f / spread.X, 0f, 0f, 0f,
            0f, 1f / spread.Y, 0f, 0f,
            0f, 0f, (far + near) / depth, 1f,
            0f, 0f, -2f * far * near / depth, 0f);
        return view * project;
    }

    /// <summary>The sun's view of <paramref name="area"/>: along its light, with the whole box inside the picture.</summary>
    public static Matrix4x4 Sunlit(Bounds area, Vector3 towardsSun)
    {
        var back = towardsSun.Normalized;
        var side = Vector3.Cross(MathF.Abs(back.Y) > 0.99f ? Vector3.Forward : Vector3.Up, back).Normalized;
        var up = Vector3.Cross(back, side);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = area.Min + area.Size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            var local = new Vector3(Vector3.Dot(point, side), Vector3.Dot(point, up), -Vector3.Dot(point, back));
            (min, max) = (Vector3.Min(min, local), Vector3.Max(max, local));
        }

        // Rows take a world point to its place across the light and its depth along it, then to -1..1 on every axis.
        var axes = new Matrix4x4(
            side.X, up.X, -back.X, 0f,
            side.Y, up.Y, -back.Y, 0f,
            side.Z, up.Z, -back.Z, 0f,
            0f, 0f, 0f, 1f);
        var size = max - min;
        var fit = Matrix4x4.CreateTranslation(-(min + max) / 2f) * Matrix4x4.CreateScale(2f / size.X, 2f / size.Y, 2f / size.Z);
        return axes * fit;
    }
}
