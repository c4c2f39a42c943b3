/*
 * Rebuilds the frame's draw list from the canvases. World canvases are projected through the main
 * camera and sorted, screen canvases follow, and each root is then walked recursively, parents
 * before children. Both lists are reused, so the result of one Paint call is overwritten by the
 * next.
 */
namespace Kelmoria.Engine;

/// <summary>Walks the canvases from back to front and lets each graphic add its quads.</summary>
sealed class Painter
{
    const float Invisible = 0.003f;
    const float NearestDepth = 0.2f;

    readonly DrawList list = new();
    readonly List<(float Depth, Entity Root, Matrix3x2 ToScreen)> placed = [];

    public DrawList Paint(UiSystem ui)
    {
        list.Clear();
        placed.Clear();
        if (Camera.Main is { } camera)
        {
            foreach (var canvas in ui.WorldCanvases) Project(canvas, camera);
        }
        // Farthest first. Screen canvases are added only after the sort, which keeps them in front
        // of every world canvas.
        placed.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var canvas in ui.ScreenCanvases) placed.Add((0f, canvas.Entity, Flatten(canvas.Entity.Matrix)));
        foreach (var (_, root, toScreen) in placed) Paint(root, new(list, toScreen, Canvas.PixelRect));
        return list;
    }

    static void Paint(Entity entity, Brush brush)
    {
        // A separate pass before drawing, so a group, mask or greyed button affects the entity's
        // graphics whatever the order of its components.
        for (var i = 0; i < entity.Components.Count; i++)
        {
            brush = entity.Components[i] switch
            {
                CanvasGroup { Enabled: true } group => brush with { Alpha = brush.Alpha * group.Alpha },
                Mask { Enabled: true } mask => brush with { Clip = brush.Clip.Intersect(brush.Bounds(mask.Box.Rect)) },
                Button { Interactable: false, TurnsGrey: true } => brush with { Grey = true },
                _ => brush,
            };
        }
        // Leaves out the whole subtree, since descendants only narrow the clip further.
        if (brush.Alpha < Invisible || brush.Clip is { Width: 0f } or { Height: 0f }) return;

        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is Graphic { Enabled: true, Alpha: > Invisible } graphic) graphic.Draw(brush);
        }
        for (var i = 0; i < entity.Children.Count; i++)
        {
            var child = entity.Children[i];
            // A nested canvas is skipped here because it is painted as a root of its own. The
            // child's matrix comes first in the product, so its points pass through its own space
            // before the parent's.
            if (child.Active && child.Find<Canvas>() is null) Paint(child, brush with { ToScreen = LocalOf(child) * brush.ToScreen });
        }
    }

    static Matrix3x2 LocalOf(Entity entity)
    {
        var turn = entity.LocalRotation.IsIdentity ? Matrix3x2.Identity : Flatten(Matrix4x4.CreateFromQuaternion(entity.LocalRotation));
        return (Matrix3x2.CreateScale(entity.LocalScale.XY) * turn) with { Translation = entity.LocalPosition.XY };
    }

    static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    void Project(Canvas canvas, Camera camera)
    {
        var (position, scale) = (canvas.Entity.Position, canvas.Entity.Scale.XY);
        var centre = camera.WorldToScreen(position);
        if (centre.Z < NearestDepth) return;
        // Taken along the camera's up, and the canvas's rotation is not used, so the canvas faces
        // the viewer.
        var pixelsPerMetre = camera.WorldToScreen(position + camera.Entity.Up).Y - centre.Y;
        var (min, max) = canvas.ApparentScale;
        var apparent = pixelsPerMetre * scale.X / Canvas.PixelsPerUnit;
        if (apparent <= 0f) return;
        // An apparent scale of 0.25 with a minimum of 0.5 gives a correction of 2; within the
        // limits it is 1.
        var correction = Math.Clamp(apparent, min, max) / apparent;
        placed.Add((centre.Z, canvas.Entity, Matrix3x2.CreateScale(scale * pixelsPerMetre * correction) with { Translation = centre.XY }));
    }
}
