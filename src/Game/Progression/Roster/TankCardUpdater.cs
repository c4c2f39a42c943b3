namespace Kelmoria.Game;

/// <summary>Brings every roster card up to date.</summary>
public sealed class TankCardUpdater : Component
{
    public TankSelectButton[] tankCards = [];

    public void UpdateTankCards()
    {
        foreach (var card in tankCards) card.InitializeButton();
    }
}
