namespace Kelmoria.Engine;

/// <summary>Our space on the framework's vectors: left-handed, +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => new(1f, 0f, 0f);
        public static Vector3 Up => new(0f, 1f, 0f);
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => new(0f, 0f, 1f);

        /// <summary>The direction, or zero for a zero vector.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The compass heading in degrees: 0 is forward and 90 is right.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadToDeg;

        public bool IsFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        /// <summary>The angle between two directions, positive when it turns clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a zero vector.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
