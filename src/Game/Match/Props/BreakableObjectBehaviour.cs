/*
 * Sets up a prop's look and loot on its first frame, then breaks it when RPC_BrObjectTakeDamage
 * arrives. A client that receives that call changes its own collider, smoke and visuals, while the
 * master alone goes on to RPC_ObjectDropLoot, which starts DropCoins and in the end destroys the
 * networked object. _isBroken holds the prop to one break, and a group's pieces ignore both calls
 * and leave them to their parent.
 */
namespace Kelmoria.Game;

/// <summary>
/// A prop of the arena that breaks: it shows one of its looks, blocks the way, and when broken smokes, leaves the way free and,
/// from the master, scatters its coins and debris before it goes. A group's pieces break with their parent.
/// </summary>
public sealed class BreakableObjectBehaviour : Component
{
    public const string BreakSound = "IMPACT_OBJECT";
    const int FewestCoins = 2, MostCoins = 4;
    const float CoinEvery = 0.05f, BeforeGone = 1f;
    const float PushLeast = 1f, PushMost = 3f;

    public NetView? _netView;
    public bool isParentOfGroup, isChildOfGroup;
    public int _durability;
    public int _lootDropAmount = 5;
    public bool _isBroken;
    public string lootPrefabName = "";
    public Collider? _collider;
    public List<Entity> _modularObjects = [], _possibleObjects = [];
    public List<Template> _ragdollObjects = [];
    public Entity? _breakableGameobject;
    public List<Entity> _childGameobjects = [];
    public Template? _droplootPrefab;
    public Entity? _smokeParticleEffect;

    protected override void OnFirstFrame()
    {
        _netView ??= Entity.Find<NetView>();
        if (isParentOfGroup) _lootDropAmount = _childGameobjects.Count;
        else
        {
            // The upper bound is exclusive, so a single prop rolls 2, 3 or 4 coins, where a group
            // drops one for each child.
            _lootDropAmount = Rng.Range(FewestCoins, MostCoins + 1);
            // With three looks this gives 0, 1 or 2; with none it gives 0, so Pick is not asked to
            // choose from an empty list.
            var shown = Rng.Range(0, Math.Max(_modularObjects.Count, 1));
            // A copy, because a picked look is taken out of it and so cannot be picked twice.
            _possibleObjects = [.. _modularObjects];
            foreach (var look in _possibleObjects) look.Active = false;
            for (var i = 0; i < shown; i++)
            {
                var look = Rng.Pick(_possibleObjects);
                look.Active = true;
                _possibleObjects.Remove(look);
            }
        }
        _smokeParticleEffect?.Active = false;
        lootPrefabName = _droplootPrefab?.Name ?? lootPrefabName;
        _isBroken = false;
        if (!isParentOfGroup) _breakableGameobject?.Active = true;
        if (isChildOfGroup || _collider is null) return;
        _collider.Enabled = true;
        // Comes after the collider is switched on, so that the path graph takes in the prop as an
        // obstacle.
        Pathfinding.Current.Graph?.UpdateGraph(_collider.Bounds);
    }

    /// <summary>Breaks the prop on every client that hears it. What the bytes say does not matter.</summary>
    [Remote(Sender.Anyone)]
    public void RPC_BrObjectTakeDamage(byte[] damage)
    {
        if (_isBroken || isChildOfGroup) return;
        AudioManager.Instance?.Play(BreakSound, Entity);
        if (_collider is not null)
        {
            _collider.Enabled = false;
            Pathfinding.Current.Graph?.UpdateGraph(_collider.Bounds);
        }
        _smokeParticleEffect?.Active = true;
        _breakableGameobject?.Active = false;
        if (isParentOfGroup) foreach (var piece in _childGameobjects) piece.Active = false;
        // Clients roll their own amounts, but the master's is the one sent, so the loot drops once
        // however many clients run this.
        if (Net.IsMaster) _netView?.Call(nameof(RPC_ObjectDropLoot), Target.Master, _lootDropAmount);
        _isBroken = true;
    }

    [Remote(Sender.Master)]
    public void RPC_ObjectDropLoot(int lootAmount)
    {
        if (isChildOfGroup) return;
        if (!isParentOfGroup && _ragdollObjects.Count > 0)
        {
            var debris = Rng.Pick(_ragdollObjects).Spawn(Entity.Position, Quaternion.Identity);
            var push = new Vector3(Rng.Range(PushLeast, PushMost), Rng.Range(PushLeast, PushMost), Rng.Range(PushLeast, PushMost));
            debris.Find<Rigidbody>()?.AddForce(push, ForceMode.Impulse);
        }
        Start(DropCoins(lootAmount));
    }

    /// <summary>
    /// Four coins take 4 × 0.05 = 0.2 s, and the prop goes 1 s after the last one.
    /// </summary>
    IEnumerator<Wait> DropCoins(int lootAmount)
    {
        for (var made = 0; made < lootAmount; made++)
        {
            yield return Wait.Seconds(CoinEvery);
            Net.SpawnSceneOwned(NetPlayerRecource.TemplateFolder + lootPrefabName, Entity.Position, Entity.Rotation);
        }
        yield return Wait.Seconds(BeforeGone);
        if (_netView is null) yield break;
        // Needs the view, so it has to come before Destroy.
        Net.RemoveBufferedCalls(_netView);
        Net.Destroy(_netView);
    }
}
