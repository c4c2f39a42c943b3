/*
 * Offers an owned tank its next level and carries the level-up out. The refresh calls OfferLevelUp
 * once the button's old handlers are gone, and it settles on one of four states: top level, too
 * little experience, too few coins, or ready. Only the ready state wires LevelUp to the button.
 * LevelUp tests the conditions again, saves the result and starts the count-ups, which clear
 * _UpgradeInProgress through Finish when they end. The row of level n is Row(n - 1).
 */
namespace Kelmoria.Game;

// The level-up area of the panel, and the level-up itself.
public sealed partial class UpgradeSystem
{
    void OfferLevelUp()
    {
        if (tankLevel >= TopLevel)
        {
            levelUpButtonObject?.Active = false;
            experienceCounterObject?.Active = true;
            Show(levelUpExpLimitText, maxTerm);
            Bar(1f, 1f);
            levelUpButton?.Interactable = false;
            return;
        }

        Show(levelUpCostText, Whole(levelUpCost), Colour.White);
        var experience = Save.LoadTankExperience(tankModel);
        // Saved experience is a running total, so the previous level's threshold is taken off. At
        // level 3 with 450 experience and a level 2 threshold of 300, the counter starts from 150.
        // Level 1 has no row before it.
        var within = tankLevel > 1 ? experience - Row(tankLevel - 2).levelUpExperienceTotalRequirement : experience;
        Show(levelUpExpLimitText, $"{Whole(within)}/{Whole(levelUpEXPLimit)}");

        if (experience < Row(tankLevel - 1).levelUpExperienceTotalRequirement)
        {
            levelUpButtonObject?.Active = false;
            experienceCounterObject?.Active = true;
            Bar(Row(tankLevel - 1).levelUpExperienceRequirement, within);
            levelUpButton?.Clicked += NotEnough;
            return;
        }

        levelUpButtonObject?.Active = true;
        experienceCounterObject?.Active = false;
        Show(levelUpButtonText, "LEVEL UP \n TO " + Whole(Row(tankLevel).level));
        if (Save.LoadSoftCurrency() < Row(tankLevel - 1).levelUpCurrencyCost)
        {
            levelUpCostText?.Colour = invalidCostColor;
            levelUpButton?.Clicked += NotEnough;
        }
        else
        {
            levelUpStateImage?.Active = true;
            var button = levelUpButton;
            // Handlers run in the order they were added, so the button stops taking presses before
            // LevelUp begins.
            button?.Clicked += () => LockButtonOnClick(button);
            button?.Clicked += LevelUp;
        }
        ShowLevelUpGains();
    }

    void ShowLevelUpGains()
    {
        // The cast drops the fraction: a gain of 4.5 shows as +4, and one below 1 writes no text.
        var damage = (int)(_nextPower / _rof);
        if (damage >= 1) Show(levelupNextDamageText, "+" + Whole(damage));
        else Log.Info($"WHAAAAT the next level adds {_nextPower / _rof} damage");
        if (_nextHealth > 0) Show(levelupNextHealthText, "+" + Whole(_nextHealth));
        var speed = (int)(_nextSpeed * ShownSpeedScale);
        if (speed > 0) Show(levelupNextSpeedText, "+" + Whole(speed));
        foreach (var text in (ReadOnlySpan<Label?>)[levelupNextDamageText, levelupNextHealthText, levelupNextSpeedText]) text?.Enabled = true;
    }

    /// <summary>Raises the tank a level for coins, when its experience has reached the level's threshold. Experience is kept.</summary>
    public void LevelUp()
    {
        if (_UpgradeInProgress) return;
        LockButtons(true);
        var save = Save;
        // The null test and the top-level test stand before the Row call, which needs a price
        // list.
        if (_upgradeCost is null || save.LoadSoftCurrency() < levelUpCost || tankLevel >= TopLevel
            || save.LoadTankExperience(tankModel) < Row(tankLevel - 1).levelUpExperienceTotalRequirement)
        {
            Play("MAINMENU:BUTTON:NEGATIVE");
            LockButtons(false);
            return;
        }

        Play("MAINMENU:BUTTON:POSITIVE");
        _UpgradeInProgress = true;
        tankLevel++;
        save.SaveTankLevel(tankModel, tankLevel);
        save.SaveSoftCurrency(-levelUpCost);
        menuTank.OrNull()?.LevelUp(tankModel);
        // The count-up starts from the _current fields and adds the _next gains, so both must
        // still hold the values from before this level.
        Start(LevelUpCountUps());
        Play("MAINMENU:TANK:LEVELUP");
        AnalyticsManager.instance?.LogAvatarLevelUp(tank ?? tankModel.ToString(), tankLevel);
    }

    void Bar(float max, float value)
    {
        if (levelUpSlider is null) return;
        (levelUpSlider.Max, levelUpSlider.Value) = (max, value);
    }
}
