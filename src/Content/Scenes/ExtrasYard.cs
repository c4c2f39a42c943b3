namespace Kelmoria.Content;

/// <summary>
/// A walled yard for trying out the tank's effects, the safe area and breakable props: the battle's cameras and controls, a
/// closing safe area in the middle and crate stacks round it. The game itself never loads it.
/// </summary>
public static class ExtrasYard
{
    public const string Scene = "Extras Yard";
    public const float HalfWidth = 9f, HalfDepth = 7f;
    public const float ZoneRadius = 5f;
    static readonly WalledYard Walled = new(HalfWidth, HalfDepth);

    /// <summary>The crate stacks, each with the network id that the yard gives it on every client.</summary>
    public static readonly (int ViewId, Vector3 At)[] Props = [(20, new(0f, 0f, 3f)), (21, new(-2.5f, 0f, -3.5f)), (22, new(3f, 0f, -3f))];

    public static void Install()
    {
        ThemeSprites.Register();
        EffectTemplates.Register();
        NetPrefabs.Register();
        Coins.Register();
        BreakableProps.Register();
        Scenes.Register(Scene, Build);
    }

    /// <summary>Where a team's tanks appear: team 1 at the west end facing east, team 2 at the east end facing west.</summary>
    public static Vector3 SpotAt(int team, int spot) => Walled.SpotAt(team, spot);

    static IEnumerable<Entity> Build()
    {
        var cameras = new BattleCameras();
        var ground = Walled.Ground();
        var zone = ZoneRings.Build(ZoneRadius);
        zone.Add(new ZoneDirector());
        return
        [
            .. StartingManagers.Build(),
            new Entity("Room", new NetworkRoom { Enabled = false }),
            .. cameras.Entities,
            .. Walled.Sides(),
            new Entity("Environment", new EnvironmentManager { groundTransform = ground }),
            ground,
            zone,
            .. Props.Select(prop => Placed(BreakableProps.Build(prop.ViewId), prop.At)),
            .. Walled.Walls(),
            .. Controls.ForBattle(),
        ];
    }

    static Entity Placed(Entity entity, Vector3 at)
    {
        entity.LocalPosition = at;
        return entity;
    }
}
