namespace Kelmoria.Game;

/// <summary>The authored trophy road: its ranks and its steps.</summary>
public sealed class TrophyRoadData
{
    public List<TrophyRoadRank> Ranks { get; init; } = [];
    public List<TrophyroadElementObject> Steps { get; init; } = [];
}
