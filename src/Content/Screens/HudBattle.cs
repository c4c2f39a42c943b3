namespace Kelmoria.Content;

/// <summary>Everything of the HUD that a battle scene carries: the screen, its loading screen, the scoreboard and the floating numbers.</summary>
public static class HudBattle
{
    public static IEnumerable<Entity> Build()
    {
        var hud = new HudScreen();
        var loading = HudLoading.Build();
        hud.Controller.loadingScreenAnimator = loading.Animator;
        hud.Controller._loadingText = loading.LoadingText;
        return
        [
            .. hud.Entities,
            loading.Entity,
            new Entity("In Game Scoreboard", new InGameScoreboard()),
            new Entity("Text Mesh Manager", new TextMeshManager { textPrefab = HudFloatingText.Template }),
        ];
    }
}
