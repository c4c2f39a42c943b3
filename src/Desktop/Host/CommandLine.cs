namespace Kelmoria.Desktop;

/// <summary>Checks the command line before the configuration reads it, which would otherwise take a typo for a new setting.</summary>
static class CommandLine
{
    /// <summary>From each switch to its key in the settings.</summary>
    public static Dictionary<string, string> Mappings { get; } = Option.All
        .Where(option => option.Switch is not null)
        .ToDictionary(option => option.Switch!, option => option.Key, StringComparer.Ordinal);

    /// <exception cref="OptionException">An argument is unknown, or an option has no value.</exception>
    public static void Check(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var (name, joined) = args[i].Split('=', 2) is [var before, _] ? (before, true) : (args[i], false);
            if (!Mappings.ContainsKey(name)) throw new OptionException(Unknown(args[i]));
            if (joined) continue;
            if (i + 1 == args.Count || Mappings.ContainsKey(args[i + 1].Split('=', 2)[0]))
                throw new OptionException($"{name} needs a value: {name} {Placeholder(name)}.");
            i++;
        }
    }

    static string Unknown(string arg) => arg.StartsWith('-')
        ? $"There is no option \"{arg}\"; {Option.HelpSwitch} lists them."
        : $"\"{arg}\" is not an option; {Option.HelpSwitch} lists them.";

    static string Placeholder(string name) => Option.All.First(option => option.Switch == name).Placeholder;
}
