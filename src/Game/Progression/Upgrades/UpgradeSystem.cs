/*
 * Keeps the state of the inspected tank that the rest of the panel works from. SetCharacterInfo
 * writes the stats to the labels and stores the current values beside the gains. The offer methods
 * later read the gains to show what an upgrade adds, and the count-ups run from a current value to
 * that value plus its gain. Tank level, part levels and trophies come from the save, not from the
 * caller.
 */
using System.Globalization;

namespace Kelmoria.Game;

/// <summary>The tank details panel: what the inspected tank is worth now, and what its next level and parts would add.</summary>
public sealed partial class UpgradeSystem : Component
{
    /// <summary>Speeds are shown as whole hundredths.</summary>
    const float ShownSpeedScale = 100f;

    public TankModel tankModel;
    public int tankLevel;
    /// <summary>
    /// The _next fields are gains, not totals: health 400 with _nextHealth 50 counts up from 400 to
    /// 450. The Hull, Turret and Track ones belong to a single part upgrade, the others to a tank
    /// level.
    /// </summary>
    public int _currentHealth, _nextHealth, _nextHullHealth;
    /// <summary>
    /// Power is shown divided by _rof, so _rof must not be zero.
    /// </summary>
    public float _currentPower, _currentSpeed, _nextPower, _nextSpeed, _nextTurretPower, _nextTrackSpeed, _rof;
    public int tankExperience, tankTrophies, tankRank;

    public Label? hullHealthText, turretPowerText, trackSpeedText, levelText, turretLevelText, hullLevelText, trackLevelText;
    public Label? trophiesText, rankText, tankNameText, tankRarityText;

    /// <summary>
    /// These start from ColourOf but can be set per panel. RarityColour reads them, while the
    /// static ColourOf does not see such changes.
    /// </summary>
    public Colour rarityBasicColor = ColourOf(TankRarity.Common), rarityRareColor = ColourOf(TankRarity.Rare);
    public Colour rarityEpicColor = ColourOf(TankRarity.Epic), rarityLegendaryColor = ColourOf(TankRarity.Legendary);
    public Colour rarityExoticColor = ColourOf(TankRarity.Exotic);

    /// <summary>The colour that a rarity's name is written in wherever a tank is shown.</summary>
    public static Colour ColourOf(TankRarity rarity) => rarity switch
    {
        TankRarity.Rare => Colour.Hex(0x4FA8FF),
        TankRarity.Epic => Colour.Hex(0xB65CFF),
        TankRarity.Legendary => Colour.Hex(0xFFC631),
        TankRarity.Exotic => Colour.Hex(0xFF6B4A),
        _ => Colour.Hex(0xC9D3E0),
    };

    /// <summary>Shows the inspected tank's stats and keeps its gains for the count-ups.</summary>
    public void SetCharacterInfo(int health, float power, float speed, float rateOfFire, int nextHealth, float nextPower,
        float nextSpeed, int nextHullHealth, float nextTurretPower, float nextTrackSpeed, int tankEXP, TankModel tankModel,
        TankRarity tankRarity)
    {
        var save = SaveLoadManager.instance;
        (this.tankModel, _rof) = (tankModel, rateOfFire);
        Show(hullHealthText, Whole(health));
        // Needs the new _rof, which is why that is assigned before the labels are written. F0
        // rounds, so 49.75 shows as 50, whereas the speed below is cut: 12.75 shows as 12.
        Show(turretPowerText, (power / _rof).ToString("F0", CultureInfo.InvariantCulture));
        Show(trackSpeedText, Whole((int)(speed * ShownSpeedScale)));
        Show(turretLevelText, Whole(save.LoadTurretLevel(tankModel)));
        Show(hullLevelText, Whole(save.LoadHullLevel(tankModel)));
        Show(trackLevelText, Whole(save.LoadTrackLevel(tankModel)));

        tankExperience = tankEXP;
        tankLevel = save.LoadTankLevel(tankModel);
        Show(levelText, Whole(tankLevel));
        tankTrophies = save.LoadTankTrophies(tankModel);
        // The rank is not passed in but worked out from the trophies, as CurrentRank does.
        tankRank = TrophyRanks.Of(tankTrophies);
        Show(trophiesText, Whole(tankTrophies));
        Show(rankText, Whole(tankRank));

        (_currentPower, _currentSpeed, _currentHealth) = (power, speed, health);
        (_nextHealth, _nextPower, _nextSpeed) = (nextHealth, nextPower, nextSpeed);
        (_nextHullHealth, _nextTurretPower, _nextTrackSpeed) = (nextHullHealth, nextTurretPower, nextTrackSpeed);

        Show(tankNameText, tankModel.ToString());
        Show(tankRarityText, tankRarity.ToString());
        tankRarityText?.Colour = RarityColour(tankRarity);
    }

    /// <summary>
    /// A rarity without a case of its own, Common included, takes the basic colour.
    /// </summary>
    public Colour RarityColour(TankRarity rarity) => rarity switch
    {
        TankRarity.Rare => rarityRareColor,
        TankRarity.Epic => rarityEpicColor,
        TankRarity.Legendary => rarityLegendaryColor,
        TankRarity.Exotic => rarityExoticColor,
        _ => rarityBasicColor,
    };

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language settings.
    /// </summary>
    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Show(Label? label, string text) => label?.Text = text;
}
