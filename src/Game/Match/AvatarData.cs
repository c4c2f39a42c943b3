namespace Kelmoria.Game;

/// <summary>The nine values that travel with a tank when it is spawned.</summary>
public sealed record AvatarData(
    string DisplayName, int Level, int Health, int Power, float PowerMultiplier, bool IsBot, string TankName, int OwnerId, int Team)
{
    /// <summary>Null for anything but the nine values. The team, which older tanks lack, then reads as 0.</summary>
    public static AvatarData? From(IReadOnlyList<object?>? values) =>
        values is [string name, int level, int health, int power, float multiplier, bool isBot, string tank, int owner, ..]
            ? new(name, level, health, power, multiplier, isBot, tank, owner, values.Count > 8 && values[8] is int team ? team : 0)
            : null;

    public TeamID TeamID => Team is 1 or 2 ? (TeamID)Team : TeamID.Neutral;

    public object[] ToValues() => [DisplayName, Level, Health, Power, PowerMultiplier, IsBot, TankName, OwnerId, Team];
}
