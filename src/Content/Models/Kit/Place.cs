namespace Kelmoria.Content;

/// <summary>Matrices that place a part: where it stands, how it is turned, and how it is stretched.</summary>
public static class Place
{
    /// <summary>Swaps X and Z, so that a loop drawn as (forward, up) and swept along Z becomes a side view swept across X.</summary>
    public static readonly Matrix4x4 SideView = new(0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 1f);

    /// <summary>Turns a loop drawn as (right, forward) and swept along Z into a top view swept upwards.</summary>
    public static readonly Matrix4x4 TopView = new(1f, 0f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 0f, 1f);

    /// <summary>Turned by pitch, yaw and roll in degrees, then moved to <paramref name="position"/>.</summary>
    public static Matrix4x4 At(Vector3 position, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(position);

    /// <summary>Stretched along each axis first, then turned and moved.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 scale, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Matrix4x4.CreateScale(scale) * At(position, pitch, yaw, roll);

    public static Matrix4x4 MirroredX => Matrix4x4.CreateScale(-1f, 1f, 1f);
}
