namespace Kelmoria.Game;

/// <summary>The states a bot can ask for.</summary>
public enum StateName
{
    Targeting = 0,
    Retreating = 1,
    Attacking = 2,
    Roaming = 3,

    /// <summary>Asked for by nothing; a bot that got it would keep its current state.</summary>
    Looting = 4,
}
