namespace Kelmoria.Rooms;

/// <summary>How view ids are shared out: the lowest block to the scenes, then one block to each player.</summary>
public static class ViewIds
{
    public const int BlockSize = 100_000;

    /// <summary>The owner of a view that belongs to the room. Whoever is the master acts for it.</summary>
    public const int SceneOwner = 0;

    /// <summary>The last player number that still has a whole block.</summary>
    public const int LastPlayer = int.MaxValue / BlockSize - 1;

    public static int Of(int player, int serial) => player * BlockSize + serial;

    public static int CreatorOf(int view) => view / BlockSize;
}
