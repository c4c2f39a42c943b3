namespace Kelmoria.Game;

/// <summary>A throw driven by the physics: one push at the start, a nose that follows the flight, and a burst on what it meets.</summary>
public sealed class ThrownAbilityBehaviour : Component
{
    /// <summary>In the object's own axes.</summary>
    public Vector3 throwDirection = Vector3.Forward;

    public float throwForce = 20f;
    public Rigidbody? rb;
    public bool isExplosive;
    public Template? explosionPrefab;
    public bool destroySelfOnCollision;

    protected override void OnFirstFrame()
    {
        rb ??= Entity.Find<Rigidbody>();
        rb?.AddForce(Entity.Rotation * throwDirection * throwForce, ForceMode.Impulse);
    }

    protected override void OnFrame()
    {
        if (rb is { Velocity: var velocity } && velocity.LengthSquared() > 0f) Entity.Forward = velocity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isExplosive) return;
        if (rb is not null)
        {
            rb.UseGravity = false;
            rb.IsKinematic = true;
        }
        explosionPrefab?.Spawn(Entity.Position, Quaternion.Identity);
        if (destroySelfOnCollision) Entity.Destroy();
    }
}
