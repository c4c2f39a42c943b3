namespace Kelmoria.Harness;

/// <summary>Hears a world's log, keeps every line, and turns an exception or an unexpected error into a failed test.</summary>
sealed class LogWatch
{
    readonly List<LogEntry> lines = [];
    readonly List<string> expected = [];
    readonly List<LogEntry> failures = [];
    volatile int failureCount;

    public IReadOnlyList<LogEntry> Lines => lines;

    /// <summary>Lets error lines that contain the text through, for tests of how the game reports its trouble.</summary>
    public void Expect(string text) => expected.Add(text);

    public void Hear(LogEntry entry)
    {
        lock (lines)
        {
            lines.Add(entry);
            var isTrouble = entry.Exception is not null || entry.Level >= LogLevel.Error;
            if (isTrouble && (entry.Exception is not null || !expected.Any(entry.Text.Contains)))
            {
                failures.Add(entry);
                failureCount = failures.Count;
            }
        }
    }

    public void ThrowIfFailed()
    {
        // Called after every frame: the usual answer, nothing, must cost nothing.
        if (failureCount == 0) return;
        LogEntry[] found;
        lock (lines)
        {
            found = [.. failures];
            failures.Clear();
            failureCount = 0;
        }
        if (found.Length == 0) return;
        var exceptions = found.Select(entry => entry.Exception).OfType<Exception>().ToArray();
        var message = $"The game reported trouble:\n{string.Join("\n", found.Select(entry => $"[{entry.Level}] {entry.Text}"))}";
        throw exceptions.Length == 0 ? new GameTroubleException(message) : new GameTroubleException(message, exceptions[0]);
    }
}
