namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of the menu when its state is left.</summary>
public sealed class MenuCloseBehaviour() : MasterCloseBehaviour("Menu");
