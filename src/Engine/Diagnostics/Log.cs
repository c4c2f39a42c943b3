namespace Kelmoria.Engine;

/// <summary>The log of the current world.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => World.CurrentOrNull?.LogEnabled ?? false;
        set => World.Current.LogEnabled = value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Info(ref LogText text) => Write(LogLevel.Info, text.Finish());

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Warning(ref LogText text) => Write(LogLevel.Warning, text.Finish());

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(ref LogText text) => Write(LogLevel.Error, text.Finish());

    /// <summary>Reports trouble with the machine, such as a full disk, even with logging off.</summary>
    public static void Fault(string text) => Send(new(LogLevel.Fault, text));

    /// <summary>Reports a bug, even with logging off.</summary>
    public static void Exception(Exception exception) => Send(new(LogLevel.Fault, exception.ToString(), exception));

    static void Write(LogLevel level, string text)
    {
        if (Enabled) Send(new(level, text));
    }

    static void Send(LogEntry entry) => World.CurrentOrNull?.Options.LogSink?.Invoke(entry);
}
