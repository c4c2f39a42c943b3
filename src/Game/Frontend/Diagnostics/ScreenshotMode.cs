namespace Kelmoria.Game;

/// <summary>A makers' key for clean screenshots: N hides the listed HUD, and N again brings it back fully opaque.</summary>
public sealed class ScreenshotMode : Component
{
    public const Key ToggleKey = Key.N;

    public Entity[] hudObjects = [];
    public Image[] images = [];
    public Label[] labels = [];
    public bool _visible = true;

    protected override void OnFrame()
    {
        if (!Input.WentUp(ToggleKey)) return;
        _visible = !_visible;
        float alpha = _visible ? 1f : 0f;
        foreach (var image in images) image.Colour = image.Colour.WithAlpha(alpha);
        foreach (var label in labels) label.Colour = label.Colour.WithAlpha(alpha);
        foreach (var hud in hudObjects) hud.Active = _visible;
    }
}
