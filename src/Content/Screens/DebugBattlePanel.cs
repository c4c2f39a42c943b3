namespace Kelmoria.Content;

/// <summary>
/// The makers' tools of the battle, in debug builds only: a DEV button at the top left, beside the scores button (or the key O), shows the frame
/// rate, the player count, the network statistics and the buttons that act on the player's own tank, the aim modes and the
/// collider outlines; the key N hides the HUD for a screenshot.
/// </summary>
public sealed class DebugBattlePanel
{
    public const string Name = "Battle Debug";
    public const string OpenButton = "DEV";
    public const string Death = "Die", Immortal = "Immortal", Kill = "Kill", TenKills = "10 Kills", Disconnect = "Disconnect";
    public const string Colliders = "Colliders", TurretAim = "Turret Aim", NoAim = "No Aim", CameraAim = "Camera Aim";
    public const string Trail = "Trail", Offset = "Offset";

    /// <summary>In front of the HUD and its loading screen, so that the tools stay at hand whatever is shown.</summary>
    const int Order = 30;
    const int Across = 3;
    const int StatsLines = 4;
    const float ButtonWidth = 260f;
    const float ReadoutWidth = 220f, StatsWidth = 700f;
    const float Margin = 40f;
    const float Gap = 24f;

    /// <summary>The readouts stand right of the HUD's scores button, which is a button's height square.</summary>
    const float BesideScores = Margin + Theme.ButtonHeight + Gap;

    const float ReadoutsHeight = 180f;
    const float OpenHeight = 60f;

    // Beside the scores button, where neither the HUD nor the result screen's podiums and cards have anything of their own;
    // the frame rate, which always shows, stands under it, clear of the result screen's scores, the other readouts right of
    // it, and the buttons under them.
    static readonly Vector2 BesideScoresButton = new(BesideScores, -Margin);
    static readonly Vector2 UnderCorner = new(BesideScores, -Margin - OpenHeight - Gap / 2f);
    static readonly Vector2 Readouts = new(BesideScores + DebugWidgets.CornerWidth + Gap, -Margin);
    static readonly Vector2 UnderReadouts = new(BesideScores, -Margin - ReadoutsHeight - Gap);

    public static Entity Build(Entity arena, params Entity[] hud)
    {
        var debug = new BattleDebug();
        var stats = new NetStatsOverlay();
        var aim = new DebugButtonVisualHandler();
        var outlines = arena.Find<DrawColliders>() ?? arena.Add(new DrawColliders { AlwaysShowCollider = false });
        Entity Button(string text, Action clicked) => DebugWidgets.Button(text, clicked, ButtonWidth);
        Entity AimButton(string text, Action clicked, out Image? face)
        {
            var button = Button(text, clicked);
            face = button.FindChild("Face")!.Get<Image>();
            return button;
        }

        var buttons = Widgets.Panel(
            "Debug Buttons",
            new LineLayout { Vertical = true, Spacing = Theme.Gap, Hugs = Axes.Both, Padding = Gap },
            DebugWidgets.Readout("Network Statistics", out stats.statsText, StatsWidth, StatsLines),
            DebugWidgets.Grid(
                Across,
                Button(Death, debug.DebugPlayerDeath),
                Button(Immortal, debug.DebugPlayerImmortality),
                Button(Kill, debug.DebugGetKill),
                Button(TenKills, debug.DebugGetTenKills),
                Button(Disconnect, debug.DebugDisconnect),
                Button(Colliders, () => outlines.AlwaysShowCollider = !outlines.AlwaysShowCollider),
                AimButton(TurretAim, () => Aim(aim.TurretAim, hub => (hub.turretAim, hub.noAim, hub.cameraAim) = (true, false, false)), out aim._turretAim),
                AimButton(NoAim, () => Aim(aim.NoAim, hub => (hub.turretAim, hub.noAim, hub.cameraAim) = (false, true, false)), out aim._noAim),
                AimButton(CameraAim, () => Aim(aim.CameraAim, hub => (hub.turretAim, hub.noAim, hub.cameraAim) = (false, false, true)), out aim._cameraAim),
                AimButton(Trail, () => Aim(aim.AimTrailToggle, hub => hub.aimTrail = !hub.aimTrail), out aim._aimTrailToggle),
                AimButton(Offset, aim.OffsetToggle, out aim._offsetToggle))).Pinned(Anchor.TopLeft, Vector2.Zero, UnderReadouts);
        debug.debugButtonsElement = buttons;
        debug.statsGui = stats;

        var rate = DebugWidgets.Readout("Frame Rate", out debug.fpsText, ReadoutWidth)
            .Pinned(Anchor.TopLeft, new(ReadoutWidth, DebugWidgets.ReadoutHeight), UnderCorner);
        var readouts = Widgets.Column(
            DebugWidgets.Readout("Ping", out debug.pingText, ReadoutWidth),
            DebugWidgets.Readout("Player Count", out debug.playerAmountText, ReadoutWidth)).Pinned(Anchor.TopLeft, Vector2.Zero, Readouts);

        var screen = Widgets.Screen(
            Name, Order,
            DebugWidgets.Corner(OpenButton, () => debug.ShowDebugControls(!debug.debug), Anchor.TopLeft, BesideScoresButton, OpenHeight),
            rate, readouts, buttons);
        return screen.With(debug, stats, aim, new MultiplayerDebugTools { debugPanel = buttons }, new ScreenshotMode { hudObjects = hud });
    }

    static void Aim(Action light, Action<InputManager> set)
    {
        light();
        if (InputManager.instance is { } hub) set(hub);
    }
}
