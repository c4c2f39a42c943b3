namespace Kelmoria.Soak;

/// <summary>One player of a soak match: a name (perhaps another's too), a tank and its level, a screen's frame rate and a line.</summary>
sealed record Entrant(string Name, TankModel Tank, int Level, float FrameRate, LineQuality Line)
{
    public override string ToString() => System.FormattableString.Invariant(
        $"{Name} in {Tank} {Level} at {FrameRate:0} fps, {Line.Delay * 1000:0}+{Line.Jitter * 1000:0} ms, {Line.Loss:P0} lost");
}
