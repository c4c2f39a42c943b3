namespace Kelmoria.Soak;

/// <summary>What one seed makes of a match: who plays, how good their lines are, and which fault strikes when.</summary>
sealed record Scenario(int Seed, IReadOnlyList<Entrant> Entrants, Fault Fault)
{
    /// <summary>Whether a hostile player joins too, and after how many of the others it presses to battle.</summary>
    public int? HostileAfter { get; init; }

    const int MostPlayers = 6, HighestLevel = 10;
    const float SlowestScreen = 20f, FastestScreen = 144f;
    const double MostDelay = 0.3, MostLoss = 0.1;

    /// <summary>A few names, so that two players of a match often share one.</summary>
    static readonly string[] Names = ["Mira", "Tomas", "Ilse", "Borek", "Anja", "Kito", "Mira"];

    /// <summary>How long into each phase a fault may strike, in seconds.</summary>
    static readonly Dictionary<Phase, float> PhaseSeconds = new()
    {
        [Phase.WaitingRoom] = 6f,
        [Phase.Loading] = 2f,
        [Phase.Countdown] = 10f,
        [Phase.Fight] = 170f,
        [Phase.SuddenDeath] = 8f,
        [Phase.End] = 4f,
    };

    const float ShortestPause = 0.5f, LongestPause = 8f;

    public static Scenario Roll(int seed)
    {
        var random = new Random(seed);
        var count = random.Next(1, MostPlayers + 1);
        var tanks = Enum.GetValues<TankModel>();
        var entrants = Enumerable.Range(0, count).Select(_ => new Entrant(
            Names[random.Next(Names.Length)],
            tanks[random.Next(tanks.Length)],
            random.Next(1, HighestLevel + 1),
            MathF.Round(SlowestScreen + (FastestScreen - SlowestScreen) * random.NextSingle()),
            new LineQuality(Delay: MostDelay * random.NextDouble(), Jitter: MostDelay / 2 * random.NextDouble(), Loss: MostLoss * random.NextDouble()))).ToArray();

        // A quiet match now and then shows what the faults alone break.
        var kinds = Enum.GetValues<FaultKind>().Where(kind => kind != FaultKind.CutOne || count > 1).ToArray();
        var kind = kinds[random.Next(kinds.Length)];
        var phases = PhaseSeconds.Keys.ToArray();
        var phase = phases[random.Next(phases.Length)];
        var fault = kind == FaultKind.None ? Fault.None : new Fault(kind, phase, PhaseSeconds[phase] * random.NextSingle(),
            kind == FaultKind.CutOne ? random.Next(1, count) : random.Next(count), random.Next(2) == 0,
            ShortestPause + (LongestPause - ShortestPause) * random.NextSingle());
        return new(seed, entrants, fault);
    }

    /// <summary>The same match, with a hostile player among the first of a room to press.</summary>
    public static Scenario RollHostile(int seed)
    {
        var scenario = Roll(seed);
        var after = new Random(~seed).Next(Math.Min(scenario.Entrants.Count, NPCManager.DefaultMaxPlayerCount - 1) + 1);
        return scenario with { HostileAfter = after };
    }

    public override string ToString() =>
        $"{Entrants.Count} players ({string.Join("; ", Entrants)}), {Fault}{(HostileAfter is { } after ? $", a hostile player pressing after {after}" : "")}";
}
