/*
 * Computes the size of the whole block of cells, lets the box hug it, then places the children
 * from the top left cell, so a short last row stays to the left.
 */
namespace Kelmoria.Engine;

/// <summary>Sets children into equal cells, row by row from the top.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 Cell { get; init; }
    public Vector2 Spacing { get; init; }

    protected override void Arrange(List<Box> children)
    {
        var pitch = Cell + Spacing;
        // Rounds the rows up: 7 children in 3 columns need 3.
        var cells = new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns);
        var content = Vector2.Max(Vector2.Zero, cells * pitch - Spacing);
        var room = RoomFor(content);
        var first = room.Min + (room.Size - content) * Align + new Vector2(0f, content.Y - Cell.Y);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = Cell;
            Place(children[i], first + pitch * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
