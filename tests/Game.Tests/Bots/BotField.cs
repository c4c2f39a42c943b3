namespace Kelmoria.Game.Tests.Bots;

/// <summary>
/// The real arena with a match that lets bots move, where a test puts bot tanks and plain enemy tanks wherever it likes and
/// plays seconds of battle. The tanks drive at the bots' speed along what their brains steer.
/// </summary>
sealed class BotField : IDisposable
{
    public const float BotSpeed = 1.4f;
    public const float Sight = BotBrain.Sight;
    const int BotHealth = 700;

    readonly World world;
    World.Scope? scope;

    public BotField(int seed = 1, Action? install = null)
    {
        world = new(new() { Seed = seed, LogSink = entry => Assert.Null(entry.Exception) });
        scope = world.Enter();
        install?.Invoke();
        Arena.Build().Spawn();
        Match = new GamemodeController();
        new Entity("Match", Match).Spawn();
        world.Step(Clock.StepSize);
        Match.botsCanMove = true;
        if (install is null) return;
        // A field among others steps its world only on request.
        scope.Value.Dispose();
        scope = null;
    }

    public GamemodeController Match { get; }

    public World World => world;

    public List<(AIBehaviour Bot, Vector3 At)> Trail { get; } = [];

    /// <summary>A bot of the team at the point, with a gun that only counts its shots.</summary>
    public AIBehaviour Bot(int team, Vector3 at, BehaviourType personality = BehaviourType.Agressive, int health = BotHealth)
    {
        var tank = Tank(team, at, health, BotParts(personality));
        var brain = tank.Get<AIBehaviour>();
        brain.teammates = team == 1 ? Match.team1PlayerObjects : Match.team2PlayerObjects;
        brain.isTeam1 = team == 1;
        return brain;
    }

    /// <summary>A bot tank as a template builds it, ready to be spawned over the network: like the game's, it belongs to whoever is the master.</summary>
    public static Entity BotTank() =>
        new("Bot", [new NetView { FollowsMaster = true }, .. TankParts(), .. BotParts(BehaviourType.Agressive)]) { Tag = Tags.Player };

    /// <summary>The brain and sight that bot templates get, with the personality that the test wants.</summary>
    static SceneItem[] BotParts(BehaviourType personality)
    {
        var parts = BotBrain.Parts(TankModel.Vudad);
        parts.OfType<AIBehaviour>().Single()._behaviourType = personality;
        return [.. parts, new PlayerAbilities { NPC = true, randomiseAbilitiesForAI = false, basicAttackAbility = new CountingGun() }];
    }

    static SceneItem[] TankParts() =>
    [
        new Rigidbody { Mass = 100f, FreezeRotation = true }, new SphereCollider { Radius = 0.5f, Centre = new(0f, 0.5f, 0f), Friction = 0f },
        new CharacterHealth { maxHealth = BotHealth }, new CharacterMovement { isNPC = true }, new NetPlayerManager(), new Drive(), new Bumps(),
    ];

    /// <summary>A tank that stands where it is put and does nothing.</summary>
    public Entity Enemy(int team, Vector3 at, int health = BotHealth) => Tank(team, at, health);

    Entity Tank(int team, Vector3 at, int health, params SceneItem[] parts)
    {
        var tank = new Entity($"Tank {Match.team1PlayerObjects.Count + Match.team2PlayerObjects.Count + 1}",
            [.. TankParts(), .. parts])
        {
            Tag = Tags.Player,
            Layer = Layers.OfTeam(team == 1),
            LocalPosition = at,
        };
        (team == 1 ? Match.team1PlayerObjects : Match.team2PlayerObjects).Add(tank);
        tank.Spawn();
        world.Step(Clock.StepSize);
        var life = tank.Get<CharacterHealth>();
        life.currentHealth = life.currentHealthNetworked = health;
        return tank;
    }

    /// <summary>Plays on, calling back after each frame.</summary>
    public void Play(float seconds, Action? everyFrame = null)
    {
        for (var played = 0f; played < seconds; played += Clock.StepSize)
        {
            world.Step(Clock.StepSize);
            everyFrame?.Invoke();
        }
    }

    /// <summary>Runs code inside this field's world, for a test that plays several side by side.</summary>
    public T Run<T>(Func<T> read)
    {
        using var inside = world.Enter();
        return read();
    }

    public void Run(Action act)
    {
        using var inside = world.Enter();
        act();
    }

    public void Dispose()
    {
        world.Dispose();
        scope?.Dispose();
    }

    /// <summary>Pushes the tank along its drive input, as a driver holding the stick does.</summary>
    sealed class Drive : Component
    {
        protected override void OnStep()
        {
            var body = Entity.Get<Rigidbody>();
            var movement = Entity.Get<CharacterMovement>();
            var wanted = movement._allowMovement ? movement.GetCurrentMovementDirection().Flat * BotSpeed : Vector3.Zero;
            body.Velocity = wanted with { Y = body.Velocity.Y };
        }
    }
}
