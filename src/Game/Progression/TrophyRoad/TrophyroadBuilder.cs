namespace Kelmoria.Game;

/// <summary>
/// The menu's view of the trophy road: its button on the menu, and the road itself, a horizontal row of step cards
/// drawn from a pool and filled as they come near the view, which scrolls to the player's step.
/// </summary>
public sealed partial class TrophyroadBuilder : Component
{
    /// <summary>How many cards stand either side of the current step when the road is first filled.</summary>
    const int FillBefore = 5, FillAfter = 2, FillAtEnds = 9;

    public int _trophyCount, _highestTrophyCount;
    public int _stepNum = 1;
    public int _numberOfSteps = 58;
    public int _currentPoolNum, _previousUnclaimedIndex;
    public TrophyroadElementObject[] _trophyStepScriptableObjects = [];
    public TrophyroadElementObject? _currentTrophyStepScriptableObject, _previousUnlockedTrophyStepScriptableObject;
    public TrophyroadElementObject? _nextUnlockedTrophyStepScriptableObject, _previousUnclaimedTrophyStepScriptableObject;
    public List<Entity> _trophyroadStepElementPool = [];
    public Template? _trophyroadStepElementPrefab;
    public Entity? _trophyroadStepPoolParent;
    public bool isInitialized, isSliderLerping, isScrollingFromMenu, isScrolled;

    public static TrophyroadBuilder? instance => Singleton<TrophyroadBuilder>.Value;

    static TrophyRoadController? Road => TrophyRoadController.instance;

    protected override void OnCreate()
    {
        Singleton<TrophyroadBuilder>.Value = this;
        Start(SetUpMenuButton());
    }

    protected override void OnFirstFrame() => Start(BuildOnceLoaded());

    IEnumerator<Wait> BuildOnceLoaded()
    {
        yield return Wait.Until(() => Road is { dataLoadComplete: true });
        UpdateTrophyCount();
    }

    /// <summary>Builds the road the first time, and fills the cards around the player's step every time.</summary>
    public void UpdateTrophyCount()
    {
        if (Road is not { } road) return;
        if (_trophyStepScriptableObjects.Length == 0) _trophyStepScriptableObjects = [.. road.allTrophyRoadRewards];
        _trophyCount = road.GetUserCurrentTrophyCount();
        FindSteps();
        Start(SetUpMenuButton());
        if (!isInitialized)
        {
            SetSliderValues();
            for (var index = 0; index < _numberOfSteps && _trophyroadStepElementPrefab is { } card; index++)
            {
                var copy = card.Spawn(_trophyroadStepPoolParent);
                copy.LocalScale = Vector3.One;
                _trophyroadStepElementPool.Add(copy);
            }
            isInitialized = true;
            road.ApplyFirstStepRule();
        }

        InitializeRoad();
    }

    void InitializeRoad()
    {
        var (first, last) = _stepNum < FillBefore ? (0, FillAtEnds - 1)
            : _stepNum > _numberOfSteps - FillBefore ? (_numberOfSteps - FillAtEnds, _numberOfSteps - 1)
            : (_stepNum - FillBefore, _stepNum + FillAfter);
        for (var index = Math.Max(0, first); index <= last; index++) Fill(index);
    }

    /// <summary>Fills the card at a place of the road with that step.</summary>
    public void Fill(int index)
    {
        if (_trophyStepScriptableObjects.ElementAtOrDefault(index) is not { } step) return;
        _trophyroadStepElementPool.ElementAtOrDefault(index)?.Find<TrophyroadBlock>()?.SetupBlockInfo(step, _trophyCount);
    }

    // The current step is the last whose band holds the count; its neighbours are the previous and the next.
    void FindSteps()
    {
        var current = 0;
        for (var index = 0; index < _trophyStepScriptableObjects.Length; index++)
        {
            var step = _trophyStepScriptableObjects[index];
            if (_trophyCount >= step._stepTrophyAmountMin && _trophyCount <= step._stepTrophyAmountMax) current = index;
        }

        if (_trophyStepScriptableObjects.Length == 0) return;
        if (_trophyCount > _trophyStepScriptableObjects[^1]._stepTrophyAmountMax) current = _trophyStepScriptableObjects.Length - 1;
        _stepNum = current + 1;
        _currentTrophyStepScriptableObject = _trophyStepScriptableObjects[current];
        _previousUnlockedTrophyStepScriptableObject = _trophyStepScriptableObjects[Math.Max(0, current - 1)];
        _nextUnlockedTrophyStepScriptableObject = _trophyStepScriptableObjects.ElementAtOrDefault(current + 1);
    }

    public string GetTrophyRankTier() => _currentTrophyStepScriptableObject?._rankTier ?? "";

    public void CallMainMenuAnimator(string state)
    {
        MainMenuUI.instance?.MasterAnimator(state);
        isScrolled = false;
    }
}
