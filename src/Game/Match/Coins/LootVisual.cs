namespace Kelmoria.Game;

/// <summary>A coin of this client's alone: any tank picks it up, and whoever made it takes it away.</summary>
public sealed class LootVisual : LootBase
{
    protected override bool Picks(NetPlayerManager tank) => true;

    protected override void Expire() { }

    protected override IEnumerator<Wait> Removal()
    {
        yield return Wait.Seconds(pickupTime);
    }
}
