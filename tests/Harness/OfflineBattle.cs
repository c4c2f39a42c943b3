namespace Kelmoria.Harness;

/// <summary>A player of the whole game who goes from the menu into an offline battle against bots, in the tank given.</summary>
public static class OfflineBattle
{
    /// <summary>Long enough for the menu to come out from behind its loading screen.</summary>
    const float MenuSettles = 1f;

    const float LongestWay = 40f;

    /// <summary>A release build logs nothing, as a player's copy of the game does.</summary>
    public static PlayerSetup Setup(int seed, TankModel tank, bool debugBuild = true) => new()
    {
        Seed = seed,
        DebugBuild = debugBuild,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name("Mira")
            .Int(tank + SaveLoadManager.tankValid, 1).Int(SaveLoadManager.validTankIndex, RosterPlace(tank))
            .String(SaveLoadManager.validTankName, tank.ToString()),
    };

    /// <summary>The roster lists the tanks in the order of their models.</summary>
    static int RosterPlace(TankModel tank) => (int)tank;

    /// <summary>Starts the game, presses OFFLINE in the menu, and plays on until the match has started.</summary>
    public static Player Enter(int seed, TankModel tank, bool debugBuild = true)
    {
        var player = Player.Start(Setup(seed, tank, debugBuild))
            .WaitFor(() => Scenes.ActiveName == MenuScene.Name, LongestWay, "the menu").Wait(MenuSettles);
        // The bot that the battle adds for a player who leaves is logged as an error line.
        player.ExpectError("Adding Bot player");
        player.Tap(Matchmaking.OfflineLabel);
        return player.WaitFor(() => GamemodeController.instance is { matchStarted: true }, LongestWay, "the start of the match");
    }
}
