namespace Kelmoria.Game;

/// <summary>What a store card's price is paid in, which picks the icon beside the price.</summary>
public enum StoreCardCurrency
{
    Gold = 0,
    Gems = 1,
    Free = 3,
    Video = 4,
}
