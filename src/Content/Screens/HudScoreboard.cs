namespace Kelmoria.Content;

/// <summary>
/// The battle's board of kills, opened and closed with a button at the top left: the three best and, when the player is
/// further down, the player's own place in the row below them. It hides itself when the match ends.
/// </summary>
public sealed class HudScoreboard
{
    public const string ButtonName = "Scores Button";
    public const string PanelName = "Scores Panel";

    public const string CanvasName = "Scores Canvas";

    /// <summary>In front of the aiming pad, which covers the whole screen and would take the button's touches.</summary>
    const int Order = 6;

    const float Margin = 40f;
    const float ButtonSize = 104f;
    const float RowText = 34f;
    const float IconSize = 64f;
    /// <summary>The rows stand well inside the panel's rim, the scores at their right end included.</summary>
    static readonly Vector2 PanelSize = new(570f, 330f);

    static readonly Vector2 PlaceSize = new(64f, 60f), NameSize = new(300f, 60f), ScoreSize = new(72f, 60f);

    public HudScoreboard(InGameScoreboard board)
    {
        ScoreRow[] rows = [board._firstRow, board._secondRow, board._thirdRow, board._localRow];
        var lines = rows.Select((row, index) => Row(row, index)).ToArray();
        var list = new Entity("Rows", new LineLayout { Vertical = true, Spacing = Theme.Gap / 3f, Hugs = Axes.Both }).With(lines);
        Panel = Widgets.Panel(PanelName, list.Pinned(Anchor.Centre, Vector2.Zero))
            .Pinned(Anchor.TopLeft, PanelSize, new(Margin, -Margin - ButtonSize - Theme.Gap));
        Panel.Find<Image>()!.CatchesPointer = false;
        Panel.Add(Motion.PopsIn(Panel));
        Panel.Active = false;
        board._secondRow.Show(false);
        board._thirdRow.Show(false);
        board._localRow.Show(false);

        Button = Widgets.Button("", Theme.Blue, () => Panel.Active = !Panel.Active, ButtonSize).Pinned(Anchor.TopLeft, new(ButtonSize), new(Margin, -Margin));
        Button.Name = ButtonName;
        Button.FindChild("Face")!.Add(Widgets.Icon("scores", IconSize));
        Entity = Widgets.Screen(CanvasName, Order, Button, Panel);
    }

    public Entity Entity { get; }
    public Entity Button { get; }
    public Entity Panel { get; }

    static Entity Row(ScoreRow row, int index)
    {
        var place = Widgets.Value("Place", out var number, PlaceSize, RowText);
        var name = Widgets.Value("Name", out var who, NameSize, RowText, plain: true);
        var score = Widgets.Value("Score", out var points, ScoreSize, RowText);
        (number.Text, number.Align, who.Align, points.Align) = ($"{index + 1}.", Anchor.Right, Anchor.Left, Anchor.Right);
        (row.number, row.name, row.score) = (number, who, points);
        return Widgets.Row(place, name, score);
    }
}
