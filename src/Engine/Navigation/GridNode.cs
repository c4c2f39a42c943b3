namespace Kelmoria.Engine;

/// <summary>One cell of a grid graph: a place where a tank's centre may stand, and the connected area it belongs to.</summary>
public sealed class GridNode
{
    internal GridNode(int index, int x, int z, Vector3 position)
    {
        Index = index;
        X = x;
        Z = z;
        Position = position;
    }

    /// <summary>Its place in the graph's node list.</summary>
    public int Index { get; }

    /// <summary>Its column, counted from the graph's low X edge.</summary>
    public int X { get; }

    /// <summary>Its row, counted from the graph's low Z edge.</summary>
    public int Z { get; }

    /// <summary>The middle of the cell, on the ground.</summary>
    public Vector3 Position { get; }

    public bool Walkable { get; internal set; }

    /// <summary>Nodes that can reach each other share an area; a blocked node has none, 0.</summary>
    public int Area { get; internal set; }

    public override string ToString() => $"node ({X}, {Z}){(Walkable ? "" : " blocked")}";
}
