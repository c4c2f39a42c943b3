/*
 * Decides what the panel's buttons do for the inspected tank and wires them accordingly. Checkup
 * selects the tank and its level-up price, then CheckLevelingPossibilities clears the old
 * handlers, reloads levels and prices from the save, and hands over to OfferUpgrades for an owned
 * tank or OfferUnlocks for a locked one. Those two attach either the real action or NotEnough to
 * the buttons they offer. Finish comes back through Checkup after an action, having cleared
 * _UpgradeInProgress first, since the rebuild stops early while that flag is set.
 */
namespace Kelmoria.Game;

// Which actions the panel offers, and at what price.
public sealed partial class UpgradeSystem
{
    /// <summary>Makes the named tank the inspected one, and shows it.</summary>
    public void Checkup(string? name)
    {
        if (name is null) return;
        tank = name;
        tankModel = SaveLoadManager.StringToTankModel(name);
        tankLevel = Save.LoadTankLevel(tankModel);
        if (_upgradeCost is not null)
        {
            // Levels count from 1 and rows from 0, so a saved level must be at least 1. The top
            // level reads its row here too, so the list needs one for it.
            levelUpCost = Row(tankLevel - 1).levelUpCurrencyCost;
            levelUpEXPLimit = Row(tankLevel - 1).levelUpExperienceRequirement;
        }
        CheckLevelingPossibilities();
        (characterSetup.OrNull() ?? AvatarInfoSetup.instance)?.SetupStats(tank);
    }

    public void SetButtonInfo(string name, string ct)
    {
        (tank, type) = (name, ct);
        Checkup(name);
    }

    /// <summary>Rebuilds the action area. While an action runs, it only takes the actions off the buttons.</summary>
    public void CheckLevelingPossibilities()
    {
        // Handlers are added with += further on, so without this a second refresh would make one
        // press act twice. It comes before the early return so that a running action leaves no
        // handler attached.
        foreach (var button in (ReadOnlySpan<Button?>)[levelUpButton, turret.upgradeButton, hull.upgradeButton, track.upgradeButton])
            button?.Clicked = null;
        if (_UpgradeInProgress || _upgradeCost is null) return;

        // The offer methods mostly switch things on, so leftovers from the last tank go first. The
        // level-up state image, for one, is only turned on when the level is affordable.
        progressAreaObject?.Active = false;
        foreach (var part in Parts) part.HideAll();
        levelUpStateImage?.Active = false;
        tankPartsUnlockedText?.Enabled = false;

        var save = Save;
        var owned = save.LoadTankUnlockState(tankModel);
        tankLevel = save.LoadTankLevel(tankModel);
        foreach (var part in Parts)
        {
            part.partLevel = save.LoadPartLevel(tankModel, part.part);
            part.upgradeCost = Row(part.partLevel - 1).primaryUpgradeCoinCost;
            part.upgradePartCost = Row(part.partLevel - 1).primaryUpgradePartCost;
            Show(part.levelText, Whole(part.partLevel));
            // White undoes the invalidCostColor that an earlier refresh may have left on the
            // price.
            Show(part.upgradePartCostText, " " + Whole(part.upgradePartCost), Colour.White);
            Show(part.upgradeCostText, " " + Whole(part.upgradeCost), Colour.White);
            part.upgradeButton?.Interactable = true;
        }
        Show(levelText, Whole(tankLevel));
        // This must precede the offer methods, which switch the button off again at the top level
        // and for a locked tank.
        levelUpButton?.Interactable = true;

        if (owned) OfferUpgrades();
        else OfferUnlocks();
    }

    void OfferUpgrades()
    {
        progressAreaObject?.Active = true;
        foreach (var part in Parts)
        {
            Show(part.upgradeText, "UPGRADE");
            part.rankObject?.Active = true;
            // OfferUnlocks hides the coin price, so it is brought back for an owned tank.
            part.upgradeCostImage?.Active = true;
            part.upgradeCostText?.Enabled = true;
            OfferUpgrade(part);
        }
        OfferLevelUp();
    }

