using System.Text;

namespace Kelmoria.Desktop;

/// <summary>What <c>--help</c> prints: every option and where else it can be given.</summary>
static class HelpText
{
    const int SwitchColumn = 26;

    public static string Build()
    {
        var text = new StringBuilder();
        text.AppendLine($"{KelmoriaArena.Title}: three against three tank battles.");
        text.AppendLine();
        text.AppendLine("Usage: Kelmoria.Desktop [options]");
        text.AppendLine();
        text.AppendLine("Options:");
        foreach (var option in Option.All)
        {
            var name = option.Switch is null ? "(settings only)" : $"{option.Switch} {option.Placeholder}";
            text.AppendLine($"  {name.PadRight(SwitchColumn)}{option.Description}");
        }

        text.AppendLine($"  {Option.HelpSwitch.PadRight(SwitchColumn)}Shows this text and ends.");
        text.AppendLine();
        text.AppendLine($"Each can also be set in {SettingsReader.FileName} beside the program, or in the environment:");
        foreach (var option in Option.All)
            text.AppendLine($"  {option.EnvironmentName.PadRight(SwitchColumn)}\"{option.Key}\" in the file");

        text.AppendLine();
        text.AppendLine("The command line wins over the environment, and the environment over the file.");
        return text.ToString();
    }
}
