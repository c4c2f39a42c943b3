/*
 * Scatters coins from a tank one at a time, either through the network or on this client alone. On
 * the networked path the owner sends the tank's bounty to the master, which runs Drop; the local
 * paths start Drop directly, and only for an enemy tank. Coins that a tank picks up arrive from
 * LootBase through CollectLoot, which only logs them.
 */
namespace Kelmoria.Game;

/// <summary>A tank's loot: the coins it can scatter where it stands, and the coins it has picked up, which are noted and credit nothing.</summary>
public sealed class NetLootSystem : Component
{
    const float CoinEvery = 0.05f;
    static readonly Vector3 DropHeight = new(0f, 1f, 0f);
    static readonly Vector3 ThrowLift = new(0f, 1.5f, 0f);
    const float ThrowLeast = 8f, ThrowMost = 10f;

    public NetView? _netView;
    public ScoreSystem? _scoreSystem;
    public AvatarItemManager? _iManager;
    public bool is_npc, is_objective, _minion;
    public string lootPrefabName = "";
    public PlayerBounty? playerBounty;
    public Template? lootPrefab;
    public int lootDropAmount;

    protected override void OnFirstFrame()
    {
        _netView ??= Entity.Find<NetView>();
        if (!is_npc && !is_objective)
        {
            _iManager ??= Entity.Find<AvatarItemManager>();
            _scoreSystem ??= ScoreSystem.instance;
        }
        playerBounty ??= Entity.Find<PlayerBounty>();
        lootPrefabName = lootPrefab?.Name ?? lootPrefabName;
    }

    /// <summary>On the owner: the master scatters coins for the tank's bounty.</summary>
    public void DropLootNetworked()
    {
        // The bounty is read on the owner and travels with the call; without a PlayerBounty it is
        // 0 and no coin falls.
        if (_netView is { IsMine: true } && !_minion) _netView.Call(nameof(RPC_DropLoot), Target.Master, playerBounty?.currentBounty ?? 0);
    }

    public void DropLootLocally()
    {
        if (IsEnemy) Start(Drop(lootDropAmount, thrown: false));
    }

    public void DropLootLocallyWithAmount(int amount)
    {
        if (IsEnemy) Start(Drop(amount, thrown: false));
    }

    public void DropLootLocallyWithForce()
    {
        if (IsEnemy) Start(Drop(lootDropAmount, thrown: true));
    }

    [Remote(Sender.Owner)]
    public void RPC_DropLoot(int lootAmount) => Start(Drop(lootAmount, thrown: false));

    public void CollectLoot(int amount)
    {
        if (_netView is { IsMine: true } && !is_npc && _iManager is not null) Log.Info($"Increasing loot amount by {amount}");
    }

    /// <summary>
    /// A missing team or match controller counts as null: if just one is missing the tank is an
    /// enemy, if both are missing it is not.
    /// </summary>
    bool IsEnemy => Entity.Find<Team>()?.teamID != GamemodeController.instance?.localPlayerTeam;

    IEnumerator<Wait> Drop(int amount, bool thrown)
    {
        if (lootPrefab is null) yield break;
        for (var dropped = 0; dropped < amount; dropped++)
        {
            yield return Wait.Seconds(CoinEvery);
            // The position is read anew for each coin, so a moving tank leaves a trail; ten coins
            // take about half a second.
            var coin = lootPrefab.Spawn(Entity.Position + DropHeight, Entity.Rotation);
            if (!thrown || coin.Find<Rigidbody>() is not { } body) continue;
            var side = Rng.InCircle.Normalized;
            // The throw lies in the X-Y plane, with the lift added after scaling: side (0.6, 0.8)
            // at strength 9 gives (5.4, 8.7, 0).
            body.AddForce(new Vector3(side.X, side.Y, 0f) * Rng.Range(ThrowLeast, ThrowMost) + ThrowLift, ForceMode.Impulse);
        }
        if (!thrown) playerBounty?.RemoveBounty();
    }
}
