namespace Kelmoria.Content;

/// <summary>
/// A tank as it goes into battle: a ball of a body that slides along walls, the model that turns on it, the four feelers for the
/// ground, and the parts that drive it, stream it and hold its state.
/// </summary>
public static class TankTemplates
{
    const float Mass = 100f;

    /// <summary>
    /// The ball reaches about as far as the hull's nose and tail, so that two tanks that press together meet hull to hull; a
    /// smaller ball let a tank drive its nose into the one beside it.
    /// </summary>
    public const float Radius = 0.62f;
    const float Clearance = 0.02f;
    const float FeelerHeight = 0.5f;
    const float FeelerSide = 0.35f, FeelerLength = 0.5f;
    const float CameraTargetHeight = 0.6f;
    const int LootDrop = 3;

    /// <summary>The turret follows the camera's look, and this lifts it back level from the driving camera's downward tilt.</summary>
    const float TurretLevelling = -38f;

    // How the drive speeds up and slows down, in drive speed per second.
    const float Acceleration = 1500f, TurnDeceleration = 20f, Deceleration = 4000f;

    static readonly Type[] DataShape =
        [typeof(string), typeof(int), typeof(int), typeof(int), typeof(float), typeof(bool), typeof(string), typeof(int), typeof(int)];

    public static Entity Build(TankModel model, bool isBot)
    {
        var visual = TankModels.Build(model);
        var cameraTarget = new Entity("Camera Target") { LocalPosition = new(0f, CameraTargetHeight, 0f) };
        var feelers = Feelers();
        var timerCircle = new Entity("Timer Circle") { LocalPosition = new(0f, BuffRings.Height, 0f) };
        var manager = Manager(model, visual, cameraTarget, timerCircle);
        var movement = Movement(model, isBot, manager, visual.FindChild("Turret")!, feelers);
        manager._characterMovement = movement;

        // The arena is flat, so the body glides just above the ground at the height it was placed: the ground's grip would
        // otherwise hold it back, and walls are all it meets.
        var body = new Rigidbody
        {
            Mass = Mass,
            UseGravity = false,
            Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY,
        };
        var avatarView = new NetAvatarView { _teleportEnabled = true };
        var tank = new Entity(model.ToString(),
            new NetView { DataShape = DataShape, FollowsMaster = isBot }, body,
            new SphereCollider { Radius = Radius, Centre = new(0f, Radius + Clearance, 0f), Friction = 0f },
            manager, avatarView, movement, new AvatarItemManager(),
            new CharacterHealth(), new AvatarCombat(),
            new PlayerStatusManager { buffRings = BuffRings.OfBuff },
            new NetLootSystem { is_npc = isBot, lootPrefab = new Template(Coins.Local, () => Coins.Build(networked: false)), lootDropAmount = LootDrop },
            visual, cameraTarget, timerCircle)
        {
            Tag = Tags.Player,
        };
        tank.With(feelers);
        tank.With(TankPresentation.Parts(model, isBot, visual, movement, avatarView));
        var (aim, target) = TankAim.Build(model, isBot, movement._turretShootPoint!);
        manager.autoFireTargetHandler = target.Find<AutoFireTargetHandler>();
        tank.With(aim);
        tank.With(TankFight.Parts(model, isBot, target));
        tank.With(HudTankCanvas.Parts(manager));
        // The brain comes last, after the tank's health, whose full health it reads when it starts.
        if (isBot) tank.With(BotBrain.Parts(model, movement._turretShootPoint));
        return tank;
    }

    /// <summary>The four points at the hull's corners from which the tank feels for the ground.</summary>
    static Entity[] Feelers()
    {
        Entity Feeler(string name, float x, float z) => new(name) { LocalPosition = new(x, FeelerHeight, z) };
        return
        [
            Feeler("Back Left", -FeelerSide, -FeelerLength), Feeler("Back Right", FeelerSide, -FeelerLength),
            Feeler("Front Left", -FeelerSide, FeelerLength), Feeler("Front Right", FeelerSide, FeelerLength),
        ];
    }

    static NetPlayerManager Manager(TankModel model, Entity visual, Entity cameraTarget, Entity timerCircle) => new()
    {
        tankModel = model,
        characterTransform = visual,
        virtualCamTarget = cameraTarget,
        virtualCamRagdollTarget = cameraTarget,
        enemyTankMaterial = Palette.Theirs,
        tankRenderer = [.. visual.AllBelow<MeshRenderer>()],
        characterRenderer = [.. visual.AllBelow<MeshRenderer>()],
        timerCircleVisual = timerCircle,
        timerCircleImages = BuffRings.Templates(),
    };

    static CharacterMovement Movement(TankModel model, bool isBot, NetPlayerManager manager, Entity turret, Entity[] feelers) => new()
    {
        _netPlayerManager = manager,
        _avatarPrefix = AvatarAudioHandler.PrefixOf(model).TrimEnd(':'),
        accelerationSpeed = Acceleration,
        turnDecelerationSpeed = TurnDeceleration,
        decelerationSpeed = Deceleration,
        _3rdPerson = true,
        isNPC = isBot,
        isTank = true,
        _angleAdjustment = TurretLevelling,
        _turret = turret,
        _turretShootPoint = TankAim.Sight(turret),
        groundColliderMask = LayerMask.Of(Layers.Ground),
        backLeft = feelers[0],
        backRight = feelers[1],
        frontLeft = feelers[2],
        frontRight = feelers[3],
    };
}
