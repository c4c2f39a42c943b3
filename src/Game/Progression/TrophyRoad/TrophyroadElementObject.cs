namespace Kelmoria.Game;

/// <summary>One step of the trophy road: its trophy band, its reward, and whether it is unlocked and claimed.</summary>
public sealed class TrophyroadElementObject
{
    public string _trophyroadElementID = "";
    public TrophyroadRewardtype _rewardtype;
    public int _rewardStepNum;
    public string _rewardName = "";
    public int _rewardAmount;
    public CrateType _rewardChestType;
    public TrophyRoadNotchType _notchType;
    public string _rankTier = "";
    public int _stepTrophyAmountMin, _stepTrophyAmountMax;
    public RankName _rankName;

    [System.Text.Json.Serialization.JsonIgnore] public bool _claimed, _unlocked;
}
