namespace Kelmoria.Game;

// Firing the basic attack, and the difficulty that sets how often and how wide.
public sealed partial class AIBehaviour
{
    const int EasyBelowLevel = 5, MediumBelowLevel = 7;
    const float FirstLockWait = 0.15f;
    const float ThinkSpreadStep = 0.25f, AimSpreadStep = 0.5f, SpreadBase = -0.5f;
    const int BonusRollRange = 100, BonusRollAbove = 90;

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
