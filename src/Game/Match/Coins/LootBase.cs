namespace Kelmoria.Game;

/// <summary>
/// What a coin does wherever it lies: it pops out of its source with a little jump, keeps a shadow on the ground under it, can be
/// picked up from a second after it came, and starts to vanish three seconds before its time is up.
/// </summary>
public abstract partial class LootBase : Component
{
    const float BeforePickable = 1f, DisappearAhead = 3f;
    const float ShadowLift = 0.1f, ShadowSize = 2f, LowestHeight = 0.85f, HighestHeight = 2f;
    const float TutorialShadowDrop = -2f;
    static readonly Vector3 TutorialShadowShape = new(1f, 2.4f, 1f);

    public bool _tutorial, isPartofPile, isPile;
    public Rigidbody? rb;
    public string lootName = "";
    public int lootAmmount = 10;
    public float jumpForce = 1f, jumpDirctionForce = 1f, rotationDuring;
    public bool pickedUp;
    public Entity? coinMesh, coinPickupEffect, coinPickupEffect2;
    public Entity? playerReference;
    public float pickupTime, destroyTime;
    public Collider? pickupCollider;
    public Animator? animator;
    public LayerMask groundLayer;
    public Entity? groundTransform, shadowTransform;

    /// <summary>Seconds since the coin became pickable.</summary>
    public float timer;

    protected override void OnFirstFrame()
    {
        groundTransform ??= EnvironmentManager.instance?.groundTransform;
        if (_tutorial)
        {
            pickedUp = false;
            Start(TutorialShadow());
            return;
        }
        var sideways = jumpDirctionForce;
        rb?.AddForce(new(Rng.Range(-sideways, sideways), jumpForce, Rng.Range(-sideways, sideways)), ForceMode.Impulse);
        Start(Shadow());
        Start(Life());
    }

    /// <summary>Whether the coin is gone from this client for good at the end of its life.</summary>
    protected abstract void Expire();

    /// <summary>Keeps the coin with a tank that has picked it up.</summary>
    public IEnumerator<Wait> FollowPlayer(Entity tank)
    {
        while (pickedUp && tank.Exists())
        {
            Entity.Position = tank.Position;
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Life()
    {
        yield return Wait.Seconds(BeforePickable);
        if (!isPartofPile && pickupCollider is not null) pickupCollider.Enabled = true;
        var disappearing = false;
        while (true)
        {
            yield return Wait.Frame;
            timer += Clock.Delta;
            if (!disappearing && timer > destroyTime - DisappearAhead && !isPile)
            {
                disappearing = true;
                animator?.SetTrigger("Disappear");
            }
            if (timer >= destroyTime) break;
        }
        Expire();
    }

    float Height => Entity.Position.Y - (groundTransform?.Position.Y ?? 0f);

    IEnumerator<Wait> Shadow()
    {
        while (!pickedUp)
        {
            if (shadowTransform is not null)
            {
                if (groundTransform is { } ground)
                {
                    var at = Entity.Position;
                    shadowTransform.Position = new(at.X, ground.Position.Y + ShadowLift, at.Z);
                    shadowTransform.LocalScale = new Vector3(ShadowSize) / Math.Clamp(Height, LowestHeight, HighestHeight);
                }
                else shadowTransform.Active = false;
            }
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> TutorialShadow()
    {
        while (_tutorial)
        {
            if (shadowTransform is not null)
            {
                shadowTransform.LocalPosition = new(0f, TutorialShadowDrop, 0f);
                shadowTransform.LocalScale = TutorialShadowShape / Math.Clamp(Height, LowestHeight, HighestHeight);
            }
            yield return Wait.Frame;
        }
    }
}
