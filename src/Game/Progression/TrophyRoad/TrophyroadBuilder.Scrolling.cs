namespace Kelmoria.Game;

// Scrolling the road to a card, and the button that leads back to a step still to collect.
public sealed partial class TrophyroadBuilder
{
    const float ScrollSeconds = 0.2f;
    const float BeforeScroll = 0.2f;
    const int FewestCardsBefore = 2;

    public ScrollView? scrollAreaRect;

    /// <summary>The road's view, whose cards are filled as they come near it.</summary>
    public Box? _viewport;

    protected override void OnFrame()
    {
        OfferPromotion();
        if (_viewport is not { Entity.IsActive: true } view) return;
        var near = view.ScreenRect;
        near = Rect.Between(near.Min - new Vector2(near.Width / 2f, 0f), near.Max + new Vector2(near.Width / 2f, 0f));
        for (var index = 0; index < _trophyroadStepElementPool.Count; index++)
        {
            var card = _trophyroadStepElementPool[index];
            if (card.Find<TrophyroadBlock>() is { _isON: false } && card.Find<Box>() is { } box && box.ScreenRect.Intersect(near).Width > 0f) Fill(index);
        }
    }

    // A new rank's window comes up over the menu's own panel, never over another that the player has opened.
    static void OfferPromotion()
    {
        if (Road is not { promotionAvailable: true } || MainMenuUI.instance?._MasterAnimator is not { } master) return;
        if (master.GetBool(MainMenuUI.MenuPanel) && !master.GetBool(MainMenuUI.RankPromotionPanel)) master.SetBool(MainMenuUI.RankPromotionPanel, true);
    }

    public void ScrollToCurrentReward()
    {
        if (_currentTrophyStepScriptableObject is { } current) Start(ScrollTo(current._rewardStepNum - 1));
    }

    public void ScrollToPreviousUnclaimedReward()
    {
        CheckForPreviousUnclaimedReward();
        Log.Info($"Scrolling to previous at index! {_previousUnclaimedIndex}");
        Start(ScrollTo(_previousUnclaimedIndex));
    }

    public void ScrollToPreviousUnclaimedRewardFromMenu()
    {
        isScrollingFromMenu = true;
        if (_previousUnclaimedTrophyStepScriptableObject is { } step) Start(ScrollTo(step._rewardStepNum - 1));
        else isScrollingFromMenu = false;
    }

    /// <summary>Shows the way back to an earlier step to collect, once the card in the middle has a few before it.</summary>
    public void CheckForPreviousUnclaimedReward()
    {
        if (isScrollingFromMenu) return;
        Log.Info($"Checking for previous unclaimed with poolnum: {_currentPoolNum}");
        if (Road?.GetPreviousUnclaimedTrophyIndex(_currentPoolNum) is { } index && _currentPoolNum > FewestCardsBefore)
        {
            Log.Info($"Previous found, changing previous index from: {_previousUnclaimedIndex} TO {index}");
            _previousUnclaimedIndex = index;
            _trophyroadPreviousRewardButton?.Active = true;
        }
        else _trophyroadPreviousRewardButton?.Active = false;
    }

    /// <summary>The card at the view's middle has changed.</summary>
    public void CentreCardChanged(int index)
    {
        _currentPoolNum = index;
        CheckForPreviousUnclaimedReward();
    }

    /// <summary>Where the road's scroll stands with that card in the middle of the view: 0 the start, 1 the end.</summary>
    public float GetSnapToPositionToBringChildIntoView(ScrollView view, Box card)
    {
        Ui.Settle();
        var (content, width) = (view.Content, view.Box.Size.X);
        var travel = content.Size.X - width;
        var centre = card.Entity.LocalPosition.X - content.Rect.Min.X;
        return travel <= 0f ? 0f : Maths.Clamp01((centre - width / 2f) / travel);
    }

    IEnumerator<Wait> AfterInitialised(Action scroll)
    {
        while (!isInitialized) yield return Wait.Step;
        CheckForPreviousUnclaimedReward();
        yield return Wait.Seconds(BeforeScroll);
        scroll();
    }

    IEnumerator<Wait> ScrollTo(int index)
    {
        if (scrollAreaRect is { } view && _trophyroadStepElementPool.ElementAtOrDefault(index)?.Find<Box>() is { } card)
        {
            view.Velocity = Vector2.Zero;
            var start = view.Progress.X;
            var began = Clock.Now;
            for (var done = false; !done;)
            {
                yield return Wait.EndOfFrame;
                var completion = (Clock.Now - began) / ScrollSeconds;
                // The target is taken afresh each frame, as a road that has only just come up may still be laying itself out.
                var end = GetSnapToPositionToBringChildIntoView(view, card);
                view.Progress = view.Progress with { X = Maths.Lerp(start, end, Maths.Clamp01(completion)) };
                done = completion >= 1f;
            }
        }

        CheckForPreviousUnclaimedReward();
        isScrollingFromMenu = false;
    }
}
