/*
 * Draws one roster card from the saved state in one of three forms: a placeholder for a tank
 * outside the roster, an owned tank, or a locked one. InitializeButton picks the form; the card
 * calls it on its first frame, and later changes show only when it is called again, as
 * TankCardUpdater does for its cards. The unlock button serves two forms, to unlock a locked tank
 * and to level up an owned one. Redrawing happens in place, so whatever a form leaves untouched
 * stays as the last one had it.
 */
using System.Globalization;

namespace Kelmoria.Game;

/// <summary>One card of the roster: the tank's picture, name, level, trophies and experience, or what unlocking it takes.</summary>
public sealed class TankSelectButton : Component
{
    public const string Selected = "SELECTED", Select = "SELECT", LevelUpText = "LEVEL UP", Locked = "LOCKED", Unlock = "UNLOCK";
    public const string Max = "MAX";

    /// <summary>A tank's first level asks this much experience, whatever the rows say.</summary>
    const int FirstLevelSpan = 100;

    /// <summary>
    /// From this level on the card shows a full bar and MAX, and offers no level-up.
    /// </summary>
    const int TopLevel = 15;

    /// <summary>The pictures: a placeholder, then the tanks owned and locked (the first tank has no locked one).</summary>
    public const int PlaceholderPicture = 0, VudadPicture = 1, DeroduvPicture = 2, DeroduvLockedPicture = 3;
    public const int RazaradPicture = 4, RazaradLockedPicture = 5;

    public int tankLevel;
    public bool isInRoster = true;
    public TankModel _tankModel;
    public Info? _tankInfo;

    public Entity? _trophyObject, _expObject, _unlockObject;

    /// <summary>What a locked tank is: its rarity and the parts that unlock it; shown only while it is locked.</summary>
    public Entity? _lockedObject;
    public Image? _tankImage, _tankBgImage, _cardBgImage;
    public Colour _commonBgColor, _lockedBgColor, _cardUnlockedBgColor, _cardLockedBgColor;
    public Colour _buttonUnlockColor, _buttonLockedColor, _buttonLevelupColor;
    public Label? _tankName, _tankRank, _tankLevel, _tankTrophies, _tankEXP, _unlockButtonText, _selectButtonText;
    public Sprite?[] _tankImages = [];
    public Slider? expPogressBar;
    public Image? _unlockButtonImage, _unlockButtonGlowImage;

    /// <summary>The select button's face; its entity is shown or hidden with it.</summary>
    public Image? _selectButton;

    /// <summary>Greyed out while its tank is the selected one.</summary>
    public Button? _selectButtonControl;

    public Image? _selectButtonFace, _selectButtonLip;

    /// <summary>The colour of a button's lip under a face of the given colour.</summary>
    public Func<Colour, Colour> _lipOf = colour => colour;

    public AvatarUpgradeCost? upgradeCost;

    static SaveLoadManager Save => SaveLoadManager.instance;

    protected override void OnFirstFrame() => InitializeButton();

    /// <summary>Shows the card as the saved state has it now.</summary>
    public void InitializeButton()
    {
        if (!isInRoster)
        {
            ShowPlaceholder();
            return;
        }
        if (Save.LoadTankUnlockState(_tankModel)) ShowOwned();
        else ShowLocked();
    }

    void ShowPlaceholder()
    {
        Picture(PlaceholderPicture);
        Backgrounds(_lockedBgColor, _cardLockedBgColor);
        Sections(trophies: false, experience: false, unlock: false);
        _lockedObject?.Active = false;
        HideSelect();
    }

    void ShowOwned()
    {
        // Hidden first, because ShowExperience brings the button back only when a level-up is due.
        _unlockObject?.Active = false;
        _lockedObject?.Active = false;
        Show(_tankName, _tankModel.ToString());
        Backgrounds(_commonBgColor, _cardUnlockedBgColor);
        // The first tank skips Sections, so its trophy section stays as it was; ShowExperience
        // sets the experience section for any owned tank.
        if (_tankModel == TankModel.Vudad)
        {
            Show(_tankRank, "1");
            Picture(VudadPicture);
        }
        else
        {
            Picture(_tankModel == TankModel.Deroduv ? DeroduvPicture : RazaradPicture);
            Sections(trophies: true, experience: true, unlock: false);
        }

        Show(_tankTrophies, Whole(Save.LoadTankTrophies(_tankModel)));
        // Has to be loaded before ShowExperience runs, which works from this field.
        tankLevel = Save.LoadTankLevel(_tankModel);
        Show(_tankLevel, Whole(tankLevel));
        ShowExperience(Save.LoadTankExperience(_tankModel));

        _selectButton?.Entity.Active = true;
        var current = Save.LoadCurrentTank() == _tankModel;
        // The selected tank's button keeps its entity and reads SELECTED, but cannot be pressed,
        // so the same tank is not selected twice.
        _selectButton?.Enabled = !current;
        _selectButtonControl?.Interactable = !current;
        _selectButtonFace?.Colour = current ? _buttonLockedColor : _buttonUnlockColor;
        _selectButtonLip?.Colour = _lipOf(current ? _buttonLockedColor : _buttonUnlockColor);
        Show(_selectButtonText, current ? Selected : Select);
    }

