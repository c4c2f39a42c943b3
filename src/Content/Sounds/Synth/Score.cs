using static Kelmoria.Content.Synth;

namespace Kelmoria.Content;

/// <summary>Writes music on a track from text: one word for each step of time.</summary>
public static class Score
{
    const string Scale = "C D EF G A B";

    /// <summary>The frequency of a note such as <c>C4</c>, <c>F#5</c> or <c>Bb2</c>.</summary>
    public static float Hertz(string note)
    {
        var semitone = Scale.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (note[^1] - '0');
        return 440f * MathF.Pow(2f, (semitone - 57) / 12f);
    }

    extension(Track track)
    {
        /// <summary>Plays notes. <c>-</c> holds the last one, <c>.</c> rests, <c>+</c> joins a chord and <c>|</c> is a bar line.</summary>
        public Track Play(Instrument instrument, float step, string notes, float level = 1f, float at = 0f, float pan = 0f)
        {
            var words = notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] is "-" or ".") continue;
                var seconds = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
                foreach (var note in words[i].Split('+'))
                    track.AddRecurring(at + i * step, seconds + instrument.Ring, (instrument, note, seconds), () => instrument.Note(Hertz(note), seconds), level, pan);
            }

            return track;
        }

        /// <summary>Plays drums, a letter a step: <c>k</c>ick, <c>s</c>nare, <c>g</c>host note, <c>h</c>at, <c>t</c>om, <c>c</c>ymbal.</summary>
        public Track Drum(float step, string strokes, float level = 1f, float at = 0f)
        {
            for (var i = 0; i < strokes.Length; i++)
            {
                if (!Kit.TryGetValue(strokes[i], out var stroke)) continue;

                // A few takes of each stroke, in turn, so that no two neighbours are quite alike.
                var take = i % Takes;
                track.AddRecurring(at + i * step, stroke.Seconds, (strokes[i], take), () => stroke.Sound(Noise(take + 1)), level * stroke.Level, stroke.Pan);
            }

            return track;
        }
    }

    const int Takes = 3;

    static readonly Dictionary<char, (float Seconds, Func<Wave, Wave> Sound, float Level, float Pan)> Kit = new()
    {
        ['k'] = (0.3f, _ => Sine(Slide(150f, 48f, 0.09f)).Decay(0.3f).Drive(1.5f), 1f, 0f),
        ['s'] = (0.25f, Snare, 0.6f, 0.1f),
        ['g'] = (0.12f, Snare, 0.22f, 0.1f),
        ['h'] = (0.07f, noise => noise.HighPass(7500f).Decay(0.06f), 0.2f, -0.35f),
        ['t'] = (0.35f, _ => Sine(Slide(190f, 105f, 0.2f)).Decay(0.35f), 0.6f, -0.2f),
        ['c'] = (1.5f, noise => noise.HighPass(4500f).Decay(1.5f), 0.28f, 0.3f),
    };

    static Wave Snare(Wave noise) => noise.BandPass(Steady(3200f), 0.6f).Decay(0.2f).Plus(Sine(Slide(260f, 185f, 0.05f)).Decay(0.1f), 0.6f);
}
