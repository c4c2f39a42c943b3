namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of the shop when its state is left.</summary>
public sealed class StoreCloseBehaviour() : MasterCloseBehaviour("Shop");
