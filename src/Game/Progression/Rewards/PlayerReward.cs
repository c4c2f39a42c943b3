/*
 * Moves a saved progress bar towards a threshold and shows the chest button when the saved
 * availability is 1. SetCurrentRewardSliderProgress stores the new count and, if it rose, leaves
 * the old and new values in two fields for Fill to animate between. The saved threshold takes
 * precedence over the authored maximum from the second start on.
 */
namespace Kelmoria.Game;

/// <summary>A progress bar towards a reward chest, kept in its own saved keys, with the chest's button once it is earned.</summary>
public sealed class PlayerReward : Component
{
    const string Threshold = "RewardThreshold";
    const string Progress = "RewardProgress";
    const string Available = "RewardAvailable";

    /// <summary>
    /// Seconds to wait at each step of the bar, so a larger value makes it slower: at 0.5, going
    /// from 4 to 6 shows three values and takes 1.5 seconds.
    /// </summary>
    public float SliderFillSpeed = 0.5f;
    public int _rewardSliderMaxValue = 10;
    public int _previousProgressInt, _newProgressInt;
    public Slider? _rewardChestProgressSlider;
    public Entity? _rewardChestButton;

    protected override void OnFirstFrame()
    {
        if (Prefs.Has(Threshold)) ShowMax(Prefs.GetInt(Threshold));
        else
        {
            Prefs.SetInt(Threshold, _rewardSliderMaxValue);
            Prefs.SetInt(Progress, _previousProgressInt);
            ShowMax(_rewardSliderMaxValue);
            _rewardChestProgressSlider?.Value = _previousProgressInt;
        }
        SetRewardAvailable(Prefs.GetInt(Available));
    }

    public void SetRewardSliderMaxValue(int value)
    {
        Prefs.SetInt(Threshold, value);
        ShowMax(value);
    }

    public void SetCurrentRewardSliderProgress(int value)
    {
        var before = _previousProgressInt;
        Prefs.SetInt(Progress, value);
        _previousProgressInt = Prefs.GetInt(Progress);
        _rewardChestProgressSlider?.Value = _previousProgressInt;
        // A count that is equal or lower has already been shown on the bar and needs no animation.
        if (value <= before) return;
        (_previousProgressInt, _newProgressInt) = (before, value);
        IncreaceSliderProgress();
    }

    public void SetRewardAvailable(int value)
    {
        // Saved as well as shown, so the button returns in the same state at the next start.
        Prefs.SetInt(Available, value);
        _rewardChestButton?.Active = value == 1;
    }

    public void RewardChestOpening() => SetRewardAvailable(0);

    public void IncreaceSliderProgress() => Start(Fill());

    // The bar ends where the count that was asked for ends, starting again after a chest was earned on the way.
    IEnumerator<Wait> Fill()
    {
        var (from, to) = (_previousProgressInt, _newProgressInt);
        var step = 0;
        while (from + step <= _rewardSliderMaxValue && step <= to - from)
        {
            _rewardChestProgressSlider?.Value = from + step;
            yield return Wait.Seconds(SliderFillSpeed);
            step++;
            if (from + step != _rewardSliderMaxValue) continue;
            SetRewardAvailable(1);
            from = 0;
        }

        // Replaces the raw count saved earlier with what is left after one chest: with a maximum
        // of 10, 12 is saved as 2, 10 as 0 and 7 as 7.
        Prefs.SetInt(Progress, to >= _rewardSliderMaxValue ? to - _rewardSliderMaxValue : to);
    }

    /// <summary>
    /// Keeps the field and the slider's maximum equal, since Fill compares against the field while
    /// the bar is drawn to the slider's.
    /// </summary>
    void ShowMax(int max)
    {
        _rewardSliderMaxValue = max;
        _rewardChestProgressSlider?.Max = max;
    }
}
