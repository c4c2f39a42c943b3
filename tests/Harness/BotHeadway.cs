namespace Kelmoria.Harness;

/// <summary>
/// Watches the bots of a battle for the one fault a player notices first: a living bot that wants to drive and has not gone
/// one unit in ten seconds, pinned on cover or on other tanks.
/// </summary>
public sealed class BotHeadway
{
    const float StuckDistance = 1f, StuckSeconds = 10f;

    readonly Dictionary<AIBehaviour, (Vector3 From, float Since)> headway = [];
    readonly Roll<AIBehaviour> bots = new();

    /// <summary>Each time a bot was stuck for ten seconds; a bot stuck for twenty counts twice.</summary>
    public int StuckBots { get; private set; }

    /// <summary>Looks at every bot; call it from inside the world, often enough to see ten seconds go by.</summary>
    public void Look()
    {
        var now = Clock.Now;
        foreach (var bot in bots.Now())
        {
            if (!bot.Entity.Exists()) continue;
            var at = bot.Entity.Position;
            var wants = bot.aiAlive && bot.characterHealth is { isAlive: true } && bot._movementDirection != Vector3.Zero;
            if (!headway.TryGetValue(bot, out var since) || !wants || (at - since.From).Flat.Length() >= StuckDistance)
            {
                headway[bot] = (at, now);
                continue;
            }
            if (now - since.Since < StuckSeconds) continue;
            StuckBots++;
            headway[bot] = (at, now);
        }
    }
}
