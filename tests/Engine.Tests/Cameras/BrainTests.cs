/*
 * Checks how a CameraBrain chooses among the virtual cameras of the scene and how it moves the
 * shown view from one to the next. The tests change priorities or switch entities on and off, step
 * the lab's world, and only then look at the brain, since the choice is made during a step. The
 * brain's own entity holds the position that is shown.
 */
namespace Kelmoria.Engine.Tests;

public sealed class BrainTests : IDisposable
{
    readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    Vector3 Shown(CameraBrain brain) => brain.Entity.Position;

    [Fact]
    public void The_camera_of_highest_priority_is_shown_and_of_equals_the_one_enabled_last()
    {
        var brain = Shots.Brain(CameraBlend.Cut);
        var player = Shots.Standing("Player", new(1f, 0f, 0f), priority: 50);
        var start = Shots.Standing("Start", new(2f, 0f, 0f), priority: 0);
        var other = Shots.Standing("Other", new(3f, 0f, 0f), priority: 0);

        lab.Run(Shots.Frame);
        Assert.Equal(new(1f, 0f, 0f), Shown(brain));
        Assert.True(player.IsLive);
        Assert.False(start.IsLive);

        start.Priority = 150;
        lab.Run(Shots.Frame);
        Assert.Same(start, brain.Live);
        Assert.Equal(new(2f, 0f, 0f), Shown(brain));

        start.Priority = 0;
        // With the player gone, Start and Other tie at 0, and Other wins because it was enabled
        // later.
        player.Entity.Active = false;
        lab.Run(Shots.Frame);
        Assert.Same(other, brain.Live);

        start.Entity.Active = false;
        // Switching the entity off and on makes Start the one enabled last, which reverses the
        // tie.
        start.Entity.Active = true;
        lab.Run(Shots.Frame);
        Assert.Same(start, brain.Live);
    }

    [Fact]
    public void A_blend_takes_its_time_easing_in_and_out_and_a_cut_is_at_once()
    {
        var brain = Shots.Brain(new(1f));
        Shots.Standing("From", Vector3.Zero);
        lab.Run(Shots.Frame);
        var to = Shots.Standing("To", new(10f, 0f, 0f), priority: 20);

        var seen = new List<float>();
        // Eleven steps, because the first one begins the blend at 0; after that, step n shows the
        // view n tenths of the way through the one second.
        for (var frame = 0; frame <= 10; frame++)
        {
            lab.World.Step(0.1f);
            seen.Add(Shown(brain).X);
        }

        Assert.Equal(0f, seen[0]);
        Assert.InRange(seen[2], 0.1f, 1.5f); // slower than an even glide at the start
        Assert.Equal(5f, seen[5], 0.01f);
        Assert.InRange(seen[8], 8.5f, 9.9f); // and at the end
        Assert.Equal(10f, seen[10], 0.01f);
        // Sorting changes nothing, so the view never slid back.
        Assert.True(seen.SequenceEqual(seen.Order()));
        Assert.False(brain.IsBlending);

        brain.DefaultBlend = CameraBlend.Cut;
        var cut = Shots.Standing("Cut To", new(0f, 0f, -4f), priority: 30);
        lab.World.Step(0.1f);
        Assert.Equal(new(0f, 0f, -4f), Shown(brain));
        Assert.Same(cut, brain.Live);
        Assert.False(to.IsLive);
    }

    [Fact]
    public void A_blend_interrupted_halfway_goes_on_from_where_the_view_is()
    {
        var brain = Shots.Brain(new(1f));
        var first = Shots.Standing("First", Vector3.Zero);
        lab.Run(Shots.Frame);
        var second = Shots.Standing("Second", new(10f, 0f, 0f), priority: 20);
        // Six steps bring the view to the middle of the blend, X = 5, as the first step only
        // begins it.
        for (var frame = 0; frame <= 5; frame++) lab.World.Step(0.1f);

        second.Priority = 0;
        lab.World.Step(0.1f);

        Assert.Same(first, brain.Live);
        // The step that turns back must still show 5; a blend starting from the second camera's
        // own place would jump to 10.
        Assert.Equal(5f, Shown(brain).X, 0.01f);
        lab.Run(1f);
        Assert.Equal(Vector3.Zero, Shown(brain));
    }
}
