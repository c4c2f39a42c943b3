using static Kelmoria.Content.Synth;
using static Kelmoria.Content.Track;

namespace Kelmoria.Content;

/// <summary>The clearing between battles: wind in the pines, leaves, and birds near and far, as one long seamless loop.</summary>
static class Forest
{
    const float Seconds = 24f;
    const float GustSeconds = 6f;
    const int Gusts = (int)(2f * Seconds / GustSeconds);
    const float Room = 0.3f;

    /// <summary>How the birds of the clearing sing: a call is some notes, each sung by <see cref="Note"/> from its start.</summary>
    enum Song { Trill, Whistle, Chirps, Dove }

    public static AudioClip Ambience() => Loop(Seconds, t =>
    {
        var chance = Noise(11);
        float Chance() => MathF.Abs(chance(0f));

        // Gusts that overlap by half, so that the wind never stops but rises and falls.
        for (var gust = 0; gust < Gusts; gust++)
        {
            var strength = 0.7f + 0.6f * Chance();
            var wind = Noise(gust + 1).BandPass(Wobble(380f + 160f * Chance(), 0.35f, 0.17f), 0.9f).LowPass(1400f);
            var leaves = Noise(gust + 40).BandPass(Wobble(4200f, 0.25f, 0.5f), 1.2f).LowPass(7000f).Times(Flutter(gust));
            t.Add(gust * GustSeconds / 2f, GustSeconds, wind.Plus(leaves, 0.02f * strength).Swell(GustSeconds), strength, chance(0f) * 0.6f);
        }

        // Irregular calls, each bird at its own distance.
        var at = 0.4f;
        while (at < Seconds)
        {
            var song = (Song)(int)(Chance() * 3.99f);
            var (near, pan) = (0.35f + 0.65f * Chance(), chance(0f) * 0.85f);
            Sing(t, at, song, 1f + 0.2f * chance(0f), song == Song.Dove ? 0.5f * near : near, pan);
            at += 0.5f + 1.5f * Chance();
        }
    }, Room);

    static void Sing(Track track, float at, Song song, float pitch, float level, float pan)
    {
        var (notes, spacing) = song switch
        {
            Song.Trill => (11, 0.055f),
            Song.Whistle => (2, 0.42f),
            Song.Chirps => (4, 0.11f),
            _ => (3, 0.5f),
        };
        for (var note = 0; note < notes; note++)
        {
            var (seconds, wave) = Note(song, note, pitch);
            track.Add(at + note * spacing, seconds, wave, level * Loudness(song), pan);
        }
    }

    static (float Seconds, Wave Wave) Note(Song song, int note, float pitch) => song switch
    {
        Song.Trill => (0.045f, Voice(Wobble(pitch * (note % 2 == 0 ? 4400f : 3900f), 0.04f, 90f)).Swell(0.045f)),
        Song.Whistle => (0.34f, Voice(Sweep(pitch * (note == 0 ? 3300f : 2500f), pitch * (note == 0 ? 3100f : 2250f), 0.34f)).Attack(0.04f).Swell(0.34f)),
        Song.Chirps => (0.07f, Voice(Sweep(pitch * 2600f, pitch * 4700f, 0.07f)).Swell(0.07f)),
        _ => (note == 0 ? 0.3f : 0.42f, Sine(Wobble(pitch * (note == 0 ? 640f : 560f), 0.01f, 5f)).Attack(0.06f).Swell(note == 0 ? 0.3f : 0.42f)),
    };

    static float Loudness(Song song) => song switch { Song.Trill => 0.14f, Song.Whistle => 0.2f, Song.Chirps => 0.17f, _ => 0.3f };

    // A bird's voice is nearly pure, with a faint overtone that makes it carry.
    static Wave Voice(Wave hertz)
    {
        var doubled = (Wave)(time => 2f * hertz(time));
        return Sine(hertz).Plus(Sine(doubled), 0.12f);
    }

    // Leaves shiver in bursts, never in step.
    static Wave Flutter(int gust) => time =>
        MathF.Max(0f, MathF.Sin(MathF.Tau * (0.9f + 0.3f * (gust % 3)) * time) * MathF.Sin(MathF.Tau * 0.37f * time + gust));
}
