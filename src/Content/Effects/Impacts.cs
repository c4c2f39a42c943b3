using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>Sparks where a shell strikes: a white star, a spray of hot streaks off the surface and a wisp of smoke.</summary>
static class Impacts
{
    /// <summary>Sprays along its own +Y, which the caller turns out of the surface that was struck.</summary>
    public static Entity Sparks() => Fx.OneOff("Sparks",
        Fx.Emitter("Star", new()
        {
            Burst = 1,
            Life = 0.12f,
            Size = 1.1f,
            Sizes = [0.6f, 1.2f, 0.7f],
            Colours = [WhiteHot, Faded(Gold)],
            Material = Fx.Shine(Pattern.Star),
        }),
        Fx.Emitter("Flash", new()
        {
            Burst = 1,
            Life = 0.1f,
            Size = 1.2f,
            Colours = [Faded(Yellow, 0.8f), Faded(Orange)],
            Material = Fx.Shine(Pattern.Glow),
        }),
        Fx.Emitter("Streaks", new()
        {
            Burst = 14,
            Life = (0.25f, 0.45f),
            Spread = (0f, 75f),
            Speed = (3f, 7f),
            Drag = 2f,
            Gravity = 9f,
            Floor = 0.02f,
            Size = 0.08f,
            Sizes = [1f, 0.4f],
            Stretch = 0.035f,
            Colours = [WhiteHot, Yellow, Faded(Orange)],
            Material = Fx.Shine(Pattern.Glow),
        }),
        Fx.Emitter("Smoke", new()
        {
            Burst = 2,
            Life = (0.5f, 0.7f),
            Spread = (0f, 40f),
            Speed = (0.4f, 0.9f),
            Drag = 2f,
            Gravity = -0.4f,
            Size = (0.25f, 0.32f),
            Sizes = [0.6f, 1.4f],
            Colours = [Faded(LightSmoke, 0.7f), Faded(Smoke)],
            Material = Fx.Cover(Pattern.Puff),
        }));
}
