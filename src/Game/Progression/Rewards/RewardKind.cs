namespace Kelmoria.Game;

/// <summary>What a crate or the store can put into the wallet.</summary>
public enum RewardKind
{
    Turret,
    Hull,
    Track,
    Coins,
    Gems,
}
