namespace Kelmoria.Content;

/// <summary>The whole game, as a host puts it into a world.</summary>
public static class KelmoriaArena
{
    public const string Title = "Kelmoria: Arena";

    /// <summary>Registers every sprite, scene and template with the current world.</summary>
    public static void Install()
    {
        Layers.KeepSensorsForTanks();
        ThemeSprites.Register();
        NetPrefabs.Register();
        EffectTemplates.Register();
        ShotTemplates.Register();

        // The order gives the build indices, and other clients know the battle as 2.
        Scenes.Register(SplashScene.Name, SplashScene.Build);

        Scenes.Register(MenuScene.Name, MenuScene.Build);

        Scenes.Register(BattleScene.Name, BattleScene.Build);

        Scenes.Register(PrivacyPolicyScene.Name, PrivacyPolicyScene.Build);
    }
}
