namespace Kelmoria.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something the user must be able to find out about, even with logging off.</summary>
    Fault,
}
