namespace Kelmoria.Content;

/// <summary>
/// The battle: the forest arena with its spawn spots, the cameras, the managers of the team match on every client, and the
/// battle's own screen of scores, countdown and banners.
/// </summary>
public static class BattleScene
{
    public const string Name = "Battle";

    /// <summary>The scene's own network views, the same on every client.</summary>
    public const int BotsViewId = 1, MonitorViewId = 2, EventsViewId = 3;

    const float MatchMinutes = 3f;
    const float SpawnRadius = 1.2f;
    static readonly Colour OwnDamage = Colour.Hex(0xBFE3FF), EnemyDamage = Colour.Hex(0xFFD2A8);

    public static IEnumerable<Entity> Build() => Build(Arena.Build(), MatchMinutes);

    /// <summary>The battle on any ground that has the six spawn spots of the arena's names, for a match of that length.</summary>
    public static IEnumerable<Entity> Build(Entity arena, float matchMinutes)
    {
        var spots = SpawnSpots(arena);
        var screen = new BattleScreen(matchMinutes);
        var cameras = new BattleCameras();
        var controls = new Controls();
        var results = new ResultScreen();

        var match = Match(screen, matchMinutes);
        cameras.Wire(match);
        var (reticle, cross, markers) = AimReticle.Build();
        (match.quadReticleCircle, match.quadReticleCross, match.quadReticleChild) = (reticle, cross, markers);

        var ground = arena.FindChild("Ground") ?? arena;
        var hud = HudBattle.Build(controls, reticle).ToArray();
        return
        [
            .. StartingManagers.Build(),
            new Entity("Score System", new ScoreSystem()),
            arena,
            .. cameras.Entities,
            new Entity("Gamemode", match, new GamemodeSetup
            {
                _team1SpawnPoints = [.. spots[0].Select(point => point.Entity)],
                _team2SpawnPoints = [.. spots[1].Select(point => point.Entity)],
                audioListener = cameras.Listener,
            }, new TeamSpawnManager { redTeamSpawnpoints = spots[0], blueTeamSpawnpoints = spots[1] },
                new SpawnManager { playerSpawnpoints = [.. spots[0], .. spots[1]] }),
            new Entity("Battle Events", new NetView(EventsViewId), new BattleEventManager()),
            new Entity("Bots", new NetView(BotsViewId), new NPCManager { resourcePrefabEnemy = BotTanks() }),
            new Entity("Master Client Monitor", new NetView(MonitorViewId), new MasterClientMonitor()),
            new Entity("Environment", new EnvironmentManager
            {
                groundTransform = ground,
                spawnPoints = [.. spots.SelectMany(team => team).Select(point => point.Entity)],
            }),
            reticle,
            screen.Entity,
            results.Entity,
            .. controls.WithInput(),
            .. hud,
            DebugBattlePanel.Build(arena, screen.Entity, hud[0], hud[1], controls.Entity),
        ];
    }

    /// <summary>The match's own controller: its length, the teams' bar colours, and the scoreboard, countdown and banners it drives.</summary>
    static GamemodeController Match(BattleScreen screen, float matchMinutes)
    {
        var banners = screen.Banners;
        return new GamemodeController
        {
            gameTimeLenght = matchMinutes,
            ownTeamHealthColor = Palette.Ours,
            ownTeamDamageColor = OwnDamage,
            enemyTeamHealthColor = Palette.Theirs,
            enemyTeamDamageColor = EnemyDamage,
            scoreboard = screen.Score.Handler,
            matchStartText = screen.Countdown,
            backgroundTint = banners.Tint,
            victoryBanner = banners.VictoryBanner,
            defeatBanner = banners.DefeatBanner,
            victoryBannerEffect = banners.VictoryEffect,
            defeatBannerEffect = banners.DefeatEffect,
            _victoryText = banners.VictoryText,
            _defeatText = banners.DefeatText,
            _ownTeamEndScore1 = banners.OwnScore1,
            _enemyTeamEndScore1 = banners.EnemyScore1,
            _ownTeamEndScore2 = banners.OwnScore2,
            _enemyTeamEndScore2 = banners.EnemyScore2,
        };
    }

    /// <summary>Each team's three spots, made able to tell when a tank stands on them.</summary>
    static Spawnpoint[][] SpawnSpots(Entity arena) =>
    [
        .. Enumerable.Range(1, 2).Select(team => Enumerable.Range(0, Arena.SpotsPerTeam).Select(spot =>
        {
            var place = arena.FindChild(Arena.SpawnName(team, spot))!;
            place.Layer = Layers.Sensor;
            var area = place.Add(new SphereCollider { Radius = SpawnRadius, IsTrigger = true });
            return place.Add(new Spawnpoint { spawnAreaCollider = area, _isTeam1 = team == 1 });
        }).ToArray()),
    ];

    /// <summary>The tanks that bots drive: those of the tank models whose templates the game has registered.</summary>
    static Template[] BotTanks() =>
        [.. Enum.GetValues<TankModel>().Select(model => Templates.Find(NetPrefabs.BotTank(model))).OfType<Template>()];
}
