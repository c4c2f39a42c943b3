using Kelmoria.Rooms;

namespace Kelmoria.Harness;

/// <summary>How a test player's installation begins: its saved state, its seed, its screen and its scenes.</summary>
public sealed record PlayerSetup
{
    public Action<SaveFile>? Save { get; init; }
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = Player.DesignScreen;
    public DateTime StartedAtUtc { get; init; } = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    public string Version { get; init; } = "1.0.0";
    public bool DebugBuild { get; init; } = true;

    /// <summary>Registers the scenes and templates; the whole game when left out.</summary>
    public Action? Install { get; init; }

    /// <summary>The players and the room server that this player shares a network with, if any.</summary>
    public Crowd? Crowd { get; init; }

    public LineQuality Line { get; init; }

    /// <summary>What the game sees of its line into the crowd's network, for a player whose client is not the game's own.</summary>
    public Func<MemoryLine, ITransport>? Transport { get; init; }

    /// <summary>How many frames a second this player's screen shows while it plays in a crowd.</summary>
    public float FrameRate { get; init; } = Player.FrameRate;
}
