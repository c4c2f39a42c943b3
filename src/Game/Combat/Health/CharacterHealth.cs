namespace Kelmoria.Game;

/// <summary>
/// A tank's health: the owner (the master for a bot) decides it, takes hits, heals and dies; every other copy follows its stream
/// and shows the damage that its own shots predict.
/// </summary>
public sealed partial class CharacterHealth : Component, IStreamed
{
    const int HealthItem = 2, BotItem = 5;

    /// <summary>A tutorial tank heals four times over, and a heal at 80 % or more ends its immunity.</summary>
    public bool _isTutorial;

    public bool NPC;

    /// <summary>No regeneration, no credit for a bot kill, no respawn after a zone death.</summary>
    public bool minion;

    /// <summary>A training target: the master never regenerates it, never lets it die and gives no bot-kill credit.</summary>
    public bool dummy;

    /// <summary>While on, the zone does no damage and a death does not mark the local player dead.</summary>
    public bool _respawnOn = true;

    public CharacterState characterState = CharacterState.Alive;
    public int maxHealth;
    public int currentHealth;
    public int currentHealthNetworked;
    public int oldHealth;
    public int oldHealthNetworked;
    public bool isAlive = true;
    public bool inCombat;
    public bool combatTimerOn = true;
    public bool invulnerable = true;
    public int lastHitAbilityId = DamageMessage.NoDamageAbility;

    /// <summary>View ids of the last two distinct attackers, oldest first.</summary>
    public List<int> assistHolder = [];

    public bool assistGiven;

    /// <summary>The wreck's weapon has dropped.</summary>
    public bool dropped;

    NetView? _netView;
    PlayerVisualHandler? visualHandler;

    /// <summary>
    /// Raised on the client that decides this tank when it dies: the killer's tank (null for the arena's own kill) and the ability
    /// that hit last. The avatar answers with its respawn.
    /// </summary>
    public event Action<Entity?, int>? Died;

    /// <summary>Raised on every copy when the health shown changes, for the bars over and under the tank.</summary>
    public event Action<CharacterHealth>? Changed;

    public NetView? View => _netView;

    /// <summary>Whether this client decides the tank's health: its owner, or the master for a bot.</summary>
    public bool Decides => _netView is { } view && (NPC ? Net.IsMaster || !Net.InRoom : view.IsMine);

    bool OwnHumanTank => !NPC && _netView is { IsMine: true };
    bool MasterOfBot => NPC && (Net.IsMaster || !Net.InRoom);

    protected override void OnFirstFrame()
    {
        _netView = Entity.Find<NetView>();
        if (_netView?.Data is { } data)
        {
            if (data.Length > HealthItem && data[HealthItem] is int health) maxHealth = health;
            if (data.Length > BotItem && data[BotItem] is bool bot) NPC = bot;
        }
        savedRegenPercentageAmount = healthPercentageAmountGainedPerTick;
        savedRegenTickWaitTime = healthRegenTickWaitTime;

        currentHealth = currentHealthNetworked = oldHealth = oldHealthNetworked = maxHealth;
        if (OwnHumanTank)
        {
            Invulnerable(true);
            Log.Info($"HealthBar {maxHealth}");
            _netView!.Call(nameof(RPC_SyncMaxHeathCoroutines), Target.AllBufferedViaServer);
            inCombat = false;
            inCombatTimer = 0f;
            Start(Regenerate());
        }
        else if (MasterOfBot) _netView?.Call(nameof(RPC_SyncMaxHeathCoroutines), Target.AllBufferedViaServer);
        visualHandler = Entity.Find<PlayerVisualHandler>();
        visualHandler?.SpawnVisualization();
        Changed?.Invoke(this);
    }

    protected override void OnFrame()
    {
        // Only the deciding health wrecks a tank: a copy's predicted damage may be wrong, and is put right by the stream.
        if (currentHealthNetworked > 0 && (!Decides || currentHealth > 0)) return;
        characterState = CharacterState.Dead;
        if (dropped) return;
        dropped = true;
        visualHandler?.RemoveWeaponOnDeath();
    }

    /// <summary>Back to full health and alive, as this client shows the tank.</summary>
    public void ResetHealth()
    {
        isAlive = true;
        currentHealth = oldHealth = maxHealth;
        Show();
    }

    /// <summary>Switches the immunity of every copy.</summary>
    public void Invulnerable(bool on) => _netView?.Call(nameof(RPC_Invurnable), Target.AllViaServer, on);

    [Remote(Sender.OwnerOrMaster)]
    void RPC_Invurnable(bool on) => invulnerable = on;

    public void SetCombatState(bool on)
    {
        inCombat = on;
        inCombatTimer = 0f;
    }

    public void SetCombatTimerStatus(bool on) => combatTimerOn = on;

    void Show() => Changed?.Invoke(this);
}
