namespace Kelmoria.Game;

/// <summary>What a daily quest names as its reward.</summary>
public enum RewardType
{
    TurretPart,
    HullPart,
    Trackpart,
    Gold,
    Gem,
}
