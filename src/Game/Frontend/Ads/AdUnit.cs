namespace Kelmoria.Game;

/// <summary>The rewarded-ad placements: one for each kind of free daily deal.</summary>
public enum AdUnit
{
    DailyCoin,
    DailyCrate,
    DailyPart,
}
