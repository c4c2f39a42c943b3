using Kelmoria.Game.StateMachine;

namespace Kelmoria.Game;

/// <summary>
/// A bot tank's brain: on the master client it watches the enemies in its sight, runs its states, follows its paths by steering
/// the tank, fires the basic attack, watches for its death and, at the match end, sends the bot's statistics.
/// </summary>
public sealed partial class AIBehaviour : Component
{
    const float PercentOfHealthHigh = 70f, PercentOfHealthLow = 35f;
    const int HealthOnOtherClients = 700;

    public BehaviourType _behaviourType;
    public StateName _state = StateName.Targeting;
    public CombatType _combatType;
    public bool _summon;
    public Entity? _owner;
    public int _ownerID;
    public bool isTeam1;
    public string? aiName;
    public int aiLevel = 1;
    public int aiMaxHealth = 400;
    public bool matchStarted, matchEnded, resultSetup;
    public bool aiAlive = true, aiRemoved;

    public NetView? _netView;
    public CharacterHealth? characterHealth;
    public CharacterMovement? characterMovement;
    public NetPlayerManager? netPlayerManager;
    public PlayerAbilities? playerAbilities;
    public Rigidbody? rigidBody;

    public StateMachine<AIBehaviour>? stateMachine { get; private set; }

    public Entity? currentTarget;
    public CharacterHealth? currentTargetCharacterhealth;
    public List<Entity?> teammates = [];
    public List<Entity?> availableTargets = [];

    /// <summary>Threats the bot runs from; nothing adds to it yet.</summary>
    public List<Entity?> abilityHitColliders = [];

    /// <summary>Its forward is where a shot goes when the target is out of range.</summary>
    public Entity? shootPointTransform;

    public int _health, _healthHigh, _healthLow;
    public bool _target, _safeArea, _escapeRoute;
    public float _attackDistance = 5f;
    public float _attackDistanceBasicAttack = 8f;
    public float minimumPreferredCombatDistance = 2f;
    public float stateThinkTime = 0.5f;
    public float _thinkingTime;
    public bool _thinking;
    public bool collidingWithPlayer;
    public int ownTeamLayer;

    /// <summary>Shown over the tank while its maker watches: the state's name in its colour.</summary>
    public Label? stateText;

    /// <summary>Rings on the ground for its maker: the preferred least distance and the attack distance.</summary>
    public Entity? minDistSprite, attackDistSprite;

    /// <summary>This bot's two routines of the attack, which its leaving the attack stops.</summary>
    public Routine? thinkCoroutine, targetCoroutine;

    /// <summary>Where the attack last meant to go.</summary>
    public Vector3 moveDir;

    public BotDifficultySettings settings = new();
    public BotDifficultyLevel difficultyLevel = BotDifficultyLevel.Hard;

    bool OnMaster => Net.IsMaster || !Net.InRoom;

    GamemodeController? Match => GamemodeController.instance;

    Vector3 Position => Entity.Position;

    protected override void OnCreate()
    {
        _netView ??= Entity.Find<NetView>();
        characterHealth ??= Entity.Find<CharacterHealth>();
        characterMovement ??= Entity.Find<CharacterMovement>();
        netPlayerManager ??= Entity.Find<NetPlayerManager>();
        rigidBody ??= Entity.Find<Rigidbody>();
    }

    protected override void OnEnable()
    {
        GamemodeController.MatchEnd += EndMatch;
        matchStarted = false;
    }

    protected override void OnDisable() => GamemodeController.MatchEnd -= EndMatch;

    void EndMatch() => Enabled = false;

    protected override void OnFirstFrame()
    {
        if (Match is { matchEnded: true })
        {
            Enabled = false;
            return;
        }
        TakeTeam();
        _owner = _ownerID <= 0 ? Entity : Net.FindView(_ownerID)?.Entity ?? Entity;
        if (_ownerID > 0) Log.Info($"Owner name {_owner.Name}");
        if (!OnMaster)
        {
            _health = HealthOnOtherClients;
            return;
        }

        TakeCharge();
        TakeThresholds();
    }

    void TakeThresholds()
    {
        var maxHealth = characterHealth?.maxHealth ?? 0;
        _healthHigh = (int)(maxHealth / 100f * PercentOfHealthHigh);
        _healthLow = (int)(maxHealth / 100f * PercentOfHealthLow);
    }

    void TakeTeam()
    {
        if (AvatarData.From(_netView?.Data) is not { } data) return;
        if (_summon) _ownerID = data.OwnerId;
        if (data.Team is not (1 or 2)) return;
        isTeam1 = data.Team == 1;
        ownTeamLayer = Layers.OfTeam(isTeam1);
        if (Match is { } match) teammates = isTeam1 ? match.team1PlayerObjects : match.team2PlayerObjects;
    }

    /// <summary>Builds what only the deciding client needs, and starts looking for a target.</summary>
    void TakeCharge()
    {
        _targetPosition = Position;
        stateMachine = new(this);
        stateMachine.ChangeState(TargetingState.Instance);
        _safeArea = true;
        _target = false;
        _health = characterHealth?.currentHealthNetworked ?? 0;
    }
}
