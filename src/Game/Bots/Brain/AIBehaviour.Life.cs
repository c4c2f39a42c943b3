namespace Kelmoria.Game;

// The bot's death and its respawn request, and taking the bot over when this client becomes the master.
public sealed partial class AIBehaviour
{
    const float RespawnAskDelay = 5f, RemovalConfirmDelay = 6f;

    /// <summary>The tank's own remote call that starts the health's timers afresh on every client.</summary>
    const string SyncMaxHealthCall = "RPC_SyncMaxHeathCoroutines";

    bool deathStarted, removalConfirming;

    /// <summary>Raised on the master 5 s after the bot's death: the tank asks for its respawn.</summary>
    public event Action? RespawnAsked;

    protected override void OnFrame()
    {
        if (!OnMaster || !matchStarted || matchEnded || characterHealth is null) return;
        _health = characterHealth.currentHealthNetworked;
        if (_health > 0) return;
        if (aiAlive && !deathStarted)
        {
            deathStarted = true;
            aiAlive = false;
            if (netPlayerManager is not null) netPlayerManager.characterDead = true;
            Start(DeathRoutine());
        }
        if (aiRemoved && !removalConfirming)
        {
            removalConfirming = true;
            Start(ConfirmRemoval());
        }
    }

    IEnumerator<Wait> DeathRoutine()
    {
        characterMovement?.AllowMovement(false);
        characterMovement?.AllowRotation(false);
        _health = -1;
        yield return Wait.Seconds(RespawnAskDelay);
        aiRemoved = true;
        if (OnMaster) RespawnAsked?.Invoke();
    }

    IEnumerator<Wait> ConfirmRemoval()
    {
        yield return Wait.Seconds(RemovalConfirmDelay);
        aiAlive = false;
        aiRemoved = false;
    }

    /// <summary>This client has just become the master: the bot is its to drive now.</summary>
    void NewMaster()
    {
        if (Net.InRoom && Net.IsMaster && _netView is { } view)
        {
            view.TransferOwnership(Net.LocalPlayer);
            if (characterHealth is not null) view.Call(SyncMaxHealthCall, Target.AllBufferedViaServer);
        }
        playerAbilities = FindArsenal();
        abilitiesSetUp = false;
        rigidBody ??= Entity.Find<Rigidbody>();
        _seeker = null;
        ClearTargets();
        TakeCharge();
        if (_healthHigh == 0) TakeThresholds();
    }
}
