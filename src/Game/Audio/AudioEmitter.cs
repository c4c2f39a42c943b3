namespace Kelmoria.Game;

/// <summary>One playing sound, which follows the entity that made it.</summary>
public sealed class AudioEmitter : Component
{
    public required Entity? AttachedTo;
    public required AudioEvent AudioSoundEvent;

    public AudioSource? Source { get; private set; }
    public bool Finished => Source.OrNull() is not { IsPlaying: true };

    public static AudioEmitter Create(Entity attachedTo, AudioEvent ev)
    {
        var source = new AudioSource();
        ev.TransferToAudioSource(source);
        var emitter = new AudioEmitter { AttachedTo = attachedTo, AudioSoundEvent = ev, Source = source };
        Singleton<AudioManager>.Required.Entity.Add(new Entity("AudioEmitter", emitter, source)).Position = attachedTo.Position;
        return emitter;
    }

    public void Play() => Source?.Play();

    public void Stop()
    {
        Source?.Stop();
        Source = null;
    }

    public void SetAudioEvent(AudioEvent ev) => Source?.Clip = ev.AudioClip;

    protected override void OnAfterFrame()
    {
        if (Source is null) return;
        if (AttachedTo.Exists())
        {
            if (!AudioSoundEvent.DoNotTrackSourceMovement) Entity.Position = AttachedTo.Position;
            return;
        }

        // A sound that outlives its maker lets go of it, which would otherwise keep the scene it was in in memory.
        AttachedTo = null;
        if (!AudioSoundEvent.KeepLoopingWhenSourceDies) Source.Loop = false;
        if (AudioSoundEvent.StopWhenSourceDies) Stop();
    }
}
