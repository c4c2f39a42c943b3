namespace Kelmoria.Game;

/// <summary>What a timed buff changes on a tank.</summary>
public enum BuffStatustype
{
    Health = 0,
    RegenTick = 1,
    RegenAmount = 2,
    Power = 3,
    Speed = 4,
}
