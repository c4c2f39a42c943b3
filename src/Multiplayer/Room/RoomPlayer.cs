namespace Kelmoria.Multiplayer;

/// <summary>Somebody in the room. There is one object for each player, so they can be compared by reference.</summary>
public sealed class RoomPlayer
{
    internal RoomPlayer(bool isLocal) => IsLocal = isLocal;

    /// <summary>Counts up from 1 in the order of joining, and is never given out twice in a room.</summary>
    public int Number { get; internal set; }

    /// <summary>Chosen by that player: draw it as plain text.</summary>
    public string Nickname => Profile.Nickname;

    public bool IsLocal { get; }

    public bool IsMaster => Net.Master == this;

    public bool HasLeft { get; internal set; }

    /// <summary>The player after this one in the room's order, wrapping round; null when there is nobody else.</summary>
    public RoomPlayer? Next =>
        Net.Players.FirstOrDefault(other => other.Number > Number) ?? Net.Players.FirstOrDefault(other => other != this);

    internal Profile Profile { get; set; } = new("", []);

    public int? Property(string key) => Profile.Properties.TryGetValue(key, out int value) ? value : null;

    public override string ToString() => $"#{Number} {Nickname}";
}
