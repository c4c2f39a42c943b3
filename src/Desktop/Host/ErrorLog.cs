namespace Kelmoria.Desktop;

/// <summary>
/// Writes the world's log to standard error, where a debug build shows everything and a release build only trouble with
/// the machine.
/// </summary>
static class ErrorLog
{
    static readonly Lock Gate = new();

    /// <summary>May be called from a background task, such as one that renders sounds.</summary>
    public static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            Console.Error.WriteLine($"[{entry.Level}] {entry.Text}");
            if (entry.Exception is { } exception && !entry.Text.Contains(exception.Message, StringComparison.Ordinal))
                Console.Error.WriteLine(exception);
        }
    }
}
