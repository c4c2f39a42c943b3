using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// One card of the trophy road: the step's reward and whether it is locked, to collect or claimed, the trophies it takes,
/// and its stretch of the road's bar with the rank's notch, filled as far as the player's count.
/// </summary>
public sealed class TrophyroadBlock : Component
{
    const string Active = "active";
    const string LastTier = "V";
    const int Claimed = 0, Unlocked = 1, Locked = 2;
    const int BorderLocked = 0, BorderUnlocked = 1, BorderClaimed = 2, BorderCharacter = 3;

    public TrophyroadElementObject? _trophyroadElement;
    public bool _isON;
    public Label? _stepRewardAmountText, _stepRewardText, _currentTrophiesText, _trophyRequirmentText, _rankTierText, _handleRankTierText;
    public Image? _stepRewardAmountImage, _rewardImage, _rewardBorderImage, _cardBackgroundImage, _notchImage, _handleRankImage;
    public Entity? _progressSliderObject, _rewardHolder, _sliderHandle, _sliderFill, _endNotch;

    /// <summary>The raised plate under "Collect" that makes a step still to collect look like the button it is.</summary>
    public Entity? _collectPlate;
    public Slider? _progressSlider;
    public Animator? _blockAnimator;

    /// <summary>0 coin, 1 gem, 2 key.</summary>
    public Sprite?[] _rewardAmountImages = new Sprite?[3];

    /// <summary>0 coin, 1 gem, 2 key, 3 common, 4 rare, 5 epic crate.</summary>
    public Sprite?[] _rewardImages = new Sprite?[6];

    /// <summary>0 locked, 1 unlocked, 2 claimed, 3 character.</summary>
    public Colour[] _rewardBorderImages = new Colour[4];

    /// <summary>0 claimed, 1 unlocked, 2 locked.</summary>
    public Colour[] _cardBackgroundImages = new Colour[3];

    /// <summary>Pairs of notch and handle art for bronze, silver, gold and platinum.</summary>
    public Sprite?[] _notchImages = new Sprite?[8];

    protected override void OnEnable()
    {
        _endNotch?.Active = false;
        _blockAnimator ??= Entity.Find<Animator>();
        if (_isON) return;
        _progressSliderObject?.Active = false;
        _rewardHolder?.Active = false;
    }

    public void SetupBlockInfo(TrophyroadElementObject step, int currentTrophies)
    {
        _isON = true;
        _blockAnimator?.SetBool(Active, false);
        var state = step._claimed ? Claimed : step._unlocked ? Unlocked : Locked;
        _cardBackgroundImage?.Colour = _cardBackgroundImages[state];
        _rewardBorderImage?.Colour = _rewardBorderImages[state switch { Claimed => BorderClaimed, Unlocked => BorderUnlocked, _ => BorderLocked }];
        if (state == Unlocked) _blockAnimator?.SetBool(Active, true);
        _collectPlate?.Active = state == Unlocked;

        _trophyroadElement = step;
        _progressSliderObject?.Active = true;
        _rewardHolder?.Active = true;
        Show(_trophyRequirmentText, step._stepTrophyAmountMax + 1);
        SetNotchImage(step._notchType);
        ShowReward(step);
        if (step._claimed) _stepRewardText?.Text = "Claimed";
        else if (step._unlocked) _stepRewardText?.Text = "Collect";
        ShowProgress(step, currentTrophies);
    }

    void ShowReward(TrophyroadElementObject step)
    {
        _rewardImage?.Entity.Active = true;
        switch (step._rewardtype)
        {
            case TrophyroadRewardtype.Coin or TrophyroadRewardtype.Gem:
                var kind = step._rewardtype == TrophyroadRewardtype.Coin ? 0 : 1;
                AmountImage(_rewardAmountImages[kind]);
                _rewardImage?.Sprite = _rewardImages[kind];
                Show(_stepRewardAmountText, step._rewardAmount);
                break;
            case TrophyroadRewardtype.Chest when step._rewardChestType != CrateType.BasicCrate:
                AmountImage(null);
                var crate = (int)step._rewardChestType;
                _stepRewardAmountText?.Text = ((string[])["", "Common", "Rare", "Epic"])[crate];
                _stepRewardAmountText?.Align = Anchor.Centre;
                _rewardImage?.Sprite = _rewardImages[crate + 2];
                break;
            case TrophyroadRewardtype.Character:
                AmountImage(null);
                _stepRewardAmountText?.Text = "Unlock";
                _rewardImage?.Entity.Active = false;
                _rewardBorderImage?.Colour = _rewardBorderImages[BorderCharacter];
                break;
            case TrophyroadRewardtype.Key:
                AmountImage(_rewardAmountImages[2]);
                _stepRewardAmountText?.Text = "1";
                _rewardImage?.Sprite = _rewardImages[2];
                break;
        }

        _stepRewardText?.Text = step._rewardName;
    }

