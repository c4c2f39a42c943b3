namespace Kelmoria.Soak;

// What the soak looks at after every frame, and the promises it checks while the match runs.
sealed partial class SoakMatch
{
    const int ChecksEveryFrames = 30;

    /// <summary>A tank waits this long to come back; past it and this slack, it never will.</summary>
    const float RespawnSlack = 6f;

    /// <summary>A place left empty is filled well within this, counting the server's wait for a silent client.</summary>
    const float RefillSeconds = 20f;

    /// <summary>A battle that has not begun its countdown this long after its scene came up is stuck loading.</summary>
    const float LongestLoading = 30f;

    /// <summary>Whether each player's way through the phases is written to the error stream, for a seed that is replayed alone.</summary>
    static readonly bool Tracing = Environment.GetEnvironmentVariable("SOAK_TRACE") == "1";

    int frames;

    /// <summary>Since when, on the crowd's time, each participant of each room has been without a living tank.</summary>
    readonly Dictionary<(string Room, int Id), float> deadSince = [];
    Phase masterPhase;
    float masterPhaseSince;
    bool pressed;

    void Look()
    {
        pressed |= seats.All(seat => seat.Phase != Phase.Menu || seat.Player.IsClosed) || frames * Player.FrameTime > MenuSeconds * 2;
        foreach (var seat in seats.Where(seat => !seat.Player.IsClosed && now >= seat.PausedUntil)) Guard(seat, () => LookAt(seat));
        if (MasterSeat() is { } master && master.Phase != masterPhase) (masterPhase, masterPhaseSince) = (master.Phase, now);
        if (!faultDone && scenario.Fault is { Kind: not FaultKind.None } fault && masterPhase == fault.Phase && now - masterPhaseSince >= fault.After)
        {
            faultDone = true;
            Strike(fault);
        }
        frames++;
    }

    void LookAt(Seat seat)
    {
        var phase = seat.Player.Run(() => PhaseOf(seat));
        if (phase != seat.Phase)
        {
            if (Tracing) Console.Error.WriteLine($"{now:0.00} {seat} {seat.Phase} -> {phase} in {seat.Player.Run(() => Net.Room?.Name)}");
            (seat.Phase, seat.PhaseSince) = (phase, now);
        }
        if (Tracing && seat.Player.Run(() => Net.IsMaster) is var master && master != seat.WasMaster)
        {
            Console.Error.WriteLine($"{now:0.00} {seat} {(master ? "becomes" : "is no longer")} the master, as #{seat.Player.Run(() => Net.LocalPlayer.Number)}");
            seat.WasMaster = master;
        }
        if (seat.Ending is null && seat.Player.Run(() => ResultController.instance?._resultCanvas is { IsActive: true }))
        {
            seat.Ending = seat.Player.Run(Ending.Read);
            seat.FinishedFirst = seat.Lost == FaultKind.None;
        }
        // The menu may stay connected, to count the players online; what matters is that the player is out of every room.
        var idle = pressed && seat.Player.Run(() => Scenes.ActiveName == MenuScene.Name && !Net.InRoom && Net.State != ClientState.Joining);
        if (!idle) seat.IdleSince = null;
        else seat.IdleSince ??= now;

        if (frames % ChecksEveryFrames != 0) return;
        if (phase == Phase.Loading && now - seat.PhaseSince > LongestLoading) Upset($"{seat} is stuck on the loading of the battle");
        if (phase is Phase.Fight or Phase.SuddenDeath && seat.Lost == FaultKind.None) seat.Player.Run(() => CheckBattle(seat));
    }

    Phase PhaseOf(Seat seat)
    {
        if (Scenes.ActiveName != BattleScene.Name)
        {
            seat.Started = false;
            return Net.InRoom ? Phase.WaitingRoom : Phase.Menu;
        }
        if (GamemodeController.instance is not { } match) return Phase.Loading;
        if (match.matchEnded) return Phase.End;
        if (match.matchStarted) return match.suddenDeath ? Phase.SuddenDeath : Phase.Fight;
        seat.Started |= BattleEventManager.instance is { _event1On: true };
        return seat.Started ? Phase.Countdown : Phase.Loading;
    }

    /// <summary>Inside the seat's world, while the match clock runs: the teams, the tanks that died, the places left empty.</summary>
    void CheckBattle(Seat seat)
    {
        foreach (var team in new[] { TeamID.Team1, TeamID.Team2 })
        {
            // A wreck stays on each client until its own wait for the respawn is over, which may be after the new tank came.
            var tanks = Scenes.FindAll<NetPlayerManager>().Count(tank => tank.Entity.Exists() && tank.teamID == team
                && tank.Entity.Find<PlayerDeath>() is not { HasDied: true });
            if (tanks > GamemodeController.TeamSize) Upset($"{seat} sees {tanks} tanks on {team}");
        }

        var participants = Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.m_view is not null).ToArray();
        foreach (var participant in participants.Where(participant => participant.m_view!.IsMine))
        {
            // The master's role may move between the players, and back, while a bot waits: whoever acts for it carries on the count.
            var key = (Net.Room?.Name ?? "", participant.m_view!.Id);
            var alive = participant.myAvatar is { } avatar && avatar.Exists() && avatar.Find<NetPlayerManager>() is { characterDead: false } tank;
            if (alive)
            {
                deadSince.Remove(key);
                continue;
            }
            var since = deadSince.TryGetValue(key, out var dead) ? dead : deadSince[key] = now;
            var wait = participant.myAvatar?.Find<NetPlayerManager>()?.respawnWaitTime ?? 0f;
            if (now - since > wait + RespawnSlack + MasterStoodStill)
                Upset($"{seat} has a tank of {(participant.isNPC ? "a bot" : "its own")} on team {participant.myTeam} that never came back");
        }

        if (!Net.IsMaster) return;
        var short_ = participants.Length < GamemodeController.TeamSize * 2;
        if (!short_) seat.ShortSince = null;
        else if ((seat.ShortSince ??= now) < now - RefillSeconds) Upset($"the master {seat} has had {participants.Length} participants for {RefillSeconds} s");
    }

    /// <summary>
    /// How long the master's game stood still, if it did, or stayed the master after its line was cut, until the server
    /// heard nothing from it for long enough to hand the role on: nobody else may act for the bots meanwhile, so they wait
    /// that much longer.
    /// </summary>
    float MasterStoodStill => scenario.Fault.Kind switch
    {
        FaultKind.PauseMaster => scenario.Fault.PauseSeconds,
        FaultKind.CutMaster => (float)Limits.SilenceSeconds,
        _ => 0f,
    };

    Seat? MasterSeat() => seats.FirstOrDefault(seat => !seat.Player.IsClosed && seat.Lost == FaultKind.None && seat.Player.Run(() => Net.IsMaster && Net.InRoom))
        ?? seats.FirstOrDefault(seat => !seat.Player.IsClosed);
}
