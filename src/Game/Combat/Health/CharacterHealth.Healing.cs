namespace Kelmoria.Game;

// Heals: regeneration out of combat, the kill reward, and their echo on the copies.
public sealed partial class CharacterHealth
{
    const int TutorialHealFactor = 4;
    const float TutorialImmunityEnds = 0.8f;
    const string HealEffectTemplate = "NetPrefabs/HealthGainEffect";

    public float healthPercentageAmountGainedPerTick = 0.1f;
    public float savedRegenPercentageAmount;
    public float healthRegenTickWaitTime = 2f;
    public float savedRegenTickWaitTime;
    public float inCombatTimer;
    public float combatTimerWaitTime = 5f;
    public bool _healthRegenOn, _healthRegenChanged, _regenTickChanged;

    /// <summary>Raised on the client that decides the tank with each heal of a known amount, for the number that rises from it.</summary>
    public event Action<CharacterHealth, int>? Healed;

    /// <summary>Shows the heal effect for everybody; the avatar, which spawns shots, sets it.</summary>
    public Action<Vector3, Vector3>? spawnHealEffect;

    public void AddToRegenTickRate(float seconds)
    {
        healthRegenTickWaitTime -= seconds;
        _regenTickChanged = true;
    }

    public void ResetRegenTickRate()
    {
        healthRegenTickWaitTime = savedRegenTickWaitTime;
        _regenTickChanged = true;
    }

    public void AddToRegenAmount(float fraction)
    {
        healthPercentageAmountGainedPerTick += fraction;
        _healthRegenChanged = true;
    }

    public void ResetRegenAmount()
    {
        healthPercentageAmountGainedPerTick = savedRegenPercentageAmount;
        _healthRegenChanged = true;
    }

    /// <summary>Heals the tank by an amount, or fully for 0; only the client that decides the tank heals it.</summary>
    public void GainHealth(int heal)
    {
        if (characterState != CharacterState.Alive) return;
        if (_isTutorial)
        {
            heal *= TutorialHealFactor;
            if ((float)currentHealth / maxHealth >= TutorialImmunityEnds) Invulnerable(false);
        }
        if (currentHealthNetworked >= maxHealth)
        {
            currentHealthNetworked = maxHealth;
            return;
        }

        if (OwnHumanTank || MasterOfBot)
        {
            if (heal > 0)
            {
                ShowHealEffect();
                currentHealthNetworked += heal;
                _netView?.Call(nameof(RPC_GainHealth), Target.Others, heal);
                oldHealthNetworked = currentHealth = currentHealthNetworked;
                if (!Hidden) Healed?.Invoke(this, heal);
            }
            else currentHealth = currentHealthNetworked = maxHealth;
        }
        currentHealth = Math.Min(currentHealth, maxHealth);
        currentHealthNetworked = Math.Min(currentHealthNetworked, maxHealth);
        Show();
    }

    /// <summary>
    /// The glow of a heal: for everybody, except on a hidden tank, whose own player alone sees it (with no number) and nobody else
    /// learns where it is.
    /// </summary>
    void ShowHealEffect()
    {
        if (!Hidden) spawnHealEffect?.Invoke(Entity.Position, Entity.Angles);
        else if (OwnHumanTank)
        {
            Templates.Find(HealEffectTemplate)?.Spawn(Entity.Position, Entity.Rotation, Entity);
            Log.Info("invisible health");
        }
    }

    bool Hidden => Entity.Find<NetPlayerManager>() is { isInvisible: true };

    [Remote(Sender.OwnerOrMaster)]
    void RPC_GainHealth(int heal)
    {
        // Only a new owner or master that has not yet streamed this tank takes the echo; it was sent to the others.
        if (heal <= 0 || !(OwnHumanTank || MasterOfBot)) return;
        oldHealth = currentHealth;
        currentHealthNetworked = Math.Min(currentHealthNetworked + heal, maxHealth);
        oldHealthNetworked = currentHealth = currentHealthNetworked;
        Show();
    }

    [Remote(Sender.Anyone)]
    void RPC_SyncMaxHeathCoroutines()
    {
        if (NPC && Net.IsMaster && !dummy && !_healthRegenOn) Start(Regenerate());
    }

    IEnumerator<Wait> Regenerate()
    {
        _healthRegenOn = true;
        int perTick = (int)MathF.Floor(healthPercentageAmountGainedPerTick * maxHealth);
        float tick = healthRegenTickWaitTime;
        while (isAlive && !minion)
        {
            if (_healthRegenChanged) (perTick, _healthRegenChanged) = ((int)MathF.Floor(healthPercentageAmountGainedPerTick * maxHealth), false);
            if (_regenTickChanged) (tick, _regenTickChanged) = (healthRegenTickWaitTime, false);
            if (inCombat)
            {
                while (inCombatTimer < combatTimerWaitTime && combatTimerOn)
                {
                    inCombatTimer += Clock.Delta;
                    yield return Wait.EndOfFrame;
                }
                inCombat = false;
                continue;
            }
            GainHealth(perTick);
            yield return Wait.Seconds(tick);
        }
        _healthRegenOn = false;
        yield return Wait.Frame;
    }
}
