namespace Kelmoria.Game;

/// <summary>One variant of a named sound event: a clip and how to play it.</summary>
public sealed class AudioEvent
{
    public required string EventName;
    public float RandomWeight = 1f;
    public float Volume = 1f;
    public AudioClip? AudioClip;
    public int Priority = 128;
    public bool Loop;
    public bool StopWhenSourceDies;
    public bool KeepLoopingWhenSourceDies;
    public bool DoNotTrackSourceMovement;
    public float MaxDistance = 500f;
    public float MinDistance = 1f;
    public bool Mute;
    public MixerGroup? OutputAudioMixerGroup;
    public float PanStereo;
    public float Pitch = 1f;
    public Rolloff RolloffMode;
    public Func<float, float>? CustomRolloffCurve;
    public float SpatialBlend;
    public string BankName = "";

    /// <summary>A tune: the music switch silences it, and it is never heard over another tune or in the next scene.</summary>
    public bool IsTune;

    public void TransferToAudioSource(AudioSource source)
    {
        (source.Loop, source.Volume, source.Clip) = (Loop, Volume, AudioClip);
        (source.MaxDistance, source.MinDistance, source.Mute) = (MaxDistance, MinDistance, Mute);
        (source.Group, source.Pan, source.Pitch, source.Priority) = (OutputAudioMixerGroup, PanStereo, Pitch, Priority);
        (source.Rolloff, source.SpatialBlend) = (RolloffMode, SpatialBlend);
        if (RolloffMode == Rolloff.Custom) source.CustomRolloff = CustomRolloffCurve;
    }

    public void TransferFromAudioSource(AudioSource source)
    {
        (Loop, Volume, AudioClip) = (source.Loop, source.Volume, source.Clip);
        (MaxDistance, MinDistance, Mute) = (source.MaxDistance, source.MinDistance, source.Mute);
        (OutputAudioMixerGroup, PanStereo, Pitch, Priority) = (source.Group, source.Pan, source.Pitch, source.Priority);
        (RolloffMode, SpatialBlend) = (source.Rolloff, source.SpatialBlend);
        if (RolloffMode == Rolloff.Custom) CustomRolloffCurve = source.CustomRolloff;
    }

    /// <summary>A copy that belongs to no bank yet.</summary>
    public AudioEvent Clone()
    {
        var copy = (AudioEvent)MemberwiseClone();
        copy.BankName = "";
        return copy;
    }
}
