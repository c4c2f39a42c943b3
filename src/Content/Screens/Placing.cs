namespace Kelmoria.Content;

/// <summary>Where an entity's box sits in its parent's, said in one call while a screen is being built.</summary>
public static class Placing
{
    extension(Entity entity)
    {
        /// <summary>Gives it a size, and puts one of its points at an offset from the same point of the parent.</summary>
        public Entity Pinned(Vector2 anchor, Vector2 size, Vector2 offset = default)
        {
            entity.Box.Size = size;
            entity.Box.Pin(anchor, offset);
            return entity;
        }

        /// <summary>Makes it cover its parent, less a margin.</summary>
        public Entity Filling(Edges margin = default)
        {
            entity.Box.Stretch(Anchor.BottomLeft, Anchor.TopRight, margin);
            return entity;
        }

        /// <summary>Makes it span its parent from side to side along one edge, at a height of its own.</summary>
        public Entity Along(Vector2 edge, float height, Edges margin = default)
        {
            entity.Box.Stretch(edge with { X = 0f }, edge with { X = 1f }, margin);
            entity.Box.Pivot = edge with { X = 0.5f };
            entity.Box.Height = height;
            entity.Box.Offset = new(0f, edge.Y > 0.5f ? -margin.Top : margin.Bottom);
            return entity;
        }
    }
}
