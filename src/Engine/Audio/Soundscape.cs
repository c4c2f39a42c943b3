namespace Kelmoria.Engine;

/// <summary>Everything that sounds in a world, kept in time whether or not a <see cref="Mixer"/> follows it.</summary>
public sealed class Soundscape : IWorldSystem
{
    internal List<AudioSource> Sources { get; } = [];
    internal List<AudioListener> Listeners { get; } = [];
    internal List<AudioClip> Expected { get; } = [];

    /// <summary>Announces a clip, so that it is ready by the time it first plays.</summary>
    public static void Expect(AudioClip clip) => World.Shared<Soundscape>().Expected.Add(clip);

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Dispatch) return;
        for (var i = Sources.Count - 1; i >= 0; i--)
        {
            if (!Sources[i].Advance(Clock.RealDelta)) Sources.RemoveAt(i);
        }
    }
}
