namespace Kelmoria.Game;

/// <summary>The six trophy bands of a tank, from the rookie's below 100 trophies to the veteran's from 1000 on.</summary>
public static class TrophyBands
{
    public const string File = "trophybands.json";
    public const int Count = 6;

    /// <summary>Where each rank's band begins; the last band has no end, so it ends where it begins.</summary>
    static ReadOnlySpan<int> Starts => [0, 100, 200, 400, 700, 1000];

    /// <summary>A fresh copy of the authored bands, checked against the ranks they belong to.</summary>
    public static TrophyAcqisitionScriptbleObject[] Load()
    {
        var bands = DataFile.Load<TrophyAcqisitionScriptbleObject[]>(File);
        if (bands.Length != Count) throw DataFile.Fault(File, "$", $"there must be {Count} bands, not {bands.Length}");
        for (var i = 0; i < Count; i++)
        {
            if (bands[i]._from != Starts[i]) throw DataFile.Fault(File, $"$[{i}]._from", $"band {i + 1} begins at {Starts[i]}");
        }
        return bands;
    }

    /// <summary>The first trophy count of a rank from 1 to 6; any other rank is taken for the last.</summary>
    public static int Start(int rank) => rank is >= 1 and <= Count - 1 ? Starts[rank - 1] : Starts[Count - 1];

    /// <summary>The trophy count that leads out of a rank; the top two ranks end at the last band's start.</summary>
    public static int End(int rank) => rank is >= 1 and <= Count - 2 ? Starts[rank] : Starts[Count - 1];
}
