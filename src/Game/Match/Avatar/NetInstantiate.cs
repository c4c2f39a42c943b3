namespace Kelmoria.Game;

/// <summary>A place for work at a tank's spawn; it has none.</summary>
public sealed class NetInstantiate : Component;