    /// <summary>
    /// Ends in one of three ways: the top-level mark with no handler, a wired upgrade, or a button
    /// whose press only reports what is lacking.
    /// </summary>
    void OfferUpgrade(PartUpgradeControls part)
    {
        var (parts, coins) = (Save.LoadParts(part.part), Save.LoadSoftCurrency());
        var affordable = parts >= part.upgradePartCost && coins >= part.upgradeCost;
        var word = part.part.ToString().ToUpperInvariant();
        if (part.partLevel >= maxPartUpgradeLevel)
        {
            part.upgradeMaxObject?.Active = true;
            part.nextText?.Enabled = false;
            return;
        }

        part.upgradeButtonObject?.Active = true;
        part.nextText?.Enabled = true;
        Show(part.nextText, "+" + Whole(NextGain(part.part)));
        if (affordable)
        {
            Log.Info($"Can UPGRADE {word}");
            part.nextText?.Colour = validColor;
            var button = part.upgradeButton;
            // Added ahead of the upgrade, so the pressed button is locked first. A refused upgrade
            // unlocks the interactionButtons again.
            button?.Clicked += () => LockButtonOnClick(button);
            button?.Clicked += UpgradeAction(part.part);
            part.upgradeStateImage?.Active = true;
            Face(part, active: true);
            return;
        }

        Log.Info($"Can´t UPGRADE {word}");
        part.nextText?.Colour = invalidStatColor;
        // The two prices are judged apart. With 12 of 10 parts but 300 of 500 coins, only the coin
        // price changes colour.
        if (parts < part.upgradePartCost) part.upgradePartCostText?.Colour = invalidCostColor;
        if (coins < part.upgradeCost) part.upgradeCostText?.Colour = invalidCostColor;
        Face(part, active: false);
        part.upgradeButton?.Clicked += NotEnough;
    }

    /// <summary>
    /// Gives the gain in the units the panel shows, cut to a whole number: a track gain of 0.125
    /// becomes 12.5 and shows as 12.
    /// </summary>
    int NextGain(Part part) => part switch
    {
        Part.Turret => (int)(_nextTurretPower / _rof),
        Part.Hull => _nextHullHealth,
        _ => (int)(_nextTrackSpeed * ShownSpeedScale),
    };

    void OfferUnlocks()
    {
        foreach (var part in Parts) Show(part.upgradeText, "UNLOCK");
        levelUpButtonObject?.Active = false;
        experienceCounterObject?.Active = false;
        levelUpButton?.Interactable = false;
        tankPartsUnlockedText?.Enabled = true;
        Show(tankPartsUnlockedText, PartsUnlocked(UnlockedParts()));
        foreach (var text in (ReadOnlySpan<Label?>)[levelupNextDamageText, levelupNextHealthText, levelupNextSpeedText]) text?.Enabled = false;

        // Without a roster the threshold falls back to PartUnlockPrice.
        var cost = Roster?.GetPartUnlockCost() ?? PartUnlockPrice;
        foreach (var part in Parts)
        {
            Face(part, active: true);
            part.nextText?.Enabled = false;
            if (Save.LoadPartUnlockState(tankModel, part.part))
            {
                part.unlockedObject?.Active = true;
                part.rankObject?.Active = true;
                continue;
            }

            // The price shown is the one that the unlock charges.
            Show(part.upgradePartCostText, " " + Whole(PartUnlockPrice));
            part.lockObject?.Active = true;
            part.upgradeButtonObject?.Active = true;
            part.upgradeCostImage?.Active = false;
            part.upgradeCostText?.Enabled = false;
            var which = part.part;
            if (Save.LoadParts(which) >= cost) part.upgradeButton?.Clicked += () => UnlockPart(which);
            else
            {
                part.upgradePartCostText?.Colour = invalidCostColor;
                part.upgradeButton?.Clicked += NotEnough;
            }
        }
    }

    int UnlockedParts() => Enum.GetValues<Part>().Count(part => Save.LoadPartUnlockState(tankModel, part));

    /// <summary>
    /// The 3 is written out, so a new kind of part needs this text changed as well.
    /// </summary>
    static string PartsUnlocked(int count) => $"TANK PARTS   {Whole(count)}/3";

    void NotEnough() => SendNotification(Notifications.NotEnoughResources);

    /// <summary>
    /// A missing sprite or colour leaves that side of the look as it was, so a panel can use
    /// sprites, tints or both. The lip follows the tint only.
    /// </summary>
    void Face(PartUpgradeControls part, bool active)
    {
        if ((active ? buttonActiveSprite : buttonDisabledSprite) is { } sprite) part.upgradeButtonImage?.Sprite = sprite;
        if ((active ? buttonActiveColor : buttonDisabledColor) is not { } colour) return;
        part.upgradeButtonImage?.Colour = colour;
        part.upgradeButtonLip?.Colour = lipOf(colour);
    }

    /// <summary>
    /// Sets the colour along with the text, where the overload without a colour keeps the label's
    /// present one.
    /// </summary>
    static void Show(Label? label, string text, Colour colour)
    {
        if (label is null) return;
        (label.Text, label.Colour) = (text, colour);
    }
}
