namespace Kelmoria.Game;

// The buttons, each on the player's own tank.
public sealed partial class BattleDebug
{
    const int DeathDamage = 300;
    const int TenKills = 10;

    /// <summary>Hits the own tank hard enough to destroy it, as a shot of its own that may hit its sender would.</summary>
    public void DebugPlayerDeath()
    {
        if (playerView is null) return;
        var message = new DamageMessage(DeathDamage, playerView.Id, DamageMessage.NoDamageAbility);
        playerView.Call("RPC_TakeDamage", Target.All, message.Encode(), false);
    }

    public void DebugPlayerImmortality() => characterHealth?.invulnerable = !characterHealth.invulnerable;

    public void DebugGetKill() => playerManager?.KilledOtherPlayer();

    public void DebugGetTenKills()
    {
        for (var kill = 0; kill < TenKills; kill++) DebugGetKill();
    }

    public void DebugDisconnect()
    {
        Log.Info("Player disconnect at BattleDebug!");
        uiController?.DisconnectPlayer(true);
    }
}
