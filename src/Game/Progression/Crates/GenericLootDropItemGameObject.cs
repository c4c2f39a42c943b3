namespace Kelmoria.Game;

/// <summary>A crate table's entry, handing out the templates of its reward card and its summary card.</summary>
public sealed class GenericLootDropItemGameObject : GenericLootDropItem<Template>;
