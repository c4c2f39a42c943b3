namespace Kelmoria.Game;

/// <summary>Brings the shop panel up with its state, until the menu is asked for.</summary>
public sealed class StoreScreenBehaviour() : PanelScreenBehaviour("Shop Panel", "Store", MainMenuUI.MenuPanel);
