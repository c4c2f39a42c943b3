namespace Kelmoria.Game;

/// <summary>The controller of the main menu: its start, its panels, and the wallet and counters on its screens.</summary>
public sealed partial class MainMenuUI : Component
{
    /// <summary>The menu of the scene that is running; each visit to the menu builds its own.</summary>
    public static MainMenuUI? instance => Singleton<MainMenuUI>.Value;

    protected override void OnCreate()
    {
        if (!Singleton<MainMenuUI>.Claim(this)) Entity.Destroy();
    }
}
