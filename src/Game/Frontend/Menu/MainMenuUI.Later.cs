namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    /// <summary>Runs an action after some seconds, on the menu.</summary>
    public static void Delay(float seconds, Action action) => instance?.After(seconds, action);

    /// <summary>Runs an action on the next frame: how the answers of other threads reach the game.</summary>
    public static void OnNextFrame(Action? action) => instance?.Start(NextFrame(action));

    static IEnumerator<Wait> NextFrame(Action? action)
    {
        yield return Wait.Frame;
        action?.Invoke();
    }
}
