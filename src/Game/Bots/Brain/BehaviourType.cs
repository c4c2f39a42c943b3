namespace Kelmoria.Game;

/// <summary>A bot's personality, which decides whom it picks, when it runs and whether it shoots on the run.</summary>
public enum BehaviourType
{
    Agressive = 0,
    Cautious = 1,
    Cowardly = 2,
    Greedy = 3,
    SummonTurret = 4,
    Minion = 5,
}
