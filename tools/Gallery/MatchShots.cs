using Kelmoria.Engine;
using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>
/// The real battle, offline from the menu, as a player of either team sees it: the camera run over the arena, the countdown,
/// the view from the player's own base at "GO!", and driving out of it.
/// </summary>
static class MatchShots
{
    const float Patience = 40f;
    const float MenuCurtain = 2f;

    /// <summary>Long enough for the loading screen to name whom the battle knows of.</summary>
    const float LoadingSettle = 0.5f;

    /// <summary>Halfway along the camera's track, and the moment "GO!" has faded.</summary>
    const float MidRun = 1.2f, AfterGo = 1.3f;

    /// <summary>Out of the base, and on up the lane towards the middle, where the sides meet.</summary>
    const float DriveSeconds = 2f, LaneSeconds = 9f;

    public static PlayerSetup Setup(Vector2 screen) => new()
    {
        ScreenSize = screen,
        Save = save => save.Name("Mira").Int(PrivacyPolicy.PrivacyPolicyKey, 1),
    };

    public static Shot[] AsTeam(int team) =>
    [
        new($"battle-team{team}-loading", player => IntoBattle(player, team)
            .WaitFor(() => player.CanSee(HudLoading.ArenaName), Patience, "the loading screen").Wait(LoadingSettle)),
        new($"battle-team{team}-camera-run", player => player
            .WaitFor(() => Run(player, match => Dolly(match)?.PathPosition > MidRun), Patience, "the camera run")),
        new($"battle-team{team}-countdown", player => player.WaitFor(() => player.CanSee("2"), Patience, "the countdown")),
        new($"battle-team{team}-base", player => player.WaitFor(() => player.CanSee("GO!"), Patience, "GO!").Wait(AfterGo)),
        new($"battle-team{team}-driving", player => Drive(player, DriveSeconds, Key.W)),
        new($"battle-team{team}-lane", player => Drive(player, LaneSeconds, Key.W)),
    ];

    static Player IntoBattle(Player player, int team)
    {
        player.WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu").Wait(MenuCurtain).Tap(Matchmaking.OfflineLabel);
        player.WaitFor(() => player.Run(() => GamemodeSetup._instance is not null), Patience, "the battle");

        // The first to ask for a side is the player, whose own participant comes before any bot's.
        player.Run(() => GamemodeSetup._instance!._nextPlayersTeam = team);
        return player;
    }

    static TrackedDolly? Dolly(GamemodeController match) =>
        match._startCameraDolly1?.PathPosition > 0f ? match._startCameraDolly1 : match._startCameraDolly2;

    static bool Run(Player player, Func<GamemodeController, bool> test) =>
        player.Run(() => GamemodeController.instance is { } match && test(match));

    static void Drive(Player player, float seconds, params Key[] keys)
    {
        player.Run(() => Array.ForEach(Enum.GetValues<Key>(), World.Shared<InputFeed>().ReleaseKey));
        player.Run(() => Array.ForEach(keys, World.Shared<InputFeed>().PressKey));
        player.Wait(seconds);
    }
}
