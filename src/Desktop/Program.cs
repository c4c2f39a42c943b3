using Kelmoria.Desktop.Platform;

namespace Kelmoria.Desktop;

/// <summary>Starts the game on the desktop: reads the settings, takes the profile, and plays until the window closes.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var launch = Launch.From(args, Path.Combine(AppContext.BaseDirectory, SettingsReader.FileName));
        if (launch.Settings is not { } settings)
        {
            (launch.ExitCode == ExitCode.Done ? Console.Out : Console.Error).WriteLine(launch.Message.TrimEnd());
            return launch.ExitCode;
        }

        try
        {
            using var profile = ProfileLock.Take(settings.Profile);
            GameLoop.Run(settings);
            return ExitCode.Done;
        }
        catch (Exception exception) when (exception is ProfileBusyException or DisplayUnavailableException)
        {
            Console.Error.WriteLine(exception.Message);
            return ExitCode.Refused;
        }
    }
}
