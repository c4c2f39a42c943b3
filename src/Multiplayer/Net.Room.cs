namespace Kelmoria.Multiplayer;

// Finding a room, and the people in it.
public static partial class Net
{
    public static JoinedRoom? Room => Client.Room;

    public static bool InRoom => Room is not null;

    public static RoomPlayer LocalPlayer => Client.LocalPlayer;

    /// <summary>In the order in which they joined; empty outside a room.</summary>
    public static IReadOnlyList<RoomPlayer> Players => Room?.Players ?? [];

    public static RoomPlayer? Master => Room?.Master;

    public static bool IsMaster => Client.IsMaster;

    public static string Nickname
    {
        get => LocalPlayer.Nickname;
        set => Client.SetNickname(value);
    }

    public static void SetPlayerProperty(string key, int value) => Client.SetProperty(key, value);

    /// <summary>Like the other room requests, gives false and does nothing unless connected and outside a room.</summary>
    public static bool JoinRandomRoom(Dictionary<string, int> properties, int maxPlayers) =>
        Client.RequestRoom(new JoinRandom(LocalPlayer.Profile, properties, maxPlayers));

    public static bool JoinRoom(string name) => Client.RequestRoom(new JoinNamed(LocalPlayer.Profile, name));

    public static bool CreateRoom(string name, RoomOptions options) =>
        Client.RequestRoom(new CreateRoom(LocalPlayer.Profile, name, options));

    /// <summary>Leaves the room, destroying every spawned object, and stays connected.</summary>
    public static void LeaveRoom() => Client.LeaveRoom();

    /// <summary>Opens the room to newcomers or closes it. Only the master can.</summary>
    public static void SetRoomOpen(bool open) => Client.SetRoomOpen(open);

    /// <summary>The master may name anybody, and stops being the master at once; the others may name only themselves.</summary>
    public static void SetMaster(RoomPlayer player) => Client.SetMaster(player);

    /// <summary>Loads a scene. The master takes along every client that has <see cref="NetSettings.SyncScenes"/> on.</summary>
    public static void LoadScene(int index) => Client.LoadScene(index);
}
