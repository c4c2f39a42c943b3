namespace Kelmoria.Content;

/// <summary>The scene that every run begins in: the managers wake up behind the splash, which then hands over to the consent.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static IEnumerable<Entity> Build() =>
    [
        .. StartingManagers.Build(),
        new("Splash", new CompanySplashScreen(), new SocialServiceManager(), new NoLoading()),
        SplashScreenView.Build(),
    ];
}
