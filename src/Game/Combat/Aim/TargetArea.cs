namespace Kelmoria.Game;

/// <summary>A ground marker for aiming an ability at an area, whose parts can be tinted, turned red for a place out of reach, and reset.</summary>
public sealed class TargetArea : Component
{
    static readonly Colour Error = new(1f, 0f, 0f);

    public List<Colour> defaultColors = [], appliedColors = [];
    public List<Renderer> renderers = [];

    protected override void OnCreate()
    {
        renderers = [.. Entity.Children.SelectMany(child => child.AllBelow<Renderer>())];
        defaultColors = [.. renderers.Select(renderer => renderer.Colour)];
        appliedColors = [.. defaultColors];
    }

    public void ChangeRendererColor(int index, Colour colour)
    {
        if (index < 0 || index >= renderers.Count) return;
        appliedColors[index] = colour;
        renderers[index].Colour = colour;
    }

    public void ResetColors()
    {
        for (int i = 0; i < renderers.Count; i++) renderers[i].Colour = defaultColors[i];
    }

    public void SetErrorColor()
    {
        foreach (var renderer in renderers) renderer.Colour = Error;
    }
}
