namespace Kelmoria.Engine;

/// <summary>What a collider met, as told to the components on either side.</summary>
public readonly struct Collision
{
    internal Collision(Collider collider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's own entity, whose layer and tag count.</summary>
    public Entity Entity => Collider.Entity;

    /// <summary>Where they touch; zero once they have parted.</summary>
    public Vector3 Point { get; }

    /// <summary>Points away from the other collider, towards the one being told; zero once they have parted.</summary>
    public Vector3 Normal { get; }

    /// <summary>The other body's velocity less this one's, as they were before the step in which they met.</summary>
    public Vector3 RelativeVelocity { get; }
}
