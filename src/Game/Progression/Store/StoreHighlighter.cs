namespace Kelmoria.Game;

/// <summary>
/// Widens a section button of the store while a marker tagged <see cref="MarkerTag"/>, which scrolls with the goods,
/// lies across this highlighter's own area, so that the button of the section in view stands out.
/// </summary>
public sealed class StoreHighlighter : Component
{
    public const string MarkerTag = "StoreCollider";
    const float HighlightWidth = 500f;

    public Box? buttonToHighlight;
    public Vector2 btnStartWidth, btnHighlightWidth;
    public bool startPosSet;

    /// <summary>The area that a marker enters, and the markers that may enter it.</summary>
    public Box? thisTransform;
    public Box?[] col = [];

    /// <summary>The highlighted width; the buttons of a narrower column may ask for less.</summary>
    public float highlightWidth = HighlightWidth;

    bool touching;

    protected override void OnCreate() => TakeSizes();

    protected override void OnFrame()
    {
        var now = Touching();
        if (now == touching) return;
        touching = now;
        if (now) Enter();
        else Leave();
    }

    protected override void OnDisable()
    {
        touching = false;
        buttonToHighlight?.Size = btnStartWidth;
    }

    void Enter()
    {
        Log.Info("Colliding with store thingy!");
        if (!startPosSet)
        {
            TakeSizes();
            startPosSet = true;
            Log.Info($"Setting button positions! {btnStartWidth} {btnHighlightWidth}");
        }

        AudioManager.Instance?.Play("BUTTONPRESS:CLICK");
        buttonToHighlight?.Size = btnHighlightWidth;
    }

    void Leave()
    {
        Log.Info("Leaving collision with store thingy!");
        buttonToHighlight?.Size = btnStartWidth;
    }

    void TakeSizes()
    {
        btnStartWidth = buttonToHighlight?.Size ?? Vector2.Zero;
        btnHighlightWidth = new(highlightWidth, btnStartWidth.Y);
    }

    bool Touching()
    {
        if (thisTransform is not { } area || !area.Entity.IsActive) return false;
        var zone = area.ScreenRect;
        foreach (var marker in col)
        {
            if (marker is not { } box || !box.Entity.IsActive || box.Entity.Tag != MarkerTag) continue;
            var rect = box.ScreenRect;
            if (rect.X <= zone.X + zone.Width && zone.X <= rect.X + rect.Width && rect.Y <= zone.Y + zone.Height && zone.Y <= rect.Y + rect.Height) return true;
        }

        return false;
    }
}
