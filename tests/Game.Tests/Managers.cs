namespace Kelmoria.Game.Tests;

/// <summary>A scene of the lasting managers alone, and a second scene to move on to, for tests of the game's rules.</summary>
static class Managers
{
    public const string Scene = "Managers";
    public const string NextScene = "Elsewhere";

    /// <summary>A fresh installation, or one with saved state, that runs the managers' scene.</summary>
    public static Player Start(Action<SaveFile>? save = null, bool debugBuild = true) =>
        Player.Start(new PlayerSetup { Save = save, Install = Install, DebugBuild = debugBuild });

    public static void Install()
    {
        Scenes.Register(Scene, () => [Build()]);
        Scenes.Register(NextScene, () => [Build()]);
    }

    /// <summary>Every manager that outlives its scene, as a scene would place them.</summary>
    public static Entity Build()
    {
        var music = new MusicEmitter { source = new AudioSource() };
        var audio = new Entity("Audio", music.source, music, new AudioManager { MusicEmitter = music });
        return new Entity("Managers",
            new Entity("Save", new SaveLoadManager()),
            new Entity("Game", new GameController(), new ApplicationSetup()),
            new Entity("Player", new PlayerInfo()),
            new Entity("Analytics", new AnalyticsManager()),
            new Entity("Attribution", new AttributionManager()),
            audio);
    }
}
