namespace Kelmoria.Content;

/// <summary>The four ways in which the banks present a clip.</summary>
static class Cue
{
    const int Essential = 32;

    /// <summary>Heard the same everywhere.</summary>
    public static AudioEvent Flat(string name, float volume, AudioClip clip, float pitch = 1f) =>
        new() { EventName = name, Volume = volume, AudioClip = clip, Pitch = pitch, Priority = Essential };

    /// <summary>Heard from where it happens, at full volume as far as <paramref name="reach"/>.</summary>
    public static AudioEvent Placed(string name, float volume, AudioClip clip, float reach = 4f, float pitch = 1f) =>
        new() { EventName = name, Volume = volume, AudioClip = clip, Pitch = pitch, SpatialBlend = 1f, MinDistance = reach };

    /// <summary>A placed loop that lasts as long as its source.</summary>
    public static AudioEvent Running(string name, float volume, AudioClip clip)
    {
        var cue = Placed(name, volume, clip);
        cue.Loop = cue.StopWhenSourceDies = true;
        return cue;
    }

    public static AudioEvent Music(string name, float volume, AudioClip clip, bool loop = true) =>
        new() { EventName = name, Volume = volume, AudioClip = clip, Loop = loop, IsTune = true, Priority = 0 };

    /// <summary>
    /// The same cues under their names without the tank's prefix, which a tank of a make that has no sounds of its own
    /// falls back to.
    /// </summary>
    public static IEnumerable<AudioEvent> Unbranded(IEnumerable<AudioEvent> cues, string prefix) => cues.Select(cue =>
    {
        var copy = cue.Clone();
        copy.EventName = cue.EventName[prefix.Length..];
        return copy;
    });

    /// <summary>One placed clip at three pitches, so that a sound heard again and again does not tire.</summary>
    public static IEnumerable<AudioEvent> Varied(string name, float volume, AudioClip clip, float reach = 4f) =>
        new[] { 1f, 0.93f, 1.08f }.Select(pitch => Placed(name, volume, clip, reach, pitch));
}
