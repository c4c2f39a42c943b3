namespace Kelmoria.Game;

// The buff-timer ring under the player's own tank.
public sealed partial class NetPlayerManager
{
    const float RingStartsAt = 0.1f;
    public const string InvisibilityRing = "NewTargetShapes_Invisibility";
    static readonly Vector3 RingLiesFlat = new(90f, 0f, 0f);

    /// <summary>The rings that a buff can show, by index.</summary>
    public List<Template> timerCircleImages = [];

    /// <summary>The invisibility rings that are running, which end with the invisibility.</summary>
    public List<Entity> _timers = [];

    /// <summary>Hides the ring's own image, which only lends its look to the rings that buffs show beneath it.</summary>
    public void HideTimerImage() => timerCircleVisual?.Find<TimerRing>()?.shown = false;

    public void StartTimer(float duration, bool buff, int image)
    {
        if (!IsMine) return;
        _timerOn = true;
        if (!_NPC) Start(TimerRoutine(duration, buff, image));
    }

    IEnumerator<Wait> TimerRoutine(float duration, bool buff, int image)
    {
        if (timerCircleVisual is not { } holder) yield break;
        var t = RingStartsAt;
        var copy = timerCircleImages[image].Spawn(holder);
        copy.LocalAngles = RingLiesFlat;
        var ring = copy.Get<TimerRing>();
        if (buff && ring.sprite == InvisibilityRing) _timers.Add(copy);
        (ring.shown, ring.fillAmount) = (true, 1f);
        while (ring.fillAmount > 0f)
        {
            yield return Wait.Step;
            t += Clock.Delta;
            ring.fillAmount = Maths.Clamp01(1f - t / duration);
            if (!_timerOn && _timers.Count > 0)
            {
                var first = _timers[0];
                first.Destroy();
                _timers.Remove(first);
                _timers.RemoveAll(timer => !timer.Exists());
            }
            if (!copy.Exists()) yield break;
        }
        ring.shown = false;
        copy.Destroy();
    }
}
