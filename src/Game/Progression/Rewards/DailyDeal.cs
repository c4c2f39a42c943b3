namespace Kelmoria.Game;

/// <summary>The nine deals of the store's daily section; the first five are free for watching an ad.</summary>
public enum DailyDeal
{
    FreeCoins,
    FreePartTurret,
    FreePartHull,
    FreePartTrack,
    FreeCrate,
    CoinPartsTurret,
    CoinPartsHull,
    CoinPartsTrack,
    GemPartsBundle,
}
