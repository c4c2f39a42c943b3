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

    /// <summary>Holds a key down with the window in focus, as a player's finger would, and lets it go.</summary>
    public void HoldKey(string key, TimeSpan time)
    {
        Tool("xdotool", "windowfocus", "--sync", Window);
        Tool("xdotool", "keydown", "--window", Window, key);
        Thread.Sleep(time);
        Tool("xdotool", "keyup", "--window", Window, key);
    }

    /// <summary>The window shrunk to a few pixels, which a small shake or a blade of grass hardly changes.</summary>
    public (int R, int G, int B)[] Thumbnail()
    {
        var picture = Path.Combine(Path.GetTempPath(), $"kelmoria-window-{process.Id}.png");
        Tool("import", "-window", Window, picture);
        var lines = Tool("convert", picture, "-scale", ThumbnailSize, "-depth", "8", "txt:-").Split('\n');
        File.Delete(picture);
        return [.. lines.Where(line => line.Length > 0 && !line.StartsWith('#')).Select(Colour)];
    }

    /// <summary>The mean change of a channel between two thumbnails, from 0 to 255.</summary>
    public static float Difference((int R, int G, int B)[] one, (int R, int G, int B)[] other) =>
        (float)one.Zip(other, (a, b) => (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)) / 3.0).Average();

    const string ThumbnailSize = "64x36!";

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
