using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelmoria.Desktop;

/// <summary>Plays the mixer through the default output: SDL asks for samples on its own thread, and the mixer fills them.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly GCHandle self;
    float[] buffer = [];

    Speakers(Mixer mixer, SDL_AudioStream* stream, GCHandle self)
    {
        this.mixer = mixer;
        this.stream = stream;
        this.self = self;
    }

    /// <summary>The speakers, or null when the machine has none: the game then plays on in silence.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var handle = GCHandle.Alloc(null);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            handle.Free();
            return null;
        }

        var speakers = new Speakers(mixer, stream, handle);
        handle.Target = speakers;
        SDL_ResumeAudioStreamDevice(stream);
        return speakers;
    }

    public void Dispose()
    {
        // Destroying the stream waits for a callback under way, so the handle is free to go after it.
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr user, SDL_AudioStream* stream, int wanted, int total)
    {
        if (wanted <= 0 || GCHandle.FromIntPtr(user).Target is not Speakers speakers) return;
        speakers.Fill(stream, wanted / sizeof(float) / Channels * Channels);
    }

    void Fill(SDL_AudioStream* into, int samples)
    {
        if (buffer.Length < samples) buffer = new float[samples];
        var span = buffer.AsSpan(0, samples);
        try
        {
            mixer.Fill(span);
        }
        catch (Exception exception)
        {
            // An exception must not cross back into SDL; a gap in the sound is the lesser harm.
            span.Clear();
            ErrorLog.Write(new(LogLevel.Fault, "The sound could not be mixed.", exception));
        }

        fixed (float* samplesAt = buffer) SDL_PutAudioStreamData(into, (IntPtr)samplesAt, samples * sizeof(float));
    }
}
