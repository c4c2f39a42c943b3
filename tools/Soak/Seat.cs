namespace Kelmoria.Soak;

/// <summary>One entrant's installation in a soak match, and what the soak has seen of it so far.</summary>
sealed class Seat(int number, Entrant entrant, Player player)
{
    public int Number => number;
    public Entrant Entrant => entrant;
    public Player Player => player;

    /// <summary>Battles that the installation had counted today before the match.</summary>
    public int BattlesBefore { get; set; }

    /// <summary>Everything the installation had saved before it pressed to battle.</summary>
    public IReadOnlyDictionary<string, object>? SavedBefore { get; set; }

    /// <summary>The crowd's time until which the game stands still.</summary>
    public float PausedUntil { get; set; }

    /// <summary>The fault that took this player out of the match, if one did, and in which phase.</summary>
    public FaultKind Lost { get; set; }
    public Phase LostIn { get; set; }
    public bool Quit { get; set; }

    /// <summary>The countdown has begun here: the battle is loaded.</summary>
    public bool Started { get; set; }

    public Phase Phase { get; set; }
    public float PhaseSince { get; set; }

    /// <summary>What the result screen showed, once this player saw it.</summary>
    public Ending? Ending { get; set; }

    /// <summary>Whether the result screen came before any fault that struck this player.</summary>
    public bool FinishedFirst { get; set; }

    /// <summary>Since when, on the crowd's time, a team has been short of a tank.</summary>
    public float? ShortSince { get; set; }

    /// <summary>Since when, on the crowd's time, this player has sat in the menu without a connection.</summary>
    public float? IdleSince { get; set; }

    /// <summary>Whether it held the master's role at the last look, for the trace.</summary>
    public bool WasMaster { get; set; }

    public override string ToString() => $"player {number + 1} ({entrant.Name})";
}
