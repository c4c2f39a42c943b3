namespace Kelmoria.Engine;

/// <summary>The root of a piece of interface: over the whole screen, or at a place in the world. Disabled, it shows nothing.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The screen that interfaces are designed on. Any other shape of screen has more room in one direction.</summary>
    public static readonly Vector2 DesignSize = new(1920f, 1080f);

    /// <summary>
    /// It stands at its entity's place and scale, turned to the main camera, in front of the world and behind every screen
    /// canvas. Pointers pass through it.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>How small and how large a canvas in the world may appear, where 1 is the scale of a screen canvas.</summary>
    public (float Min, float Max) ApparentScale { get; init; } = (0f, float.MaxValue);

    /// <summary>Screen canvases with a higher order lie in front.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public static float PixelsPerUnit => Math.Max(0.01f, Math.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y));

    public static Rect PixelRect => new(0f, 0f, Screen.Width, Screen.Height);

    internal void FitScreen()
    {
        if (InWorld) return;
        Box.Size = Screen.Size / PixelsPerUnit;
        Entity.Position = new(Screen.Size / 2f, 0f);
        Entity.Scale = new(PixelsPerUnit);
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => World.Shared<UiSystem>().Add(this);

    protected override void OnDisable() => World.Shared<UiSystem>().Remove(this);
}
