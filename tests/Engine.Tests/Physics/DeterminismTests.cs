/*
 * Checks that a world's physics depends on its seed and not on other worlds in the process. Pile
 * builds a world, drops twelve randomly placed bodies, plays 150 steps and returns where they
 * ended up, optionally stepping a neighbour world in turn. Positions are compared exactly, so the
 * slightest drift fails.
 */
namespace Kelmoria.Engine.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void Two_worlds_with_the_same_seed_play_the_same_pile_whatever_runs_beside_them()
    {
        var alone = Pile(seed: 7, beside: null);
        var accompanied = Pile(seed: 7, beside: 8);
        var other = Pile(seed: 8, beside: null);

        Assert.Equal(alone, accompanied);
        Assert.NotEqual(alone, other);
    }

    /// <summary>Drops a heap of balls and crates, stepping another world in between when asked, and tells where each ended up.</summary>
    static Vector3[] Pile(int seed, int? beside)
    {
        using var lab = new Lab(seed);
        using var neighbour = beside is { } otherSeed ? new Lab(otherSeed) : null;
        var bodies = new List<Rigidbody>();
        // The neighbour draws its random places first, so random state shared between worlds would
        // shift the draws of the world under test.
        if (neighbour is not null) using (neighbour.World.Enter()) Drop([]);
        // The neighbour was created later and is the current world, so the lab's own has to be
        // entered again.
        using (lab.World.Enter()) Drop(bodies);

        for (var frame = 0; frame < 150; frame++)
        {
            lab.World.Step(Clock.StepSize);
            neighbour?.World.Step(Clock.StepSize);
        }

        return [.. bodies.Select(body => body.Position)];
    }

    static void Drop(List<Rigidbody> bodies)
    {
        Lab.Floor();
        for (var i = 0; i < 12; i++)
        {
            var body = new Rigidbody();
            // Places are 0.8 apart in height, less than the 0.9 that half a ball and half a crate
            // need, so neighbours may start out overlapping.
            var place = new Vector3(Rng.Range(-1f, 1f), 1f + i * 0.8f, Rng.Range(-1f, 1f));
            if (i % 2 == 0) Lab.Ball($"Ball {i}", place, body);
            else Lab.Box($"Crate {i}", place, new(0.8f), body);
            bodies.Add(body);
        }
    }
}
