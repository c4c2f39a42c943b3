namespace Kelmoria.Multiplayer;

// Objects that exist on every client, and events that reach them all.
public static partial class Net
{
    /// <summary>Every view that is still there, in the order of their ids.</summary>
    public static IEnumerable<NetView> Views => Client.Views.All;

    public static NetView? FindView(int id) => Client.Views.Find(id);

    /// <summary>
    /// Creates a copy of a template, whose root carries a <see cref="NetView"/>, here at once and on every other client.
    /// Gives null outside a room, or when there is no such template or this client may not spawn it.
    /// </summary>
    public static Entity? Spawn(string resource, Vector3 position, Quaternion rotation, object[]? data = null) =>
        Client.Spawn(resource, position, rotation, data, sceneOwned: false);

    /// <summary>As <see cref="Spawn"/>, for the master only: the object belongs to the room and outlasts its creator.</summary>
    public static Entity? SpawnSceneOwned(string resource, Vector3 position, Quaternion rotation, object[]? data = null) =>
        Client.Spawn(resource, position, rotation, data, sceneOwned: true);

    /// <summary>Destroys an object on every client. Only its owner or the master can.</summary>
    public static void Destroy(NetView view) => Client.Despawn(view);

    /// <summary>Destroys what a player owns: here if they have left, and everywhere if this client is they.</summary>
    public static void DestroyObjectsOf(RoomPlayer player) => Client.DestroyObjectsOf(player);

    public static void RemoveBufferedCalls(NetView view) => Client.SendToRoom(new ForgetCalls(view.Id));

    public static void RemoveBufferedCalls(RoomPlayer player) => Client.SendToRoom(new ForgetPlayerCalls(player.Number));

    /// <summary>Reaches everybody through the server, the sender included.</summary>
    public static void RaiseEvent(byte code, params object[] arguments) => Client.Raise(code, arguments, buffered: false);

    /// <summary>As <see cref="RaiseEvent"/>, and also reaches those who join later.</summary>
    public static void RaiseBufferedEvent(byte code, params object[] arguments) => Client.Raise(code, arguments, buffered: true);
}
