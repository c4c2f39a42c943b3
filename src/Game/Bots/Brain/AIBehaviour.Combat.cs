namespace Kelmoria.Game;

// Firing the basic attack, and the difficulty that sets how often and how wide.
public sealed partial class AIBehaviour
{
    const int EasyBelowLevel = 5, MediumBelowLevel = 7;
    const float FirstLockWait = 0.15f;
    const float ThinkSpreadStep = 0.25f, AimSpreadStep = 0.5f, SpreadBase = -0.5f;
    const int BonusRollRange = 100, BonusRollAbove = 90;
    const float NoiseShare = 3f;

    public bool abilitiesSetUp;
    public bool _abilityReady = true;
    public float abilityReadyTimer;
    public float abilityThinkTime = 2f;
    public float aimDeviationAreaSize;
    public float minRandomAdd = 0.25f, maxRandomAdd = 0.75f;

    /// <summary>Where the last shot out of range was meant to land, for drawing while tuning.</summary>
    public Vector3 aimPoint;

    public bool CanCastAbility() => _abilityReady;

    public bool BasicAttackAbilityReady() => playerAbilities?.basicAttackAbility is { readyToUse: true } && _abilityReady;

    public void UseBasicAttackAbility(Vector3 direction)
    {
        if (playerAbilities?.basicAttackAbility is not { } ability || !BasicAttackAbilityReady()) return;
        _abilityReady = false;
        if (direction.Length() > _attackDistanceBasicAttack + 1f)
        {
            if (currentTarget.Exists())
            {
                var spread = Rng.InCircle * aimDeviationAreaSize;
                aimPoint = currentTarget.Position + new Vector3(spread.X, 0f, spread.Y);
            }
            direction = (shootPointTransform ?? Entity).Forward;
        }
        ability.CastAbilityForAI(Entity, direction, false);
        Start(AbilityLock());
    }

    /// <summary>A small random offset on the ground for a shot, a third of a draw between the bounds on each axis.</summary>
    public Vector3 AddNoiseToAim(float min, float max) => new(Rng.Range(min, max) / NoiseShare, 0f, Rng.Range(min, max) / NoiseShare);

    /// <summary>Frees the bot to fire again once it has held fire for its think time, each frame for as long as it lives.</summary>
    public IEnumerator<Wait> AbilityReadyCoroutine()
    {
        float held = 0f;
        while (aiAlive)
        {
            if (!_abilityReady)
            {
                held += Clock.Delta;
                if (held >= abilityThinkTime)
                {
                    Log.Info($"BOT {aiName} refreshed ability use bool after {held} seconds!");
                    _abilityReady = true;
                    held = 0f;
                }
            }
            yield return Wait.EndOfFrame;
        }
        _abilityReady = false;
    }

    /// <summary>Shows the two rings of distance at their sizes, which are diameters.</summary>
    public void SetupDistanceDebugImages()
    {
        Ring(minDistSprite, minimumPreferredCombatDistance);
        Ring(attackDistSprite, _attackDistance);

        static void Ring(Entity? image, float radius)
        {
            if (image is null) return;
            image.Active = true;
            image.LocalScale = new(2f * radius, 2f * radius, image.LocalScale.Z);
        }
    }

    IEnumerator<Wait> AbilityLock()
    {
        yield return Wait.Seconds(Rng.Range(FirstLockWait, stateThinkTime));
        if (Rng.Range(0, BonusRollRange) > BonusRollAbove) abilityReadyTimer -= Rng.Range(minRandomAdd, maxRandomAdd);
        _abilityReady = true;
    }

    void SetUpDifficulty()
    {
        playerAbilities ??= FindArsenal();
        if (playerAbilities is null) return;
        aiLevel = playerAbilities.NPC_level;
        (difficultyLevel, var spread) = aiLevel < EasyBelowLevel ? (BotDifficultyLevel.Easy, 2)
            : aiLevel < MediumBelowLevel ? (BotDifficultyLevel.Medium, 1) : (BotDifficultyLevel.Hard, 0);
        if (playerAbilities.basicAttackAbility is null) return;
        stateThinkTime = settings.stateThinkTime;
        abilityThinkTime = settings.abilityThinkTime + Rng.Range(SpreadBase, spread * ThinkSpreadStep);
        aimDeviationAreaSize = settings.aimDeviationAreaSize + Rng.Range(SpreadBase, spread * AimSpreadStep);
        abilityReadyTimer = 0f;
        abilitiesSetUp = true;
        _abilityReady = false;
    }

    PlayerAbilities? FindArsenal()
    {
        var arsenal = Entity.Find<PlayerAbilities>();
        arsenal?.SetupAllAbilities();
        return arsenal;
    }
}
