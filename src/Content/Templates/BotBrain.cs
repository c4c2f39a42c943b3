namespace Kelmoria.Content;

/// <summary>
/// What turns a tank template into a bot's: its brain, with the personality and distances of its model, and its sight. A bot
/// template adds these after the tank's health, so that the brain reads the full health when it starts.
/// </summary>
public static class BotBrain
{
    /// <summary>How far a bot sees enemy tanks.</summary>
    public const float Sight = 11f;

    /// <summary>Within this distance plus one a bot fires; a little inside the guns' reach, so that its shells arrive.</summary>
    const float ShotRange = 9f;

    const float MinimumDistance = 2f;

    /// <summary>The brain, and the sight as a child.</summary>
    public static SceneItem[] Parts(TankModel model, Entity? shootPoint = null) =>
    [
        new AIBehaviour
        {
            _behaviourType = Personality(model),
            _combatType = model == TankModel.Razarad ? CombatType.Ranged : CombatType.CloseCombat,
            _attackDistance = AttackDistance(model),
            _attackDistanceBasicAttack = ShotRange,
            minimumPreferredCombatDistance = MinimumDistance,
            shootPointTransform = shootPoint,
            settings = BotDifficultySettings.Load(),
        },
        new Entity("Sight", new BotSight { radius = Sight }) { Layer = Layers.Sensor },
    ];

    /// <summary>The all-rounder presses on, the quick one picks off whoever it meets first, the heavy gun keeps itself whole.</summary>
    static BehaviourType Personality(TankModel model) => model switch
    {
        TankModel.Deroduv => BehaviourType.Greedy,
        TankModel.Razarad => BehaviourType.Cautious,
        _ => BehaviourType.Agressive,
    };

    /// <summary>How close a bot of the model likes to circle its target: the lobbing gun from farther off.</summary>
    static float AttackDistance(TankModel model) => model switch
    {
        TankModel.Deroduv => 4f,
        TankModel.Razarad => 7f,
        _ => 5f,
    };
}
