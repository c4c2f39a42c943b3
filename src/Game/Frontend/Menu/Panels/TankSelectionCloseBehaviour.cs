namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of the tank selection when its state is left.</summary>
public sealed class TankSelectionCloseBehaviour() : MasterCloseBehaviour("TankSelect");
