/*
 * Checks path finding over a grid whose blocked cells come from boxes placed on a flat yard. Tests
 * put boxes down, ask the current Pathfinding for a path or the yard's graph for reachability, and
 * compare the result with distances worked out from cell size and clearance. Some tests open a
 * second yard, which becomes the current world until it is disposed, ahead of the fixture's own.
 */
namespace Kelmoria.Engine.Tests;

public sealed class PathTests : IDisposable
{
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Looked up afresh at each use, so it follows whichever world has been entered last.
    /// </summary>
    static Pathfinding Finder => Pathfinding.Current;

    [Fact]
    public void A_tank_drives_round_the_end_of_a_wall_keeping_its_distance_and_cutting_no_corner()
    {
        // Across the middle of the yard, open only at the far end.
        var wall = Yard.Box(0f, -1.5f, 1f, 5f).Components.OfType<BoxCollider>().Single().Bounds;

        var path = Finder.FindPath(Yard.At(-4f, -2f), Yard.At(4f, -2f));

        Assert.False(path.HasError);
        Assert.All(path.Nodes, node => Assert.True(node.Walkable));
        // The wall covers Z from -4 to 1, and the yard ends at 4. The way round has to rise above
        // 1 + 0.6 - 0.5 = 1.1 to count as having gone past the wall's end.
        Assert.Contains(path.Waypoints, point => point.Z > wall.Max.Z + Yard.Tank - Yard.Cell);
        // The bound below comes to 0.6 - 0.5 * 0.707, about 0.25: the clearance less half a cell's
        // diagonal.
        var closest = Samples(path.Waypoints).Min(point => FlatDistance(point, wall));
        // A waypoint is the middle of a free cell, and a line between two never crosses a blocked one.
        Assert.True(closest >= Yard.Tank - Yard.Cell * MathF.Sqrt(0.5f), $"It came within {closest} of the wall.");
    }

    [Fact]
    public void A_way_round_the_corner_of_a_crate_steps_round_it_and_not_diagonally_across_its_corner()
    {
        using var small = new Yard(width: 8, depth: 8, clearance: 0.1f);
        // The crate fills exactly the cell centred on (-0.25, -0.25). Start and goal are diagonal
        // neighbours, and the straight line between them runs through the crate's corner at (-0.5,
        // 0). The other right-angled way leads through the crate itself, which leaves a single
        // shortest answer.
        Yard.Box(-0.25f, -0.25f, Yard.Cell, Yard.Cell);

        var path = Finder.FindPath(Yard.At(-0.75f, -0.25f), Yard.At(-0.25f, 0.25f));

        Assert.Equal([Yard.At(-0.75f, -0.25f), Yard.At(-0.75f, 0.25f), Yard.At(-0.25f, 0.25f)], path.Waypoints);
    }

    [Fact]
    public void A_row_of_boxes_that_touch_only_at_their_corners_walls_off_one_side_and_a_request_across_fails_a_frame_later()
    {
        using var small = new Yard(width: 8, depth: 8, clearance: 0.1f);
        // The centres run from (-1.75, -1.75) to (1.75, 1.75), so the boxes fill the diagonal of
        // the 8 by 8 grid. Free cells face each other across the touching corners, and a search
        // that allowed such steps would slip through.
        for (var i = 0; i < 8; i++) Yard.Box((i - 3.5f) * Yard.Cell, (i - 3.5f) * Yard.Cell, Yard.Cell, Yard.Cell);
        var (above, below) = (Yard.At(-1.5f, 1.5f), Yard.At(1.5f, -1.5f));
        GridPath? answer = null;

        Assert.False(small.Graph.IsPathPossible(above, below));
        Assert.True(small.Graph.IsPathPossible(above, Yard.At(-1.75f, 1.75f)));
        Finder.StartPath(above, below, path => answer = path);
        // StartPath only queues the request. The callback comes while the world steps, even for a
        // request that must fail.
        Assert.Null(answer);
        small.Frame();

        Assert.NotNull(answer);
        Assert.True(answer.HasError);
        Assert.Empty(answer.Waypoints);
    }

