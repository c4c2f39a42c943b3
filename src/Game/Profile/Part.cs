namespace Kelmoria.Game;

/// <summary>The three parts that every tank is built from.</summary>
public enum Part
{
    Turret,
    Hull,
    Track,
}
