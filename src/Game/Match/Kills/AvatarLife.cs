namespace Kelmoria.Game;

/// <summary>
/// Joins a tank avatar's life together: its start, its death leading to the respawn, a bot's brain
/// asking for it, and the statistics it sends when the match ends.
/// </summary>
public sealed class AvatarLife : Component
{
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

    protected override void OnFirstFrame() => avatar?.BeginLife();

    void SendStatistics() => avatar?.SendStatistics();
}
