namespace Kelmoria.Engine;

/// <summary>Routines that change something smoothly.</summary>
public static class Tween
{
    /// <summary>Hands <paramref name="apply"/> a fraction on every frame, from 0 now to exactly 1 at the end.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.Frame;
        }

        apply(1f);
    }
}
