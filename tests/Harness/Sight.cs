namespace Kelmoria.Harness;

/// <summary>Decides, as the painter would, whether something of the interface can really be seen, and where.</summary>
static class Sight
{
    // Below this, the painter leaves a thing out; nearer than this to the camera, a canvas in the world is not drawn.
    const float Invisible = 0.003f;
    const float NearestDepth = 0.2f;

    /// <summary>The part of the screen where the entity can be seen, or null when it cannot be seen at all.</summary>
    public static Rect? Area(Entity entity)
    {
        if (!entity.IsActive || entity.Find<Box>() is not { } box) return null;

        var area = box.ScreenRect.Intersect(Canvas.PixelRect);
        var alpha = 1f;
        Canvas? canvas = null;
        for (var above = entity; above is not null && canvas is null; above = above.Parent)
        {
            canvas = above.Find<Canvas>();
            if (above.Find<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
            if (above != entity && above.Find<Mask>() is { Enabled: true } mask) area = area.Intersect(mask.Box.ScreenRect);
        }

        var onScreenCanvas = canvas is { Enabled: true, InWorld: false } && Ui.Canvases.Contains(canvas);
        return onScreenCanvas && alpha > Invisible && area.Width > 0f && area.Height > 0f ? area : null;
    }

    /// <summary>The labels that can be seen, those over the world first, then those of the screen from back to front.</summary>
    public static IEnumerable<Label> ShownLabels()
    {
        var overWorld = Scenes.FindAll<Canvas>().Where(canvas => canvas is { Enabled: true, InWorld: true })
            .SelectMany(canvas => canvas.Entity.AllBelow<Label>())
            .Where(label => IsLegible(label) && InView(label.Entity));
        var onScreen = Ui.Canvases.SelectMany(canvas => canvas.Entity.AllBelow<Label>())
            .Where(label => IsLegible(label) && Area(label.Entity) is not null);
        return overWorld.Concat(onScreen).Distinct();
    }

    static bool IsLegible(Label label) => label is { Enabled: true, Alpha: > Invisible, Text.Length: > 0 } && label.Entity.IsActive;

    // A canvas in the world is drawn where the main camera sees it.
    static bool InView(Entity entity)
    {
        if (Camera.Main is not { } camera) return false;
        var alpha = 1f;
        for (var above = entity; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
            if (above.Find<Canvas>() is not null) break;
        }

        var at = camera.WorldToScreen(entity.Position);
        return alpha > Invisible && at.Z >= NearestDepth && Canvas.PixelRect.Contains(new(at.X, at.Y));
    }

    /// <summary>The entities that can be seen, labels first, whose text or name is the one given; frontmost first.</summary>
    public static IEnumerable<Entity> Named(string name)
    {
        var labels = ShownLabels().Where(label => label.ShownText == name || label.Text == name).Select(label => label.Entity);
        var entities = Ui.Canvases.SelectMany(canvas => canvas.Entity.Tree()).Where(entity => entity.Name == name && Area(entity) is not null);
        return labels.Reverse().Concat(entities.Reverse()).Distinct();
    }

    /// <summary>Why the entity of that name cannot be seen, for a test that failed to find it.</summary>
    public static string WhyNot(string name)
    {
        var hidden = Scenes.Roots.SelectMany(root => root.Tree())
            .FirstOrDefault(entity => entity.Name == name || entity.Find<Label>()?.Text == name);
        return hidden is null ? "there is nothing of that name or text" : $"{hidden} is there but hidden, faded out or off the screen";
    }
}