    [Fact]
    public void Taking_away_the_box_in_a_doorway_and_updating_its_bounds_opens_the_way_through()
    {
        // These two boxes cover Z from -4 to -1 and from 1 to 4. The door between them closes the
        // wall from edge to edge.
        Yard.Box(0f, -2.5f, 1f, 3f);
        Yard.Box(0f, 2.5f, 1f, 3f);
        var door = Yard.Box(0f, 0f, 1f, 2f).Components.OfType<BoxCollider>().Single();
        var (west, east) = (Yard.At(-4f, 0f), Yard.At(4f, 0f));
        Assert.False(yard.Graph.IsPathPossible(west, east));

        door.Enabled = false;
        // Switching the collider off does not touch the graph, which keeps its blocked cells until
        // the area is updated. The disabled door still gives the bounds needed for that.
        Assert.False(yard.Graph.IsPathPossible(west, east));
        Finder.Graph!.UpdateGraph(door.Bounds);

        var path = Finder.FindPath(west, east);
        Assert.False(path.HasError);
        Assert.All(path.Waypoints, point => Assert.InRange(point.Z, -1f, 1f));
    }

    [Fact]
    public void The_nearest_walkable_node_to_a_point_inside_a_rock_lies_just_outside_it()
    {
        Yard.Box(0f, 0f, 2f, 2f);
        var inside = Yard.At(0.7f, 0.2f);

        var node = yard.Graph.NearestNode(inside);

        Assert.False(yard.Graph.NodeAt(inside)!.Walkable);
        Assert.NotNull(node);
        Assert.True(node.Walkable);
        // The rock's face is at X = 1 and the clearance takes cells up to 1.6, so the nearest free
        // column, centred on 1.75, must lie within one cell beyond that.
        Assert.InRange(node.Position.X, 1f + Yard.Tank, 1f + Yard.Tank + Yard.Cell);
        Assert.InRange(node.Position.Z, -0.5f, 0.5f);
    }

    [Fact]
    public void The_same_yard_gives_the_same_path_and_the_same_random_nodes_every_time()
    {
        static (Vector3[] Path, int[] Nodes) Survey(Yard yard)
        {
            // Both yards exist before either is surveyed, so the second one's world is current.
            // Entering the given yard's world sends the boxes and the search there.
            using var scope = yard.World.Enter();
            Yard.Box(-1f, 1f, 1f, 4f);
            Yard.Box(2f, -1f, 3f, 1f);
            var path = Finder.FindPath(Yard.At(-5f, -3f), Yard.At(5f, 3f));
            return ([.. path.Waypoints], [.. Enumerable.Range(0, 5).Select(_ => yard.Graph.RandomWalkableNode()!.Index)]);
        }

        using var first = new Yard(seed: 7);
        using var second = new Yard(seed: 7);
        var (a, b) = (Survey(first), Survey(second));

        // Three or more points mean that the boxes really bend the path; a straight line would
        // make the comparison say little.
        Assert.True(a.Path.Length >= 3);
        Assert.Equal(a.Path, b.Path);
        Assert.Equal(a.Nodes, b.Nodes);
    }

    /// <summary>
    /// Yields 51 points per leg with both ends included, so inner waypoints come twice. Fewer than
    /// two waypoints yield nothing, and Min at the caller would then throw.
    /// </summary>
    static IEnumerable<Vector3> Samples(IReadOnlyList<Vector3> waypoints)
    {
        const int PerLeg = 50;
        for (var i = 1; i < waypoints.Count; i++)
        {
            for (var s = 0; s <= PerLeg; s++) yield return Maths.Lerp(waypoints[i - 1], waypoints[i], s / (float)PerLeg);
        }
    }

    /// <summary>
    /// Clamping gives the point of the box nearest to the given one, so a point inside is at
    /// distance 0. For a wall ending at Z = 1, a point straight beyond it at Z = 2 is at distance
    /// 1.
    /// </summary>
    static float FlatDistance(Vector3 point, Bounds box) => (Vector3.Clamp(point, box.Min, box.Max) - point).Flat.Length();
}
