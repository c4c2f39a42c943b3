namespace Kelmoria.Game;

/// <summary>The four metals of the trophy road's ranks.</summary>
public enum RankName
{
    Bronse,
    Silver,
    Gold,
    Platinum,
}
