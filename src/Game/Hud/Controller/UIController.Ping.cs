using System.Globalization;

namespace Kelmoria.Game;

// The connection: the ping read once a second, the marks for a poor or lost connection, and the master's role passed on.
public sealed partial class UIController
{
    /// <summary>A round trip this long or longer marks the connection as poor, and a master with it gives its role away.</summary>
    public const int PoorPing = 250;

    const int PingsKept = 200;
    const float PingEvery = 1f;

    public Label? _pingText;
    public bool runPingCheck = true;
    public Entity? connectionQualityImage, connectionLostImage;
    public float minLat = 9999f, maxLat;
    public List<float> pingList = [];

    protected override void OnStep()
    {
        // The watch runs from the scene's first step: a line that drops while the match is still being set up leaves too.
        if (!_disconnect && !_leaving && (ConnectionDropped || RoomLost || (!m_playerNetView.Exists() && _playerJoined)))
        {
            Log.Info("Attempting to disconnect player");
            DisconnectPlayer(false);
        }
        if (GamemodeController.instance is not { matchStarted: true }) return;
        ShowPing(Net.Ping);
    }

    /// <summary>One read-out at the top right, written alike each step of the match and each second of the watch.</summary>
    void ShowPing(int ping) => _pingText?.Text = "Ping: " + ping.ToString(CultureInfo.InvariantCulture);

    /// <summary>Set once this battle has been seen connected; a battle that never was has no connection to lose.</summary>
    bool _wasConnected;

    /// <summary>An online battle whose connection has gone, which no leaving of our own explains.</summary>
    bool ConnectionDropped
    {
        get
        {
            if (Net.OfflineMode) return false;
            if (Net.IsConnected) _wasConnected = true;
            return _wasConnected && !Net.IsConnected;
        }
    }

    /// <summary>Set once this battle has been seen in its room.</summary>
    bool _wasInRoom;

    /// <summary>
    /// An online battle that is out of its room while still connected, as after leaving it before the own tank has joined:
    /// nothing would ever start here, so it is left like a lost connection.
    /// </summary>
    bool RoomLost
    {
        get
        {
            if (Net.OfflineMode) return false;
            if (Net.InRoom) _wasInRoom = true;
            return _wasInRoom && !Net.InRoom;
        }
    }

    IEnumerator<Wait> PingCheck()
    {
        pingList = [];
        while (runPingCheck)
        {
            if (_scoreScreen is { IsActive: true })
            {
                connectionQualityImage?.Active = false;
                runPingCheck = false;
                yield break;
            }
            if (!(Net.IsConnected && Net.IsReady))
            {
                connectionLostImage?.Active = true;
                yield break;
            }

            if (connectionLostImage is { Active: true }) connectionLostImage.Active = false;
            int ping = Net.Ping;
            ShowPing(ping);
            minLat = MathF.Min(minLat, ping);
            maxLat = MathF.Max(maxLat, ping);
            if (pingList.Count < PingsKept) pingList.Add(ping);

            bool poor = ping >= PoorPing;
            connectionQualityImage?.Active = poor;
            if (poor && Net.IsMaster && Net.Players.Count > 1 && !SuccessorIsPoor()) GetNextMaster();
            yield return Wait.Seconds(PingEvery);
        }
    }

    /// <summary>Gives the master's role to the player who joined after the master, or to the first when the master was last.</summary>
    public void GetNextMaster()
    {
        if (Net.Master?.Next is { } next) Net.SetMaster(next);
    }

    /// <summary>
    /// Whether the player next in line has reported a poor line of its own. Two such players would hand the role back and
    /// forth every second, and nothing that only the master does, such as spawning the bots or raising the start, would finish.
    /// </summary>
    static bool SuccessorIsPoor() =>
        Net.Master?.Next is { } next && Scenes.Find<MasterClientMonitor>()?.LastReportedPing(next) >= PoorPing;

    protected override void OnPause(bool paused)
    {
        if (!paused || !Net.IsConnected || !Net.InRoom) return;
        if (Net.IsMaster && Net.Players.Count > 1) GetNextMaster();
        Net.Flush();
    }
}
