/*
 * Arranges children in two passes along one axis, chosen by Vertical. Measure adds up the wanted
 * lengths, the shares and how far preferred widths can shrink; Arrange then fits these to the room
 * and places each child after the last. Vector components are indexed by Along and Across, so one
 * body of code serves both directions.
 */
namespace Kelmoria.Engine;

/// <summary>Lines children up from left to right, or from top to bottom. One that is anchored across the line fills its width.</summary>
public sealed class LineLayout : Layout
{
    const int X = 0, Y = 1;

    public bool Vertical { get; init; }
    public float Spacing { get; set => Change(ref field, value); }

    int Along => Vertical ? Y : X;
    int Across => Vertical ? X : Y;

    protected override void Arrange(List<Box> children)
    {
        var content = Measure(children, out var shares, out var give);
        var room = RoomFor(content);
        var spare = room.Size[Along] - content[Along];
        // Two items that prefer 100 and accept 50, in a room of 150 without spacing, have spare
        // -50 and give 100; squeeze is 0.5 and each gets 75.
        var squeeze = spare < 0f && give > 0f ? Maths.Clamp01(-spare / give) : 0f;
        var unused = shares > 0f ? 0f : spare + squeeze * give;
        // Travel runs down from the top in a column, while Align.Y counts from the bottom.
        var travelled = unused * (Vertical ? 1f - Align.Y : Align.X);

        foreach (var child in children)
        {
            var size = child.Size;
            var item = child.Entity.Find<LayoutItem>();
            if (item is { Share: > 0f }) size[Along] = Math.Max(0f, spare) * item.Share / shares;
            else if (PrefersWidth(item)) size.X = Maths.Lerp(item!.PreferredWidth, item.MinWidth, squeeze);
            if (Fills(child)) size[Across] = room.Size[Across];
            // Resizing a child invalidates this layout again, so tiny rounding differences must
            // not count as a change.
            if (Vector2.Distance(size, child.Size) > 0.01f) child.Size = size;

            var corner = room.Min + (room.Size - size) * Align;
            corner[Along] = Vertical ? room.Max.Y - travelled - size.Y : room.X + travelled;
            Place(child, corner);
            travelled += size[Along] + Spacing;
        }
    }

    Vector2 Measure(List<Box> children, out float shares, out float give)
    {
        var content = Vector2.Zero;
        content[Along] = Spacing * Math.Max(0, children.Count - 1);
        shares = give = 0f;
        foreach (var child in children)
        {
            var item = child.Entity.Find<LayoutItem>();
            if (item is { Share: > 0f }) shares += item.Share;
            else content[Along] += PrefersWidth(item) ? item!.PreferredWidth : child.Size[Along];
            if (PrefersWidth(item)) give += item!.PreferredWidth - item.MinWidth;
            // A filling child takes its size from the room, so it has no say in how large the room
            // becomes.
            if (!Fills(child)) content[Across] = Math.Max(content[Across], child.Size[Across]);
        }
        return content;
    }

    bool PrefersWidth(LayoutItem? item) => !Vertical && item is { PreferredWidth: > 0f };

    bool Fills(Box child) => child.AnchorMin[Across] != child.AnchorMax[Across];
}
