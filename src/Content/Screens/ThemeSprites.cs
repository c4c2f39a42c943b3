namespace Kelmoria.Content;

/// <summary>Every sprite that the game draws, read once from the files built into it and shared by all worlds.</summary>
public static class ThemeSprites
{
    const string Extension = ".svg";

    // The rims that keep their shape when a frame is stretched, in the units of each drawing.
    static readonly Dictionary<string, Edges> Borders = new()
    {
        ["panel"] = 34f,
        ["inset"] = 24f,
        ["button-face"] = 28f,
        ["button-lip"] = 28f,
        ["ribbon"] = new Edges(26f, 0f, 26f, 0f),
        ["result-side"] = 34f,
        ["result-win"] = 34f,
        ["result-lose"] = 34f,
    };

    static readonly Sprite[] All = [.. Read()];

    /// <summary>Makes them all known to the current world by their file names.</summary>
    public static void Register() => SpriteLibrary.Register(All);

    static IEnumerable<Sprite> Read()
    {
        var assembly = typeof(ThemeSprites).Assembly;
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.EndsWith(Extension, StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            var name = resource[..^Extension.Length];
            yield return new Sprite(name, reader.ReadToEnd(), Borders.GetValueOrDefault(name));
        }
    }
}
