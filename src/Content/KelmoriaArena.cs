namespace Kelmoria.Content;

/// <summary>The whole game, as a host puts it into a world.</summary>
public static class KelmoriaArena
{
    public const string Title = "Kelmoria: Arena";

    /// <summary>Registers every scene and template with the current world.</summary>
    public static void Install()
    {
        // The order gives the build indices, and other clients know the battle as 2.
        Scenes.Register("Splash", () => []);

        Scenes.Register("Menu", () => []);

        Scenes.Register("Battle", () => []);

        Scenes.Register("PrivacyPolicy", () => []);
    }
}
