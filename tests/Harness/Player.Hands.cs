namespace Kelmoria.Harness;

public sealed partial class Player
{
    /// <summary>Presses and lets go at the centre of the shown label or entity of that text or name, as a finger would.</summary>
    public Player Tap(string name)
    {
        var point = Run(() => AimAt(name));
        return Tap(point);
    }

    /// <summary>Presses and lets go at a point of the screen, in pixels from the bottom left.</summary>
    public Player Tap(Vector2 point)
    {
        Feed(feed => feed.PressPointer(Pointer.Mouse, point));
        Frame();
        Feed(feed => feed.ReleasePointer(Pointer.Mouse, point));
        return Frame();
    }

    /// <summary>Presses at one point, moves to the other over that many seconds, and lets go there.</summary>
    public Player Drag(Vector2 from, Vector2 to, float seconds)
    {
        Feed(feed => feed.PressPointer(Pointer.Mouse, from));
        Frame();
        var frames = Math.Max(1, Frames(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            var at = Vector2.Lerp(from, to, frame / (float)frames);
            Feed(feed => feed.MovePointer(Pointer.Mouse, at));
            Frame();
        }
        Feed(feed => feed.ReleasePointer(Pointer.Mouse, to));
        return Frame();
    }

    /// <summary>The centre of the shown label or entity of that name: a point on the screen.</summary>
    public Vector2 PlaceOf(string name) => Run(() => AimAt(name));

    /// <summary>Types text, as into the text field that is being edited.</summary>
    public Player Type(string text)
    {
        Feed(feed => feed.Type(text));
        return Frame();
    }

    /// <summary>Presses a key and lets it go a frame later.</summary>
    public Player Press(Key key) => Hold(key, FrameTime);

    public Player Hold(Key key, float seconds)
    {
        Feed(feed => feed.PressKey(key));
        Wait(Math.Max(FrameTime, seconds));
        Feed(feed => feed.ReleaseKey(key));
        return Frame();
    }

    void Feed(Action<InputFeed> report) => Run(() => report(World.Shared<InputFeed>()));

    static Vector2 AimAt(string name)
    {
        var candidates = Sight.Named(name).ToArray();
        if (candidates.Length == 0) throw new PlayerCannotException($"Cannot tap \"{name}\": {Sight.WhyNot(name)}.");

        var reasons = new List<string>();
        foreach (var target in candidates)
        {
            var point = Sight.Area(target)!.Value.Centre;
            var hit = Ui.HitTest(point);
            if (hit is not null && (hit.IsWithin(target) || target.IsWithin(hit))) return point;
            reasons.Add(hit is null ? $"nothing at {target} takes a tap" : $"{target} is covered by {hit}");
        }
        throw new PlayerCannotException($"Cannot tap \"{name}\": {string.Join("; ", reasons)}.");
    }
}
