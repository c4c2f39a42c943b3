namespace Kelmoria.Game;

/// <summary>Brings an inventory panel, given by reference, up with its state, until the menu or a tank's inspection is asked for.</summary>
public sealed class InventoryScreenBehaviour() : PanelScreenBehaviour("", "Inventory", MainMenuUI.MenuPanel, MainMenuUI.HeroScreen);
