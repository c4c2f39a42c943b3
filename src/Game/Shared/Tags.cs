namespace Kelmoria.Game;

/// <summary>The tags by which a contact tells what it has met.</summary>
public static class Tags
{
    /// <summary>Any tank, a bot's too.</summary>
    public const string Player = "Player";

    public const string Prop = "Prop";
    public const string Ground = "Ground";
    public const string AutoFireTrigger = "AutoFireTrigger";
    public const string Projectiles = "Projectiles";
    public const string BreakableObject = "BreakableObject";
    public const string SpawnWait = "SpawnWait";
}
