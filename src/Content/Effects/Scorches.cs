using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>The dark stain that an explosion leaves on the ground, fading slowly away.</summary>
static class Scorches
{
    const float Life = 10f;

    /// <summary>Drops at once to the ground, however high the blast was, and lies there.</summary>
    const float Drop = 2000f;

    const float Ground = 0.02f;

    public static Entity Build() => Fx.OneOff("Scorch", Mark());

    public static Entity Mark() => Fx.Emitter("Scorch", new()
    {
        Burst = 1,
        Delay = 0.06f,
        Life = Life,
        Size = (1.3f, 1.6f),
        Sizes = [0.8f, 1f],
        Gravity = Drop,
        Floor = Ground,
        Facing = ParticleFacing.Ground,
        Colours = [Faded(Scorch, 0.8f), Faded(Scorch, 0.75f), Faded(Scorch, 0.6f), Faded(Scorch)],
        Material = Fx.Cover(Pattern.Scorch),
    });
}
