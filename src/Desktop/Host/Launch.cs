using Microsoft.Extensions.Configuration;

namespace Kelmoria.Desktop;

/// <summary>What the program was asked to do: show its help, refuse a bad option, or play with these settings.</summary>
sealed record Launch(DesktopSettings? Settings, int ExitCode, string Message)
{
    public static Launch From(IReadOnlyList<string> args, string settingsFile, Action<IConfigurationBuilder>? addEnvironment = null)
    {
        if (SettingsReader.WantsHelp(args)) return new(null, Desktop.ExitCode.Done, HelpText.Build());
        try
        {
            return new(SettingsReader.Read(args, settingsFile, addEnvironment), Desktop.ExitCode.Done, "");
        }
        catch (OptionException exception)
        {
            return new(null, Desktop.ExitCode.BadOption, exception.Message);
        }
    }
}
