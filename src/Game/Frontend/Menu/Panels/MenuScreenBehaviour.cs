namespace Kelmoria.Game;

/// <summary>Brings the battle panel up with the menu's state, and puts it away when another panel is asked for.</summary>
public sealed class MenuScreenBehaviour() : PanelScreenBehaviour(
    "Battle Panel", MainMenuUI.MenuPanel, MainMenuUI.HeroScreen, MainMenuUI.ShopPanel, MainMenuUI.SettingsPanel, MainMenuUI.TankSelectPanel,
    MainMenuUI.TrophyRoadPanel)
{
    static readonly string[] Cleared = ["Other", MainMenuUI.HeroScreen, "Wait", MainMenuUI.TankSelectPanel];

    public override void OnEnter(Animator animator)
    {
        base.OnEnter(animator);
        foreach (var flag in Cleared) panelAnimator?.SetBool(flag, false);
    }
}
