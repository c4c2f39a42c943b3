/*
 * JoinBattleCoroutine runs beside WaitForOnline or WaitForOffline and waits for startConnect, then
 * looks for a random room or opens one. A refused join falls through to CreateRoom, and a refused
 * creation is tried again until failedCreations passes its limit. A watchdog started after the
 * request reports a lost connection if the battle is late. BeginPress stops old watchdogs and
 * resets the count before a new attempt.
 */
using System.Globalization;
using Kelmoria.Rooms;

namespace Kelmoria.Game;

// Asks for a room once the client is ready, and watches that the battle follows.
public sealed partial class NetworkLobby
{
    const float StartDelay = 1f;
    const float BattleLoadTimeout = 20f;
    const int BattleLevel = 1;
    const int RoomSize = 6;
    const int RoomNumbers = 10000;
    const string LevelProperty = "level";

    /// <summary>A server that turns down one new room after another is not going to let this client in.</summary>
    const int CreationRetries = 5;

    readonly List<Routine> watchdogs = [];
    int failedCreations;

    IEnumerator<Wait> JoinBattleCoroutine()
    {
        float startedAt = Clock.Now;
        timeout = false;
        lobbyPanel?.Active = true;

        while (!startConnect)
        {
            Log.Info($"Before Startconnect Client state: {Net.State}");
            float elapsed = Clock.Now - startedAt;
            yield return Wait.Step;
            // The time is taken before the step, so with a limit of 15 seconds a pass begun at
            // 14.9 still loops and one begun at 15 gives up.
            if (elapsed < _networkTimeoutTime) continue;

            lobbyPanel?.Active = false;
            Notifications.instance?.NotificationSetup(Notifications.ConnectionLost);
            startConnect = false;
            // This flag ends the waits in WaitForOnline, which then clears it and does not set
            // startConnect.
            timeout = true;
            Log.Info($"Connection Timed Out: {Net.State}");
            if (Net.State == ClientState.Joined) Net.Disconnect();
            yield break;
        }

        yield return Wait.Seconds(StartDelay);

        // Both the random join below and CreateRoom read the level, so it is set before either
        // request.
        level = BattleLevel;
        _avatarSelectionManager?.canChangeAvatar = false;
        _abilitiesList?.UpdateAbilitiesForBattle();
        Log.Info($"Client state: {Net.State}");
        Log.Info($"Client offlinemode state: {Net.OfflineMode}");
        Net.Nickname = PlayerInfo.instance.m_playerName;

        if (createRoom) CreateRoom();
        else Net.JoinRandomRoom(new() { [LevelProperty] = level }, RoomSize);

        if (Settings?.m_delayedStart == true) lobbyPanel?.Active = true;
        StartForceReturn();
    }

    public void CreateRoom()
    {
        // The upper bound is exclusive, giving names from "Room :0" to "Room :9999"; a retry draws
        // a new number.
        int number = Rng.Range(0, RoomNumbers);
        var options = new RoomOptions(
            Visible: true,
            Open: true,
            MaxPlayers: Settings?.m_maxPlayers ?? RoomSize,
            Properties: new() { [LevelProperty] = level },
            Listed: [LevelProperty]);
        Log.Info($"roomOps visible {options.Visible}, open {options.Open}, max players {options.MaxPlayers}, level {level}");
        Net.CreateRoom("Room :" + number.ToString(CultureInfo.InvariantCulture), options);
    }

    public void OnJoinFailed(Refusal reason)
    {
        Log.Info("Tried to join a random game but failed. There must be no open games available");
        CreateRoom();
    }

    public void OnCreateRoomFailed(Refusal reason)
    {
        // The count goes up before the comparison: failures 1 to 5 ask again and the sixth gives
        // up.
        if (++failedCreations <= CreationRetries)
        {
            CreateRoom();
            return;
        }

        Log.Info($"No room could be opened: {reason}");
        // A watchdog left running would show the same pop-up a second time.
        StopWatchdogs();
        lobbyPanel?.Active = false;
        Notifications.instance?.NotificationSetup(Notifications.ConnectionLost);
    }

    /// <summary>Starts a battle-load watchdog: after the room request, and for a player who gave up on the waiting room.</summary>
    public void StartForceReturn()
    {
        // Several watchdogs can run at once, since ForceLeaveLobby starts one too; finished ones
        // are dropped here so that the list does not grow with every attempt.
        watchdogs.RemoveAll(watchdog => !watchdog.IsRunning);
        watchdogs.Add(Start(ForceReturnCoroutine()));
    }

    void StopWatchdogs()
    {
        foreach (var watchdog in watchdogs) watchdog.Stop();
        watchdogs.Clear();
    }

    // It dies with the menu, so it goes off only when the battle has not replaced the menu in time.
    IEnumerator<Wait> ForceReturnCoroutine()
    {
        float startedAt = Clock.Now;
        while (Clock.Now - startedAt < BattleLoadTimeout) yield return Wait.Step;

        Log.Info($"Client state: {Net.State}");
        if (lobbyPanel is { Active: true }) lobbyPanel.Active = false;
        MainMenuUI.instance?.OpenLoadingScreen(false);
        Notifications.instance?.NotificationSetup(Notifications.ConnectionLost);
    }
}
