namespace Kelmoria.Engine;

/// <summary>
/// A timed piece of motion. Tracks last the whole clip, or the stretch that <see cref="During"/> named last; before its
/// stretch a track holds its first value, and after it its last.
/// </summary>
public sealed partial class Clip(float duration)
{
    readonly List<(float From, float To, Action<float> Apply)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];
    (float From, float To) stretch = (0f, duration);
    bool loops;

    /// <summary>More laps than this in one step are not played out one by one.</summary>
    const int MostLapsInAStep = 64;

    public float Duration => duration;

    public Clip Looping()
    {
        loops = duration > 0f;
        return this;
    }

    /// <summary>Confines the tracks that follow to a stretch of the clip, in seconds.</summary>
    public Clip During(float from, float to)
    {
        stretch = (from, to);
        return this;
    }

    /// <summary>Hands <paramref name="apply"/> the eased fraction of the stretch on every frame of it.</summary>
    public Clip Track(Action<float> apply, Func<float, float>? ease = null)
    {
        var place = tracks.FindLastIndex(track => track.From <= stretch.From) + 1;
        tracks.Insert(place, (stretch.From, stretch.To, ease is null ? apply : fraction => apply(ease(fraction))));
        return this;
    }

    /// <summary>Does something when the clip passes a moment, however long the frame is.</summary>
    public Clip At(float seconds, Action action)
    {
        events.Add((seconds, action));
        return this;
    }

    /// <summary>The same motion backwards, without the events.</summary>
    public Clip Reversed()
    {
        var reversed = new Clip(duration);
        foreach (var (from, to, apply) in tracks) reversed.During(duration - to, duration - from).Track(t => apply(1f - t));
        return reversed;
    }

    /// <summary>A still of how this clip begins.</summary>
    public Clip FirstPose() => new Clip(0f).Track(_ => Rewind());

    // Backwards, so that of several tracks on one value the earliest has the last word.
    internal void Rewind()
    {
        for (var i = tracks.Count - 1; i >= 0; i--) tracks[i].Apply(duration > 0f ? 0f : 1f);
    }

    internal void Advance(float before, float now)
    {
        if (!(now > before)) return;
        if (loops)
        {
            var lap = MathF.Floor(before / duration) * duration;
            if ((now - lap) / duration > MostLapsInAStep || !(lap + duration > lap))
            {
                // A speed from outside, or a time so far on that a lap is lost in the rounding, would have the laps go on for
                // ever: the clip shows where it now stands and leaves the laps in between out.
                Rewind();
                Cover(0f, now % duration);
                return;
            }

            for (; now - lap > duration; lap += duration)
            {
                Cover(before - lap, duration);
                Rewind();
            }

            (before, now) = (before - lap, now - lap);
        }

        Cover(before, now);
    }

    void Cover(float before, float now)
    {
        foreach (var (from, to, apply) in tracks)
        {
            if (now >= from && before < to) apply(now >= to ? 1f : (now - from) / (to - from));
        }

        foreach (var (time, action) in events)
        {
            if (now >= time && (before < time || before <= 0f)) action();
        }
    }
}
