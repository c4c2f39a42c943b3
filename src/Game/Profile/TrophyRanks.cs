namespace Kelmoria.Game;

/// <summary>The rank, from 1 to 6, that a tank's trophies earn it.</summary>
public static class TrophyRanks
{
    static ReadOnlySpan<int> NextRankAt => [100, 200, 400, 700, 1000];

    public static int Of(int trophies)
    {
        var rank = 1;
        while (rank <= NextRankAt.Length && trophies >= NextRankAt[rank - 1]) rank++;
        return rank;
    }
}
