namespace Kelmoria.Game;

/// <summary>What a step of the trophy road shows as its reward.</summary>
public enum TrophyroadRewardtype
{
    Coin,
    Gem,
    Chest,
    Character,
    Key,
}
