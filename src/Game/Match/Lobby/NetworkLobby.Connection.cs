namespace Kelmoria.Game;

// Brings the client to where it may ask for a room: connected to the server, or in offline mode.
public sealed partial class NetworkLobby
{
    IEnumerator<Wait> WaitForOnline()
    {
        Net.OfflineMode = false;
        Log.Info($"Wait for online 1st check Offline mode = {Net.OfflineMode}");

        // A room left over from an earlier attempt is on its way out, and the client can ask again once it is.
        while (Net.State is ClientState.Disconnecting or ClientState.Leaving && !timeout) yield return Wait.Frame;

        if (Net.State == ClientState.Disconnected && !timeout)
        {
            Net.OfflineMode = false;
            yield return Wait.Step;
            Net.Connect();

            // The time-out ends this wait too, or a press without a server would leave it waiting for good.
            while (!IsOnMasterServer && !timeout) yield return Wait.Frame;
        }

        Log.Info($"Wait for online 2nd check Offline mode = {Net.OfflineMode}");
        if (!Net.IsConnected && !timeout)
        {
            Net.OfflineMode = false;
            yield return Wait.Step;
            Net.Connect();
        }

        while (!IsOnMasterServer && !timeout) yield return Wait.Frame;

        Log.Info($"Wait for online 3rd check Offline mode = {Net.OfflineMode}");
        if (timeout) timeout = false;
        else startConnect = true;
    }

    IEnumerator<Wait> WaitForOffline()
    {
        if (Net.State == ClientState.Connecting)
        {
            Net.Disconnect();
            while (Net.State == ClientState.Connecting) yield return Wait.Frame;
        }

        if (Net.IsConnected)
        {
            Net.Disconnect();
            while (Net.IsConnected) yield return Wait.Frame;
        }

        Net.OfflineMode = true;
        startConnect = true;
    }

    static bool IsOnMasterServer => Net.State == ClientState.Connected;

    public void OnConnected()
    {
        Log.Info($"Players on the server: {Net.PlayersOnline}, in rooms: {Net.PlayersInRooms}, version {Net.Settings.Version}");
        Net.Settings.SyncScenes = true;
    }

    /// <summary>Notes whether a lost game could be rejoined; nothing acts on it.</summary>
    public void OnConnectionFail(DisconnectCause cause)
    {
        if (Net.InRoom) rejoin = cause is DisconnectCause.TimedOut or DisconnectCause.ByServer or DisconnectCause.ByClient;
    }

    /// <summary>Waits until the client is on the server, giving up as the battle press does.</summary>
    public IEnumerator<Wait> StartInitializationCoroutine()
    {
        float startedAt = Clock.Now;
        while (!IsOnMasterServer)
        {
            if (Clock.Now - startedAt >= _networkTimeoutTime)
            {
                timeout = true;
                MainMenuUI.instance?.OpenLoadingScreen(false);
                Notifications.instance?.NotificationSetup(Notifications.ConnectionLost);
                break;
            }
            yield return Wait.Step;
        }
        startConnect = true;
    }

    /// <summary>Starts the connection afresh, by way of offline mode.</summary>
    public IEnumerator<Wait> StartStateClearCoroutine()
    {
        Net.Disconnect();
        while (Net.IsConnected) yield return Wait.Frame;
        Net.OfflineMode = true;
        yield return Wait.Step;
        Net.OfflineMode = false;
        Net.Connect();
        while (!IsOnMasterServer) yield return Wait.Frame;
    }
}
