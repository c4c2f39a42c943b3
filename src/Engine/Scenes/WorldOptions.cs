namespace Kelmoria.Engine;

/// <summary>What a host decides about a world. The defaults make a repeatable world that touches nothing outside itself.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public DateTime StartedAtUtc { get; init; } = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public IPreferenceStore Store { get; init; } = new MemoryPreferenceStore();
    public Action<LogEntry>? LogSink { get; init; }
    public string Version { get; init; } = "1.0.0";

    public bool IsDebugBuild { get; init; }
#if DEBUG
        = true;
#endif
}
