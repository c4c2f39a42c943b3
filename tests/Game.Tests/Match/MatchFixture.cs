namespace Kelmoria.Game.Tests.Match;

/// <summary>
/// A menu with the road into battle, and the battle's own scene on a bare floor with the six spawn spots, where the
/// participants ask for their teams and field a bare tank each.
/// </summary>
static class MatchFixture
{
    public const float MatchMinutes = 0.75f;
    /// <summary>The tank that a new player takes into battle.</summary>
    const string HumanTank = NetPlayerRecource.TemplateFolder + nameof(TankModel.Vudad);

    /// <summary>Bots and their tanks belong to whoever is the master, and stay when a master leaves.</summary>
    static readonly string BotTank = NetPrefabs.BotTank(TankModel.Vudad);

    static readonly Type[] AvatarShape =
        [typeof(string), typeof(int), typeof(int), typeof(int), typeof(float), typeof(bool), typeof(string), typeof(int), typeof(int)];

    /// <summary>A player whose battle is on the bare floor, or in the forest arena itself.</summary>
    public static PlayerSetup Setup(string name, int seed, bool forest = false) => new()
    {
        Seed = seed,
        Save = save => save.Name(name),
        Install = () => Install(forest),
    };

    /// <summary>A player in the menu who asks for a battle, offline or online.</summary>
    public static Player ToBattle(this Player player, bool offline)
    {
        player.ExpectError("RPC_LobbyLocked!").ExpectError("has lef the game").ExpectError("Replaicing left player").ExpectError("Adding Bot player");
        return player.Tap(offline ? Matchmaking.OfflineLabel : Matchmaking.BattleLabel);
    }

    public static GamemodeController Match(this Player player) => player.Run(() => GamemodeController.instance!);

    static void Install(bool forest)
    {
        ThemeSprites.Register();
        Templates.Register(NetworkRoom.ParticipantResource, () => Participant(isBot: false));
        Templates.Register(NPCManager.BotParticipantResource, () => Participant(isBot: true));
        Templates.Register(HumanTank, () => new Entity("Tank", new NetView { DataShape = AvatarShape }, new NetPlayerManager()));
        Templates.Register(BotTank, () => new Entity("Tank", new NetView { DataShape = AvatarShape, FollowsMaster = true }, new NetPlayerManager()));
        Scenes.Register(MenuScene.Name, Menu);
        Scenes.Register(Managers.NextScene, () => []);
        Scenes.Register(BattleScene.Name, () => forest ? BattleScene.Build() : BattleScene.Build(Floor(), MatchMinutes));
    }

    static Entity Participant(bool isBot) =>
        new("Participant", new NetView { FollowsMaster = isBot }, new NetPlayerRecource { isNPC = isBot });

    static Entity Floor()
    {
        var floor = new Entity("Arena", new Entity("Ground", new BoxCollider { Size = new(40f, 1f, 30f), Centre = new(0f, -0.5f, 0f) })
        {
            Layer = Layers.Ground,
        });
        for (int team = 1; team <= 2; team++)
        {
            for (int spot = 0; spot < Arena.SpotsPerTeam; spot++)
                floor.Add(new Entity(Arena.SpawnName(team, spot)) { LocalPosition = ArenaPlan.SpawnAt(team, spot) });
        }
        return floor;
    }

    static IEnumerable<Entity> Menu()
    {
        var loading = new LoadingScreenView("Loading Screen", 20, "");
        var menu = new MainMenuUI { _loadingText = loading.LoadingText, _LogoScreen = loading.Logo, loadingScreenAnimator = loading.Animator };
        var matchmaking = new Matchmaking();
        var canvas = Widgets.Screen("Menu Canvas", 0, matchmaking.BattleButtons);
        var nameDialog = new Entity("Name Dialog", new Entity("Close"));
        var notifications = new Notifications
        {
            nameChangePopup = nameDialog,
            nameChangePopupCloseButton = nameDialog.Children[0],
            menuCanvas = canvas,
            floatingTextObject = new Template("Floating Text", () => new Entity("Floating Text", new Label())),
        };
        var dialog = new DialogPopup();
        dialog.Serve(notifications);
        canvas.Add(dialog.Entity);
        var managers = new Entity("Managers",
            new Entity("Save", new SaveLoadManager()),
            new Entity("Game", new GameController(), new ApplicationSetup()),
            new Entity("Player", new PlayerInfo()),
            new Entity("Analytics", new AnalyticsManager()),
            SoundBanks.Manager());
        return [managers, new Entity("Main Menu", menu, notifications), .. matchmaking.Managers, canvas, matchmaking.Screen, loading.Entity, nameDialog];
    }
}
