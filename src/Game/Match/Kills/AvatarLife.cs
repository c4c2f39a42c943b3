namespace Kelmoria.Game;

/// <summary>
/// Joins a tank avatar's life together: its spawn column and spawn immunity, its death leading to the respawn, a bot's brain
/// asking for it, and the statistics it sends when the match ends.
/// </summary>
public sealed class AvatarLife : Component
{
    const float ColumnAfter = 0.4f, ShownAfter = 1f, ImmuneAfterShown = 2f;

    /// <summary>The columns a tank appears in: one for the local player's side, one for the other.</summary>
    public string? spawnOwnSide, spawnOtherSide;

    NetPlayerManager? avatar;

    protected override void OnCreate()
    {
        avatar = Entity.Find<NetPlayerManager>();
        if (avatar is null) return;
        if (Entity.Find<CharacterHealth>() is { } health) health.Died += avatar.PlayerRespawn;
        if (Entity.Find<AIBehaviour>() is { } brain) brain.RespawnAsked += avatar.BotPlayerRespawn;
    }

    protected override void OnEnable() => GamemodeController.MatchEnd += SendStatistics;

    protected override void OnDisable() => GamemodeController.MatchEnd -= SendStatistics;

    protected override void OnFirstFrame()
    {
        avatar?.BeginLife();
        Start(Appear());
    }

    void SendStatistics() => avatar?.SendStatistics();

    /// <summary>The tank appears in its side's column, and its owner lets it be hurt once the column has gone.</summary>
    IEnumerator<Wait> Appear()
    {
        var health = Entity.Find<CharacterHealth>();
        if (Decides(health)) health!.Invulnerable(true);
        yield return Wait.Seconds(ColumnAfter);
        yield return Wait.Until(() => avatar is null || avatar.teamID != TeamID.Neutral);

        var ownSide = avatar?.teamID == GamemodeController.instance?.localPlayerTeam;
        var column = (ownSide ? spawnOwnSide : spawnOtherSide) is { } name ? Templates.Find(name)?.Spawn(Entity.Position, Entity.Rotation) : null;
        yield return Wait.Seconds(ShownAfter + ImmuneAfterShown);
        if (column.Exists()) column!.Destroy();
        if (Decides(health)) health!.Invulnerable(false);
    }

    static bool Decides(CharacterHealth? health) => health is { Decides: true };
}
