/*
 * Fills the road's button on the menu in a coroutine, started at creation and again by
 * UpdateTrophyCount, that waits for the menu and the loaded road data before it reads anything.
 * FindSteps then turns the count into the current step and its neighbours, and from these come the
 * reward shown and the card a click scrolls to. The bar is separate: SetSliderValues places it
 * when the road is first built, and TrophySliderLerp moves it. Both paths share _trophyCount,
 * _stepNum and the current step with the rest of the class.
 */
using System.Globalization;

namespace Kelmoria.Game;

// The road's button on the menu: the rank, the count, the bar to the next step, the next reward, and a marker when an
// earlier step waits to be collected.
public sealed partial class TrophyroadBuilder
{
    /// <summary>
    /// Time for one band, not for the whole change: a gain that crosses into a second step slides
    /// for about two seconds.
    /// </summary>
    const float SliderSeconds = 1f;

    public Button? _trophyroadButton;
    public Image? _trophyroadButtonRankImage, _trophyroadButtonNextRewardImage, _trophyroadButtonNextRewardBoarderImage;
    public Label? _trophyroadButtonRankText, _trophyroadButtonTrophyCountText;
    public Slider? _trophyroadButtonSlider;
    public Entity? _trophyroadCollectButton, _trophyroadPreviousRewardButton;

    /// <summary>By <see cref="RankName"/>.</summary>
    public Sprite?[] _rankImages = new Sprite?[4];

    /// <summary>0 coin, 1 gem, 2 key, 3 common, 4 rare, 5 epic crate.</summary>
    public Sprite?[] _rewardImages = new Sprite?[6];

    /// <summary>0 plain, 1 highlighted, 2 character.</summary>
    public Colour[] _rewardBorderImages = new Colour[3];

    /// <summary>
    /// Safe to start repeatedly, since it overwrites what it set before. The counts go to -1 first
    /// because the loop below takes a negative count to mean not yet read.
    /// </summary>
    IEnumerator<Wait> SetUpMenuButton()
    {
        while (MainMenuUI.instance is null) yield return Wait.Frame;
        (_trophyCount, _highestTrophyCount) = (-1, -1);
        while (_trophyCount < 0)
        {
            if (Road is { dataLoadComplete: true } road) (_trophyCount, _highestTrophyCount) = (road.GetUserCurrentTrophyCount(), road.GetUserHighestTrophyCount());
            yield return Wait.EndOfFrame;
        }

        if (_trophyStepScriptableObjects.Length == 0 && Road is { } loaded) _trophyStepScriptableObjects = [.. loaded.allTrophyRoadRewards];
        FindSteps();
        // FindSteps leaves this null when the road has no steps, and the button then stays as it
        // was.
        if (_currentTrophyStepScriptableObject is not { } current) yield break;
        var unclaimed = Road?.GetPreviousUnclaimedTrophyIndex(_stepNum - 1);
        TrophyroadElementObject shown;
        if (unclaimed is { } index)
        {
            // Kept in the field as well, because ScrollToPreviousUnclaimedRewardFromMenu reads its
            // target from there when the button is clicked.
            shown = _previousUnclaimedTrophyStepScriptableObject = _trophyStepScriptableObjects[index];
            _trophyroadCollectButton?.Active = true;
            _trophyroadButtonNextRewardBoarderImage?.Colour = _rewardBorderImages[1];
            _trophyroadButton?.Clicked = () => OpenFromMenu(ScrollToPreviousUnclaimedRewardFromMenu);
        }
        else
        {
            var previous = _previousUnlockedTrophyStepScriptableObject ?? current;
            // A previous step not yet claimed is shown ahead of the current one. On the first step
            // both are the same object, so the choice makes no difference.
            shown = previous._claimed ? current : previous;
            _trophyroadCollectButton?.Active = false;
            _trophyroadButtonNextRewardBoarderImage?.Colour = _rewardBorderImages[0];
            _trophyroadButton?.Clicked = () => OpenFromMenu(ScrollToCurrentReward);
        }

        _trophyroadButtonRankImage?.Sprite = _rankImages[(int)current._rankName];
        _trophyroadButtonRankText?.Text = current._rankTier;
        _trophyroadButtonTrophyCountText?.Text = _trophyCount.ToString(CultureInfo.InvariantCulture);
        // Comes after the border colour is set above, because a character reward replaces that
        // colour with its own.
        ShowNextReward(shown);
    }

