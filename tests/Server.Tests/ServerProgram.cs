using System.Diagnostics;

namespace Kelmoria.Server.Tests;

/// <summary>The built server program, run as the operator would run it.</summary>
sealed class ServerProgram : IDisposable
{
    readonly Process process;
    readonly List<string> output = [];
    readonly List<string> errors = [];

    public ServerProgram(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Kelmoria.Server.dll"));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => Read(output);

    public string[] Errors => Read(errors);

    /// <summary>Whether a line of its output so far holds the text.</summary>
    public bool Says(string text) => Output.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits for the program to end by itself, and gives its exit code.</summary>
    public int Ended()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(30))) throw new TimeoutException("The server did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM, as a service manager would.</summary>
    public int Terminated()
    {
        string id = process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using (var kill = Process.Start("kill", ["-TERM", id])) kill.WaitForExit();
        return Ended();
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }

    static void Keep(List<string> lines, string? line)
    {
        if (line is null) return;
        lock (lines) lines.Add(line);
    }

    static string[] Read(List<string> lines)
    {
        lock (lines) return [.. lines];
    }
}
