namespace Kelmoria.Game;

/// <summary>A marker that bot objects of older arenas carry; it does nothing.</summary>
public sealed class NPCBehaviour : Component;
