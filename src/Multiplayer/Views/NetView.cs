namespace Kelmoria.Multiplayer;

/// <summary>
/// Ties an entity to its copies on the other clients. Calls reach the <see cref="RemoteAttribute"/> methods, and streams
/// the <see cref="IStreamed"/> components, on that same entity.
/// </summary>
public sealed class NetView : Component
{
    readonly NetClient client = Net.Client;

    /// <summary>The view of a template, which gets its id and its owner when it is spawned.</summary>
    public NetView() { }

    /// <summary>The view of an object that a scene places, under an id above 0 that no other object of that scene has.</summary>
    public NetView(int sceneId)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sceneId);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(sceneId, ViewIds.BlockSize);
        Id = sceneId;
    }

    /// <summary>The types of the instantiation data. A spawn that brings other data creates nothing.</summary>
    public Type[] DataShape { get; init; } = [];

    /// <summary>Only the master may spawn it, and it belongs to whoever is the master, so it outlasts its creator.</summary>
    public bool FollowsMaster { get; init; }

    /// <summary>
    /// An object that its scene places goes only with its scene, unless it is marked as one that the master may take away;
    /// the room's and the battle's own machinery is not.
    /// </summary>
    public bool MasterMayRemove { get; init; }

    public int Id { get; private set; }

    /// <summary>The instantiation data, there from before the entity is created; null if the spawn brought none.</summary>
    public object[]? Data { get; private set; }

    /// <summary>Null for a scene-owned view, and once the owner has left.</summary>
    public RoomPlayer? Owner => FollowsMaster ? client.Room?.Master : client.Room?.Find(OwnerNumber);

    public bool IsSceneOwned => OwnerNumber == ViewIds.SceneOwner && !FollowsMaster;

    /// <summary>Whether this client acts for it: as its owner, or as the master if it has none.</summary>
    public bool IsMine => OwnerNumber == ViewIds.SceneOwner ? client.IsMaster : OwnerNumber == client.LocalPlayer.Number;

    internal int OwnerNumber { get; set; } = ViewIds.SceneOwner;

    internal bool IsSpawned => Id >= ViewIds.BlockSize;

    /// <summary>Calls a method on this view's copies. Outside a room it does nothing.</summary>
    public void Call(string method, Target target, params object[] arguments) => client.Call(this, method, target, arguments);

    public void Call(string method, RoomPlayer player, params object[] arguments) => client.Call(this, method, player, arguments);

    /// <summary>Gives a spawned view to a player. Only its owner or the master can.</summary>
    public void TransferOwnership(RoomPlayer to) => client.Transfer(this, to);

    internal bool Accepts(object[] data) => data.Select(item => item.GetType()).SequenceEqual(DataShape);

    internal void Adopt(int id, int owner, object[]? data) => (Id, OwnerNumber, Data) = (id, owner, data);

    internal void Write(ValueWriter stream)
    {
        for (int i = 0; i < Entity.Components.Count; i++) (Entity.Components[i] as IStreamed)?.WriteStream(stream);
    }

    internal void Read(ValueReader stream, MessageInfo info)
    {
        for (int i = 0; i < Entity.Components.Count; i++) (Entity.Components[i] as IStreamed)?.ReadStream(stream, info);
    }

    protected override void OnCreate()
    {
        if (Id != 0 && !IsSpawned) client.Views.Add(this);
    }
}
