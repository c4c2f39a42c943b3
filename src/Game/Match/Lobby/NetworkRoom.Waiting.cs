using System.Globalization;
using Kelmoria.Rooms;

namespace Kelmoria.Game;

// From joining the room to loading the battle.
public sealed partial class NetworkRoom
{
    const float MasterWait = 7f;
    const float LockWait = 8f;

    /// <summary>
    /// How long a client waits on past <see cref="LockWait"/> before it gives up on the room. A master whose line drops just
    /// before its lock is only given up by the server after its silence, and the role then passes to one of us; the wait
    /// outlasts that, with a second each for the role to reach the new master and for its lock to reach everybody else.
    /// </summary>
    const float GiveUpWait = MasterWait - LockWait + (float)Limits.SilenceSeconds + 2 * HandOverSlack;

    const float HandOverSlack = 1f;

    /// <summary>A master that has locked the room loads the battle within a frame; past this, it never will.</summary>
    const float LockedWait = LockWait + GiveUpWait;

    Routine? fullRoomCheck, lockedRoomWatch;

    public void OnJoinedRoom()
    {
        Log.Info("We joined room");
        _lobbyPanel?.Active = true;

        // A room given up on earlier must not start or leave anything from here on.
        fullRoomCheck?.Stop();
        lobbyPlayerCountRoutine?.Stop();
        lockedRoomWatch?.Stop();
        fullRoomCheck = Start(MasterCheckerChanger());
        lobbyPlayerCountRoutine = Start(Net.IsMaster ? LobbyCountdown() : LobbyPlayerCountFillNonMaster());
        RebuildPlayerList();

        _netPlayers = [.. Net.Players];
        _myNumberInRoom = _playersInRoom = _netPlayers.Count;
        _nickName = PlayerInfo.instance.m_playerName;
        Net.Nickname = _nickName.Length > 0 ? _nickName : _myNumberInRoom.ToString(CultureInfo.InvariantCulture);
        CloseWhenFull();
    }

    public void OnPlayerEntered(RoomPlayer player)
    {
        Log.Info("A new player has joined the room");
        RebuildPlayerList();
        _netPlayers = [.. Net.Players];
        _playersInRoom++;
        CloseWhenFull();
    }

    /// <summary>The name of somebody in the list changes once their client has told the room who they are.</summary>
    public void OnPlayerChanged(RoomPlayer player)
    {
        if (Scenes.ActiveName == MenuScene) RebuildPlayerList();
    }

    /// <summary>
    /// A client that becomes the master while it waits locks the room and starts at once, also when a lock that came first has
    /// already stopped its wait: nobody else would ever load the battle.
    /// </summary>
    public void OnMasterSwitched(RoomPlayer master)
    {
        if (!master.IsLocal || _isGameLoaded || !Net.InRoom || Scenes.ActiveName != MenuScene) return;
        lobbyPlayerCountRoutine?.Stop();
        LockLobbyOnMasterChange();
    }

    /// <summary>Starts the battle now, for a client that is told to.</summary>
    public void LobbyPlayerCountQuickFillNonMaster() => StartGame();

    public void StartGame()
    {
        MainMenuUI.instance?.CloseLoadingScreen();
        _isGameLoaded = true;
        if (!Net.IsMaster) return;

        Net.SetRoomOpen(false);
        Net.LoadScene(BattleScene);
        _netview?.Call(nameof(RPC_LoadLevelByIndex), Target.Others, BattleScene);
    }

    void CloseWhenFull()
    {
        if (Settings is { m_delayedStart: true } settings && _playersInRoom == settings.m_maxPlayers && Net.IsMaster) Net.SetRoomOpen(false);
    }

    IEnumerator<Wait> MasterCheckerChanger()
    {
        while (!_isGameLoaded)
        {
            if (Settings is { } settings && _playersInRoom == settings.m_maxPlayers && Net.IsMaster) Net.SetRoomOpen(false);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> LobbyCountdown()
    {
        yield return Wait.Seconds(MasterWait);
        if (!Net.InRoom) yield break;
        LockLobby();
        StartGame();
    }

    IEnumerator<Wait> LobbyPlayerCountFillNonMaster()
    {
        float startedAt = Clock.Now;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!Net.InRoom) yield break;
            if (Net.IsMaster)
            {
                LockLobbyOnMasterChange();
                yield break;
            }

            if (Clock.Now - startedAt > LockWait)
            {
                yield return Wait.Seconds(GiveUpWait);
                if (Net.InRoom) ForceLeaveLobby();
                yield break;
            }
        }
    }

    /// <summary>
    /// A master that locks the room and then never loads the battle would hold everybody in it for ever: this client takes the
    /// role, which starts the battle for all.
    /// </summary>
    IEnumerator<Wait> AwaitBattleAfterLock()
    {
        yield return Wait.Seconds(LockedWait);
        if (!Net.InRoom || _isGameLoaded || Scenes.ActiveName != MenuScene) yield break;
        Log.Info("The master locked the room but never started; taking over");
        if (Net.IsMaster) LockLobbyOnMasterChange();
        else Net.SetMaster(Net.LocalPlayer);
    }

    void LockLobbyOnMasterChange()
    {
        LockLobby();
        _playersInRoom = Settings?.m_maxPlayers ?? _playersInRoom;
        StartGame();
    }

    void LockLobby()
    {
        Net.SetRoomOpen(false);
        _netview?.Call(nameof(RPC_LobbyLocked), Target.Others);
    }

    /// <summary>Gives up on the room, and lets the lobby's watchdog tell the player.</summary>
    public void ForceLeaveLobby()
    {
        Net.LeaveRoom();
        NetworkLobby._instance?.StartForceReturn();
    }

    void RebuildPlayerList()
    {
        if (_playerPanel.OrNull() is not { } panel || _playerListingPrefab is not { } row) return;

        for (int i = panel.Children.Count - 1; i >= 0; i--) panel.Children[i].Destroy();
        if (!Net.InRoom) return;

        foreach (var player in Net.Players)
        {
            var listing = panel.Add(row.Build());
            if (listing.Children.FirstOrDefault()?.Find<Label>() is not { } label) continue;

            // Players choose their own names, so a name is only ever shown as the letters it is made of.
            label.Plain = true;
            label.Text = player.Nickname;
        }
    }
}
