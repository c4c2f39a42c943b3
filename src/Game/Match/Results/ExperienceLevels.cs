namespace Kelmoria.Game;

/// <summary>The experience at which each of a tank's fifteen levels begins.</summary>
public static class ExperienceLevels
{
    public const int Highest = 15;

    static ReadOnlySpan<int> Starts => [100, 200, 400, 700, 1200, 2000, 3300, 5400, 8800, 14300, 23200, 37600, 60900, 98600];

    /// <summary>Where a level from 2 to 15 begins; 0 for level 1 and for anything past the highest.</summary>
    public static int Start(int level) => level is >= 2 and <= Highest ? Starts[level - 2] : 0;
}
