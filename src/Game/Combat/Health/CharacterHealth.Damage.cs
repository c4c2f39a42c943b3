namespace Kelmoria.Game;

// Hits: the deciding client applies the damage message; every client may predict its own shots' damage.
public sealed partial class CharacterHealth
{
    /// <summary>The hit colour, the jolt and the floating text hang on this.</summary>
    public event Action<CharacterHealth, DamageMessage>? Hit;

    [Remote(Sender.Anyone)]
    void RPC_TakeDamage(byte[] message, bool unused)
    {
        if (DamageMessage.Read(message) is not { } hit) return;
        Log.Info($"Damage taken from id:{hit.AttackerViewId}, amount:{hit.Damage}, abilityid:{hit.AbilityId}");
        if (hit.AttackerViewId == _netView?.Id && hit.AbilityId != DamageMessage.NoDamageAbility) return;
        if (invulnerable || !(OwnHumanTank || MasterOfBot)) return;

        if (!NPC)
        {
            lastHitAbilityId = hit.AbilityId;
            Log.Info($"Took damage from: {hit.AttackerViewId} from ability {hit.AbilityId} amount {hit.Damage}");
        }
        SetCombatState(true);
        oldHealthNetworked = currentHealthNetworked;
        currentHealthNetworked -= hit.Damage;
        currentHealth = currentHealthNetworked;
        Hit?.Invoke(this, hit);
        if (isAlive) CheckCurrentHealth(hit.AttackerViewId);
        Show();
    }

    /// <summary>Damage seen on this client only: a shot's prediction, or the zone's tick on the owner.</summary>
    public void TakeOfflineDamage(int amount)
    {
        if (!isAlive || invulnerable) return;
        oldHealth = currentHealth;
        currentHealth -= amount;
        lastPrediction = Clock.Now;
        SetCombatState(true);
        Show();
    }
}