    void ShowProgress(TrophyroadElementObject step, int count)
    {
        if (_progressSlider is null) return;
        (_progressSlider.Min, _progressSlider.Max) = (step._stepTrophyAmountMin - 1, step._stepTrophyAmountMax);
        var (below, inside) = (count < step._stepTrophyAmountMin, count <= step._stepTrophyAmountMax);
        _sliderHandle?.Active = !below && (inside || step._notchType == TrophyRoadNotchType.Last_Rank);
        _sliderFill?.Active = !below;
        _progressSlider.Value = below ? step._stepTrophyAmountMin - 1 : inside ? count : step._stepTrophyAmountMax;
        if (inside && !below) Show(_currentTrophiesText, count);
        _currentTrophiesText?.Entity.Active = inside && !below;
    }

    public void SetNotchImage(TrophyRoadNotchType notch)
    {
        if (notch is < TrophyRoadNotchType.First_Notch or > TrophyRoadNotchType.Last_Rank)
        {
            Log.Info($"Not valid Notch type {notch}");
            return;
        }

        var tier = _trophyroadElement?._rankTier ?? "";
        var (image, handle, onCard, scale) = notch switch
        {
            TrophyRoadNotchType.First_Notch => (0, -1, false, 0f),
            TrophyRoadNotchType.Last_Rank => (6, 7, false, 0f),
            _ => Art((int)notch),
        };
        _notchImage?.Sprite = _notchImages[image];
        _rankTierText?.Entity.Active = onCard;
        _rankTierText?.Text = tier;
        _handleRankImage?.Entity.Active = handle >= 0;
        _handleRankTierText?.Entity.Active = handle >= 0;
        if (handle >= 0) _handleRankImage?.Sprite = _notchImages[handle];
        var passed = notch == TrophyRoadNotchType.Last_Rank && TrophyRoadController.instance is { } road
            && _trophyroadElement is { } step && road.GetUserCurrentTrophyCount() > step._stepTrophyAmountMax;
        _handleRankTierText?.Text = passed ? LastTier : tier;
        _endNotch?.Active = notch == TrophyRoadNotchType.Last_Rank;
        if (scale > 0f && _notchImage is not null) _notchImage.Entity.LocalScale = new(scale, scale, 0f);
    }

    // Each metal has a plain notch and a rank's notch, and the handle wears the rank's; a rank's notch stands larger.
    static (int Image, int Handle, bool OnCard, float Scale) Art(int notch)
    {
        var metal = (notch - 1) / 2;
        var isRank = notch % 2 == 0;
        return (2 * metal + (isRank ? 1 : 0), 2 * metal + 1, isRank, isRank ? 1.2f + 0.05f * metal : 0f);
    }

    /// <summary>The card's collect button: asks the road to claim the step, and shows it claimed when that worked.</summary>
    public void ClaimRewarard()
    {
        if (_trophyroadElement is not { } step || TrophyRoadController.instance is not { } road) return;
        road.ClaimTrophyRoadRewardToUser(step, _rewardImage?.Entity.Position ?? Vector3.Zero);
        AudioManager.Instance?.PlayButtonSound();
        SetupBlockInfo(step, road.GetUserCurrentTrophyCount());
        TrophyroadBuilder.instance?.UpdateTrophyCount();
    }

    void AmountImage(Sprite? sprite)
    {
        if (_stepRewardAmountImage is null) return;
        // Out of the row altogether, so that a crate's name stands in the middle rather than where the icon left room.
        _stepRewardAmountImage.Entity.Active = sprite is not null;
        _stepRewardAmountImage.Sprite = sprite;
    }

    static void Show(Label? label, int number) => label?.Text = number.ToString(CultureInfo.InvariantCulture);
}
