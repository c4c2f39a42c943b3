/*
 * Squashes the number on its first frame, then runs one routine that waits, drives opacity and
 * scale from the same progress value, and destroys the object when that value reaches 1.
 */
namespace Kelmoria.Game;

/// <summary>Lets a floating number stand for a moment, then fades and shrinks it away and removes it.</summary>
public sealed class SelfDestroyDamageTextAfterTime : Component
{
    static readonly Vector3 Squat = new(1f, 0.8f, 1f);

    public float timeBeforeFade = 0.3f;
    public float lifetime = 0.6f;
    public Label? selfText;
    public bool changeOpacity = true;

    protected override void OnFirstFrame()
    {
        selfText ??= Entity.FindBelow<Label>();
        Entity.LocalScale = Squat;
        if (changeOpacity) Start(Fade());
    }

    IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(timeBeforeFade);
        float startedAt = Clock.Now;
        while (true)
        {
            yield return Wait.Frame;
            // Lifetime includes the wait, so the defaults fade over 0.6 - 0.3 = 0.3 seconds; 0.15
            // seconds in, c is 0.5 and the text is half transparent.
            float c = Maths.Clamp01((Clock.Now - startedAt) / (lifetime - timeBeforeFade));
            selfText?.Alpha = 1f - c;
            Entity.LocalScale = Squat - new Vector3(c);
            if (c < 1f) continue;
            Entity.Destroy();
            yield break;
        }
    }
}
