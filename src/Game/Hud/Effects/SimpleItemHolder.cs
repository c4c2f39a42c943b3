namespace Kelmoria.Game;

/// <summary>Marks an object that only holds others.</summary>
public sealed class SimpleItemHolder : Component;
