namespace Kelmoria.Game;

/// <summary>
/// A coin that every client sees: only the player's own tank picks it up, on its own client, and only the master takes it away,
/// a moment after its pickup there or at the end of its life.
/// </summary>
public sealed class Loot : LootBase
{
    public NetView? _netView;

    protected override void OnCreate() => _netView ??= Entity.Find<NetView>();

    protected override bool Picks(NetPlayerManager tank) => tank.IsMine && !IsBot(tank);

    protected override void Expire()
    {
        if (_netView is null) Entity.Destroy();
        else if (Net.IsMaster && !isPartofPile) Remove(_netView);
    }

    protected override IEnumerator<Wait> Removal()
    {
        if (_netView is null)
        {
            Entity.Destroy();
            yield break;
        }
        if (!Net.IsMaster) yield break;
        yield return Wait.Seconds(pickupTime);
        Remove(_netView);
    }

    static void Remove(NetView view)
    {
        Net.RemoveBufferedCalls(view);
        Net.Destroy(view);
    }
}
