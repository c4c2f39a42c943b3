namespace Kelmoria.Game;

/// <summary>What a match is worth in trophies to a tank of one trophy band: a win, a loss and the star player's bonus.</summary>
public sealed class TrophyAcqisitionScriptbleObject
{
    /// <summary>The fewest trophies a tank of this band has; it names the band in the table.</summary>
    public int _from;

    public int _victory;

    /// <summary>Usually zero or less: a loss costs trophies.</summary>
    public int _loss;

    public int _starPlayer;
}
