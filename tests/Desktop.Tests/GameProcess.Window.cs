using System.Diagnostics;
using System.Globalization;

namespace Kelmoria.Desktop.Tests;

sealed partial class GameProcess
{
    /// <summary>The X window that the program opened.</summary>
    public string Window => WaitFor(() => Tool("xdotool", "search", "--pid", process.Id.ToString(CultureInfo.InvariantCulture))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(), "the window");

    public Vector2 WindowSize
    {
        get
        {
            var geometry = Tool("xdotool", "getwindowgeometry", "--shell", Window).Split('\n');
            float Value(string name) =>
                ParseInt(geometry.First(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..]);
            return new(Value("WIDTH"), Value("HEIGHT"));
        }
    }

    /// <summary>Clicks the mouse at a point of the window, in pixels from its top left, with a real press and release.</summary>
    public void Click(Vector2 point) => Tool("xdotool", "mousemove", "--window", Window, Whole(point.X), Whole(point.Y), "click", "1");

    /// <summary>Waits until the pixel at that point of the window looks as <paramref name="looks"/> says, twice in a row.</summary>
    public void WaitUntilPixel(Vector2 point, Func<(int R, int G, int B), bool> looks, string what)
    {
        var seen = 0;
        WaitUntil(() => looks(Pixels(point, Vector2.One)[0]) && ++seen >= 2, what);
    }

    /// <summary>Waits until some pixel of the area, given by its top left corner and size, looks as <paramref name="looks"/> says.</summary>
    public void WaitUntilAnyPixel(Vector2 corner, Vector2 size, Func<(int R, int G, int B), bool> looks, string what) =>
        WaitUntil(() => Pixels(corner, size).Any(looks), what);

    public void Screenshot(string file) => Tool("import", "-window", Window, file);

    /// <summary>One line for each pixel, after a heading: "x,y: (r,g,b)  #RRGGBB  srgb(r,g,b)".</summary>
    (int R, int G, int B)[] Pixels(Vector2 corner, Vector2 size)
    {
        var area = $"{Whole(size.X)}x{Whole(size.Y)}+{Whole(corner.X)}+{Whole(corner.Y)}";
        var lines = Tool("import", "-window", Window, "-crop", area, "-depth", "8", "txt:-").Split('\n');
        return [.. lines.Where(line => line.Length > 0 && !line.StartsWith('#')).Select(Colour)];
    }

    static (int R, int G, int B) Colour(string line)
    {
        var colour = line[(line.LastIndexOf('#') + 1)..][..6];
        int Channel(int at) => int.Parse(colour.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (Channel(0), Channel(2), Channel(4));
    }

    static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
