namespace Kelmoria.Game;

/// <summary>Which free deal the ad being shown pays for.</summary>
public enum AdSource
{
    Coin,
    Crate,
    PartTurret,
    PartHull,
    PartTrack,
    Consumable,
}