    void OpenFromMenu(Action scroll)
    {
        AudioManager.Instance?.PlayButtonSound();
        MainMenuUI.instance?.MasterAnimator(MainMenuUI.TrophyRoadPanel);
        // The cards may not exist yet, so the scroll is held until the road is built and a short
        // pause has passed.
        Start(AfterInitialised(scroll));
    }

    void ShowNextReward(TrophyroadElementObject step)
    {
        if (_trophyroadButtonNextRewardImage is not { } image) return;
        // An earlier call may have hidden the image for a character.
        image.Enabled = true;
        switch (step._rewardtype)
        {
            case TrophyroadRewardtype.Coin or TrophyroadRewardtype.Gem or TrophyroadRewardtype.Key:
                image.Sprite = _rewardImages[step._rewardtype switch { TrophyroadRewardtype.Coin => 0, TrophyroadRewardtype.Gem => 1, _ => 2 }];
                break;
            case TrophyroadRewardtype.Chest when step._rewardChestType != CrateType.BasicCrate:
                // Crates follow the three currencies, so a common crate, value 1, takes slot 3. A
                // basic crate matches no case and leaves the sprite unchanged.
                image.Sprite = _rewardImages[(int)step._rewardChestType + 2];
                break;
            case TrophyroadRewardtype.Character:
                image.Enabled = false;
                _trophyroadButtonNextRewardBoarderImage?.Colour = _rewardBorderImages[2];
                break;
        }
    }

    /// <summary>The bar on the button covers the earlier step while it waits to be claimed, or else the current one.</summary>
    void SetSliderValues()
    {
        if (_trophyroadButtonSlider is not { } slider || _currentTrophyStepScriptableObject is not { } current) return;
        var band = _previousUnlockedTrophyStepScriptableObject is { _claimed: false } previous && previous != current ? previous : current;
        (slider.Min, slider.Max) = (band._stepTrophyAmountMin, band._stepTrophyAmountMax);
        slider.Value = _trophyCount;
    }

    /// <summary>Moves the button's bar by a gain or a loss of trophies, a step's band at a time.</summary>
    public void TrophySliderLerp(int trophies) => Start(SlideBy(trophies));

    /// <summary>
    /// Walks the signed change through the bands. With a count of 95, a band ending at 100 and a
    /// gain of 10, it slides to 100, moves to the next step with 5 left, then slides to 105.
    /// </summary>
    IEnumerator<Wait> SlideBy(int left)
    {
        while (left != 0 && _currentTrophyStepScriptableObject is { } current)
        {
            yield return Wait.EndOfFrame;
            // Another slide holds the bar; looping back reads the current step again, as that
            // slide may have changed it.
            if (isSliderLerping) continue;
            var index = _stepNum - 1;
            var goingUp = left > 0;
            var edge = goingUp ? current._stepTrophyAmountMax : current._stepTrophyAmountMin;
            var reached = goingUp ? edge >= _trophyCount + left : edge < _trophyCount + left;
            var end = reached ? _trophyCount + left : edge;
            Log.Info($"TrophySlider fill values{_trophyCount}  {end}");
            yield return Wait.For(AnimateSliderOverTime(_trophyCount, end));
            if (reached) yield break;
            // Must precede the next line, since it needs the count from before the slide. Going
            // down the difference is negative, so the remainder still shrinks towards zero.
            left -= end - _trophyCount;
            _trophyCount = end;
            var next = _trophyStepScriptableObjects.ElementAtOrDefault(goingUp ? index + 1 : index - 1);
            // Past either end of the road there is no step, and what is left of the change is
            // dropped.
            if (next is null) yield break;
            (_currentTrophyStepScriptableObject, _stepNum) = (next, _stepNum + (goingUp ? 1 : -1));
        }
    }

    IEnumerator<Wait> AnimateSliderOverTime(int start, int end)
    {
        isSliderLerping = true;
        if (_trophyroadButtonSlider is { } slider && _currentTrophyStepScriptableObject is { } band)
        {
            (slider.Min, slider.Max) = (band._stepTrophyAmountMin, band._stepTrophyAmountMax);
            var began = Clock.Now;
            while (Clock.Now - began < SliderSeconds)
            {
                slider.Value = Maths.Lerp(start, end, (Clock.Now - began) / SliderSeconds);
                yield return Wait.EndOfFrame;
            }
            // The loop stops on elapsed time, usually just short of the end, so the exact value is
            // set here.
            slider.Value = end;
        }
        isSliderLerping = false;
    }
}
