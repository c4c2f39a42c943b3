/*
 * Spawns, removes and hands over networked objects, for this client's own requests and for those
 * that arrive. Local and remote spawns share Build, which checks the request and prepares an inert
 * copy, and Wake, which registers and starts it. Local changes are applied at once and sent to the
 * room without waiting for an answer. MayActFor decides whether this client may remove or transfer
 * a view.
 */
namespace Kelmoria.Multiplayer;

// Creates and destroys the objects that exist on every client.
sealed partial class NetClient
{
    int lastSerial;

    public ViewRegistry Views { get; } = new();

    public Entity? Spawn(string resource, Vector3 position, Quaternion rotation, object[]? data, bool sceneOwned)
    {
        if (Room is null || (sceneOwned && !IsMaster)) return null;

        // The serial restarts in each room and is joined with the player's number to form the id.
        // It is used up even if Build then refuses.
        int id = ViewIds.Of(LocalPlayer.Number, ++lastSerial);
        var spawn = new Spawn(
            LocalStamp(isOwner: true), id, LocalPlayer.Number, resource, position, rotation, data is null ? null : Values.Pack(data));
        if (Build(spawn) is not { } view) return null;

        // Moves the object from this player to the scene before the message is made, so that the
        // other clients receive the final owner.
        if (sceneOwned || view.FollowsMaster) view.OwnerNumber = ViewIds.SceneOwner;

        // Queued before the object wakes, because it may make calls as it does.
        SendToRoom(spawn with { Owner = view.OwnerNumber });
        return Wake(view);
    }

    /// <summary>The room keeps other players' objects for as long as they stay, also against the master.</summary>
    bool MayActFor(NetView view) => view.IsMine || IsMaster && view.Owner is null;

    public void Despawn(NetView view)
    {
        // Without a room there is nobody to ask or tell, so the view is simply destroyed here.
        if (Room is not null && !MayActFor(view)) return;

        SendToRoom(new Despawn(view.Id));
        Views.Destroy(view.Id);
    }

    public void DestroyObjectsOf(RoomPlayer player)
    {
        // Objects of another player who is still present are left alone. For one who has left, the
        // removal is only local and nothing is sent.
        if (!(player.HasLeft || player.IsLocal)) return;

        if (!player.HasLeft) SendToRoom(new RemovePlayerObjects(player.Number));
        Views.DestroyOwnedBy(player.Number);
    }

    public void Transfer(NetView view, RoomPlayer to)
    {
        // Only spawned views can change hands, and never those that follow the master's role.
        if (view.FollowsMaster || !view.IsSpawned || to.HasLeft || !MayActFor(view)) return;

        view.OwnerNumber = to.Number;
        SendToRoom(new SetOwner(view.Id, to.Number));
    }

    void Create(Spawn spawn)
    {
        if (Build(spawn) is { } view) Wake(view);
    }

    Entity Wake(NetView view)
    {
        // Registered before it wakes, because a call made while waking is dropped if its view
        // cannot be found.
        Views.Add(view);
        return view.Entity.Spawn();
    }

    /// <summary>The inert copy that a spawn asks for; null if it must not exist.</summary>
    NetView? Build(Spawn spawn)
    {
        if (!spawn.IsWellFormed() || !ValueReader.IsWithinReach(spawn.Position)) return Refuse("its pose is not finite or out of reach");
        if (Templates.Find(spawn.Resource)?.Build().Find<NetView>() is not { } view) return Refuse("no such networked template");
        // Applies to this client's own spawns too, since their stamp says whether it is master.
        if (view.FollowsMaster && !spawn.Stamp.IsMaster) return Refuse("only the master may spawn it");

        object[]? data = spawn.Data is null ? null : Values.Unpack(spawn.Data, Room!);
        // Data that is absent passes without a check, but data that is present must unpack and be
        // accepted by the view.
        if (spawn.Data is not null && (data is null || !view.Accepts(data))) return Refuse("its data is of the wrong shape");

        view.Adopt(spawn.View, spawn.Owner, data);
        view.Entity.LocalPosition = spawn.Position;
        // A rotation of length 2 is scaled to length 1. One of length zero has no direction to
        // keep and becomes the identity.
        view.Entity.LocalRotation = spawn.Rotation.LengthSquared() > 0f ? Quaternion.Normalize(spawn.Rotation) : Quaternion.Identity;
        return view;

        NetView? Refuse(string why)
        {
            Traffic.Reject($"a spawn of {spawn.Resource} by player {spawn.Stamp.Player}: {why}");
            return null;
        }
    }
}
