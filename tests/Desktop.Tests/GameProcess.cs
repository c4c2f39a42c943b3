using System.Diagnostics;
using System.Globalization;

namespace Kelmoria.Desktop.Tests;

/// <summary>The built program, started on the test's display, watched through its log and its window as a player would see it.</summary>
sealed partial class GameProcess : IDisposable
{
    /// <summary>The tests whose windows share the display one at a time, so that each has the keyboard's focus and the screen to itself.</summary>
    public const string OnTheDisplay = "On the display";

    /// <summary>The tests that open a window of the test process itself, one at a time, as SDL's video must be used.</summary>
    public const string InThisProcess = "A window of the test process";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    readonly Process process;
    readonly List<string> lines = [];
    readonly List<string> printed = [];

    GameProcess(Process process)
    {
        this.process = process;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lock (lines) lines.Add(text);
        };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lock (printed) printed.Add(text);
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public static string Display => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display
        ? display
        : throw new InvalidOperationException(
            "DISPLAY is not set, so the program has nowhere to open its window: start an X server (scripts/test starts Xvfb) first.");

    /// <summary>The debug build that the solution's build put in the artifacts.</summary>
    public static string Program
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Kelmoria.slnx"))) folder = folder.Parent;
            var program = Path.Combine(folder?.FullName ?? ".", "artifacts", "bin", "Desktop", "debug", "Kelmoria.Desktop");
            return File.Exists(program) ? program : throw new FileNotFoundException("The program has not been built.", program);
        }
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    /// <summary>What it wrote to its standard output, once it has ended.</summary>
    public string Printed
    {
        get
        {
            lock (printed) return string.Join('\n', printed);
        }
    }

    public static GameProcess Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(Program, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return new(Process.Start(start)!);
    }

    /// <summary>Waits for a line of the log that contains the text, and returns it.</summary>
    public string WaitForLine(string text) =>
        WaitFor(() => Lines.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)), text);

    public void WaitUntil(Func<bool> condition, string what) => WaitFor(() => condition() ? "done" : null, what);

    public bool Said(string text) => Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Asks the program to end, as the system does at log-out, and tells how it ended.</summary>
    public int Stop()
    {
        if (!process.HasExited) Tool("kill", "-TERM", process.Id.ToString(CultureInfo.InvariantCulture));
        return Ended();
    }

    /// <summary>Waits for the program to end by itself, and tells how it ended.</summary>
    public int Ended()
    {
        if (!process.WaitForExit(Patience)) throw new TimeoutException($"The program did not end.\n{Log}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }

    public string Log => string.Join('\n', Lines);

    T WaitFor<T>(Func<T?> look, string what)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            if (look() is { } found) return found;
            if (process.HasExited) throw new InvalidOperationException($"The program ended ({process.ExitCode}) before {what}.\n{Log}");
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Waited in vain for {what}.\n{Log}");
            Thread.Sleep(Poll);
        }
    }

    static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
