using System.Globalization;

namespace Kelmoria.Game;

/// <summary>The words that go with a shared picture of a result: a headline for how it went, and where to get the game.</summary>
public static class ResultShare
{
    public const string Subject = "Kelmoria:Arena";

    const int Won = 1, Drawn = 2;

    public static string Headline(int winState) => winState switch
    {
        Won => "We Smashed our Opponents.",
        Drawn => "We had Glorious battle!",
        _ => "Glorious!",
    };

    /// <summary>A build that names no store page says only the headline.</summary>
    public static string Text(int winState, string firstStoreLink, string secondStoreLink) =>
        firstStoreLink.Length == 0 && secondStoreLink.Length == 0
            ? Headline(winState)
            : Headline(winState) + string.Format(CultureInfo.InvariantCulture, "\n\nApp Store: {0}\nGoogle Play: {1}", firstStoreLink, secondStoreLink);
}
