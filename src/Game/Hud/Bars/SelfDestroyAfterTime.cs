namespace Kelmoria.Game;

/// <summary>Removes an object after a while, and may switch its collider off sooner.</summary>
public sealed class SelfDestroyAfterTime : Component
{
    public float lifetime = 1f;
    public Collider? col;
    public bool disableColliderAfterTime;
    public float colliderLifeTime = 1f;
    public Colour selfColor = Colour.White;

    protected override void OnFirstFrame()
    {
        After(lifetime, Entity.Destroy);
        if (disableColliderAfterTime) After(colliderLifeTime, () => col?.Enabled = false);
    }
}
