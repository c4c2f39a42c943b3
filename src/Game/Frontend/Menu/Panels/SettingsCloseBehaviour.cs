namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of the settings when its state is left.</summary>
public sealed class SettingsCloseBehaviour() : MasterCloseBehaviour("Settings");
