namespace Kelmoria.Game.Tests.Combat;

/// <summary>A firing range: a floor, shot templates and a plain tank of a collider and the combat parts, shared by two clients.</summary>
static class Range
{
    public const string Scene = "Range";
    public const string Tank = "NetPrefabs/RangeTank";
    public const string AvatarTank = "NetPrefabs/AvatarTank";
    public const int Health = 800;

    static readonly Type[] NineValues =
        [typeof(string), typeof(int), typeof(int), typeof(int), typeof(float), typeof(bool), typeof(string), typeof(int), typeof(int)];

    public static void Install()
    {
        ShotTemplates.Register();
        Templates.Register(Tank, BuildTank);
        Templates.Register(AvatarTank, () => new("AvatarTank",
            new NetView { DataShape = NineValues },
            new Rigidbody { UseGravity = false, Mass = 100f, FreezeRotation = true },
            new SphereCollider { Radius = 0.5f },
            new NetPlayerManager(),
            new CharacterHealth(),
            new PlayerAbilities(),
            new AvatarCombat(),
            new Entity("Muzzle") { LocalPosition = new(0f, 0f, 0.6f) })
        {
            Tag = Tags.Player,
        });
        Scenes.Register(Scene, () => [new Entity("Floor", new BoxCollider { Size = new(40f, 1f, 40f) })
        {
            Tag = Tags.Ground, Layer = Layers.Ground, LocalPosition = new(0f, -0.5f, 0f),
        }]);
    }

    static Entity BuildTank() => new("RangeTank",
        new NetView { DataShape = NineValues },
        new Rigidbody { UseGravity = false, Mass = 100f, FreezeRotation = true },
        new SphereCollider { Radius = 0.5f },
        new CharacterHealth(),
        new PlayerAbilities(),
        new RangeAvatar(),
        new Entity("Muzzle") { LocalPosition = new(0f, 0f, 0.6f) })
    {
        Tag = Tags.Player,
    };

    /// <summary>Two players in one room on the range.</summary>
    public static (Crowd Crowd, Player Host, Player Guest) TwoPlayers(int seed = 0)
    {
        var crowd = new Crowd(seed);
        var host = crowd.Join(setup: new() { Install = Install, Seed = 1 });
        var guest = crowd.Join(setup: new() { Install = Install, Seed = 2 });
        host.Run(Net.Connect);
        guest.Run(Net.Connect);
        crowd.Wait(0.3f);
        host.Run(() => Net.CreateRoom("Range", new(Visible: true, Open: true, MaxPlayers: 6, Properties: [], Listed: [])));
        crowd.Wait(0.3f);
        guest.Run(() => Net.JoinRoom("Range"));
        crowd.Wait(0.3f);
        return (crowd, host, guest);
    }

    /// <summary>
    /// Two players on the range: the host's tank at the middle, facing the guest's six metres along +X, which can already be hurt.
    /// </summary>
    public static (Crowd Crowd, Player Host, Player Guest, int Shooter, int Target) Duel(int targetHealth = Health)
    {
        var (crowd, host, guest) = TwoPlayers();
        int shooter = host.SpawnTank(1, new(0f, 0.5f, 0f));
        int target = guest.SpawnTank(2, new(6f, 0.5f, 0f), health: targetHealth);
        crowd.Wait(0.3f);
        guest.EndImmunity(target);
        crowd.Wait(0.2f);
        return (crowd, host, guest, shooter, target);
    }

    /// <summary>This player's tank, of a team, at a place, facing along +X or −X.</summary>
    public static int SpawnTank(this Player player, int team, Vector3 at, bool bot = false, int health = Health, string tank = Tank)
    {
        var facing = Quaternion.Euler(new Vector3(0f, team == 1 ? 90f : -90f, 0f));
        var data = new AvatarData("Tank", 1, health, 135, 1f, bot, "Vudad", 0, team).ToValues();
        return player.Run(() => Net.Spawn(tank, at, facing, data)!.Get<NetView>().Id);
    }

    public static Entity TankOf(int viewId) => Net.FindView(viewId)!.Entity;

    public static CharacterHealth HealthOf(this Player player, int viewId) => player.Run(() => TankOf(viewId).Get<CharacterHealth>());

    public static RangeAvatar AvatarOf(this Player player, int viewId) => player.Run(() => TankOf(viewId).Get<RangeAvatar>());

    /// <summary>Ends the spawn immunity of a tank, as its owner does once the spawn effect has run.</summary>
    public static void EndImmunity(this Player owner, int viewId) => owner.Run(() => TankOf(viewId).Get<CharacterHealth>().Invulnerable(false));

    /// <summary>Sends the damage message to a tank's copies, as a hit would.</summary>
    public static void Hit(this Player player, int victim, int damage, int attacker, int ability = 1) =>
        player.Run(() => Net.FindView(victim)!.Call("RPC_TakeDamage", Target.AllViaServer,
            new DamageMessage(damage, attacker, ability).Encode(), false));
}
