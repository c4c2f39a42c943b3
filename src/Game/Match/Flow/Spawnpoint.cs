/*
 * Trigger contacts keep _canBeUsed up to date, and _isPlayerSpawn decides how a point comes free.
 * A tank point is taken while a tank touches it and freed when one leaves. A prop point is held by
 * Refill, which polls until the recorded prop is gone.
 */
namespace Kelmoria.Game;

/// <summary>A place where a tank or a prop appears, which counts as taken while something stands in its area.</summary>
public sealed class Spawnpoint : Component
{
    public SphereCollider? spawnAreaCollider;
    public bool _canBeUsed = true;
    public bool _isPlayerSpawn = true;
    public LayerMask checkedLayers = Layers.Teams;
    public Entity? _brekableObjectReference;
    public bool _isRightLane, _isTeam1;

    /// <summary>
    /// Asks the physics at this moment instead of reading _canBeUsed; without a collider the radius
    /// is 0.
    /// </summary>
    public bool IsCurrentlyColliding()
    {
        float radius = spawnAreaCollider?.Radius ?? 0f;
        return Physics.OverlapSphere(Entity.Position, radius, checkedLayers).Length > 0;
    }

    /// <summary>Keeps the point taken until the prop on it has gone.</summary>
    public void BreakableObjectRefillCoroutine(Entity prop)
    {
        _canBeUsed = false;
        _brekableObjectReference = prop;
        Start(Refill());
    }

    public void SpawnObject(Entity prop) { }

    protected override void OnCreate() => spawnAreaCollider ??= Entity.Find<SphereCollider>();

    protected override void OnTriggerStay(Collider other)
    {
        string tag = other.Entity.Tag;
        if (_isPlayerSpawn)
        {
            if (tag == Tags.Player) _canBeUsed = false;
            return;
        }

        if (tag is Tags.Player or Tags.BreakableObject) _canBeUsed = false;
        // Contact repeats while the prop stands here, so the reference check keeps a second Refill
        // from starting for it.
        if (tag == Tags.BreakableObject && !_brekableObjectReference.Exists()) BreakableObjectRefillCoroutine(other.Entity);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (_isPlayerSpawn && other.Entity.Tag == Tags.Player) _canBeUsed = true;
    }

    IEnumerator<Wait> Refill()
    {
        while (_brekableObjectReference.Exists())
        {
            _canBeUsed = false;
            yield return Wait.Step;
        }
        // Something else may stand here by the time the prop goes, so the area is tested before
        // the point is offered.
        _canBeUsed = !IsCurrentlyColliding();
    }
}
