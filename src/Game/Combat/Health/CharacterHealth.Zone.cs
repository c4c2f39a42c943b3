namespace Kelmoria.Game;

// The battle-royale zone, for tanks that do not respawn.
public sealed partial class CharacterHealth
{
    const float ZoneTick = 1f;
    const int Percent = 100;

    public bool _brDamageOn;
    public int _brDamagePrecentage = 15;

    public void BattleRoyalDamageArea(bool outside)
    {
        if (_respawnOn) return;
        if (!outside) _brDamageOn = false;
        else if (!_brDamageOn)
        {
            _brDamageOn = true;
            Start(ZoneDamage());
        }
    }

    IEnumerator<Wait> ZoneDamage()
    {
        if (_respawnOn) yield break;
        while (_brDamageOn)
        {
            ZoneHit(_brDamagePrecentage * (maxHealth / Percent));
            yield return Wait.Seconds(ZoneTick);
        }
    }

    /// <summary>
    /// A tick of the zone. On the client that decides the tank it is real damage, streamed to everybody, and a tank that it empties
    /// dies to the arena: no point, no kill line, and a new tank only where tanks respawn.
    /// </summary>
    void ZoneHit(int amount)
    {
        if (!Decides)
        {
            TakeOfflineDamage(amount);
            return;
        }
        if (!isAlive || invulnerable) return;
        oldHealth = currentHealth;
        oldHealthNetworked = currentHealthNetworked;
        currentHealthNetworked -= amount;
        currentHealth = currentHealthNetworked;
        SetCombatState(true);
        Show();
        if (currentHealth <= 0) CheckCurrentHealth(DamageMessage.EnvironmentAttacker);
    }
}
