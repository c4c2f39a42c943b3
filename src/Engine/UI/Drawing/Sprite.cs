using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelmoria.Engine;

/// <summary>A named vector picture. It never changes, so worlds can share it.</summary>
public sealed partial class Sprite
{
    /// <param name="border">The rim that keeps its shape when the sprite is stretched.</param>
    public Sprite(string name, string svg, Edges border = default)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success) throw new FormatException($"The sprite \"{name}\" has no viewBox that starts at 0 0.");
        (Name, Svg, Border) = (name, svg, border);
        Size = new(Number(box.Groups[1]), Number(box.Groups[2]));
    }

    public string Name { get; }
    public string Svg { get; }
    public Vector2 Size { get; }
    public Edges Border { get; }

    public override string ToString() => Name;

    static float Number(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
