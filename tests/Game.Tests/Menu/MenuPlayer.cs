namespace Kelmoria.Game.Tests.Menu;

/// <summary>Players of the whole game who have agreed to the privacy policy, brought into the menu.</summary>
static class MenuPlayer
{
    /// <summary>Long enough for the menu, or a panel, to finish arriving and let taps through.</summary>
    public const float Settle = 1.1f;

    public static Player Start(Action<SaveFile>? save = null, Vector2? screen = null, int seed = 1, bool debugBuild = true) => InMenu(Player.Start(new PlayerSetup
    {
        Seed = seed,
        DebugBuild = debugBuild,
        ScreenSize = screen ?? Player.DesignScreen,
        Save = file =>
        {
            file.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1);
            save?.Invoke(file);
        },
    }));

    public static Player InMenu(this Player player) =>
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu").Wait(Settle);

    /// <summary>Taps and waits until whatever the tap brought in has arrived.</summary>
    public static Player TapAndSettle(this Player player, string name) => player.Tap(name).Wait(Settle);

    /// <summary>Whether a tap at the battle button would reach it now, with nothing over it.</summary>
    public static bool CanPressBattle(this Player player)
    {
        try
        {
            player.PlaceOf(Matchmaking.BattleLabel);
            return true;
        }
        catch (PlayerCannotException)
        {
            return false;
        }
    }
}
