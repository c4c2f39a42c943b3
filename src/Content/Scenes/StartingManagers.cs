namespace Kelmoria.Content;

/// <summary>What every scene that a run may begin in lists first: the lasting managers, the sound and the player's profile.</summary>
public static class StartingManagers
{
    /// <summary>A tank takes its basic attack into battle.</summary>
    const int BattleAbilities = 1;

    public static IEnumerable<Entity> Build()
    {
        foreach (var manager in LastingManagers.Build()) yield return manager;
        if (AudioManager.Instance is null) yield return SoundBanks.Manager();
        yield return new Entity("Player Info", new PlayerInfo { abilities = new Ability?[BattleAbilities] });
    }
}
