namespace Kelmoria.Game;

/// <summary>Brings the settings panel up with its state, until the menu is asked for.</summary>
public sealed class SettingsScreenBehaviour() : PanelScreenBehaviour("Settings Panel", "Settings", MainMenuUI.MenuPanel);
