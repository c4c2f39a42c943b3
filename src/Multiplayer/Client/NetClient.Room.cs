/*
 * Takes the client into a room and out again, and keeps its players, master, profile and scene
 * current. RequestRoom queues the request, and Enter or GiveUp completes it when the answer is
 * dispatched. Most local changes are applied first and then sent, while those of others arrive
 * through Update, SeeOff, ConfirmMaster and Follow. The master is held twice: Room.Master is the
 * one this client goes by, and confirmedMaster the one last named by the server.
 */
namespace Kelmoria.Multiplayer;

// Gets into a room, keeps track of who is there, and gets out again.
sealed partial class NetClient
{
    /// <summary>
    /// Remembers which kind of request is under way, because a refusal carries only its reason and
    /// the two kinds have separate callbacks.
    /// </summary>
    bool askedToCreate;
    int confirmedMaster;

    public JoinedRoom? Room { get; private set; }

    public RoomPlayer LocalPlayer { get; } = new(isLocal: true);

    public bool IsMaster => Room?.Master == LocalPlayer;

    /// <summary>
    /// True means only that the request was queued. The outcome comes later through the listeners.
    /// </summary>
    public bool RequestRoom(Message request)
    {
        if (State != ClientState.Connected || link is null) return false;

        State = ClientState.Joining;
        askedToCreate = request is CreateRoom;
        link.Queue(request);
        return true;
    }

    public void LeaveRoom()
    {
        if (Room is null) return;

        // Must come before ForgetRoom, since SendToRoom drops everything once Room is null.
        SendToRoom(new LeaveRoom());
        ForgetRoom();
        // The client cannot ask for another room until the server's Left sets the state back to
        // Connected.
        State = ClientState.Leaving;
    }

    public void SendToRoom(Message message)
    {
        if (Room is not null) link?.Queue(message);
    }

    public void SetNickname(string name) =>
        SetProfile(LocalPlayer.Profile with { Nickname = name[..Math.Min(name.Length, Limits.NameLength)] });

    public void SetProperty(string key, int value)
    {
        if (LocalPlayer.Property(key) == value) return;
        SetProfile(LocalPlayer.Profile with { Properties = new(LocalPlayer.Profile.Properties) { [key] = value } });
    }

    public void SetRoomOpen(bool open)
    {
        if (!IsMaster || Room!.IsOpen == open) return;
        Room.IsOpen = open;
        SendToRoom(new SetOpen(open));
    }

    public void SetMaster(RoomPlayer player)
    {
        // The master may appoint any player who is present; any other client may only claim the
        // role for itself.
        if (Room is null || player.HasLeft || player == Room.Master || !(IsMaster || player.IsLocal)) return;

        SendToRoom(new SetMaster(player.Number));
        // Sends the request at once, behind all that was queued earlier, so that those messages
        // keep their place before the handover. A client that claims the role leaves Room.Master
        // alone until the server confirms it.
        Flush();

        // From here on the server stamps this client as an ordinary player, and the others would drop its orders.
        if (IsMaster) Room.Master = player;
    }

    public void LoadScene(int index)
    {
        Scenes.Load(index);
        if (IsMaster && Settings.SyncScenes) SendToRoom(new SetScene(index));
    }

    void Follow(int scene)
    {
        // A change to the scene that is already active is ignored, so it is not loaded a second
        // time.
        if (!Settings.SyncScenes || scene == Scenes.ActiveIndex) return;

        if (scene >= 0 && scene < Scenes.Count) Scenes.Load(scene);
        else Traffic.Reject($"a change to the unknown scene {scene}");
    }

    void SetProfile(Profile profile)
    {
        if (profile == LocalPlayer.Profile) return;
        LocalPlayer.Profile = profile;
        SendToRoom(new SetProfile(profile));
    }

    void Enter(Joined joined)
    {
        // State and Room are set before anything is sent or told, because SendToRoom and the
        // listeners depend on them.
        State = ClientState.Joined;
        Room = new JoinedRoom(joined, LocalPlayer);
        confirmedMaster = joined.Master;
        lastSerial = 0;

        // The profile may have changed while the request was under way.
        SendToRoom(new SetProfile(LocalPlayer.Profile));
        Listeners.Tell(listener => listener.OnJoinedRoom());
        // Comes last, so that listeners hear of the room before a change of scene begins.
        if (joined.Scene is { } scene) Follow(scene);
    }

    void GiveUp(Refusal reason)
    {
        State = ClientState.Connected;
        if (askedToCreate) Listeners.Tell(listener => listener.OnCreateRoomFailed(reason));
        else Listeners.Tell(listener => listener.OnJoinFailed(reason));
    }

    void ForgetRoom()
    {
        Room = null;
        Views.DestroySpawned();
    }

    void Update(JoinedRoom room, SetProfile change)
    {
        if (room.Find(change.Player) is not { } player) return;
        player.Profile = change.Profile;
        Listeners.Tell(listener => listener.OnPlayerChanged(player));
    }

    /// <summary>
    /// Example: master 1 appoints player 2, so Room.Master is 2 while confirmedMaster is still 1.
    /// If player 3 leaves and the message names 1, nothing has moved and 2 stays. If player 2
    /// leaves instead, the role goes back to 1.
    /// </summary>
    void SeeOff(JoinedRoom room, PlayerLeft departure)
    {
        if (room.Remove(departure.Player) is not { } player) return;

        // Unless the role moved, this must not undo a step down that the server has yet to confirm.
        if (departure.Master != confirmedMaster || room.Master == player) ConfirmMaster(room, departure.Master);
        Listeners.Tell(listener => listener.OnPlayerLeft(player));
    }

    void ConfirmMaster(JoinedRoom room, int number)
    {
        if (room.Find(number) is not { } master) return;

        // Compares with both records. After a local handover Room.Master already equals the new
        // master, and only the difference from confirmedMaster shows that listeners have yet to be
        // told.
        bool switched = number != confirmedMaster || room.Master != master;
        room.Master = master;
        confirmedMaster = number;
        if (switched) Listeners.Tell(listener => listener.OnMasterSwitched(master));
    }
}
