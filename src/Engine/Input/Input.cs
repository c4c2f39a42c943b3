namespace Kelmoria.Engine;

/// <summary>The keys and pointers as they are in this frame. Keys that go into a text field do not show here.</summary>
public static class Input
{
    public static Pointer Mouse => Feed.PointerFor(Pointer.Mouse);
    public static bool MouseWentDown => Feed.MouseWentDown;
    public static bool MouseWentUp => Feed.MouseWentUp;

    /// <summary>-1, 0 or 1, from A and D or the arrows.</summary>
    public static float Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left);

    /// <summary>-1, 0 or 1, from S and W or the arrows.</summary>
    public static float Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down);

    static InputFeed Feed => World.Shared<InputFeed>();

    public static bool IsHeld(Key key) => Feed.Held.Contains(key);
    public static bool WentDown(Key key) => Feed.WentDown.Contains(key);
    public static bool WentUp(Key key) => Feed.WentUp.Contains(key);

    /// <summary>The finger with that id while it is on the screen; otherwise the mouse.</summary>
    public static Pointer TouchOrMouse(int id) => Feed.PointerFor(id) is { IsDown: true } touch ? touch : Mouse;

    static float Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1f : 0f;
}
