namespace Kelmoria.Game;

/// <summary>
/// Keeps the bars over tanks that bunch up readable: the bar of the nearest tank stays where it is, and each bar behind one
/// that it would overlap on screen rises just clear of it, gliding back down once the tanks part.
/// </summary>
public sealed class BarSpacing : Component
{
    const float Gap = 4f;
    const float GlideRate = 10f;

    public required Canvas canvas;
    public CanvasGroup? group;

    Vector3 restAt;
    float lift, wanted;

    protected override void OnCreate() => restAt = Entity.LocalPosition;

    protected override void OnEnable() => World.Shared<Crowd>().Bars.Add(this);

    protected override void OnDisable()
    {
        World.Shared<Crowd>().Bars.Remove(this);
        (lift, wanted) = (0f, 0f);
        Entity.LocalPosition = restAt;
    }

    protected override void OnAfterFrame()
    {
        var crowd = World.Shared<Crowd>();
        if (crowd.SpacedAt != Clock.Frame)
        {
            crowd.SpacedAt = Clock.Frame;
            crowd.Space();
        }
        lift = Maths.Lerp(lift, wanted, Maths.Approach(GlideRate, Clock.RealDelta));
        Entity.LocalPosition = restAt + new Vector3(0f, lift, 0f);
    }

    bool Shown => Entity.IsActive && (group is null || group.Alpha > 0f);

    // Where the bar stands on screen at rest, in pixels, how far it is, and how many pixels a metre up moves it.
    bool Measure(Camera camera, out Rect rect, out float depth, out float pixelsPerMetreUp)
    {
        var rest = Entity.Parent is { } parent ? parent.ToWorld(restAt) : restAt;
        var centre = camera.WorldToScreen(rest);
        depth = centre.Z;
        pixelsPerMetreUp = camera.WorldToScreen(rest + Vector3.Up).Y - centre.Y;
        var perMetre = camera.WorldToScreen(rest + camera.Entity.Up).Y - centre.Y;
        var apparent = perMetre * Entity.Scale.X / Canvas.PixelsPerUnit;
        rect = default;
        if (depth <= 0f || apparent <= 0f || pixelsPerMetreUp <= 0f) return false;
        var size = Entity.Box.Size * Canvas.PixelsPerUnit * Math.Clamp(apparent, canvas.ApparentScale.Min, canvas.ApparentScale.Max);
        rect = new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
        return true;
    }

    /// <summary>The bars over the tanks of one battle.</summary>
    sealed class Crowd
    {
        readonly List<(BarSpacing Bar, Rect Rect, float Depth, float PerMetre)> measured = [];
        readonly List<Rect> placed = [];

        public List<BarSpacing> Bars { get; } = [];
        public long SpacedAt { get; set; } = -1;

        public void Space()
        {
            if (Camera.Main is not { } camera) return;
            measured.Clear();
            placed.Clear();
            Bars.RemoveAll(bar => !bar.Entity.Exists());
            foreach (var bar in Bars)
            {
                bar.wanted = 0f;
                if (bar.Shown && bar.Measure(camera, out var rect, out var depth, out var perMetre)) measured.Add((bar, rect, depth, perMetre));
            }
            measured.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
            foreach (var (bar, rest, _, perMetre) in measured)
            {
                var rect = rest;
                for (var moved = true; moved;)
                {
                    moved = false;
                    foreach (var other in placed)
                    {
                        if (!Overlap(rect, other)) continue;
                        rect = rect with { Y = other.Max.Y + Gap };
                        moved = true;
                    }
                }
                placed.Add(rect);
                bar.wanted = (rect.Y - rest.Y) / perMetre;
            }

            // Nothing of a battle may outlive it here.
            measured.Clear();
        }

        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }
}
