/*
 * Builds the coin in two forms that differ only in the NetView: one to be spawned over the
 * network, one local to a client. Build gathers the body, the pickup trigger, the effect and the
 * shadow and gives them to a Loot component, which also holds the animator from Looks. The spinner
 * is the part that moves: one animator turns it without end, while the other lifts, shrinks or
 * blinks it. Register must run before either path is looked up.
 */
using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>
/// The gold coin that props and tanks scatter: it spins, hops out with a shadow under it, flies up and vanishes in a twinkle when
/// a tank drives over it, and blinks for its last three seconds.
/// </summary>
public static class Coins
{
    public const string Name = "Coin";
    public const string Networked = NetPrefabs.Folder + Name;
    public const string Local = "Effects/Coin";

    const float Radius = 0.17f, Thickness = 0.05f, Rim = 0.03f;
    const float Mass = 0.4f, BodyRadius = 0.12f, Reach = 0.45f;
    /// <summary>
    /// With Radius 0.17, a centre at 0.22 leaves the upright coin's edge 0.05 above the ground.
    /// </summary>
    const float StandsAt = 0.22f, SpinTime = 1.2f;
    const float PickupTime = 0.4f, Life = 10f, Lift = 0.9f;
    const float JumpUp = 1.6f, JumpAside = 0.6f;
    const float BlinkTime = 0.25f;
    const float ShadowSize = 0.18f, ShadowAlpha = 0.45f;
    static readonly Colour Face = Palette.Gold, Edge = Palette.Gold.Shade(0.72f);

    public static void Register()
    {
        Templates.Register(Networked, () => Build(networked: true));
        Templates.Register(Local, () => Build(networked: false));
    }

    public static Entity Build(bool networked)
    {
        // The cylinder is modelled lying flat, so a quarter turn about X stands it on edge; the
        // spinner above it then turns it about the vertical.
        var face = new Entity("Coin Mesh", new MeshRenderer(Mesh()) { CastsShadow = false }) { LocalAngles = new(90f, 0f, 0f) };
        var spinner = new Entity("Spin", face) { LocalPosition = new(0f, StandsAt, 0f) };
        // This animator drives only the turn, and the one from Looks only position and scale, so
        // the two can work on the spinner together. A full 360 degrees per loop ends where it
        // began, without a jerk.
        spinner.Add(Animator.Playing(new Clip(SpinTime).Turn(spinner, Vector3.Zero, new(0f, 360f, 0f)).Looping()));
        var body = new Rigidbody { Mass = Mass, FreezeRotation = true };
        // Far wider than the solid body's 0.12, so a tank need not touch the coin itself. It gets
        // an entity of its own below because its layer differs from the body's.
        var reach = new SphereCollider { Radius = Reach, IsTrigger = true, Enabled = false };
        // Kept beside the spinner, not under it, or it would rise and shrink to nothing with the
        // picked coin.
        var effect = new Entity("Pickup Effect", Fx.Emitter("Twinkle", Twinkle), Fx.Emitter("Glint", Glint))
        {
            Active = false,
            LocalPosition = new(0f, StandsAt, 0f),
        };
        // The size sits on the inner blob, so the outer entity that Loot receives keeps a plain
        // scale of its own.
        var shadow = new Entity("Shadow", new Entity("Blob", new MeshRenderer(Engine.Mesh.Floor, Material.Transparent(Pattern.Blob) with { Colour = Colour.Black.WithAlpha(ShadowAlpha) }) { CastsShadow = false })
        {
            LocalScale = new(ShadowSize),
        });
        var coin = new Loot
        {
            rb = body,
            lootName = Name,
            jumpForce = JumpUp,
            jumpDirctionForce = JumpAside,
            coinMesh = face,
            coinPickupEffect = effect,
            pickupTime = PickupTime,
            destroyTime = Life,
            pickupCollider = reach,
            animator = Looks(spinner),
            shadowTransform = shadow,
        };
        // The solid sphere's centre is raised by its own radius, so the entity's origin lies at
        // ground level. The animator added here must be the same one that Loot holds.
        var entity = new Entity(Name, body, new SphereCollider { Radius = BodyRadius, Centre = new(0f, BodyRadius, 0f), Bounciness = 0.3f },
            coin, coin.animator, spinner, effect, shadow, new Entity("Reach", reach) { Layer = Layers.Sensor })
        {
            Layer = Layers.Debris,
        };
        if (networked) entity.Add(new NetView());
        return entity;
    }

    /// <summary>The coin's moves: still while it lies, up and away once picked up, blinking as its time runs out.</summary>
    static Animator Looks(Entity spinner)
    {
        var animator = new Animator();
        var lying = animator.State("Lying");
        // Starts at StandsAt, where the coin already is, so it does not jump, and rises to 0.22 +
        // 0.9 = 1.12. The clip lasts as long as Loot's pickupTime, so both end together.
        var picked = animator.State("PickedUp", new Clip(PickupTime)
            .Move(spinner, new(0f, StandsAt, 0f), new(0f, StandsAt + Lift, 0f), Ease.Out)
            .Scale(spinner, 1f, 0f, Ease.In));
        var blinking = animator.State("Disappear", new Clip(BlinkTime).Scale(spinner, 1f, 0.55f, Curve.Wobble(1f)).Looping());
        // A coin can be picked up while lying or blinking, and no transition leads out of
        // PickedUp, so blinking cannot restart on a coin that is already taken.
        lying.To(picked).When("PickedUp");
        blinking.To(picked).When("PickedUp");
        lying.To(blinking).On("Disappear");
        return animator;
    }

    /// <summary>
    /// Lowered by half its thickness to centre the disc on its origin; otherwise it would circle
    /// the spin axis at a distance of 0.025.
    /// </summary>
    static Mesh Mesh() => new ModelBuilder()
        .Add(Shapes.Cylinder(Radius, Thickness, 16, Rim), Face, Place.At(new(0f, -Thickness / 2f, 0f)))
        .Build();

    static readonly ParticleStyle Twinkle = new()
    {
        Burst = 6,
        Life = (0.3f, 0.5f),
        Spread = (0f, 80f),
        Speed = (1f, 2.5f),
        Drag = 3f,
        Size = (0.12f, 0.2f),
        Sizes = [1f, 0.3f],
        Colours = [WhiteHot, Faded(Gold)],
        Material = Fx.Shine(Pattern.Star),
    };

    /// <summary>
    /// A single glow that swells from 0.7 * 0.4 = 0.28 to its full 0.7 behind the scattering stars.
    /// </summary>
    static readonly ParticleStyle Glint = new()
    {
        Burst = 1,
        Life = 0.25f,
        Size = 0.7f,
        Sizes = [0.4f, 1f],
        Colours = [Faded(Yellow, 0.9f), Faded(Gold)],
        Material = Fx.Shine(Pattern.Glow),
    };
}
