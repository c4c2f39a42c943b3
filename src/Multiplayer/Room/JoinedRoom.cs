/*
 * Holds this client's picture of its room, built from the server's answer to a join. The
 * constructor fills the list in the order the server sent; later Add and Remove keep it in step as
 * others come and go. Find searches that list by number, which is how the master is resolved.
 */
namespace Kelmoria.Multiplayer;

/// <summary>The room that this client is in, as far as it has heard.</summary>
public sealed class JoinedRoom
{
    readonly List<RoomPlayer> players = [];

    internal JoinedRoom(Joined joined, RoomPlayer localPlayer)
    {
        Name = joined.Name;
        IsOpen = joined.Options.Open;
        MaxPlayers = joined.Options.MaxPlayers;
        Properties = joined.Options.Properties;

        localPlayer.Number = joined.You;
        foreach (var entry in joined.Players)
        {
            // The existing local object goes into the list, so comparing players by reference
            // keeps working.
            if (entry.Player == joined.You) players.Add(localPlayer);
            else Add(entry);
        }
        Master = Find(joined.Master) ?? localPlayer;
    }

    public string Name { get; }

    public bool IsOpen { get; internal set; }

    public int MaxPlayers { get; }

    public IReadOnlyDictionary<string, int> Properties { get; }

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public RoomPlayer Master { get; internal set; }

    public RoomPlayer? Find(int number)
    {
        foreach (var player in players)
            if (player.Number == number) return player;
        return null;
    }

    internal RoomPlayer Add(PlayerEntered entry)
    {
        var player = new RoomPlayer(isLocal: false) { Number = entry.Player, Profile = entry.Profile };
        players.Add(player);
        return player;
    }

    internal RoomPlayer? Remove(int number)
    {
        // Gives null for an unknown number and for the local player, who is never taken out here.
        if (Find(number) is not { IsLocal: false } player) return null;
        players.Remove(player);
        player.HasLeft = true;
        return player;
    }
}
