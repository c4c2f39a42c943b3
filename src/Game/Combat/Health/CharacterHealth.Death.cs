namespace Kelmoria.Game;

// Who gets the kill and the assist once the health runs out.
public sealed partial class CharacterHealth
{
    const int AssistsKept = 2;

    public void CheckCurrentHealth(int attackerId)
    {
        bool lethal = currentHealth <= 0 && Entity.Tag == Tags.Player && isAlive;
        if (!lethal)
        {
            RememberAssist(attackerId);
            return;
        }

        assistGiven = false;
        assistHolder.Remove(attackerId);
        if (!NPC) characterState = CharacterState.Dead;
        Log.Info($"Battle royale id: {attackerId}");

        var attacker = Net.FindView(attackerId);
        // A killer who has gone, like one that belongs to the arena, leaves a kill that nobody made.
        if (attackerId == DamageMessage.EnvironmentAttacker || attacker is { IsSceneOwned: true }) attacker = null;
        CreditAssist();

        if (attacker is null) DieToTheArena();
        else if (!NPC) DieToPlayerKill(attacker);
        else if ((Net.IsMaster || !Net.InRoom) && !dummy && !minion) DieToBotKill(attacker);
    }

    /// <summary>Keeps the last two who hurt this tank, the latest last, for the assist.</summary>
    void RememberAssist(int attackerId)
    {
        assistHolder.Remove(attackerId);
        if (assistHolder.Count == AssistsKept) assistHolder.RemoveAt(0);
        assistHolder.Add(attackerId);
    }

    void CreditAssist()
    {
        if (assistHolder.Count == 0 || Net.FindView(assistHolder[0]) is not { } helper) return;
        if (!NPC)
        {
            Send(helper, "AssistedOtherPlayer", Target.Others);
            // The call to the others leaves out this client, which acts for its own bots.
            BotHere(helper)?.AssistedOtherPlayer();
        }
        else if (Net.IsMaster || !Net.InRoom) Send(helper, "AssistedOtherPlayer", Target.All);
        assistGiven = true;
    }

    void DieToTheArena()
    {
        Log.Info("Battle royale death ");
        PlayerDeath();
        isAlive = false;
        if (_netView is { IsMine: true } && !minion) Died?.Invoke(null, lastHitAbilityId);
    }

    void DieToPlayerKill(NetView attacker)
    {
        Log.Info("KILL: I AM NOT A BOT AND I WAS KILLED!");
        PlayerDeath();
        GamemodeController.instance?.AddScoreToTeam(OnTeam1 ? TeamID.Team2 : TeamID.Team1);
        Send(attacker, "KilledOtherPlayer", Target.Others);
        BotHere(attacker)?.CreditKill();
        SendKillFeed(attacker);
        isAlive = false;
        if (_netView is { IsMine: true }) Died?.Invoke(attacker.Entity, lastHitAbilityId);
    }

    void DieToBotKill(NetView attacker)
    {
        Log.Info("KILL: I AM BOT AND I WAS KILLED!");
        PlayerDeath();
        Send(attacker, "KilledOtherPlayer", Target.All);
        SendKillFeed(attacker);
        isAlive = false;
        if (_netView is { IsMine: true }) Died?.Invoke(attacker.Entity, lastHitAbilityId);
    }

    bool OnTeam1 => Entity.Find<NetPlayerManager>() is { } avatar ? avatar.isTeam1 : Entity.Layer != Layers.Team2;

    /// <summary>Starts the wreck on every client, from the client that decides the tank.</summary>
    public void PlayerDeath()
    {
        if (!OwnHumanTank && !(MasterOfBot && !dummy)) return;
        Entity.Find<AvatarAudioHandler>()?.DeathExplosionAudio();
        Send(_netView!, "RPC_PlayerDeathStart", Target.All);
    }

    /// <summary>The bot behind the view, when this client acts for it: a human's death on this client is credited to it here.</summary>
    static NetPlayerManager? BotHere(NetView view) =>
        view.Entity.Find<NetPlayerManager>() is { _NPC: true } bot && (Net.IsMaster || !Net.InRoom) ? bot : null;

    /// <summary>Calls a method of the tank avatar, if the tank has one that hears it.</summary>
    static void Send(NetView view, string method, Target target)
    {
        if (HeardCalls.Has(view.Entity, method)) view.Call(method, target);
    }
}
