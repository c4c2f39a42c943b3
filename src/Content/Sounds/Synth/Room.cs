using System.Runtime.CompilerServices;

namespace Kelmoria.Content;

/// <summary>The echoes of a room for one ear: a bank of damped delays that blur each other, without the lowest notes, which would boom.</summary>
sealed class Room
{
    const float Feedback = 0.83f;
    const float Damping = 0.6f;
    const float Blur = 0.6f;
    const float Rumble = 0.02f;
    const float Output = 0.12f;

    static readonly int[] EchoFrames = [1123, 1277, 1429, 1567, 1699, 1861];
    static readonly int[] ScatterFrames = [557, 347, 223];

    readonly float[][] echoes;
    readonly float[][] scatters;
    readonly int[] echoAt;
    readonly int[] scatterAt;
    readonly float[] damped;
    float rumble;

    /// <summary><paramref name="spread"/> lengthens every delay a little, so that the two ears hear different rooms.</summary>
    public Room(int spread)
    {
        echoes = Array.ConvertAll(EchoFrames, length => new float[length + spread]);
        scatters = Array.ConvertAll(ScatterFrames, length => new float[length + spread]);
        (echoAt, scatterAt, damped) = (new int[echoes.Length], new int[scatters.Length], new float[echoes.Length]);
    }

    [MethodImpl(Synth.Hot)]
    public float Hear(float input)
    {
        rumble += (input - rumble) * Rumble;
        var (clean, sum) = (input - rumble, 0f);
        for (var i = 0; i < echoes.Length; i++)
        {
            var line = echoes[i];
            ref var slot = ref line[echoAt[i]];
            sum += slot;
            damped[i] += (slot - damped[i]) * Damping;
            slot = clean + damped[i] * Feedback;
            if (++echoAt[i] == line.Length) echoAt[i] = 0;
        }

        for (var i = 0; i < scatters.Length; i++)
        {
            var line = scatters[i];
            ref var slot = ref line[scatterAt[i]];
            var stored = sum + slot * Blur;
            (sum, slot) = (slot - stored * Blur, stored);
            if (++scatterAt[i] == line.Length) scatterAt[i] = 0;
        }

        return sum * Output;
    }
}
