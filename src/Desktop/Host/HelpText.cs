/*
 * Builds the help text from Option.All, so an option added to that list shows up in both tables.
 * The first table pairs switches with descriptions, the second pairs environment names with keys
 * in the settings file. Launch.From asks for it when SettingsReader.WantsHelp says so, and Program
 * prints it.
 */
using System.Text;

namespace Kelmoria.Desktop;

/// <summary>What <c>--help</c> prints: every option and where else it can be given.</summary>
static class HelpText
{
    public static string Build()
    {
        // One column for both lists, wide enough that the longest name keeps a gap before its text.
        var column = Option.All.Max(option => option.EnvironmentName.Length) + 2;
        // The environment names decide the width here: KELMORIA_STORELINKS__SECOND has 27
        // characters, which makes the column 29, while the longest switch with its placeholder has
        // 15.
        column = Math.Max(column, Option.All.Max(option => NameOf(option).Length) + 2);
        var text = new StringBuilder();
        text.AppendLine($"{KelmoriaArena.Title}: three against three tank battles.");
        text.AppendLine();
        text.AppendLine("Usage: Kelmoria.Desktop [options]");
        text.AppendLine();
        text.AppendLine("Options:");
        foreach (var option in Option.All)
        {
            text.AppendLine($"  {NameOf(option).PadRight(column)}{option.Description}");
        }

        text.AppendLine($"  {Option.HelpSwitch.PadRight(column)}Shows this text and ends.");
        text.AppendLine();
        text.AppendLine($"Each can also be set in {SettingsReader.FileName} beside the program, or in the environment:");
        foreach (var option in Option.All)
            text.AppendLine($"  {option.EnvironmentName.PadRight(column)}\"{option.Key}\" in the file");

        text.AppendLine();
        text.AppendLine("The command line wins over the environment, and the environment over the file.");
        return text.ToString();
    }

    static string NameOf(Option option) =>
        option.Switch is null ? "(settings only)" : $"{option.Switch} {option.Placeholder}";
}
