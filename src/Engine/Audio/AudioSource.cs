namespace Kelmoria.Engine;

/// <summary>Plays one clip at a time, flat or from its entity's place.</summary>
public sealed class AudioSource : Component
{
    // Even a sound straight to one side reaches both ears.
    const float WidestPan = 0.7f;

    float playedSeconds;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>When too many sounds play, those with the highest numbers are left out.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From 0, heard the same everywhere, to 1, placed in the world.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;
    public Rolloff Rolloff { get; set; }

    /// <summary>The loudness at a fraction of <see cref="MaxDistance"/>.</summary>
    public Func<float, float>? CustomRolloff { get; set; }

    public bool IsPlaying => Voice is not null;

    /// <summary>The volume after muting and its group, before distance.</summary>
    public float Loudness => Mute ? 0f : Volume * (Group?.Volume ?? 1f);

    internal Voice? Voice { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        playedSeconds = 0f;
        Voice = new(Clip);
        World.Shared<Soundscape>().Sources.Add(this);
    }

    public void Stop()
    {
        if (Voice is null) return;
        Voice.Stopped = true;
        Voice = null;
        World.Shared<Soundscape>().Sources.Remove(this);
    }

    /// <summary>The gains of the left and the right speaker.</summary>
    public Vector2 HeardBy(Entity? listener)
    {
        var (gain, pan) = (Loudness, Pan);
        if (SpatialBlend > 0f && listener is not null)
        {
            var offset = Entity.Position - listener.Position;
            var distance = offset.Length();
            var side = Vector3.Dot(offset, listener.Right) / MathF.Max(distance, MinDistance);
            gain *= Maths.Lerp(1f, Attenuation(distance), SpatialBlend);
            pan = Maths.Lerp(pan, side * WidestPan, SpatialBlend);
        }

        return gain * new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan));
    }

    internal bool Advance(float seconds)
    {
        playedSeconds += seconds * Pitch;
        if (Loop) playedSeconds %= Voice!.Clip.Length;
        else if (playedSeconds >= Voice!.Clip.Length) Voice = null;
        return IsPlaying;
    }

    protected override void OnDisable() => Stop();

    float Attenuation(float distance) => Rolloff switch
    {
        Rolloff.Linear => 1f - Maths.InverseLerp(MinDistance, MaxDistance, distance),
        Rolloff.Custom when CustomRolloff is not null => CustomRolloff(Maths.Clamp01(distance / MaxDistance)),
        _ => MinDistance / Math.Clamp(distance, MinDistance, MaxDistance),
    };
}
