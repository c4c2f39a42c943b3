namespace Kelmoria.Game;

/// <summary>One of a crate's weighted tables of reward cards.</summary>
public sealed class GenericLootDropTableGameObject : GenericLootDropTable<GenericLootDropItemGameObject, Template>;
