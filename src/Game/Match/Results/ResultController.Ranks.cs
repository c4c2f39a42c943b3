namespace Kelmoria.Game;

// The bands, ranks and levels that the result reads its numbers from.
public sealed partial class ResultController
{
    /// <summary>The band of a tank with this many trophies.</summary>
    public TrophyAcqisitionScriptbleObject GetTrophyTable(int trophies) => _trophyTables[CurrentRank(trophies) - 1];

    public int CurrentRank(int tankTrophies) => TrophyRanks.Of(tankTrophies);

    public int CurrentRankStart(int rank) => TrophyBands.Start(rank);

    public int CurrentRankEnd(int rank) => TrophyBands.End(rank);

    public int LevelProgressbarValue(int level) => ExperienceLevels.Start(level);

    public float LerpStatOverTime(float start, float end, float completion) => Maths.Lerp(start, end, Math.Clamp(completion, 0f, 1f));
}
