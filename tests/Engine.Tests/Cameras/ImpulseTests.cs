/*
 * Exercises camera impulses in a running world. The constructor puts one virtual camera with an
 * impulse listener at the origin, a test fires the shared definition somewhere, and Shake plays
 * frames while it records the height of the brain's entity. Both tests play one frame before they
 * fire, so the brain has taken up its camera by then.
 */
namespace Kelmoria.Engine.Tests;

public sealed class ImpulseTests : IDisposable
{
    readonly Lab lab = new();
    readonly CameraBrain brain = Shots.Brain(CameraBlend.Cut);
    readonly ImpulseDefinition thump = new()
    {
        Amplitude = 0.5f,
        Frequency = 10f,
        Duration = 0.2f,
        DecayTime = 0.4f,
        ImpactRadius = 5f,
        DissipationDistance = 10f,
    };

    public ImpulseTests() => Shots.Standing("Player", Vector3.Zero).Entity.Add(new ImpulseListener());

    public void Dispose() => lab.Dispose();

    List<float> Shake(float seconds)
    {
        var offsets = new List<float>();
        for (var time = 0f; time < seconds; time += Shots.Frame)
        {
            lab.Run(Shots.Frame);
            offsets.Add(brain.Entity.Position.Y);
        }

        return offsets;
    }

    [Fact]
    public void A_thump_shakes_the_camera_along_its_velocity_then_dies_away()
    {
        lab.Run(Shots.Frame);
        thump.CreateEvent(new(1f, 0f, 0f), Vector3.Down);

        var offsets = Shake(1f);

        Assert.Equal(Vector3.Zero, brain.Entity.Position with { Y = 0f });
        Assert.InRange(offsets.Take(10).Max(MathF.Abs), 0.3f, 0.5f);
        Assert.Contains(offsets.Take(10), offset => offset > 0f);
        Assert.Contains(offsets.Take(10), offset => offset < 0f);
        // Samples 20 to 24 lie roughly 0.4 to 0.5 s after the thump, past its 0.2 s duration and
        // inside its decay.
        Assert.True(offsets.Skip(20).Take(5).Max(MathF.Abs) < offsets.Take(10).Max(MathF.Abs));
        // Duration and decay together last 0.2 + 0.4 = 0.6 s, or 30 frames of 0.02 s. One frame of
        // slack follows, and then the offset must be exactly zero.
        Assert.All(offsets.Skip(31), offset => Assert.Equal(0f, offset));
    }

    [Theory]
    [InlineData(4f, 1f)]
    [InlineData(10f, 0.5f)]
    [InlineData(16f, 0f)]
    public void A_shake_is_felt_less_the_further_away_it_starts(float distance, float share)
    {
        lab.Run(Shots.Frame);
        thump.CreateEvent(new(distance, 0f, 0f), Vector3.Up);

        var strongest = Shake(0.2f).Max(MathF.Abs);

        // The share is whole up to the impact radius of 5 and falls to nothing over the next 10:
        // at 10 it is 1 - (10 - 5) / 10 = 0.5, and at 16 it is past 15 and gone.
        Assert.Equal(thump.Amplitude * share, strongest, 0.03f);
    }
}
