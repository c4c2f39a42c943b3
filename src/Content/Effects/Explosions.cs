/*
 * Assembles two one-off effects from one common set of emitters: Shell uses the set as it is, and
 * Tank adds a smoke column and embers, then enlarges the whole. Entities are made anew on each
 * call, while the styles and the chunk mesh are static and shared. Those fields initialise from
 * top to bottom, so Chunk must stay above Debris, and Smoke above Column, which copies it.
 */
using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>
/// A shell's explosion: a flash, a ball of rolling fire, a shock ring, sparks, chunks of debris that bounce on the ground, smoke
/// that rises after the fire and a scorch mark left behind. A tank's is bigger and keeps burning in a column of dark smoke.
/// </summary>
static class Explosions
{
    const float TankScale = 1.5f;

    /// <summary>Chunks that come to rest just on the ground.</summary>
    const float Ground = 0.04f;

    /// <summary>The fire is lifted off the ground, which would hide its lower half.</summary>
    static readonly Vector3 Lift = new(0f, 0.35f, 0f);

    /// <summary>
    /// White, so that the tints in Debris give the chunks their colour.
    /// </summary>
    static readonly Mesh Chunk = new ModelBuilder().Add(Shapes.Box(new(1f, 0.7f, 0.8f), 0.12f), Colour.White).Build();

    public static Entity Shell() => Fx.OneOff("Explosion", Parts());

    public static Entity Tank()
    {
        // Fx.OneOff takes its lifetime from the slowest emitter. Column needs 0.4 + 3 + 1.8 = 5.2
        // seconds, but the scorch mark's 0.06 + 10 outlasts it, so the additions don't prolong the
        // effect.
        var explosion = Fx.OneOff("Tank Explosion", [.. Parts(), Fx.Emitter("Column", Column), Fx.Emitter("Embers", Embers)]);
        explosion.LocalScale = new(TankScale);
        return explosion;
    }

    /// <summary>
    /// Only the flash, fireball and smoke take Lift; the ring and the scorch mark belong on the
    /// ground.
    /// </summary>
    static Entity[] Parts() =>
    [
        Fx.Emitter("Flash", Flash, Lift),
        Fx.Emitter("Fireball", Fireball, Lift),
        Fx.Emitter("Ring", Ring),
        Fx.Emitter("Sparks", Sparks),
        Fx.Emitter("Debris", Debris),
        Fx.Emitter("Smoke", Smoke, Lift),
        Scorches.Mark(),
    ];

    static readonly ParticleStyle Flash = new()
    {
        Burst = 1,
        Life = 0.12f,
        Size = 2f,
        Sizes = [0.6f, 1.2f, 1f],
        Colours = [Faded(WhiteHot, 0.9f), Faded(Gold)],
        Material = Fx.Shine(Pattern.Glow),
    };

    /// <summary>
    /// Covers instead of shining because it ends in dark smoke, and additive light can't darken
    /// what is behind it.
    /// </summary>
    static readonly ParticleStyle Fireball = new()
    {
        Burst = 9,
        Life = (0.4f, 0.65f),
        Radius = 0.2f,
        Spread = (0f, 70f),
        Speed = (1f, 2.4f),
        Drag = 4f,
        Gravity = -1.5f,
        Size = (0.6f, 0.9f),
        Sizes = [0.8f, 1.4f, 1.2f, 0.8f],
        Colours = [Yellow, Gold, Orange, Ember, Faded(DarkSmoke, 0.6f), Faded(DarkSmoke)],
        Tints = [Colour.White, new(1f, 0.82f, 0.62f), new(1f, 0.68f, 0.5f)],
        Spin = (-90f, 90f),
        Material = Fx.Cover(Pattern.Puff),
    };

    /// <summary>
    /// The strong gravity brings the ring down to Floor when the blast is in the air: from rest one
    /// unit up, that takes √(2 / 200) = 0.1 seconds, a third of its life.
    /// </summary>
    static readonly ParticleStyle Ring = new()
    {
        Burst = 1,
        Life = 0.3f,
        Size = 0.6f,
        Sizes = [0.3f, 4f],
        Facing = ParticleFacing.Ground,
        Floor = Ground,
        Gravity = 200f,
        Colours = [Faded(WhiteHot, 0.8f), Faded(WhiteHot)],
        Material = Fx.Cover(Pattern.Ring),
    };

    /// <summary>
    /// Size, stretch, colours and material still come from the muzzle sparks, so a change there
    /// shows here too.
    /// </summary>
    static readonly ParticleStyle Sparks = MuzzleFlashes.Sparks(14) with
    {
        Direction = Vector3.Up,
        Spread = (0f, 80f),
        Speed = (5f, 10f),
        Drag = 2.5f,
        Gravity = 9f,
        Life = (0.3f, 0.5f),
        Floor = Ground,
    };

    /// <summary>
    /// Holds full size for most of its life and shrinks to nothing at the end, so that solid chunks
    /// don't blink out.
    /// </summary>
    static readonly ParticleStyle Debris = new()
    {
        Burst = 8,
        Life = (1.2f, 1.8f),
        Spread = (0f, 55f),
        Speed = (3.5f, 6.5f),
        Drag = 2f,
        Gravity = 14f,
        Floor = Ground,
        Size = (0.07f, 0.12f),
        Sizes = [1f, 1f, 1f, 0f],
        Spin = (300f, 600f),
        Tints = [Palette.Gunmetal, Palette.Rock, Palette.Bark, Palette.Soot],
        Mesh = Chunk,
        Material = Material.Lit,
    };

    /// <summary>
    /// The delay matches the flash's life, so smoke starts as the flash ends. Inside this class
    /// Smoke means this style, hence the qualified FxColours.Smoke.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Burst = 6,
        Delay = 0.12f,
        Life = (1.2f, 1.8f),
        Radius = 0.3f,
        Spread = (0f, 60f),
        Speed = (0.5f, 1.4f),
        Drag = 2f,
        Gravity = -0.8f,
        Size = (0.55f, 0.8f),
        Sizes = [0.6f, 1.3f, 1.8f],
        Colours = [Faded(DarkSmoke, 0.85f), Faded(FxColours.Smoke, 0.6f), Faded(FxColours.Smoke)],
        Spin = (-40f, 40f),
        Material = Fx.Cover(Pattern.Puff),
    };

    /// <summary>What keeps rising from a wreck.</summary>
    static readonly ParticleStyle Column = Smoke with
    {
        Burst = 0,
        Rate = 7f,
        Delay = 0.4f,
        Duration = 3f,
        Spread = (0f, 15f),
        Speed = (0.6f, 1f),
        Size = (0.35f, 0.5f),
        Sizes = [0.5f, 1.4f, 2f],
    };

    /// <summary>
    /// A burst of zero leaves only the steady rate, about 12 × 2.5 = 30 embers. Duration must stay
    /// finite, or Fx.OneOff throws.
    /// </summary>
    static readonly ParticleStyle Embers = MuzzleFlashes.Sparks(0) with
    {
        Rate = 12f,
        Duration = 2.5f,
        Direction = Vector3.Up,
        Radius = 0.3f,
        Spread = (0f, 25f),
        Speed = (0.8f, 1.8f),
        Gravity = -0.5f,
        Life = (0.5f, 0.9f),
        Stretch = 0f,
        Size = (0.05f, 0.08f),
        Colours = [Yellow, Orange, Faded(Ember)],
    };
}
