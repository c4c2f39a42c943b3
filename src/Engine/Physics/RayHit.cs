namespace Kelmoria.Engine;

/// <summary>Where a ray or a swept ball met a collider; the empty hit has everything at zero and no collider.</summary>
public readonly struct RayHit
{
    internal RayHit(Vector3 point, Vector3 normal, float distance, Collider collider)
    {
        Point = point;
        Normal = normal;
        Distance = distance;
        Collider = collider;
    }

    public Vector3 Point { get; }

    /// <summary>Out of the surface that was hit.</summary>
    public Vector3 Normal { get; }

    /// <summary>From the start along the direction; for a swept ball, how far its centre travelled.</summary>
    public float Distance { get; }

    public Collider? Collider { get; }

    /// <summary>The collider's own entity, whose layer and tag count.</summary>
    public Entity? Entity => Collider?.Entity;

    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
}
