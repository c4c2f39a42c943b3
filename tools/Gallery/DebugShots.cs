using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>
/// The makers' panels of a debug build: the menu's debug panel, the trophy-road panel, the crate tester, the battle's tools, and
/// the result screen that its battle ends on.
/// </summary>
static class DebugShots
{
    const float Patience = 30f;
    const float Settle = 1.2f;

    /// <summary>From the result screen's arrival until all its figures are shown.</summary>
    const float EndOfBattle = 8f;

    public static PlayerSetup Setup(Vector2 screen) => new()
    {
        ScreenSize = screen,
        Seed = 3,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Mira"),
    };

    public static readonly Shot[] All =
    [
        new("debug-menu-button", player => player.WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu").Wait(Settle)),
        new("debug-menu", player => player.Tap(DebugMenuPanel.OpenButton).Wait(Settle)),
        new("debug-trophy-road", player => player.Tap(DebugMenuPanel.TrophyRoad).Wait(Settle).Tap(DebugTrophyRoadPanel.Plus100).Wait(0.2f)),
        new("debug-crates", player => LeavePromotion(player.Tap(DebugTrophyRoadPanel.Close).Wait(Settle)).Tap(DebugMenuPanel.OpenButton).Wait(Settle)
            .Tap(DebugMenuPanel.Crates).Wait(Settle).Tap(DebugCrateTester.Show).Wait(0.3f)),
        new("debug-crates-open", player => player.Tap(DebugCrateTester.Open).Wait(0.2f)),
        new("debug-battle", player => LeavePromotion(player.Tap(DebugCrateTester.Close).Wait(0.3f)).Tap(Matchmaking.OfflineLabel)
            .WaitFor(() => GamemodeController.instance is { matchStarted: true }, Patience, "the start")
            .Tap(DebugBattlePanel.OpenButton).Wait(Settle)),
        new("debug-battle-colliders", player => player.Tap(DebugBattlePanel.Colliders).Wait(0.2f)),
        new("debug-battle-screenshot", player => player.Tap(DebugBattlePanel.OpenButton).Press(ScreenshotMode.ToggleKey).Wait(0.2f)),

        // The battle ends as its clock runs out, and its result screen comes up with the DEV button still at hand.
        new("debug-results", player =>
        {
            player.Press(ScreenshotMode.ToggleKey).Run(() => BattleEventManager.instance!.EventEnd(TeamID.Neutral, true));
            player.WaitFor(() => player.CanSee(ResultScreen.MenuLabel), Patience, "the results").Wait(EndOfBattle);
        }),
    ];

    // The hundred trophies that the road panel added reach a new rank, whose window waits in front of the menu and its DEV button.
    static Player LeavePromotion(Player player) =>
        player.CanSee(PromotionWindow.Title) ? player.Tap(PromotionWindow.MenuLabel).Wait(Settle) : player;
}
