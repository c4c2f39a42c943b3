/*
 * Searches canvases and children in the reverse of painting order, so the first match is the one
 * in front.
 */
namespace Kelmoria.Engine;

/// <summary>Finds the frontmost entity that catches a pointer.</summary>
static class Hits
{
    public static Entity? Find(List<Canvas> canvases, Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Find(canvases[i].Entity, point) is { } hit) return hit;
        }
        return null;
    }

    static Entity? Find(Entity entity, Vector2 point)
    {
        var catches = false;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            var part = entity.Components[i];
            if (!part.Enabled) continue;
            // Returning here rules out the whole subtree, not just this entity.
            if (part is CanvasGroup { CatchesPointer: false } || (part is Mask mask && !mask.Box.Contains(point))) return null;
            if (part is IHitFilter filter && !filter.Accepts(point)) return null;
            catches |= part is Graphic { CatchesPointer: true } or Control { CatchesPointer: true };
        }

        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            var child = entity.Children[i];
            if (child.Active && child.Find<Canvas>() is null && Find(child, point) is { } hit) return hit;
        }
        // Its own box is tested last, because children are painted over it, and never limits them:
        // a child that sticks out can still be hit unless a mask cuts it off.
        return catches && entity.Box.Contains(point) ? entity : null;
    }
}
