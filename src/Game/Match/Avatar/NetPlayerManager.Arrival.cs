/*
 * Runs once per tank on its first frame. The spawn values are read before anything else is set up,
 * because the entity's name, the team lists, the layer and the camera side all come from the
 * fields they fill. Control then splits between a bot on the master, a copy of somebody else's
 * tank, and this client's own human tank. Colouring comes last, in a coroutine that waits for
 * match state which the own tank's arrival and the master's announcement help to set.
 */
namespace Kelmoria.Game;

// A tank's arrival on each client: reading its nine values, joining its team, and for the client's own tank the camera links.
public sealed partial class NetPlayerManager
{
    const float Team1CameraOrbit = 90f, Team2CameraOrbit = -90f;
    const int OwnCameraPriority = 50;
    const float LateInputDelay = 2f;

    protected override void OnFirstFrame()
    {
        var match = GamemodeController.instance;
        if (match is { matchEnded: true }) MatchEnd();
        if (Data is { } data) ReadData(data, match);

        // A bot on a client that is not master falls to the next branch if it isn't owned here;
        // only a human's own tank reaches the last one.
        if (_NPC && Net.IsMaster)
        {
            ShowNameLabel();
            characterDead = false;
            Entity.Name = "bot_" + _playerName;
        }
        else if (!IsMine)
        {
            ShowNameLabel();
            characterDead = false;
            Entity.Name = (_NPC ? "bot_" : "player_") + _playerName;
        }
        else if (!_NPC) ArriveAsOwnTank(match);

        _netView?.Call(nameof(RPC_JoinMessage), Target.All);
        Start(SetHealtbarColorCorrectly());
    }

    void ReadData(AvatarData data, GamemodeController? match)
    {
        _playerName = data.DisplayName;
        _characterPower = _savedStartPower = data.Power;
        _damageMultiplier = data.Power;
        _NPC = data.IsBot;
        _ownerID = data.OwnerId;
        // A neutral tank keeps its name, power and owner, but joins no list and gets no team layer
        // or targeting collider.
        if (data.TeamID == TeamID.Neutral) return;
        isTeam1 = data.TeamID == TeamID.Team1;
        teamID = data.TeamID;
        if (match is not null) JoinTeamLists(match);
        PutOnLayer(Layers.OfTeam(isTeam1));
        autoFireTargetHandler?.InitAutoFireTargetingCollider(isTeam1);
    }

    /// <summary>Enters the tank in its side's lists, through which the match paints and counts the sides.</summary>
    void JoinTeamLists(GamemodeController match)
    {
        var (characters, objects) = isTeam1 ? (match.team1PlayerCharacters, match.team1PlayerObjects) : (match.team2PlayerCharacters, match.team2PlayerObjects);
        // The checks keep a tank that is already listed from being counted twice.
        if (!characters.Contains(this)) characters.Add(this);
        if (!objects.Contains(Entity)) objects.Add(Entity);
    }

    void ArriveAsOwnTank(GamemodeController? match)
    {
        if (match is not null)
        {
            match._ownTeamIndex = Data?.Team ?? 0;
            if (Net.IsMaster)
            {
                // The call skips its sender, so the master sets its own flag on the next line.
                _netView?.Call(nameof(MasterClientReady), Target.OthersBuffered);
                match.masterPlayerHasTeamIndex = true;
            }
            match.LocalPlayerJoined(this);
        }
        _inputManager = InputManager.instance;

        if ((CameraManager.instance?.freeLookCamera ?? Scenes.Find<FreeLookCamera>()) is { } freeLook)
        {
            freeLook.XAxis.Value = isTeam1 ? Team1CameraOrbit : Team2CameraOrbit;
            freeLook.Follow = freeLook.LookAt = virtualCamTarget ?? Entity;
            // Priority 50 holds until the camera switch lowers it to 1.
            freeLook.Priority = OwnCameraPriority;
        }

        HideTimerImage();
        _worldSpaceCanvas?.Active = true;
        ScoreSystem.instance?.PlayerJoined(Entity);
        ResultController.instance?.PlayerJoined(Entity);
        // In a match already under way, input opens after 2 seconds by clearing characterDead,
        // which this branch otherwise leaves alone.
        if (match is { matchStarted: true }) After(LateInputDelay, EnablePlayerInputs);
    }

    void ShowNameLabel()
    {
        HideTimerImage();
        _worldSpaceCanvas?.Active = true;
        if (_playerNameWolrdSpace is null) return;
        _playerNameWolrdSpace.Entity.Active = true;
        _playerNameWolrdSpace.Text = _playerName;
    }

    /// <summary>Once the teams are known here, gives the tank its side's bar colours and, for the other side, the enemy's paint.</summary>
    IEnumerator<Wait> SetHealtbarColorCorrectly()
    {
        // There is no timeout: until both conditions hold, bars and paint stay as they were.
        yield return Wait.Until(() => GamemodeController.instance is { masterPlayerHasTeamIndex: true, localPlayerTeam: not TeamID.Neutral });
        Log.Warning("GOT OUT!");
        if (Data is not { } data || GamemodeController.instance is not { } match) yield break;
        var own = match._ownTeamIndex == data.Team;
        _playerHealthBar?.Colour = own ? match.ownTeamHealthColor : match.enemyTeamHealthColor;
        _playerDamageBar?.Colour = own ? match.ownTeamDamageColor : match.enemyTeamDamageColor;
        if (data.TeamID != match.localPlayerTeam) ChangeMaterialToEnemy();
    }
}
