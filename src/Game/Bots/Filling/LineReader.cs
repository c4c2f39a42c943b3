namespace Kelmoria.Game;

/// <summary>Draws bot names from the game's list of them, read once per run.</summary>
public static class LineReader
{
    public const string BotNamesFile = "BotNames.txt";
    const char LineFeed = '\n';

    /// <summary>The list as it was read: split at line feeds only, so any other character stays part of a name.</summary>
    public static List<string> botNameList => World.Shared<NameList>().Names ??= Split(DataFile.Text(BotNamesFile));

    public static List<string> Split(string text) => [.. text.Split(LineFeed)];

    public static string GetRandomBotNameFromFile() => Rng.Pick(botNameList);

    sealed class NameList
    {
        public List<string>? Names;
    }
}
