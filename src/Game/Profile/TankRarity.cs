namespace Kelmoria.Game;

/// <summary>How hard a tank is to come by.</summary>
public enum TankRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
    Exotic,
}
