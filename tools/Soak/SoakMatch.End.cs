namespace Kelmoria.Soak;

// The promises checked once the match is over, and once everybody has gone.
sealed partial class SoakMatch
{
    /// <summary>The result screen credits the match a little after it comes up.</summary>
    const float CreditSeconds = ResultController.ResultWait + 6f;

    const string Notice = "Oh no!";

    void CheckEnd()
    {
        FrameFor(CreditSeconds);
        foreach (var seat in seats)
        {
            var finished = seat.Ending is not null;
            if (!finished && (seat.Lost == FaultKind.None || seat.Lost == FaultKind.PauseMaster))
                Upset($"{seat} stayed connected but never reached the result screen; it is in {seat.Phase}");
            if (!finished && seat.Lost != FaultKind.None && Settled(seat) && seat.LostIn is Phase.Fight or Phase.SuddenDeath && !seat.Quit
                && !seat.Player.CanSee(Notice))
                Upset($"{seat} came back to the menu from the battle without the notice of the lost connection");

            var credited = seat.Player.Prefs.Int(SaveLoadManager.dailyBattles) - seat.BattlesBefore;
            // Credit withheld is a spoilt match; credit twice, or for a match not finished, is a damaged saved game.
            if (credited != (finished ? 1 : 0))
                (credited > (finished ? 1 : 0) ? (Action<string>)Violation : Upset)($"{seat} was credited with {credited} battles, though it {(finished ? "finished" : "did not finish")} the match");
            CheckSaves(seat);
        }

        // Players who pressed too late for the first room's lock play a match of their own in a second.
        foreach (var room in seats.Where(seat => seat.Ending is not null).GroupBy(seat => seat.Ending!.Room)) Agree([.. room]);
    }

    void Agree(Seat[] endings)
    {
        foreach (var seat in endings.Skip(1))
        {
            var (first, other) = (endings[0].Ending!, seat.Ending!);
            if (first.Teams != other.Teams) Upset($"{endings[0]} and {seat} disagree on the teams: {first.Teams} against {other.Teams}");
            if (first.Winner != other.Winner) Upset($"{endings[0]} and {seat} disagree on the winner: {first} against {other}");
            else if ((first.Team1Score, first.Team2Score) != (other.Team1Score, other.Team2Score))
            {
                var apart = Math.Abs(first.Team1Score - other.Team1Score) + Math.Abs(first.Team2Score - other.Team2Score);
                if (apart == 1) crossings.Add($"{endings[0]} saw {first.Team1Score}:{first.Team2Score}, {seat} {other.Team1Score}:{other.Team2Score}");
                else Upset($"{endings[0]} and {seat} disagree on the score: {first} against {other}");
            }
        }
    }

    /// <summary>Everybody quits the game, and the server, once it has given up on the silent, must hold nothing.</summary>
    void LeaveAll()
    {
        attacking = false;
        try
        {
            hostile?.Player.Dispose();
        }
        catch (Exception)
        {
            // Its troubles are its own.
        }
        foreach (var seat in seats) Guard(seat, seat.Player.Dispose);
        FrameFor((float)Limits.SilenceSeconds + 2f);
        var server = crowd.Network.Server;
        if (server.ClientCount + server.RoomCount + server.BufferedCount > 0)
            Violation($"once all had gone the server still held {server.ClientCount} clients, {server.RoomCount} rooms and {server.BufferedCount} buffered messages");
    }
}
