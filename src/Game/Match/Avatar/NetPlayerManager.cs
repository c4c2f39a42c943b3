namespace Kelmoria.Game;

/// <summary>The root of a tank in battle, through which every other part of the tank reaches it.</summary>
public sealed partial class NetPlayerManager : Component
{
    const int DefaultPower = 20;
    const float DefaultDamageMultiplier = 1.2f;

    public bool isTeam1;
    public TeamID teamID = TeamID.Neutral;

    /// <summary>Set on the template.</summary>
    public TankModel tankModel;

    /// <summary>False only where a dead tank stays dead.</summary>
    public bool _respawnOn = true;

    /// <summary>The participant that spawned this tank; known only on the spawning client.</summary>
    public NetPlayerRecource? _netPlayer;

    public bool _NPC;
    public bool _tutorial;

    /// <summary>The visual root of the tank, which the scale effect scales.</summary>
    public Entity? characterTransform;

    public Collider? _playerCollider;

    /// <summary>The colliders by which the other side's guns find this tank.</summary>
    public AutoFireTargetHandler? autoFireTargetHandler;

    /// <summary>The tank's looks, which flash its muzzle as its shots leave.</summary>
    public PlayerVisualHandler? _playerVisualHandler;
    public Rigidbody? _rigidbody;
    public NetView? _netView;
    public CharacterMovement? _characterMovement;
    public InputManager? _inputManager;

    /// <summary>The bars over the tank, coloured by side.</summary>
    public Image? _playerHealthBar, _playerDamageBar;

    /// <summary>The canvas over the tank with its name and bars.</summary>
    public Entity? _worldSpaceCanvas;

    /// <summary>The name over the tanks of other clients.</summary>
    public Label? _playerNameWolrdSpace;

    /// <summary>The buff-timer ring under the tank.</summary>
    public Entity? timerCircleVisual;

    /// <summary>What the cameras follow while the tank is alive, and while it is a wreck.</summary>
    public Entity? virtualCamTarget, virtualCamRagdollTarget;

    /// <summary>The paint given to the tanks of the other team.</summary>
    public Colour enemyTankMaterial = Colour.White;

    /// <summary>The renderers that take <see cref="enemyTankMaterial"/>.</summary>
    public List<MeshRenderer> tankRenderer = [];

    public bool _timerOn, isInvisible, canBeTurnedVisible = true;
    public bool tauntAudioIsPlaying;
    public bool interrupted;

    public string _playerName = "";
    public int _characterPower = DefaultPower;
    public int _savedStartPower;
    public float _damageMultiplier = DefaultDamageMultiplier;
    public bool characterDead;
    public float respawnWaitTime = 9f;
    public float deathWaitTime = 1f;
    public float damageBlinkTime = 0.2f;

    /// <summary>Enemy tanks inside this tank's trigger.</summary>
    public List<Entity> _collidingPlayers = [];

    public int _ownerID;
    public int personalKillCount, personalAssistCount, multikillCounter;
    public float multikilltimer = 5f;

    /// <summary>The nine values this tank was spawned with; null on a copy that came without them.</summary>
    public AvatarData? Data => AvatarData.From(_netView?.Data);

    /// <summary>Whether this client acts for the tank: its owner's, or the master's for a bot.</summary>
    public bool IsMine => _netView is { IsMine: true };

    public void SetNetPlayer(NetPlayerRecource netPlayer) => _netPlayer = netPlayer;

    public void EnablePlayerInputs() => characterDead = false;

    public void ChangeMaterialToEnemy()
    {
        foreach (var renderer in tankRenderer) renderer.Material.Paint = enemyTankMaterial;
    }

    /// <summary>True puts the tank back on its team's layer; false lets it pass through other tanks.</summary>
    public void ChangePlayerCollisionLayer(bool colliding)
    {
        if (!colliding) _collidingPlayers.Clear();
        PutOnLayer(colliding ? Layers.OfTeam(isTeam1) : Layers.NoPlayerCollisionLayer);
    }

    /// <summary>
    /// Puts the tank and its parts on a layer. A bot's sight stays a sensor: on a team's layer the other side's guns would take
    /// it for the tank itself.
    /// </summary>
    public void PutOnLayer(int layer)
    {
        foreach (var part in Entity.Tree())
            if (part.Layer != Layers.Sensor) part.Layer = layer;
    }

    /// <summary>Puts the tank back on its team's layer once no enemy tank is inside it.</summary>
    public IEnumerator<Wait> SafeColliderEnableCoroutine()
    {
        while (true)
        {
            _collidingPlayers.RemoveAll(other => !other.Exists());
            if (_collidingPlayers.Count == 0) break;
            yield return Wait.Step;
        }
        ChangePlayerCollisionLayer(true);
    }

    /// <summary>Tanks of the other side that came inside this tank, so that it can wait for them to leave.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsEnemyTank(other) && !_collidingPlayers.Contains(other.Entity)) _collidingPlayers.Add(other.Entity);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsEnemyTank(other)) _collidingPlayers.Remove(other.Entity);
    }

    /// <summary>A tank that stands where tanks wait to come in is gone on this client.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger && other.Entity.Tag == Tags.SpawnWait && !Entity.IsDoomed) Entity.Destroy();
    }

    bool IsEnemyTank(Collider other) => other.Entity.Layer == Layers.OfTeam(!isTeam1);

    protected override void OnCreate()
    {
        _netView ??= Entity.Find<NetView>();
        _rigidbody ??= Entity.Find<Rigidbody>();
        _characterMovement ??= Entity.Find<CharacterMovement>();
    }
}
