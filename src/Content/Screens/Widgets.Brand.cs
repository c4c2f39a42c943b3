namespace Kelmoria.Content;

public static partial class Widgets
{
    const float SpinSeconds = 1.1f;
    const float SpinnerSize = 64f;
    static readonly Vector2 LogoSize = new(1200f, 675f);

    /// <summary>Where the logo sits: a little above the middle, to leave room for a line below it.</summary>
    static readonly Vector2 LogoLift = new(0f, 70f);

    static readonly Vector2 HintSize = new(760f, 64f);
    static readonly Vector2 HintCorner = new(-48f, 40f);

    /// <summary>The game's logo, large, a little above the middle of the screen.</summary>
    public static Entity Logo() =>
        new Entity("Logo", new Image { Sprite = Theme.Logo, Fit = ImageFit.Contain }).Pinned(Anchor.Centre, LogoSize, LogoLift);

    /// <summary>A line on the wait, with a spinner beside it, in the bottom right corner.</summary>
    public static Entity Hint(string text, out Label label)
    {
        var line = Value("Hint", out label, HintSize, Theme.NoteText);
        (label.Text, label.Align) = (text, Anchor.Right);
        var spinner = Icon("spinner", SpinnerSize);
        spinner.Add(Motion.Spins(spinner, SpinSeconds));
        return Row(line, spinner).Pinned(Anchor.BottomRight, Vector2.Zero, HintCorner);
    }
}
