namespace Kelmoria.Game;

/// <summary>A tank's death as every client sees it: off its team's list, stopped, blown up, thrown about, and then dissolved.</summary>
public sealed class PlayerDeath : Component
{
    const int BotItem = 5;
    const float MinionForceFactor = 0.5f, TankForceFactor = 2f;
    const float RemovalDelay = 1f;
    static readonly Vector3 DefaultDirection = new(1f, 0f, 1f);
    const float DefaultForce = 2f;

    public bool NPC;
    public bool isMinion;

    /// <summary>False where tanks stay dead: the master then removes a dead bot.</summary>
    public bool _respawnOn = true;

    public Vector3 _ragdollDirection = DefaultDirection;
    public float _ragdollForce = DefaultForce;

    /// <summary>Seconds from the death to the dissolve.</summary>
    public float deathWaitTime = 4f;

    /// <summary>The explosion played where the tank dies; the pieces it comes apart into are thrown by its visuals.</summary>
    public string? deathEffect;

    /// <summary>The hit and track colliders, hidden with the tank.</summary>
    public Entity? playerTargetCollider, playerTrackCollider1;

    NetView? _netView;
    NetPlayerManager? _netPlayerManager;
    bool died;

    /// <summary>Whether this client's copy of the tank has died: it is a wreck until its respawn clears it.</summary>
    public bool HasDied => died;

    /// <summary>Raised on this client when its copy of the tank dies.</summary>
    public Signal Died { get; } = new();

    protected override void OnEnable()
    {
        _netView = Entity.Find<NetView>();
        _netPlayerManager = Entity.Find<NetPlayerManager>();
        if (_netView?.Data is { Length: > BotItem } data && data[BotItem] is bool bot) NPC = bot;
        (_ragdollDirection, _ragdollForce) = (DefaultDirection, DefaultForce);
    }

    public void GetRagdollForceInfo(Vector3 direction, float force) => (_ragdollDirection, _ragdollForce) = (new(direction.X, 0f, direction.Z), force);

    /// <summary>
    /// Every client hears that the tank died; the client that sent it has every client run the death once, with its direction.
    /// </summary>
    [Remote(Sender.OwnerOrMaster)]
    public void RPC_PlayerDeathStart(MessageInfo info)
    {
        if (info.Sender == Net.LocalPlayer || !Net.InRoom) _netView?.Call(nameof(RPC_PlayerDeath), Target.All, _ragdollDirection, _ragdollForce);
    }

    [Remote(Sender.OwnerOrMaster)]
    public void RPC_PlayerDeath(Vector3 direction, float force)
    {
        if (died) return;
        died = true;
        LeaveTeamLists();

        if (deathEffect is not null) Templates.Find(deathEffect)?.Spawn(Entity.Position, Entity.Rotation);
        _netPlayerManager?.TankVisuals(false);
        playerTargetCollider?.Active = false;
        playerTrackCollider1?.Active = false;
        _netPlayerManager?._worldSpaceCanvas?.Active = false;

        var movement = Entity.Find<CharacterMovement>();
        movement?.ResetVelocity();
        movement?.AllowMovement(false);
        movement?.AllowRotation(false);
        Entity.Find<Collider>()?.Enabled = false;
        movement?.AddImpulseForceToRagdoll(direction, force * (isMinion ? MinionForceFactor : TankForceFactor));
        Died.Raise();
        Start(DeathRoutine());
    }

    void LeaveTeamLists()
    {
        if (GamemodeController.instance is not { } match || _netPlayerManager is null) return;
        bool team1 = _netPlayerManager.isTeam1 && !match.matchEnded;
        (team1 ? match.team1PlayerCharacters : match.team2PlayerCharacters).Remove(_netPlayerManager);
        (team1 ? match.team1PlayerObjects : match.team2PlayerObjects).Remove(Entity);
    }

    IEnumerator<Wait> DeathRoutine()
    {
        yield return Wait.Seconds(deathWaitTime);
        // The client that acts for the tank tells everybody, late comers too; the others' copies only wait for it.
        if (_netView is { IsMine: true }) _netView.Call(nameof(NetPlayerManager.RPC_DissolveAvatar), Target.AllBuffered, true);
        yield return Wait.Seconds(RemovalDelay);
        if (GamemodeController.instance is { matchEnded: true } || !NPC || !Net.IsMaster || _respawnOn || _netView is null) yield break;
        Log.Info($"NPC name:{_netView.Owner?.Nickname}");
        Net.RemoveBufferedCalls(_netView);
        Net.Destroy(_netView);
    }
}
