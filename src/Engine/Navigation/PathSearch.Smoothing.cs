namespace Kelmoria.Engine;

sealed partial class PathSearch
{
    /// <summary>
    /// Drops the nodes that a straight drive can pass by: from each kept node the way runs straight on for as long as every cell
    /// under the line is walkable, and turns only at the node before the first that cannot be seen.
    /// </summary>
    public List<GridNode> Straighten(List<GridNode> nodes)
    {
        var kept = new List<GridNode>();
        if (nodes.Count == 0) return kept;
        var anchor = nodes[0];
        kept.Add(anchor);
        for (var i = 2; i < nodes.Count; i++)
        {
            if (IsLineClear(anchor, nodes[i])) continue;
            anchor = nodes[i - 1];
            kept.Add(anchor);
        }

        if (nodes.Count > 1) kept.Add(nodes[^1]);
        return kept;
    }

    /// <summary>
    /// Whether every cell that the line between two node middles touches is walkable; where the line runs exactly through a
    /// corner, both cells beside it must be.
    /// </summary>
    bool IsLineClear(GridNode from, GridNode to)
    {
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var (sx, sz) = (Math.Sign(dx), Math.Sign(dz));
        var (nx, nz) = (Math.Abs(dx), Math.Abs(dz));
        var (x, z) = (from.X, from.Z);
        for (int ix = 0, iz = 0; ix < nx || iz < nz;)
        {
            // Which cell border the line crosses next: compares (ix + 0.5) / nx with (iz + 0.5) / nz without dividing.
            var side = (1 + 2 * ix) * nz - (1 + 2 * iz) * nx;
            if (side == 0)
            {
                if (!graph.IsWalkable(x + sx, z) || !graph.IsWalkable(x, z + sz)) return false;
                (x, z, ix, iz) = (x + sx, z + sz, ix + 1, iz + 1);
            }
            else if (side < 0) (x, ix) = (x + sx, ix + 1);
            else (z, iz) = (z + sz, iz + 1);

            if (!graph.IsWalkable(x, z)) return false;
        }

        return true;
    }
}
