/*
 * Holds the match's debug panel and player references behind a static instance claimed on the
 * first frame; the rest changes only when ShowTools or PlayerJoined is called.
 */
namespace Kelmoria.Game;

/// <summary>The in-match makers' panel switch, which also remembers the local player's tank once it has joined.</summary>
public sealed class MultiplayerDebugTools : Component
{
    public Entity? debugPanel;
    public NetView? playerView;
    public NetPlayerManager? playerManager;
    public UIController? uIController;
    public Entity? npcSpawnArea;
    public Label? activePlayerCountText;
    public bool showActivePlayers, debugPanelOn;

    public static MultiplayerDebugTools? instance => Singleton<MultiplayerDebugTools>.Value;

    protected override void OnFirstFrame()
    {
        Singleton<MultiplayerDebugTools>.Claim(this);
        uIController = UIController.instance;
        // Only the alpha goes to zero, so the label's entity stays active and its colour is kept.
        activePlayerCountText?.Colour = activePlayerCountText.Colour.WithAlpha(0f);
    }

    public void ShowTools(bool panel)
    {
        // The flag below follows the request even when no panel is assigned.
        debugPanel?.Active = panel;
        debugPanelOn = panel;
    }

    public void PlayerJoined(NetPlayerManager manager, NetView view) => (playerManager, playerView) = (manager, view);
}
