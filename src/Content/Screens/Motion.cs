namespace Kelmoria.Content;

/// <summary>The ways in which things arrive on a screen. Each plays from the start whenever its entity is shown.</summary>
public static class Motion
{
    public const float PopSeconds = 0.32f;
    public const float SlideSeconds = 0.45f;
    const float PopFrom = 0.6f;

    /// <summary>Grows from smaller than it is with a little overshoot, and fades in as it does.</summary>
    public static Animator PopsIn(Entity entity, float delay = 0f) => Animator.Playing(PopClip(entity, delay));

    public static Clip PopClip(Entity entity, float delay = 0f)
    {
        var group = Group(entity);
        return new Clip(delay + PopSeconds)
            .During(delay, delay + PopSeconds).Scale(entity, PopFrom, 1f, Ease.Pop)
            .During(delay, delay + PopSeconds / 2f).Value(0f, 1f, alpha => group.Alpha = alpha);
    }

    /// <summary>Glides into place from an offset away, slowing as it arrives. Use it on a box that no layout places.</summary>
    public static Animator SlidesIn(Entity entity, Vector2 from, float delay = 0f)
    {
        var (box, group) = (entity.Box, Group(entity));
        var rest = box.Offset;
        return Animator.Playing(new Clip(delay + SlideSeconds)
            .During(delay, delay + SlideSeconds).Value(rest + from, rest, offset => box.Offset = offset, Ease.Out)
            .During(delay, delay + SlideSeconds / 2f).Value(0f, 1f, alpha => group.Alpha = alpha));
    }

    /// <summary>Turns round and round, clockwise.</summary>
    public static Animator Spins(Entity entity, float secondsPerTurn) =>
        Animator.Playing(new Clip(secondsPerTurn).Turn(entity, Vector3.Zero, new(0f, 0f, -360f)).Looping());

    static CanvasGroup Group(Entity entity) => entity.Find<CanvasGroup>() ?? entity.Add(new CanvasGroup());
}
