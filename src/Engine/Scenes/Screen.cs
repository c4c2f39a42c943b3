namespace Kelmoria.Engine;

/// <summary>The surface that the current world is shown on, in pixels from the bottom left. The host keeps it up to date.</summary>
public static class Screen
{
    public static Vector2 Size { get => World.Shared<State>().Size; set => World.Shared<State>().Size = value; }
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The part that no notch or system bar covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => World.Shared<State>().SafeArea ?? new(0f, 0f, Width, Height);
        set => World.Shared<State>().SafeArea = value;
    }

    sealed class State
    {
        public Vector2 Size = new(1280f, 720f);
        public Rect? SafeArea;
    }
}
