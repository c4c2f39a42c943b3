namespace Kelmoria.Game;

/// <summary>Brings the trophy road up with its state, filled for the player's count, until the menu is asked for.</summary>
public sealed class TrophyRoadScreenBehaviour() : PanelScreenBehaviour(PanelName, MainMenuUI.TrophyRoadPanel, MainMenuUI.MenuPanel)
{
    public const string PanelName = "Trophy Road Panel";

    public override void OnEnter(Animator animator)
    {
        base.OnEnter(animator);
        TrophyroadBuilder.instance?.UpdateTrophyCount();
    }
}
