using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>
/// The column of light in a side's colour that a tank appears in: a shaft round a white core, rings that spread on the ground and
/// rising motes. The shaft covers what is behind it, so that the side's colour holds on any ground.
/// </summary>
static class SpawnColumns
{
    /// <summary>The effect shines while the tank is hidden and appears, and fades as it can drive.</summary>
    const float Shines = 2.6f;

    public static Entity Build(Colour team)
    {
        var light = Light(team);

        // Nearly white, for a pool that looks lit on grass and sand alike.
        var pale = Light(team, 0.8f);
        return Fx.OneOff("Spawn Column",
            Fx.Emitter("Shaft", Shaft(1.2f, 8f, team, 0.7f, Fx.Cover(Pattern.Beam))),
            Fx.Emitter("Core", Shaft(0.4f, 24f, Colour.White, 0.8f, Fx.Shine(Pattern.Beam))),
            Fx.Emitter("Pool", new()
            {
                Burst = 1,
                Life = Shines,
                Size = 2.6f,
                Sizes = [0.3f, 1f, 1f, 1f, 0.8f],
                Facing = ParticleFacing.Ground,
                Colours = [Faded(pale), Faded(pale, 0.7f), Faded(pale, 0.6f), Faded(pale, 0.5f), Faded(pale)],
                Material = Fx.Cover(Pattern.Blob),
            }, new(0f, 0.03f, 0f)),
            Fx.Emitter("Rings", new()
            {
                Burst = 1,
                Rate = 1.5f,
                Duration = 1.6f,
                Life = 0.8f,
                Size = 1.6f,
                Sizes = [0.4f, 1.6f],
                Facing = ParticleFacing.Ground,
                Colours = [Faded(light, 0.9f), Faded(team)],
                Material = Fx.Cover(Pattern.Ring),
            }, new(0f, 0.04f, 0f)),
            Fx.Emitter("Motes", new()
            {
                Burst = 6,
                Rate = 22f,
                Duration = 1.8f,
                Life = (0.6f, 1.1f),
                Radius = 0.6f,
                Spread = (0f, 10f),
                Speed = (1.5f, 3f),
                Size = (0.1f, 0.16f),
                Colours = [Faded(Colour.White), Colour.White, Faded(light)],
                Material = Fx.Shine(Pattern.Star),
            }));
    }

    static ParticleStyle Shaft(float width, float aspect, Colour colour, float brightness, Material material) => new()
    {
        Burst = 1,
        Life = Shines,
        Size = width,
        Sizes = [0.3f, 1f, 1f, 0.5f],
        Aspect = aspect,
        Angle = 0f,
        Facing = ParticleFacing.Upright,
        Colours = [Faded(colour), .. Enumerable.Repeat(Faded(colour, brightness), 4), Faded(colour, brightness * 0.8f),
            Faded(colour)],
        Material = material,
    };
}
