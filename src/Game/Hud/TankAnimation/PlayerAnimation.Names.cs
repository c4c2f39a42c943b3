/*
 * Holds the strings that the rest of the class hands to the animators and compares in Dispatch. A
 * trigger sent by SetAnimationTrigger crosses the network only as the id that AnimationIdList
 * finds for its name, so a changed value has to agree with the table's animationParameterName too,
 * or it plays on this client alone.
 */
namespace Kelmoria.Game;

/// <summary>The names of the tank animators' triggers and parameters.</summary>
public sealed partial class PlayerAnimation
{
    public string moveBoolName = "Moving";
    public string attackHoldTriggerName = "AttackHold";
    public string primaryAbilityTrigger = "PrimaryTrigger";
    public string specialAbilityTrigger = "SpecialTrigger";
    public string supportAbilityTrigger = "SupportTrigger";
    public string victoryTrigger = "VictoryTrigger";
    public string attackComboTriggerName = "AttackCombo";
    public string deathTrigger = "Death";
    public string takeDamageTrigger = "TakeDamage";
    public string reviveTrigger = "Revive";
    public string abilityTier = "AbilityTier";
    public string AbilityAnimationNumber = "AbilityAnimationNumber";
    public string abilityOn = "AbilityOn";
    public string accelerationTrigger = "AccelerationTrigger";
    /// <summary>
    /// HullJolt sets the four shot jolts straight on the body animator without sending an id; each
    /// client picks one itself when Dispatch plays the primary trigger.
    /// </summary>
    public string _joltFrontHullShotTrigger = "ShotJoltFront";
    public string _joltBackHullShotTrigger = "ShotJoltBack";
    public string _joltLeftHullShotTrigger = "ShotJoltLeft";
    public string _joltRightHullShotTrigger = "ShotJoltRight";
    public string _joltFrontTurretTrigger = "TurretJoltFront";
    public string _joltBackTurretTrigger = "TurretJoltBack";
    public string _joltLeftTurretTrigger = "TurretJoltLeft";
    public string _joltRightTurretTrigger = "TurretJoltRight";
    public string _joltFrontHullTrigger = "HullJoltFront";
    public string _joltBackHullTrigger = "HullJoltBack";
    public string _joltLeftHullTrigger = "HullJoltLeft";
    public string _joltRightHullTrigger = "HullJoltRight";
}
