namespace Kelmoria.Game;

/// <summary>The art of a step card's notch on the road: a plain notch, or the mark of a rank.</summary>
public enum TrophyRoadNotchType
{
    First_Notch,
    Bronse_Notch,
    Bronse_Rank,
    Silver_Notch,
    Silver_Rank,
    Gold_Notch,
    Gold_Rank,
    Platinum_Notch,
    Platinum_Rank,
    Last_Rank,
}
