namespace Kelmoria.Content;

/// <summary>
/// The older participant and the older tank it spawns, which carries the ammunition shooter and the dash attack. Nothing in
/// the shipped game registers them; the legacy yard does.
/// </summary>
public static class LegacyTemplates
{
    public const string Participant = "LegacyPlayer";
    public const string Tank = "LegacyTank";
    public const string CharacterName = "Warrior";
    public const string StrikeName = "Strike";

    const float Mass = 100f;
    const float Radius = 0.9f, Clearance = 0.05f;
    const float StrikeRadius = 1.4f;
    const float DashSpeed = 600f;

    /// <summary>How quickly a dash dies away, since no drive of the current tanks brakes this one.</summary>
    const float Drag = 4f;

    /// <summary>The eight values of the older tank: no team among them.</summary>
    static readonly Type[] DataShape =
        [typeof(string), typeof(int), typeof(int), typeof(int), typeof(float), typeof(bool), typeof(string), typeof(int)];

    public static void Register()
    {
        Templates.Register(NetPlayerRecource.TemplateFolder + Participant, () =>
            new Entity(Participant, new NetView(), new NetPlayer { characterName = CharacterName, avatarResourceName = Tank }));
        Templates.Register(NetPlayerRecource.TemplateFolder + Tank, BuildTank);
    }

    static Entity BuildTank()
    {
        var body = new Rigidbody
        {
            Mass = Mass,
            UseGravity = false,
            Drag = Drag,
            Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY,
        };
        var strike = new Entity(
            StrikeName,
            new SphereCollider { Radius = StrikeRadius, IsTrigger = true, Enabled = false },
            new PlayerAttackHitColliderBehaviour());
        var visual = TankModels.Build(TankModel.Vudad);
        return new Entity(
            Tank,
            new NetView { DataShape = DataShape },
            body,
            new SphereCollider { Radius = Radius, Centre = new(0f, Radius + Clearance, 0f), Friction = 0f },
            new CharacterMovement { dashSpeed = DashSpeed, updateMovementEveryFrame = false, _visualTransform = visual },
            new TankShooter(),
            new PlayerAttack(),
            new MeleeHitTaker(),
            visual,
            strike)
        {
            // Without a team item the older tank stands on the first team's layer, where the spawn points look for tanks.
            Tag = Tags.Player,
            Layer = Layers.Team1,
        };
    }
}
