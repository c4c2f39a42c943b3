/*
 * Drives an Animator through its states with fixed steps of a tenth of a second and checks which
 * clips, events and hooks run, and when. Tests add their states first and then spawn the panel
 * that carries the animator, after which Play moves the world on. Clip events and Narrator hooks
 * write into one shared story list, so its order shows the order of entering and leaving states.
 */
namespace Kelmoria.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The sink asserts on each log entry that it carries no exception, so errors the world logs
    /// instead of throwing are looked at too.
    /// </summary>
    readonly World world = new(new() { LogSink = entry => Assert.Null(entry.Exception) });
    readonly World.Scope scope;
    readonly Animator animator = new();
    readonly Entity panel;
    readonly List<string> story = [];

    public AnimatorTests()
    {
        scope = world.Enter();
        panel = new("Panel", animator);
    }

    public void Dispose()
    {
        world.Dispose();
        scope.Dispose();
    }

    [Fact]
    public void A_toggle_opens_and_closes_with_its_bool()
    {
        animator.Toggle("Open", new Clip(0.4f).Scale(panel, 0f, 1f), new Narrator("closing", story));
        panel.Spawn();
        Assert.Equal(0f, panel.LocalScale.X);

        animator.SetBool("Open", true);
        Play(3);
        // Three steps are 0.3 s, yet the 0.4 s clip stands at 0.2 s: the step that takes up the
        // new bool does not advance it.
        Assert.Equal(0.5f, panel.LocalScale.X, 0.001f);
        Play(5);
        Assert.Equal(1f, panel.LocalScale.X);

        animator.SetBool("Open", false);
        Play(7);
        Assert.Equal(0f, panel.LocalScale.X);
        Assert.Equal(["enter closing", "exit closing"], story);
    }

    [Fact]
    public void A_trigger_is_used_once_and_its_events_survive_a_long_frame()
    {
        // The clip is half as long as one step, so both of its events fall within a single step
        // and must still come in order.
        animator.OneShot("Bang", new Clip(0.05f).At(0f, () => story.Add("start")).At(0.05f, () => story.Add("end")));
        panel.Spawn();

        animator.SetTrigger("Bang");
        // Ten steps leave ample time for a second run, which would show as more events if the
        // trigger were not used up.
        Play(10);

        Assert.Equal(["start", "end"], story);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void A_lasting_transition_keeps_the_old_state_and_hiding_starts_over()
    {
        var menu = animator.State("Menu", null, new Narrator("menu", story));
        menu.To(animator.State("Shop", null, new Narrator("shop", story))).On("Shop").Lasting(0.25f);
        panel.Spawn();

        animator.SetTrigger("Shop");
        // The step that takes up the trigger counts as 0 s, so after three steps 0.2 s of the 0.25
        // s have passed, and the fourth reaches 0.3 s.
        Play(3);
        Assert.True(animator.IsIn("Menu"));
        Play(1);
        Assert.True(animator.IsIn("Shop"));

        panel.Active = false;
        panel.Active = true;
        Play(1);
        Assert.Equal(["enter menu", "exit menu", "enter shop", "exit shop", "enter menu"], story);
    }

    [Fact]
    public void A_loop_follows_the_speed_and_a_disabled_animator_holds_still()
    {
        var value = 0f;
        animator.State("Roll", new Clip(1f).Looping()
            .During(0f, 0.5f).Value(0f, 10f, v => value = v)
            .During(0.5f, 1f).Value(10f, 0f, v => value = v)
            .At(0.5f, () => story.Add("top")));
        animator.Speed = 2f;
        panel.Spawn();

        // Eleven steps at double speed make 2.2 s. The loop is then 0.2 s into its third round,
        // where the value is 10 * 0.2 / 0.5 = 4, and it has passed 0.5 s twice.
        Play(11);
        animator.Enabled = false;
        // Had these steps counted, the loop would stand at 0.6 s with a value of 8 and a third
        // "top".
        Play(2);

        Assert.Equal(4f, value, 0.01f);
        Assert.Equal(["top", "top"], story);
    }

    [Theory]
    [InlineData(3e8f)]
    [InlineData(1e15f)]
    [InlineData(float.PositiveInfinity)]
    public void A_loop_driven_far_past_any_real_speed_finishes_its_step_in_its_range(float speed)
    {
        // Starts outside the range, so the test fails if the clip never writes a value.
        var value = -1f;
        animator.State("Roll", new Clip(0.1f).Looping().Value(0f, 10f, v => value = v));
        animator.Speed = speed;
        panel.Spawn();

        Play(3);

        Assert.InRange(value, 0f, 10f);
    }

    void Play(int tenths)
    {
        for (var i = 0; i < tenths; i++) world.Step(0.1f);
    }

    sealed class Narrator(string name, List<string> story) : StateHook
    {
        public override void OnEnter(Animator animator) => story.Add($"enter {name}");

        public override void OnExit(Animator animator) => story.Add($"exit {name}");
    }
}
