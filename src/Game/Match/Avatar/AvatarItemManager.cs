namespace Kelmoria.Game;

/// <summary>Marks a tank for the loot drops, which look it up.</summary>
public sealed class AvatarItemManager : Component;
