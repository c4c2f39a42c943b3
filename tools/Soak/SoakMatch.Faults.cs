/*
 * Carries out the scenario's fault when Look calls for it: seats put out of the match are first
 * marked through Lose, which the end checks read, then the game, line or network is acted on.
 */
namespace Kelmoria.Soak;

// The faults that strike a match.
sealed partial class SoakMatch
{
    void Strike(Fault fault)
    {
        var master = MasterSeat();
        switch (fault.Kind)
        {
            case FaultKind.Leave:
                var leaver = seats[fault.Target];
                Lose(leaver, fault);
                leaver.Quit = fault.Quits;
                if (fault.Quits) Guard(leaver, () => leaver.Player.Restart());
                else Guard(leaver, () => leaver.Player.Run(Net.LeaveRoom));
                break;
            case FaultKind.CutOne:
                // If the target is the master, the first other seat is cut instead; a lone seat
                // stays untouched.
                var cut = seats[fault.Target] == master ? seats.FirstOrDefault(seat => seat != master) : seats[fault.Target];
                if (cut is null) return;
                Lose(cut, fault);
                Line(cut).IsCut = true;
                break;
            case FaultKind.CutMaster when master is not null:
                Lose(master, fault);
                Line(master).IsCut = true;
                break;
            case FaultKind.PauseMaster when master is not null:
                // Lose is not called, so this seat must still finish: paused at 100 for 5 seconds,
                // it steps again from 105.
                master.PausedUntil = now + fault.PauseSeconds;
                break;
            case FaultKind.StopServer:
                foreach (var seat in seats) Lose(seat, fault);
                crowd.Network.IsUp = false;
                break;
        }
    }

    /// <summary>
    /// Records the fault's phase, which follows the master's, not the seat's own.
    /// </summary>
    static void Lose(Seat seat, Fault fault) => (seat.Lost, seat.LostIn) = (fault.Kind, fault.Phase);

    static MemoryLine Line(Seat seat) => seat.Player.Run(() => (MemoryLine)World.Current.Find<ITransport>()!);
}
