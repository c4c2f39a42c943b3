namespace Kelmoria.Game;

/// <summary>
/// The hurting part of a shot. Every client's copy flies, but only the shooter's client (the master for a bot) judges its contacts,
/// predicts the damage on its own copy of the victim and tells the victim's owner.
/// </summary>
public sealed partial class NetworkedHitColliderBehaviour : Component
{
    const float NearHitShare = 0.75f;
    const float OwnerWatchPeriod = 0.1f;

    public bool _initReady;
    public bool is_NPC;
    public int _viewID;

    /// <summary>Two children that fly on the shooter's team layer with the shot.</summary>
    public Entity? _childObject1, _childObject2;

    public bool killColliderOnOwnerDeath;
    public int colliderDamage;
    public int _force;
    public bool destroySelfOnCollision;
    public bool singleHitSameTarget;
    public List<Entity> hitList = [];
    public bool dealsDamageOnStay;
    public float onStayDamageTickTimer = 0.5f;
    public Entity? playerObject;
    public NetView? _owner;
    public MessageInfo _info;
    public NetworkedAbilityInfo? abilityInfo;

    /// <summary>Layers whose objects take stay ticks.</summary>
    public LayerMask collisionLayers;

    /// <summary>Layers that count as enemies; the other team's layer joins at set-up.</summary>
    public LayerMask enemyTeamLayer;

    /// <summary>When the shot was sent, on the server's clock; the flight catches up with it.</summary>
    public double timestamp;

    public Vector3 _hitPosition;

    /// <summary>Hits nearer than this deal three quarters.</summary>
    public float maxDamageDistance;

    public float _stayTime;

    /// <summary>On the shooter's client, for the match tally and the white floating text.</summary>
    public event Action<NetworkedHitColliderBehaviour, Entity, int>? DealtDamage;

    public void InitializeColliderInformation(MessageInfo info, int ownerId, int damage, int force, bool isBot)
    {
        is_NPC = isBot;
        timestamp = info.SentAt;
        colliderDamage = damage;
        _force = force;
        _info = info;
        _owner = info.View;
        playerObject = _owner?.Entity;
        abilityInfo = Entity.FindAbove<NetworkedAbilityInfo>();

        // The shooter's layer names its team.
        bool team1 = playerObject?.Layer != Layers.Team2;
        int own = Layers.OfTeam(team1), enemy = Layers.OfTeam(!team1);
        Entity.Layer = own;
        if (_childObject1 is not null) _childObject1.Layer = own;
        if (_childObject2 is not null) _childObject2.Layer = own;
        enemyTeamLayer = enemyTeamLayer | LayerMask.Of(enemy);

        _viewID = ownerId != 0 ? ownerId : _owner?.Id ?? 0;
        _initReady = true;
        if (_owner is { IsSceneOwned: false }) playerObject?.Find<CharacterHealth>()?.SetCombatState(true);
    }

    public void SetColliderInformation(int damage, bool damageOnTick)
    {
        colliderDamage = damage;
        singleHitSameTarget = !damageOnTick;
        dealsDamageOnStay = damageOnTick;
    }

    public MessageInfo GetInfo() => _info;

    public Vector3 GetHitPosition() => _hitPosition;

    public void ClearHitList() => hitList.Clear();

    public void DestroySelf() => Entity.Destroy();

    protected override void OnFirstFrame()
    {
        if (Entity.Find<NetView>() is { } view) playerObject = view.Entity;
        if (killColliderOnOwnerDeath) Start(WatchOwner());
    }

    IEnumerator<Wait> WatchOwner()
    {
        while (true)
        {
            yield return Wait.Seconds(OwnerWatchPeriod);
            if (playerObject?.Find<CharacterHealth>() is not { isAlive: true })
            {
                DestroySelf();
                yield break;
            }
        }
    }
}
