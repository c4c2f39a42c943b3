namespace Kelmoria.Game;

/// <summary>The row of the authored price list.</summary>
public sealed class UpgradeCostObject : UpgradeCost<Entity>;
