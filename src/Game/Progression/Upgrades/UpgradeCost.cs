namespace Kelmoria.Game;

/// <summary>
/// One row of the price list of tank progression: what leaving a tank level costs, and what raising a part from the level of
/// the same number costs. The type parameter only ties a row to the kind of list that holds it.
/// </summary>
public abstract class UpgradeCost<T>
{
    /// <summary>The tank level that the row stands for.</summary>
    public int level;

    /// <summary>Coins to leave this level.</summary>
    public int levelUpCurrencyCost;

    /// <summary>Experience gained within this level that leaving it takes.</summary>
    public int levelUpExperienceRequirement;

    /// <summary>The tank's whole experience at which this level can be left.</summary>
    public int levelUpExperienceTotalRequirement;

    /// <summary>Parts of one kind that raise a part from this level.</summary>
    public int primaryUpgradePartCost;

    public int primaryUpgradeCoinCost;
}
