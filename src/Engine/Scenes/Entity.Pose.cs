/*
 * Derives the world pose from the local position, rotation and scale. A changed local value marks
 * the entity and its descendants stale; the next read of a world value goes through Posed, which
 * brings stale ancestors up to date as well. Setters for world values convert into the parent's
 * space and store a local value.
 */
namespace Kelmoria.Engine;

public sealed partial class Entity
{
    Vector3 position;
    Quaternion rotation = Quaternion.Identity;
    Vector3 scale = Vector3.One;
    Matrix4x4 matrix = Matrix4x4.Identity;
    bool poseIsStale;
    int poseVersion;

    public Vector3 LocalPosition { get; set => SetLocal(ref field, value); }
    public Quaternion LocalRotation { get; set => SetLocal(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => SetLocal(ref field, value); } = Vector3.One;
    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => Posed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().rotation;
        // The conjugate undoes the parent's turn, which holds for unit quaternions: parent times
        // result gives the value again.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled ancestor has turned descendants.</summary>
    public Vector3 Scale
    {
        get => Posed().scale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale);
    }

    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.Euler(value); }
    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Facing(value); }
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes local points, as row vectors, into the world.</summary>
    public Matrix4x4 Matrix => Posed().matrix;

    /// <summary>Changes whenever the pose in the world may have.</summary>
    public int PoseVersion => Posed().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// Undoes translation, turn and scale in that order. With the entity at (10, 0, 0), unturned
    /// and at scale 2, the world point (12, 0, 0) becomes (1, 0, 0); an axis of scale 0 yields 0.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Quaternion.Conjugate(Rotation) * (worldPoint - Position), Scale);

    public void LookAt(Vector3 point)
    {
        if (point != Position) Forward = point - Position;
    }

    /// <summary>Turns about the entity's own axes.</summary>
    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    void SetLocal<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;
        stored = value;
        TouchPose();
    }

    void TouchPose()
    {
        // A stale entity has only stale descendants, because refreshing one refreshes its
        // ancestors too, so the walk can stop here.
        if (poseIsStale) return;
        poseIsStale = true;
        foreach (var child in children) child.TouchPose();
    }

    Entity Posed()
    {
        if (!poseIsStale) return this;
        poseIsStale = false;
        // Counts recomputations, not writes: several moves between two reads raise it once.
        poseVersion++;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        (rotation, scale) = (LocalRotation, LocalScale);
        if (Parent?.Posed() is { } parent)
        {
            // Row vectors meet the left factor first, so the parent's matrix goes on the right.
            matrix *= parent.matrix;
            (rotation, scale) = (parent.rotation * rotation, parent.scale * scale);
        }

        position = matrix.Translation;
        return this;
    }
}
