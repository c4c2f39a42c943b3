namespace Kelmoria.Game;

// The road from a death to the next life: the owner asks every client to clear the wreck, and spawns the tank again.
public sealed partial class NetPlayerManager
{
    /// <summary>
    /// The participant this tank belongs to. The spawning client knows it; a master that took a bot over finds the bot's
    /// participant, by the tank it announced or else by its name, and takes it over too, so the bot goes on respawning and reporting.
    /// </summary>
    NetPlayerRecource? Participant => _netPlayer.Exists() ? _netPlayer : TakeOverParticipant();

    NetPlayerRecource? TakeOverParticipant()
    {
        if (!IsBotOnMaster) return null;
        _netPlayer = NetPlayerRecource.OfAvatar(Entity) is { isNPC: true } announced ? announced
            : Scenes.FindAll<NetPlayerRecource>().FirstOrDefault(bot => bot.isNPC && bot.npcNickName == _playerName);
        if (_netPlayer is null) return null;
        if (_netPlayer.m_view is { IsMine: false } view && Net.InRoom) view.TransferOwnership(Net.LocalPlayer);
        // Its first tank was spawned elsewhere; the next ones take the stats that the participant shared.
        _netPlayer._isFirstSpawn = false;
        return _netPlayer;
    }

    /// <summary>Sends the match statistics, first finding a bot's participant on a master that took the bot over.</summary>
    public void SendStatistics()
    {
        _ = Participant;
        MatchEnd();
    }

    static bool MatchHasEnded => GamemodeController.instance is { matchEnded: true };

    /// <summary>Starts the watches of one life; the tank's first frame calls it.</summary>
    public void BeginLife() => Start(MultikillCoroutine());

    /// <summary>On the victim's owner, as the tank dies.</summary>
    public void PlayerRespawn(Entity? target, int killAbilityId)
    {
        if (MatchHasEnded) return;
        var abilities = Entity.Find<PlayerAbilities>();
        if (IsOwnHuman)
        {
            abilities?.AbilityRemove();
            FollowWreck();
        }
        else if (_NPC && IsMine)
        {
            abilities?.AbilityRemove();
            characterDead = true;
        }
        timerCircleVisual?.Active = false;
        _netView?.Call(nameof(RPC_PlayerRespawn), Target.All);
    }

    /// <summary>On the master, when the bot's brain asks for its respawn a while after the death.</summary>
    public void BotPlayerRespawn()
    {
        if (!_NPC || !IsMine) return;
        Entity.Find<PlayerAbilities>()?.AbilityRemove();
        characterDead = true;
        timerCircleVisual?.Active = false;
        _netView?.Call(nameof(RPC_PlayerRespawn), Target.All);
    }

    bool respawnStarted;

    [Remote(Sender.OwnerOrMaster)]
    public void RPC_PlayerRespawn()
    {
        // A bot asks twice, at its death and from its brain; one wait clears the wreck.
        if (MatchHasEnded || respawnStarted) return;
        respawnStarted = true;
        Start(PlayerRespawnCoroutine());
    }

    IEnumerator<Wait> PlayerRespawnCoroutine()
    {
        var started = Clock.Now;
        while (Clock.Now - started < respawnWaitTime) yield return Wait.Step;
        // A master that took the bot over while this wait ran here may find that the last master spawned its next tank already.
        if (IsMine && Participant is { } participant && (participant.myAvatar == Entity || !participant.myAvatar.Exists()))
            participant.RespawnPlayerAvatar();
        if (!MatchHasEnded) Entity.Destroy();
    }

    /// <summary>The own tank's camera turns to the wreck.</summary>
    void FollowWreck()
    {
        if ((CameraManager.instance?.freeLookCamera ?? Scenes.Find<FreeLookCamera>()) is { } freeLook)
            freeLook.Follow = virtualCamRagdollTarget ?? Entity;
        characterDead = true;
        Start(ChangeCameraTarget(false));
    }

    /// <summary>Takes the tank off the board of kills, and turns the own camera to the wreck.</summary>
    public void PlayerDeath(Entity? target, int killAbilityId)
    {
        LeaveBoard();
        if (!IsOwnHuman) return;
        FollowWreck();
        timerCircleVisual?.Active = false;
    }

    /// <summary>Where a dead tank stays dead, the last one standing cheers, drops its gun and stands still, beyond harm.</summary>
    public void PlayerBattleroyalWin()
    {
        if (_respawnOn) return;
        if (InGameScoreboard.instance is { } board && _netView is { } view) board.PlayerLeft(view);
        if (!IsOwnHuman && !IsBotOnMaster) return;

        if (Entity.Find<PlayerAnimation>() is { } animation) animation.SetAnimationTrigger(animation.victoryTrigger);
        (_playerVisualHandler ?? Entity.Find<PlayerVisualHandler>())?.RemoveWeaponOnDeath();
        Entity.Find<CharacterHealth>()?.Invulnerable(true);
        if (_characterMovement is { } movement)
        {
            movement.ResetVelocity();
            movement._allowMovement = movement._allowRotation = false;
        }
        _rigidbody?.Constraints = RigidbodyConstraints.FreezeAll;
        if (IsOwnHuman) timerCircleVisual?.Active = false;
    }

    void LeaveBoard()
    {
        if (InGameScoreboard.instance is not { } board) return;
        board.PlayerObjectLeft(Entity);
        if (_netView is { } view) board.PlayerLeft(view);
    }
}
