namespace Kelmoria.Game;

/// <summary>Lets go of the master bool of the inventory when its state is left.</summary>
public sealed class InventoryScreenCloseBehaviour() : MasterCloseBehaviour("Inventory");
