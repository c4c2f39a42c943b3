namespace Kelmoria.Game;

/// <summary>One row of the in-game scoreboard: a place, a name and a score, shown or hidden together.</summary>
public sealed class ScoreRow
{
    public Label? number, name, score;

    IEnumerable<Label> Labels => new[] { number, name, score }.OfType<Label>();

    public void Show(bool shown)
    {
        foreach (var label in Labels) label.Alpha = shown ? 1f : 0f;
    }

    public void Write(string who, int points)
    {
        name?.Plain = true;
        name?.Text = who;
        score?.Text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
