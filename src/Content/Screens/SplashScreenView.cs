namespace Kelmoria.Content;

/// <summary>The first thing a player sees: the logo popping in over the backdrop, the studio's line and a loading hint.</summary>
public static class SplashScreenView
{
    public const string StudioLine = "A Kelmoria Studio game";
    public const string LoadingHint = "Warming up the engines...";

    const float LogoDelay = 0.1f;
    const float LineDelay = 0.2f;
    static readonly Vector2 StudioPlace = new(0f, 150f);

    /// <summary>The lines rise into place from this far below.</summary>
    static readonly Vector2 Rise = new(0f, -40f);

    public static Entity Build()
    {
        var logo = Widgets.Logo();
        logo.Add(Motion.PopsIn(logo, LogoDelay));

        var studio = Widgets.Caption(StudioLine, Theme.BodyText).Pinned(Anchor.Bottom, Vector2.Zero, StudioPlace);
        studio.Add(Motion.SlidesIn(studio, Rise, LineDelay));

        var hint = Widgets.Hint(LoadingHint, out _);
        hint.Add(Motion.SlidesIn(hint, Rise, LineDelay));

        return Widgets.Screen("Splash Canvas", 0, Widgets.Backdrop(), logo, studio, hint);
    }
}
