namespace Kelmoria.Content;

/// <summary>Everything of the HUD that a battle scene carries: the screen, its loading screen, the board of kills that the player can open, and the floating numbers.</summary>
public static class HudBattle
{
    /// <summary>
    /// With the battle's controls, when it has them, which the HUD shows, hides and dims, and the arena's aim reticle, which
    /// it shows with a gun that aims with one and takes away when the match is over.
    /// </summary>
    public static IEnumerable<Entity> Build(Controls? controls = null, Entity? aimReticle = null)
    {
        var hud = new HudScreen();
        hud.Controller._targetReticle = aimReticle;
        hud.Controller._inputPanelCanvas = controls?.Entity.Find<Canvas>();
        hud.Controller.basicAttackyJoystick = controls?.Pad;
        var board = new InGameScoreboard();
        var scores = new HudScoreboard(board);
        hud.Controller._scoreBoard = scores.Entity;
        var loading = HudLoading.Build();
        hud.Controller.loadingScreenAnimator = loading.Animator;
        hud.Controller._loadingText = loading.LoadingText;
        return
        [
            hud.Entity,
            scores.Entity,
            loading.Entity,
            new Entity("In Game Scoreboard", board),
            new Entity("Text Mesh Manager", new TextMeshManager { textPrefab = HudFloatingText.Template }),
        ];
    }
}
