namespace Kelmoria.Game;

/// <summary>The one music player, which fades its event in and out.</summary>
public sealed class MusicEmitter : Component
{
    const float fadedVolume = 0f;

    public required AudioSource source;
    public bool loopSource = true;
    public float fadeTime = 2f;

    AudioEvent? curEvent;
    float sourceStartVolume;

    AudioManager aManager => Entity.Get<AudioManager>();

    public void SetAudioEvent(string eventName)
    {
        // A variant without a clip counts as missing, like any other.
        curEvent = aManager.GetSoundForEvent(eventName) is { AudioClip: not null } found ? found : null;
        if (curEvent is null)
        {
            // Nothing was asked for when the switch turns music back on before any music played.
            if (eventName != "") aManager.MissingEvents.Add(eventName);
            return;
        }

        curEvent.TransferToAudioSource(source);
        source.Group = aManager.musicGroup;
        sourceStartVolume = source.Volume;
    }

    public void PlayMusic(bool fadeIn)
    {
        source.Stop();
        if (curEvent is null) return;
        if (fadeIn) Start(Fade(fadedVolume, sourceStartVolume));
        source.Play();
    }

    public void StopMusic(bool fadeOut)
    {
        if (!fadeOut)
        {
            source.Stop();
            return;
        }

        StopRoutines();
        Start(Fade(source.Volume, fadedVolume));
    }

    protected override void OnFirstFrame() => (source.Group, source.Loop) = (aManager.musicGroup, loopSource);

    IEnumerator<Wait> Fade(float from, float to) => Tween.Over(fadeTime, t => source.Volume = Maths.Lerp(from, to, t));
}
