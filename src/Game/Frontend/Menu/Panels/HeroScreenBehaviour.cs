namespace Kelmoria.Game;

/// <summary>Brings the tank-inspection panel up with its state, until the menu, the shop or the tank selection is asked for.</summary>
public sealed class HeroScreenBehaviour() : PanelScreenBehaviour(
    "Tank Inspection Panel", "Tank", MainMenuUI.MenuPanel, MainMenuUI.ShopPanel, MainMenuUI.TankSelectPanel);
