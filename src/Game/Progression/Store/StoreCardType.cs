namespace Kelmoria.Game;

/// <summary>What a press on a store card buys; the last three kinds buy nothing.</summary>
public enum StoreCardType
{
    GoldCard = 0,
    PartCard = 2,
    CrateCard = 3,
    TankCard = 4,
    ConsumableCard = 5,
    BattlePassCard = 6,
}
