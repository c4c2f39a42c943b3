/*
 * Builds two state graphs as animators: one moves a crate and its lid, the other its padlock. Each
 * state's clip sets poses on the entities passed in, and clips that run out lead on by themselves
 * where an AtEnd link exists; the remaining moves wait for a named trigger. Both graphs answer to
 * "Start" and "Open", yet nothing here ties them together, so a caller that wants lid and lock in
 * step has to trigger both. Clips begin from fixed poses rather than from wherever the last one
 * stopped.
 */
namespace Kelmoria.Content;

/// <summary>
/// The animator states of a crate: "Start" drops it in with a bounce, "Open" bursts the lid up, "ItemExit" gives it a hop for
/// each reward that comes out, and "End" sinks it away. The padlock has its own: it springs off and spins away on "Open".
/// </summary>
static class CrateMotion
{
    /// <summary>
    /// After landing at 0.38 the crate squashes until 0.50, stretches until 0.64 and settles by
    /// 0.75, so DropSeconds has to stay above LandAt + 0.26.
    /// </summary>
    const float DropSeconds = 0.75f, DropHeight = 3.2f, LandAt = 0.38f;
    const float OpenSeconds = 0.55f, LidOpen = 118f, BurstAt = 0.12f;
    const float HopSeconds = 0.4f, HopHeight = 0.14f;
    const float EndSeconds = 0.5f;
    const float BreathSeconds = 1.6f;
    const float SpringSeconds = 0.5f;

    static readonly Vector3 Squashed = new(1.14f, 0.8f, 1.14f);
    static readonly Vector3 Stretched = new(0.92f, 1.12f, 0.92f);

    public static Animator Opening(Entity crate, Entity lid, ChestSoundHandler sounds)
    {
        // Moves are in local space, so the crate always rests on its parent's origin, whatever
        // position it had before.
        var rest = Vector3.Zero;
        var high = new Vector3(0f, DropHeight, 0f);
        var closed = Vector3.Zero;
        var open = new Vector3(LidOpen, 0f, 0f);
        var animator = new Animator();
        var hidden = animator.State("Hidden");

        // Holding the lid shut matters on a second showing, because the last run left it open.
        var start = animator.State("Start", new Clip(DropSeconds)
            .Turn(lid, closed, closed)
            .During(0f, LandAt).Move(crate, high, rest, Ease.In)
            .During(LandAt, LandAt + 0.12f).Scale(crate, Vector3.One, Squashed, Ease.Out)
            .During(LandAt + 0.12f, LandAt + 0.26f).Scale(crate, Squashed, Stretched, Ease.InOut)
            .During(LandAt + 0.26f, DropSeconds).Scale(crate, Stretched, Vector3.One, Ease.Out)
            .At(LandAt, sounds.PlayLootboxDropSound));

        // While it waits for the tap, it breathes, to say it can be pressed.
        var waiting = animator.State("Waiting", new Clip(BreathSeconds)
            .Turn(lid, closed, closed)
            .Move(crate, rest, rest)
            .During(0f, BreathSeconds / 2f).Scale(crate, Vector3.One, new(1.03f, 0.97f, 1.03f), Ease.InOut)
            .During(BreathSeconds / 2f, BreathSeconds).Scale(crate, new(1.03f, 0.97f, 1.03f), Vector3.One, Ease.InOut)
            .Looping());
        start.To(waiting).AtEnd();

        var opening = animator.State("Open", new Clip(OpenSeconds)
            .Move(crate, rest, rest)
            .During(0f, BurstAt).Scale(crate, Vector3.One, Squashed, Ease.Out)
            .During(BurstAt, OpenSeconds).Scale(crate, Squashed, Vector3.One, Ease.Pop)
            .During(BurstAt, OpenSeconds).Turn(lid, closed, open, Ease.Pop)
            .At(BurstAt, sounds.PlayLootboxOpenSound));
        // Start and end poses are equal, so this state simply holds the lid at 118 degrees between
        // rewards.
        var opened = animator.State("Opened", new Clip(1f).Turn(lid, open, open).Scale(crate, Vector3.One, Vector3.One));
        opening.To(opened).AtEnd();

        // Rises 0.14 in the first 0.2 seconds and falls back in the next 0.2. The lid is posed
        // from fully open, so this trigger before "Open" would show an open crate.
        var exit = animator.State("ItemExit", new Clip(HopSeconds)
            .During(0f, HopSeconds / 2f).Move(crate, rest, rest + new Vector3(0f, HopHeight, 0f), Ease.Out)
            .During(HopSeconds / 2f, HopSeconds).Move(crate, rest + new Vector3(0f, HopHeight, 0f), rest, Ease.In)
            .During(0f, HopSeconds).Turn(lid, open, open + new Vector3(-18f, 0f, 0f), Ease.Pulse)
            .During(0f, HopSeconds).Scale(crate, Stretched, Vector3.One, Ease.Out));
        exit.To(opened).AtEnd();

        // The lid is held open while the crate shrinks to a hundredth of its size and sinks 0.4.
        var end = animator.State("End", new Clip(EndSeconds)
            .Turn(lid, open, open)
            .Scale(crate, Vector3.One, new(0.01f), Ease.In)
            .Move(crate, rest, rest - new Vector3(0f, 0.4f, 0f), Ease.In));
        end.To(hidden).AtEnd();

        animator.FromAnyTo(start).On("Start");
        animator.FromAnyTo(opening).On("Open");
        animator.FromAnyTo(exit).On("ItemExit");
        animator.FromAnyTo(end).On("End");
        return animator;
    }

    public static Animator Lock(Entity padlock)
    {
        // Read once, here: the padlock must already hang in its place when this is called.
        var rest = padlock.LocalPosition;
        var animator = new Animator();
        // A clip of no length that puts back position, size and turn, undoing an earlier spring.
        var locked = animator.State("Locked", new Clip(0f).Move(padlock, rest, rest).Scale(padlock, 1f, 1f).Turn(padlock, Vector3.Zero, Vector3.Zero));
        // Rattles for 0.15 seconds, then flies off, shrinking to a fifth from 0.3 on. No AtEnd
        // link follows, so only a trigger leaves this state.
        var springing = animator.State("Open", new Clip(SpringSeconds)
            .During(0f, 0.15f).Turn(padlock, Vector3.Zero, new(0f, 0f, 25f), Ease.Pulse)
            .During(0.15f, SpringSeconds).Move(padlock, rest, rest + new Vector3(0.6f, 1.1f, -0.8f), Ease.Out)
            .During(0.15f, SpringSeconds).Turn(padlock, Vector3.Zero, new(-200f, 90f, 160f), Ease.Out)
            .During(0.3f, SpringSeconds).Scale(padlock, 1f, 0.2f, Ease.In));
        animator.FromAnyTo(locked).On("Start");
        animator.FromAnyTo(springing).On("Open");
        return animator;
    }
}
