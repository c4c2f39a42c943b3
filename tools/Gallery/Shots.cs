namespace Kelmoria.Gallery;

/// <summary>Every screen of the game, in the order in which one player reaches them. A new screen is one more line.</summary>
static class Shots
{
    /// <summary>Long enough for panels to finish sliding and popping in.</summary>
    const float Settle = 1.2f;

    const float Patience = 30f;

    public static readonly Shot[] All =
    [
        new("splash", player => player.Wait(0.5f)),
        new("consent", player => player.WaitFor(() => player.CanSee(ConsentPrompt.Heading), Patience, "the prompt").Wait(Settle)),
        new("name-dialog", player => player.Tap("Accept").WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu")
            .Wait(Settle)),
        new("notification-opt-in", player => player.Tap(DialogName.Confirm).Wait(Settle)),
        new("menu", player => player.Tap("No").Wait(Settle)),
        new("matchmaking", player => player.Tap(Matchmaking.BattleLabel).Wait(Settle)),
        new("connection-lost", player => player.WaitFor(() => player.CanSee("Oh no!"), Patience, "the pop-up").Wait(Settle)),
        new("waiting-room", player => player.Tap("Close").Tap(Matchmaking.OfflineLabel)
            .WaitFor(() => player.CanSee(Matchmaking.WaitingTitle), Patience, "the waiting room").Wait(Settle)),
    ];

    /// <summary>The arena, from the driving camera at team 1's base and in the middle, and from above.</summary>
    public static readonly Shot[] Arena =
    [
        new("arena", player => Look(player, ArenaShowcase.Driving), Timed: true),
        new("arena-middle", player => Look(player, ArenaShowcase.Middle), Timed: true),
        new("arena-overview", player => Look(player, ArenaShowcase.Overview), Timed: true),
    ];

    /// <summary>The HUD over a battle: under way, and the moment of a double kill.</summary>
    public static readonly Shot[] Hud =
    [
        new("hud-battle", player => Look(player.Wait(0.5f), HudShowcase.UnderWay).Wait(Settle)),
        new("hud-double-kill", player => Look(player, HudShowcase.DoubleKill).Wait(0.6f)),
    ];

    /// <summary>The HUD over a battle whose three enemies stand bunched together ahead of the player.</summary>
    public static readonly Shot[] Bunched =
    [
        new("hud-bunched", player => Look(player.Wait(0.5f), () =>
        {
            HudShowcase.UnderWay();
            HudShowcase.Bunched();
        }).Wait(Settle)),
    ];

    /// <summary>The end of a battle: both banners, the result screen and its rewards.</summary>
    public static readonly Shot[] Results =
    [
        new("battle-victory", player => Look(player.Wait(0.5f), ResultShowcase.Victory).Wait(Settle)),
        new("battle-defeat", player => Look(player, ResultShowcase.Defeat).Wait(Settle)),
        new("results", player => Look(player, ResultShowcase.Results6).Wait(4f)),
        new("results-rewards", player => Look(player, ResultShowcase.Rewards).Wait(4f)),
    ];

    static Player Look(Player player, Action aim)
    {
        player.Wait(0.1f).Run(aim);
        return player.Frame();
    }
}