    void ShowExperience(int experience)
    {
        if (tankLevel >= TopLevel)
        {
            _expObject?.Active = true;
            Bar(1, 1);
            Show(_tankEXP, Max);
            return;
        }

        _expObject?.Active = true;
        if (tankLevel <= 1)
        {
            Show(_tankEXP, $"{Whole(experience)}/{Whole(FirstLevelSpan)}");
            Bar(FirstLevelSpan, experience);
        }
        else if (upgradeCost is { } costs)
        {
            // Rows count from 0, so level 3 takes row 1 as the total already behind it and row 2
            // as the span ahead. If row 1 totals 250 and row 2 asks 200, then 300 experience shows
            // as 50/200.
            var shown = experience - costs.Row(tankLevel - 2).levelUpExperienceTotalRequirement;
            var need = costs.Row(tankLevel - 1).levelUpExperienceRequirement;
            Show(_tankEXP, $"{Whole(shown)}/{Whole(need)}");
            Bar(need, shown);
        }

        // The whole experience is compared here, not the share within the level: if row 2 totals
        // 450, a level 3 tank gets the button at exactly 450, in place of the bar. Without cost
        // rows no level-up is offered.
        if (upgradeCost is not { } rows || experience < rows.Row(tankLevel - 1).levelUpExperienceTotalRequirement) return;
        _expObject?.Active = false;
        _unlockObject?.Active = true;
        ButtonColour(_buttonLevelupColor);
        Show(_unlockButtonText, LevelUpText);
    }

    void ShowLocked()
    {
        var cost = _tankInfo?._partUnlockCost ?? 0;
        Show(_tankName, _tankModel.ToString());
        // The first tank has no locked picture, so even before it is owned it gets the owned
        // picture and colours and no unlock button, with its experience set against the first
        // level's span.
        if (_tankModel == TankModel.Vudad)
        {
            Picture(VudadPicture);
            _unlockObject?.Active = false;
            Backgrounds(_commonBgColor, _cardUnlockedBgColor);
            Show(_tankTrophies, Whole(Save.LoadTankTrophies(_tankModel)));
            Show(_tankEXP, $"{Whole(Save.LoadTankExperience(_tankModel))}/{Whole(FirstLevelSpan)}");
            return;
        }

        // Any tank but Deroduv that gets this far takes Razarad's picture, so a new tank model
        // needs its own case here and in ShowOwned.
        Picture(_tankModel == TankModel.Deroduv ? DeroduvLockedPicture : RazaradLockedPicture);
        Backgrounds(_lockedBgColor, _cardLockedBgColor);
        Sections(trophies: false, experience: false, unlock: true);
        _lockedObject?.Active = true;
        // The same cost is asked of each kind of part: at a cost of 10, counts of 12, 10 and 9
        // leave the card LOCKED, and one more of the last kind turns it to UNLOCK.
        var lacking = Enum.GetValues<Part>().Any(part => Save.LoadParts(part) < cost);
        Show(_unlockButtonText, lacking ? Locked : Unlock);
        ButtonColour(lacking ? _buttonLockedColor : _buttonUnlockColor);
        HideSelect();
    }

    void Sections(bool trophies, bool experience, bool unlock)
    {
        _trophyObject?.Active = trophies;
        _expObject?.Active = experience;
        _unlockObject?.Active = unlock;
    }

    void HideSelect()
    {
        // ShowOwned sets the image, text and entity again, so a card can come back from this.
        _selectButton?.Enabled = false;
        Show(_selectButtonText, "");
        _selectButton?.Entity.Active = false;
    }

    void Picture(int index)
    {
        // An index past the end leaves the old picture standing, while an empty slot within the
        // array clears it.
        if (index < _tankImages.Length) _tankImage?.Sprite = _tankImages[index];
    }

    void Backgrounds(Colour tank, Colour card)
    {
        _tankBgImage?.Colour = tank;
        _cardBgImage?.Colour = card;
    }

    void ButtonColour(Colour colour)
    {
        _unlockButtonImage?.Colour = colour;
        _unlockButtonGlowImage?.Colour = _lipOf(colour);
    }

    void Bar(float max, float value)
    {
        if (expPogressBar is null) return;
        (expPogressBar.Max, expPogressBar.Value) = (max, value);
    }

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Show(Label? label, string text) => label?.Text = text;
}
