/*
 * Plays effect templates in a small simulated world and judges them by what its camera would draw
 * and by whether their entities still exist. Each test makes its own EffectWorld, which registers
 * the templates and must be there before a template is looked up. Play reruns one explosion with
 * its wreck from a given seed, so that two runs can be compared.
 */
namespace Kelmoria.Game.Tests.Effects;

public sealed class EffectTemplateTests
{
    /// <summary>A wreck's parts lie about for 8 s whatever their particles do.</summary>
    const float WreckLife = 8f;

    public static TheoryData<string> OneOffs => [.. OneOffPaths()];

    [Theory]
    [MemberData(nameof(OneOffs))]
    public void An_effect_shows_as_it_appears_and_is_gone_once_it_has_played(string path)
    {
        using var world = new EffectWorld();
        var effect = EffectWorld.Spawn(path, new(0f, 0.5f, 0f));
        var lifetime = effect.Find<EffectLifetime>()?.seconds ?? WreckLife;

        world.Run(0.1f);
        Assert.True(effect.Exists(), "it is still playing");
        Assert.NotEqual(0, world.Drawn());

        // With 0.1 s already run, this stops 0.05 s short of the end, and the next 0.1 s passes it
        // by as much: a wreck is seen at 7.95 s and gone at 8.05 s.
        world.Run(lifetime - 0.15f);
        Assert.True(effect.Exists(), "it stays for all of its lifetime");

        world.Run(0.1f);
        Assert.False(effect.Exists(), "it has taken itself away");
        Assert.Equal(0, world.Drawn());
    }

    [Fact]
    public void The_same_seed_gives_the_same_explosion_and_the_same_wreck()
    {
        var (first, second) = (Play(seed: 5), Play(seed: 5));

        Assert.Equal(first.Veils, second.Veils);
        Assert.Equal(first.Parts, second.Parts);
        // Another seed must differ, or the equal results above could come from parts that ignore
        // the seed.
        Assert.NotEqual(first.Parts, Play(seed: 6).Parts);
    }

    [Fact]
    public void A_tank_raises_dust_only_while_it_drives()
    {
        using var world = new EffectWorld();
        var tank = new Entity("Tank").Spawn();
        var dust = Templates.Get(EffectTemplates.TrackDust).Spawn(tank).Get<ParticleEmitter>();

        world.Run(1f);
        Assert.Equal(0, dust.ParticleCount);

        for (var frame = 0; frame < 30; frame++)
        {
            // Half a second at 3 units a second, moved by hand since the entity has no drive of
            // its own.
            tank.Position += new Vector3(0.05f, 0f, 0f);
            world.Step();
        }

        Assert.InRange(dust.ParticleCount, 5, 20);
    }

    static (VeilVertex[] Veils, Vector3[] Parts) Play(int seed)
    {
        using var world = new EffectWorld(seed);
        EffectWorld.Spawn(EffectTemplates.TankExplosion);
        var parts = WreckParts.Pieces.Select(piece => EffectWorld.Spawn(WreckParts.Path(TankModel.Vudad, piece))).ToArray();
        world.Run(0.5f);
        return (world.Veils(), [.. parts.Select(part => part.Position)]);
    }

    static IEnumerable<string> OneOffPaths()
    {
        using var world = new EffectWorld();
        // The paths are copied into a list before the world is disposed, so the theory's data
        // outlives it.
        return [.. EffectTemplates.OneOffs];
    }
}
