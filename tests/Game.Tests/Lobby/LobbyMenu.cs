namespace Kelmoria.Game.Tests.Lobby;

/// <summary>Players of the whole game who have agreed to the privacy policy, brought into the menu to press a battle button.</summary>
static class LobbyMenu
{
    public const string Battle = "Battle";

    /// <summary>Long enough for the menu to come out from behind its loading screen.</summary>
    const float SettleSeconds = 1f;

    /// <summary>An installation whose player has that name (none when null) and whatever else is saved.</summary>
    public static PlayerSetup Setup(string? name, int seed, string version = "1.0.0", Action<SaveFile>? also = null) => new()
    {
        Seed = seed,
        Version = version,
        Save = save =>
        {
            save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1);
            if (name is not null) save.Name(name);
            also?.Invoke(save);
        },
    };

    /// <summary>A player on the crowd's network, in the menu and free to press a battle button.</summary>
    public static Player Enter(this Crowd crowd, string name, int seed, string version = "1.0.0") =>
        InMenu(crowd.Join(setup: Setup(name, seed, version)));

    /// <summary>A player without a network, in the menu and free to press a battle button.</summary>
    public static Player Enter(string name, int seed) => InMenu(Player.Start(Setup(name, seed)));

    public static Player InMenu(Player player) =>
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu").Wait(SettleSeconds);

    /// <summary>The participants of the battle who are players rather than bots.</summary>
    public static NetPlayerRecource[] HumanParticipants() => [.. Scenes.FindAll<NetPlayerRecource>().Where(participant => !participant.isNPC)];
}
