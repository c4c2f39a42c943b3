namespace Kelmoria.Game;

/// <summary>Brings the tank-selection panel up with its state, until the menu or a tank's inspection is asked for.</summary>
public sealed class TankSelectScreenBehaviour() : PanelScreenBehaviour(
    "Tank Selection Panel", "TankSelect", MainMenuUI.MenuPanel, MainMenuUI.HeroScreen);
