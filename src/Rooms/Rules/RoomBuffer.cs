namespace Kelmoria.Rooms;

/// <summary>A room's spawned objects with their owners, and the messages that a latecomer has missed.</summary>
sealed class RoomBuffer
{
    /// <summary>Roughly what keeping an entry costs beside its bytes, so that tiny messages are not free.</summary>
    const int EntryOverhead = 64;

    const int NoView = -1;

    readonly List<Entry> entries = [];
    readonly Dictionary<int, int> owners = [];

    public int Count => entries.Count;

    /// <summary>Objects can outlive their creators, so a room stays bounded only by turning newcomers away.</summary>
    public bool IsCrowded => entries.Sum(entry => entry.Cost) > Limits.BufferedBytesPerPlayer * Limits.PlayersInRoom / 2;

    /// <summary>Null for a view that the room did not spawn, or has removed.</summary>
    public int? OwnerOf(int view) => owners.TryGetValue(view, out int owner) ? owner : null;

    public bool TryKeepSpawn(Member sender, Spawn spawn, byte[] bytes)
    {
        if (sender.Objects >= Limits.ObjectsPerPlayer || !TryKeep(new Entry(sender, spawn.View, bytes, IsSpawn: true)))
            return false;

        sender.Objects++;
        owners[spawn.View] = spawn.Owner;
        return true;
    }

    /// <summary>Calls stop being kept at half the sender's share, which leaves the rest for its spawns.</summary>
    public void KeepCall(Member sender, int view, byte[] bytes)
    {
        if (sender.BufferedBytes < Limits.BufferedBytesPerPlayer / 2) TryKeep(new Entry(sender, view, bytes, IsSpawn: false));
    }

    public void KeepEvent(Member sender, byte[] bytes) => KeepCall(sender, NoView, bytes);

    public void SetOwner(int view, int owner) => owners[view] = owner;

    public void ForgetCallsOn(int view) => Remove(entry => !entry.IsSpawn && entry.View == view);

    public void ForgetCallsBy(int player) => Remove(entry => !entry.IsSpawn && entry.Sender.Number == player);

    public void RemoveObject(int view)
    {
        Remove(entry => entry.View == view);
        owners.Remove(view);
    }

    public void RemoveObjectsOf(int player)
    {
        var views = owners.Where(pair => pair.Value == player).Select(pair => pair.Key).ToHashSet();
        Remove(entry => views.Contains(entry.View));
        foreach (int view in views) owners.Remove(view);
    }

    public void Replay(Session to)
    {
        foreach (var entry in entries)
        {
            to.Peer.Send(entry.Bytes, Delivery.Reliable);
            if (entry.IsSpawn && owners[entry.View] != entry.Sender.Number) to.Send(new SetOwner(entry.View, owners[entry.View]));
        }
    }

    bool TryKeep(Entry entry)
    {
        if (entry.Sender.BufferedBytes + entry.Cost > Limits.BufferedBytesPerPlayer) return false;

        entry.Sender.BufferedBytes += entry.Cost;
        entries.Add(entry);
        return true;
    }

    void Remove(Predicate<Entry> unwanted) => entries.RemoveAll(entry =>
    {
        if (!unwanted(entry)) return false;
        entry.Sender.BufferedBytes -= entry.Cost;
        if (entry.IsSpawn) entry.Sender.Objects--;
        return true;
    });

    sealed record Entry(Member Sender, int View, byte[] Bytes, bool IsSpawn)
    {
        public int Cost => Bytes.Length + EntryOverhead;
    }
}
