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
            float Value(string name) => ParseInt(geometry.First(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..]);
            return new(Value("WIDTH"), Value("HEIGHT"));
        }
    }

    /// <summary>Clicks the mouse at a point of the window, in pixels from its top left, with a real press and release.</summary>
    public void Click(Vector2 point) => Tool("xdotool", "mousemove", "--window", Window, Whole(point.X), Whole(point.Y), "click", "1");

    /// <summary>Waits until the pixel at that point of the window looks as <paramref name="looks"/> says, twice in a row.</summary>
    public void WaitUntilPixel(Vector2 point, Func<(int R, int G, int B), bool> looks, string what)
    {
        var seen = 0;
        WaitUntil(() => looks(Pixel(point)) && ++seen >= 2, what);
    }

    public void Screenshot(string file) => Tool("import", "-window", Window, file);

    (int R, int G, int B) Pixel(Vector2 point)
    {
        var text = Tool("import", "-window", Window, "-crop", $"1x1+{Whole(point.X)}+{Whole(point.Y)}", "-depth", "8", "txt:-");
        var colour = text[(text.LastIndexOf('#') + 1)..][..6];
        int Channel(int at) => int.Parse(colour.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (Channel(0), Channel(2), Channel(4));
    }

    static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
