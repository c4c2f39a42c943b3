namespace Kelmoria.Engine;

/// <summary>Rotations in degrees. Euler angles apply about Z, then X, then Y; positive yaw turns right and positive pitch looks down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>; no turn for a zero vector.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Euler(MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.RadToDeg, direction.Yaw, 0f);

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public bool IsFinite => float.IsFinite(rotation.LengthSquared());

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: count all of it as yaw.
                var vertical = level < 1e-4f;
                var yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                var roll = vertical ? 0f : MathF.Atan2(right.Y, (rotation * Vector3.Up).Y);
                return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }
    }

    // Rounding noise just under zero must read as 0, not as 360.
    static float Degrees(float radians) => radians * Maths.RadToDeg is var degrees and < -1e-3f
        ? degrees + 360f
        : MathF.Max(radians * Maths.RadToDeg, 0f);
}
