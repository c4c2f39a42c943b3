/*
 * Starts a server program as a child process, learns its port from what it prints, and kills it on
 * disposal. The factories choose the program and its arguments; the constructor starts it and
 * hooks its output, whose handler completes the task that Port waits on. ProcessorTime can be read
 * at any moment until Dispose.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kelmoria.Bench;

/// <summary>A room server under test, in a process of its own so that its processor time can be read.</summary>
sealed partial class Contender : IDisposable
{
    static readonly TimeSpan StartTime = TimeSpan.FromSeconds(30);

    readonly Process process;
    /// <summary>
    /// Completed by the output handler on another thread; TrySetResult lets a second matching line
    /// pass without an exception.
    /// </summary>
    readonly TaskCompletionSource<int> port = new();
    readonly string? dataFolder;

    Contender(string name, string program, IEnumerable<string> args, string? dataFolder)
    {
        Name = name;
        this.dataFolder = dataFolder;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        process = Process.Start(start)!;

        // Its news is read all along, so that a full pipe never stalls it.
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && PortLine().Match(text) is { Success: true } match)
                port.TrySetResult(int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text) Console.Error.WriteLine($"{name}: {text}");
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Name { get; }

    public bool IsBare => dataFolder is null;

    public TimeSpan ProcessorTime
    {
        get
        {
            // Process caches its figures, so without this a later reading could repeat an earlier
            // one and their difference would be zero.
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public static Contender RealServer()
    {
        string data = Directory.CreateTempSubdirectory("kelmoria-bench-").FullName;
        return new("server", "Kelmoria.Server.dll", ["--udp-port", "0", "--https-port", "0", "--data", data], data);
    }

    public static Contender BareRelay() => new("bare relay", "Kelmoria.Bench.dll", ["relay"], null);

    public int Port() => port.Task.Wait(StartTime) ? port.Task.Result : throw new TimeoutException($"The {Name} did not start.");

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        // Kill only asks for the end; the process must be gone before its folder is deleted, since
        // it may hold files open there.
        process.WaitForExit();
        process.Dispose();
        if (dataFolder is not null) Directory.Delete(dataFolder, recursive: true);
    }

    [GeneratedRegex(@"(?:Rooms on UDP [0-9.]+:|Relay on UDP port )(\d+)")]
    private static partial Regex PortLine();
}
