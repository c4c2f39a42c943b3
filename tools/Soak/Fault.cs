namespace Kelmoria.Soak;

/// <summary>One fault of a match: what, in which phase and how many seconds into it, and to whom.</summary>
/// <param name="Target">The player it strikes, by its place among the entrants; the master for the master's faults.</param>
/// <param name="Quits">For a leaver: whether it quits the game rather than only the room.</param>
/// <param name="PauseSeconds">For a pause: how long the master's game stands still.</param>
sealed record Fault(FaultKind Kind, Phase Phase, float After, int Target, bool Quits, float PauseSeconds)
{
    public static readonly Fault None = new(FaultKind.None, Phase.Menu, 0f, 0, false, 0f);

    public override string ToString() => Kind switch
    {
        FaultKind.None => "no fault",
        FaultKind.Leave => $"player {Target + 1} {(Quits ? "quits the game" : "leaves the room")} {After:0.0} s into {Phase}",
        FaultKind.CutOne => $"player {Target + 1} is cut off {After:0.0} s into {Phase}",
        FaultKind.PauseMaster => $"the master stands still for {PauseSeconds:0.0} s, {After:0.0} s into {Phase}",
        _ => $"{Kind} {After:0.0} s into {Phase}",
    };
}
