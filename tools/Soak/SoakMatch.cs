namespace Kelmoria.Soak;

/// <summary>
/// Plays one seeded match with every entrant of its scenario through the real scenes, on one network in memory, strikes it
/// with its fault at the moment rolled, and writes down every promise of the game that it sees broken.
/// </summary>
sealed partial class SoakMatch : IDisposable
{
    /// <summary>
    /// From the first press to the last result: the waiting room, the start, three minutes, a short sudden death and slack.
    /// Sudden death lasts until the next point, so a match is given as long again as its sudden death goes on, up to
    /// <see cref="LongestSuddenDeath"/>.
    /// </summary>
    const float LongestMatch = 330f, LongestSuddenDeath = 300f;

    /// <summary>How long a player sits in the menu, cut off from the server, before it counts as having come back.</summary>
    const float Settles = 3f;

    const float MenuSeconds = 40f, MenuSettles = 1f, MostBetweenPresses = 0.8f;

    /// <summary>Errors that the game logs on purpose when players leave and bots stand in.</summary>
    static readonly string[] ExpectedErrors = ["RPC_LobbyLocked!", "has lef the game", "Replaicing left player", "Adding Bot player"];

    readonly Scenario scenario;
    readonly Crowd crowd;
    readonly List<Seat> seats = [];
    readonly List<string> violations = [], upsets = [], crossings = [];
    readonly Random random;
    float now;
    bool faultDone;
    Hostile? hostile;

    /// <summary>The hostile player starts its attacks once everybody has pressed, so that no press meets its trouble.</summary>
    bool attacking;

    SoakMatch(Scenario scenario)
    {
        this.scenario = scenario;
        random = new Random(scenario.Seed);
        crowd = new Crowd(scenario.Seed);
    }

    public static MatchReport Play(Scenario scenario)
    {
        using var match = new SoakMatch(scenario);
        try
        {
            match.Run();
        }
        catch (Exception exception)
        {
            match.Violation($"the soak itself failed: {Describe(exception)}");
        }
        var attacks = match.hostile is { } hostile ? string.Join(", ", hostile.Sent.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}")) : "";
        return new(scenario, match.violations, match.upsets, match.crossings, match.now, attacks);
    }

    void Run()
    {
        foreach (var (entrant, number) in scenario.Entrants.Select((entrant, number) => (entrant, number)))
        {
            var player = crowd.Join(setup: Setup(entrant, scenario.Seed * 8 + number));
            foreach (var error in ExpectedErrors) player.ExpectError(error);
            seats.Add(new Seat(number, entrant, player));
        }
        if (scenario.HostileAfter is not null) hostile = new Hostile(crowd, scenario.Seed * 8 + 7);
        if (!FrameUntil(() => seats.All(seat => seat.Player.Scene == MenuScene.Name), MenuSeconds)) Violation("not everybody reached the menu");
        FrameFor(MenuSettles);
        foreach (var seat in seats)
        {
            if (seat.Number == scenario.HostileAfter) PressHostile();
            seat.BattlesBefore = seat.Player.Prefs.Int(SaveLoadManager.dailyBattles);
            seat.SavedBefore = seat.Player.Prefs.All;
            try
            {
                seat.Player.Tap(Matchmaking.BattleLabel);
            }
            catch (PlayerCannotException exception)
            {
                Violation($"{seat} could not press battle: {exception.Message}");
            }
            FrameFor(MostBetweenPresses * random.NextSingle());
        }
        if (scenario.HostileAfter == seats.Count) PressHostile();
        attacking = hostile is not null;
        if (!PlayOut())
        {
            foreach (var seat in seats.Where(seat => !Settled(seat)))
                Upset($"{seat} is stuck in {seat.Phase} ({Read(seat, Situation)})");
        }
        CheckEnd();
        LeaveAll();
    }

    void PressHostile()
    {
        try
        {
            hostile!.Player.Tap(Matchmaking.BattleLabel);
        }
        catch (Exception)
        {
            // A hostile player that cannot even press is only a quieter match.
        }
        FrameFor(MostBetweenPresses * random.NextSingle());
    }

