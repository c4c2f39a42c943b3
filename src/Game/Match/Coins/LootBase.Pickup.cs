/*
 * Handles a tank entering the coin's trigger: the subclass decides through Picks which tanks count
 * and through Removal how the coin leaves, while the shared steps here credit the tank and show
 * the pickup.
 */
namespace Kelmoria.Game;

// A tank driving over the coin.
public abstract partial class LootBase
{
    public const string PickupSound = "REWARD:GEM";

    /// <summary>Whether this tank may pick the coin up on this client.</summary>
    protected abstract bool Picks(NetPlayerManager tank);

    /// <summary>After a pickup: how the coin leaves.</summary>
    protected abstract IEnumerator<Wait> Removal();

    protected static bool IsBot(NetPlayerManager tank) => tank.Entity.Find<AIBehaviour>() is { Enabled: true };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || pickedUp) return;
        if (other.Entity.FindAbove<NetPlayerManager>() is not { } tank || !Picks(tank)) return;
        if (!isPartofPile)
        {
            playerReference = tank.Entity;
            tank.Entity.Find<NetLootSystem>()?.CollectLoot(lootAmmount);
            // The mark blocks a second pickup and also ends the shadow loop.
            pickedUp = true;
            if (pickupCollider is not null) pickupCollider.Enabled = false;
        }
        if (!isPile)
        {
            animator?.SetBool("PickedUp", true);
            coinPickupEffect?.Active = true;
        }
        // A coin within a pile credits nothing and stays, so it can react again to the next tank.
        if (isPartofPile) return;
        Start(Removal());
        // For a bot the coin leaves without a sound, and its physics stay as they were.
        if (IsBot(tank)) return;
        if (rb is not null) (rb.IsKinematic, rb.UseGravity) = (true, false);
        AudioManager.Instance?.Play(PickupSound, Entity);
    }
}
