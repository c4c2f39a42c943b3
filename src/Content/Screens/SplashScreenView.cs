namespace Kelmoria.Content;

/// <summary>The first thing a player sees: the logo popping in over the backdrop, the studio's line and a loading hint.</summary>
public static class SplashScreenView
{
    public const string StudioLine = "A Kelmoria Studio game";
    public const string LoadingHint = "Warming up the engines...";

    const float LogoDelay = 0.2f;
    const float LineDelay = 0.6f;
    const float SpinSeconds = 1.1f;
    static readonly Vector2 LogoSize = new(1200f, 675f);

    public static Entity Build()
    {
        var logo = new Entity("Logo", new Image { Sprite = Theme.Logo, Fit = ImageFit.Contain }).Pinned(Anchor.Centre, LogoSize, new(0f, 70f));
        logo.Add(Motion.PopsIn(logo, LogoDelay));

        var studio = Widgets.Caption(StudioLine, Theme.BodyText).Pinned(Anchor.Bottom, Vector2.Zero, new(0f, 150f));
        studio.Add(Motion.SlidesIn(studio, new(0f, -40f), LineDelay));

        var spinner = Widgets.Icon("spinner", 64f);
        spinner.Add(Motion.Spins(spinner, SpinSeconds));
        var hint = Widgets.Row(Widgets.Caption(LoadingHint, Theme.NoteText), spinner).Pinned(Anchor.BottomRight, Vector2.Zero, new(-48f, 40f));
        hint.Add(Motion.SlidesIn(hint, new(0f, -40f), LineDelay));

        return Widgets.Screen("Splash Canvas", 0, Widgets.Backdrop(), logo, studio, hint);
    }
}
