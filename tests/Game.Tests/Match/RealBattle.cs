namespace Kelmoria.Game.Tests.Match;

/// <summary>Players of the whole game, with its menu, forest arena and real tanks, who go into battle together.</summary>
static class RealBattle
{
    public static PlayerSetup Setup(string name, int seed) =>
        new() { Seed = seed, Save = save => save.Name(name).Int(PrivacyPolicy.PrivacyPolicyKey, 1) };

    /// <summary>Waits for the menu and lets its curtain lift.</summary>
    public static Player InMenu(this Player player) => player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu").Wait(2f);

    /// <summary>Players who press battle one after another and wait until every one of them sees "GO!".</summary>
    public static Player[] AtGo(Crowd crowd, params string[] names) => AtGo(crowd, 1, names);

    /// <summary>As above, the players' worlds seeded one after another from <paramref name="firstSeed"/>, for a match of another course.</summary>
    public static Player[] AtGo(Crowd crowd, int firstSeed, params string[] names)
    {
        var players = names.Select((name, i) => crowd.Join(setup: Setup(name, seed: firstSeed + i))).ToArray();
        foreach (var player in players) player.InMenu();
        foreach (var player in players) player.ToBattle(offline: false).Wait(0.3f);
        players[0].WaitFor(() => players.All(player => player.CanSee("GO!")), 40f, "GO! everywhere");
        return players;
    }
}