    /// <summary>What a stuck player's game shows of the battle, to tell where it hangs.</summary>
    static string Situation()
    {
        var match = GamemodeController.instance;
        return $"scene \"{Scenes.ActiveName}\", {Net.State}, {(Net.IsMaster ? "master" : "not master")}, "
            + $"{Scenes.FindAll<NetPlayerRecource>().Count()} participants, {Scenes.FindAll<NetPlayerManager>().Count()} tanks, "
            + $"{match?.team1PlayerObjects.Count}+{match?.team2PlayerObjects.Count} in the teams; own: "
            + string.Join(", ", Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.m_view is { IsMine: true }).Select(participant =>
                $"{(participant.isNPC ? "bot" : "player")} {participant.m_view!.Id} team {participant.myTeam}{(participant.teamChosen ? "" : " unchosen")}"
                + $"{(participant.myAvatar.Exists() ? "" : " without a tank")}"))
            + "; places: " + string.Join(", ", Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.m_view is not null)
                .OrderBy(participant => participant.m_view!.Id)
                .Select(participant => $"{participant.m_view!.Id}{(participant.isNPC ? "b" : "")} {participant.myTeam}/{participant.spawnSpotNum}"))
            + "; tanks: " + string.Join(", ", Scenes.FindAll<NetPlayerManager>().Select(tank => $"{tank.Entity.Name} {tank.teamID} of {tank._netPlayer?.m_view?.Id}"));
    }

    static PlayerSetup Setup(Entrant entrant, int seed) => new()
    {
        Seed = seed,
        DebugBuild = true,
        FrameRate = entrant.FrameRate,
        Line = entrant.Line,
        Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name(entrant.Name)
            .Int(entrant.Tank + SaveLoadManager.tankValid, 1).Int(SaveLoadManager.validTankIndex, (int)entrant.Tank)
            .String(SaveLoadManager.validTankName, entrant.Tank.ToString()).Int(entrant.Tank + SaveLoadManager.tankLevel, entrant.Level),
    };

    bool Over() => (faultDone || scenario.Fault.Kind == FaultKind.None || seats.All(seat => seat.Ending is not null || seat.Quit))
        && seats.All(Settled);

    bool Settled(Seat seat) => seat.Ending is not null || seat.IdleSince is { } since && now - since >= Settles;

    bool FrameUntil(Func<bool> done, float seconds)
    {
        for (var frame = 0; frame < (int)(seconds * Player.FrameRate); frame++)
        {
            if (done()) return true;
            Frame();
        }
        return done();
    }

    void FrameFor(float seconds) => FrameUntil(static () => false, seconds);

    /// <summary>Frames until the match is over for everybody, or for longer than a match with its sudden death takes.</summary>
    bool PlayOut()
    {
        var (frames, suddenDeath) = (0, 0);
        var longestSuddenDeath = (int)(LongestSuddenDeath * Player.FrameRate);
        while (frames < (int)(LongestMatch * Player.FrameRate) + Math.Min(suddenDeath, longestSuddenDeath))
        {
            if (Over()) return true;
            if (seats.Any(seat => seat.Phase == Phase.SuddenDeath)) suddenDeath++;
            Frame();
            frames++;
        }
        return Over();
    }

    /// <summary>One frame of the crowd's time: each running game plays its own frames and its player's hands, then the network carries.</summary>
    void Frame()
    {
        foreach (var seat in seats)
        {
            if (seat.Player.IsClosed || now < seat.PausedUntil) continue;
            Guard(seat, () =>
            {
                var inBattle = seat.Player.Scene == BattleScene.Name;
                seat.Player.Paints = !inBattle;
                if (inBattle) seat.Player.Fighter.Act();
                seat.Player.Step(Player.FrameTime);
            });
        }
        hostile?.Step();
        if (Tracing && hostile is { Player.IsClosed: false } && frames % ChecksEveryFrames == 0)
            Console.Error.WriteLine($"{now:0.00} hostile in {hostile.Player.Run(() => $"{Scenes.ActiveName}, room {Net.Room?.Name}, {(Net.IsMaster ? "master" : "not master")}")}");
        try
        {
            if (attacking) hostile!.Attack();
            crowd.Network.Advance(Player.FrameTime);
        }
        catch (Exception exception)
        {
            Violation($"the server threw {Describe(exception)}");
        }
        now += Player.FrameTime;
        Look();
    }

    void Guard(Seat seat, Action act)
    {
        try
        {
            act();
        }
        catch (GameTroubleException trouble) when (trouble.InnerException is null)
        {
            // Error lines that are not exceptions are the game's own reports; only exceptions are faults.
        }
        catch (Exception exception)
        {
            Violation($"{seat} threw {Describe(exception.InnerException ?? exception)}");
        }
    }

    static T Read<T>(Seat seat, Func<T> read) => seat.Player.IsClosed ? default! : seat.Player.Run(read);

    static string Describe(Exception exception)
    {
        // The first place in the game's own code says more than the engine's or the harness's.
        var lines = exception.StackTrace?.Split('\n').Select(line => line.Trim()).ToArray() ?? [];
        var at = lines.FirstOrDefault(line => line.Contains("Kelmoria.Game", StringComparison.Ordinal))
            ?? lines.FirstOrDefault(line => line.Contains("Kelmoria", StringComparison.Ordinal));
        return $"{exception.GetType().Name}: {exception.Message.Split('\n')[0]} {at}";
    }

    void Violation(string what)
    {
        if (!violations.Contains(what)) violations.Add(what);
    }

    /// <summary>
    /// A broken promise about how the match plays out. Whoever holds the master's role runs the bots, the teams and the
    /// clock, and any player may take that role, so a hostile player can spoil the match; what it must never do is crash
    /// anybody or damage their saved game. With a hostile player, these are counted apart.
    /// </summary>
    void Upset(string what)
    {
        if (hostile is null) Violation(what);
        else if (!upsets.Contains(what)) upsets.Add(what);
    }

    public void Dispose()
    {
        try
        {
            hostile?.Player.Dispose();
        }
        catch (Exception)
        {
            // Its troubles are its own.
        }
        foreach (var seat in seats)
        {
            try
            {
                seat.Player.Dispose();
            }
            catch (GameTroubleException)
            {
                // Whatever it had to say was heard while it ran.
            }
        }
    }
}
