namespace Kelmoria.Content;

/// <summary>
/// Makes the roster and a tank's panel two of the menu's panels: each has a state of the master animator whose hooks bring it
/// in and put it away, so that the menu's panel switch opens them as it opens the settings.
/// </summary>
static class TankScreens
{
    /// <summary>The roster's own animator bool, and that of a tank's panel.</summary>
    const string SelectionFlag = "TankSelect", InspectionFlag = "Tank";

    public static void Plug(MenuCanvas canvas, RosterMenu tanks, MainMenuUI menu)
    {
        var (selection, inspection) = (tanks.Panels.selection!, tanks.Panels.inspection!);
        MenuCanvas.Slides(selection, SelectionFlag, Vector2.Zero);
        tanks.Upgrades.windowAnimator = MenuCanvas.Slides(inspection, InspectionFlag, Vector2.Zero);
        canvas.Panel(MainMenuUI.TankSelectPanel, new TankSelectScreenBehaviour { panel = selection }, new TankSelectionCloseBehaviour());
        canvas.Panel(MainMenuUI.HeroScreen, new HeroScreenBehaviour { panel = inspection }, new HeroScreenCloseBehaviour());
        tanks.Panels.switchPanel = menu.MasterAnimator;
    }
}
