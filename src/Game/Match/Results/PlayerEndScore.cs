using System.Globalization;

namespace Kelmoria.Game;

/// <summary>One line of a player's end score: the name and two statistics, each with its word.</summary>
public sealed class PlayerEndScore : Component
{
    public Label? resultText;
    public string _wordForFirstStat = "Kills";
    public string _wordForSecondStat = "Deaths";

    public void FillPlayerInfo(string name, int firstStat, int secondStat) =>
        resultText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}   {1}:{2}  {3}:{4}", name, _wordForFirstStat, firstStat, _wordForSecondStat, secondStat);
}
