namespace Kelmoria.Desktop.Rendering;

/// <summary>Finds room for rectangles in a square page, row by row, the way books go on shelves.</summary>
sealed class ShelfPacker(int size, int gap)
{
    readonly List<(int Y, int Height, int Used)> shelves = [];
    int top;

    public int Size { get; } = size;

    /// <summary>The bottom left corner of a free rectangle of this size, or null when the page is full.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        var (room, tall) = (width + gap, height + gap);
        if (room > Size || tall > Size) return null;

        // The lowest shelf that is tall enough and not too tall wastes the least.
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            var fits = shelf.Height >= tall && shelf.Height <= tall * 2 && shelf.Used + room <= Size;
            if (fits && (best < 0 || shelf.Height < shelves[best].Height)) best = i;
        }

        if (best < 0)
        {
            if (top + tall > Size) return null;
            shelves.Add((top, tall, 0));
            top += tall;
            best = shelves.Count - 1;
        }

        var (y, shelfHeight, used) = shelves[best];
        shelves[best] = (y, shelfHeight, used + room);
        return (used, y);
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
    }
}
