/*
 * Builds the particle effects for a crate as small entity trees, one emitter to a layer. Opening
 * and Loot only describe their layers as styles; both hand them to Effect, which puts the first on
 * the root entity and the rest on children below it. Nothing is kept between calls, so each call
 * gives a new tree.
 */
using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>What bursts out of a crate: a flash with rays and sparks as the lid flies up, and a fountain of each kind of loot.</summary>
static class CrateBursts
{
    /// <summary>
    /// Only the flash and the rays take the glow colour; the sparks stay yellow and gold whatever
    /// the crate. The flash ends at 0.45, while the last sparks can live to 1.1, so the entity must
    /// outlast them.
    /// </summary>
    public static Entity Opening(Colour glow) => Effect(
        new ParticleStyle
        {
            Burst = 1,
            Life = 0.45f,
            Size = 2.6f,
            Sizes = [0.4f, 1.2f, 1.5f],
            Colours = [WhiteHot, glow, Faded(glow)],
            Material = Fx.Shine(Pattern.Glow),
        },
        new ParticleStyle
        {
            Burst = 10,
            Life = (0.5f, 0.8f),
            Size = (0.5f, 0.9f),
            Facing = ParticleFacing.Upright,
            Colours = [Faded(WhiteHot), Light(glow), Faded(glow)],
            Spin = (-40f, 40f),
            Material = Fx.Shine(Pattern.Beam),
        },
        new ParticleStyle
        {
            Burst = 36,
            Life = (0.6f, 1.1f),
            Spread = (0f, 70f),
            Speed = (2.5f, 5f),
            Gravity = 6f,
            Drag = 1.5f,
            Size = (0.06f, 0.12f),
            Stretch = 0.05f,
            Colours = [WhiteHot, Yellow, Faded(Gold)],
            Material = Fx.Shine(Pattern.Glow),
        });

    /// <summary>
    /// Spread stops at 30 here against 70 for the opening sparks, which keeps the loot in a
    /// narrower column. Listing the colour twice holds it at full strength before it fades.
    /// </summary>
    public static Entity Loot(Colour colour, Pattern pattern) => Effect(
        new ParticleStyle
        {
            Burst = 18,
            Life = (0.7f, 1.1f),
            Spread = (0f, 30f),
            Speed = (3f, 5f),
            Gravity = 9f,
            Size = (0.12f, 0.2f),
            Spin = (-360f, 360f),
            Colours = [colour, colour, Faded(colour)],
            Material = Fx.Cover(pattern),
        },
        new ParticleStyle
        {
            Burst = 1,
            Life = 0.35f,
            Size = 1.6f,
            Sizes = [0.5f, 1.2f],
            Colours = [Light(colour, 0.7f), Faded(colour)],
            Material = Fx.Shine(Pattern.Glow),
        });

    /// <summary>
    /// Taking the first style apart from the rest means an effect can't be made without a layer for
    /// its root.
    /// </summary>
    static Entity Effect(ParticleStyle first, params ParticleStyle[] rest)
    {
        // With PlaysAtOnce off here and on the children, building an effect doesn't set it off.
        var effect = new Entity("Burst", new ParticleEmitter(first) { PlaysAtOnce = false });
        foreach (var style in rest) effect.Add(new Entity("Layer", new ParticleEmitter(style) { PlaysAtOnce = false }));
        return effect;
    }
}
