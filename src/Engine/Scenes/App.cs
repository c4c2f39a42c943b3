namespace Kelmoria.Engine;

/// <summary>What the game and its host tell each other about the program as a whole.</summary>
public static class App
{
    /// <summary>For <see cref="TargetFrameRate"/>: leave the pace to the display.</summary>
    public const int DefaultFrameRate = -1;

    public static string Version => World.Current.Options.Version;
    public static bool IsDebugBuild => World.Current.Options.IsDebugBuild;
    public static bool QuitRequested => World.Shared<State>().QuitRequested;

    public static int TargetFrameRate
    {
        get => World.Shared<State>().TargetFrameRate;
        set => World.Shared<State>().TargetFrameRate = value;
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => World.Shared<State>().QuitRequested = true;

    sealed class State
    {
        public int TargetFrameRate = 60;
        public bool QuitRequested;
    }
}
