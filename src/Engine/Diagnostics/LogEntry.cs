namespace Kelmoria.Engine;

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Text, Exception? Exception = null);
