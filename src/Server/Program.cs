/*
 * Turns the command line into a running server and an exit code. Main answers a help request
 * first, then has ServerSettings read the options, sets up logging and the stop signals, and
 * starts ServerHost. The main thread then sleeps on one event until a signal handler sets it, and
 * leaving the inner block disposes the server while logging still works.
 */
using Microsoft.Extensions.Logging;

namespace Kelmoria.Server;

/// <summary>Runs the server until it is told to stop by SIGTERM or Ctrl+C.</summary>
static class Program
{
    const int Done = 0;
    const int CannotStart = 1;
    const int BadOption = 2;

    static int Main(string[] args)
    {
        // Checked before the options are read, so help appears even when another argument is
        // wrong.
        if (ServerSettings.WantsHelp(args))
        {
            Console.Write(HelpText());
            return Done;
        }

        ServerOptions options;
        try
        {
            options = ServerSettings.Read(args, Path.Combine(AppContext.BaseDirectory, ServerSettings.FileName));
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return BadOption;
        }

        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole(console =>
        {
            console.SingleLine = true;
            console.TimestampFormat = "HH:mm:ss ";
        }));

        using var stop = new ManualResetEventSlim();
        // Cancel suppresses the default ending of the process, here and for Ctrl+C below. Without
        // it the process could end before Main wakes and disposes the server.
        using var terminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(
            System.Runtime.InteropServices.PosixSignal.SIGTERM, signal => { signal.Cancel = true; stop.Set(); });
        Console.CancelKeyPress += (_, press) => { press.Cancel = true; stop.Set(); };

        try
        {
            using var server = ServerHost.Start(options with { Logs = logs });
            stop.Wait();
            logs.CreateLogger("Kelmoria.Server").LogInformation("Stopping");
        }
        catch (ServerStartException exception)
        {
            // The console logger writes from a background queue. Disposing the factory first
            // drains it, so the reason for the failure comes after any log lines.
            logs.Dispose();
            Console.Error.WriteLine(exception.Message);
            return CannotStart;
        }
        return Done;
    }

    static string HelpText()
    {
        var text = new System.Text.StringBuilder();
        text.AppendLine("Kelmoria: Arena server: rooms over UDP, the time and the help pages over HTTPS.");
        text.AppendLine();
        text.AppendLine("Usage: Kelmoria.Server [options]");
        text.AppendLine();
        // The column is 20 wide and the longest entry, "--https-port PORT", takes 17; a longer one
        // would need a wider column here and in the help line below.
        foreach (var option in ServerSettings.Options)
            text.AppendLine($"  {$"{option.Switch} {option.Placeholder}",-20}{option.Meaning}");
        text.AppendLine($"  {ServerSettings.HelpSwitch,-20}Shows this text and ends.");
        text.AppendLine();
        var keys = ServerSettings.Options.Select(option => $"\"{option.Key}\"");
        // Configuration keys ignore case, so KELMORIA_SERVER_UDPPORT sets UdpPort.
        var variables = ServerSettings.Options.Select(option => ServerSettings.EnvironmentPrefix + option.Key.ToUpperInvariant());
        text.AppendLine($"Each can also be set in {ServerSettings.FileName} beside the program ({string.Join(", ", keys)}),");
        text.AppendLine($"or in the environment ({string.Join(", ", variables)});");
        text.AppendLine("the command line wins over the environment, and the environment over the file.");
        text.AppendLine();
        text.AppendLine("At its first start the server makes its key. At every start it writes");
        text.AppendLine($"{PlayerSettings.FileName} into its data folder: players pass it to the game with --settings FILE.");
        return text.ToString();
    }
}
