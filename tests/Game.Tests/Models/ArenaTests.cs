/*
 * Builds the real arena in a world of its own and tests it by measurement: colliders for symmetry,
 * physics casts for open lanes and spawn spots, the path graph for bots, and meshes for soundness
 * and for a clear view. The constructor enters the world, spawns the arena and steps once before
 * any test asks the physics or the graph. Ground turns flat plan points into world points, Along
 * samples lines of them, and Footing compares colliders across the middle of the arena.
 */
namespace Kelmoria.Game.Tests.Models;

public sealed class ArenaTests : IDisposable
{
    /// <summary>The battle's camera stands this far above and behind a tank, on the side of the tank's own base.</summary>
    static readonly Vector3 DrivingCamera = new(7f, 9f, 0f);

    /// <summary>The top of a tank's turret, which the player must always see.</summary>
    const float TankTop = 0.6f;

    /// <summary>
    /// A logged exception fails the assertion in the sink, so errors that are only written to the
    /// log are noticed too.
    /// </summary>
    readonly World world = new(new() { LogSink = entry => Assert.Null(entry.Exception) });
    readonly World.Scope scope;
    readonly Entity arena;

    public ArenaTests()
    {
        // The world must be entered before the arena is built and spawned, and the scope is kept
        // so that Dispose can leave it again.
        scope = world.Enter();
        arena = Arena.Build().Spawn();
        world.Step(Clock.StepSize);
    }

    public void Dispose()
    {
        // The world is torn down while it is still the entered one, and only then is the scope
        // left.
        world.Dispose();
        scope.Dispose();
    }

    [Fact]
    public void Both_ends_of_the_arena_stop_tanks_and_shells_in_the_same_places()
    {
        var colliders = arena.AllBelow<Collider>().Select(Footprint).ToList();

        // A floor on the count keeps the mirror check from passing on an arena with few colliders
        // or none.
        Assert.True(colliders.Count > 40, "the arena has cover");
        // A collider that straddles the middle may be its own match, so self-matches are not ruled
        // out.
        var unmatched = colliders.Where(one => !colliders.Any(other => other.Mirrors(one))).ToArray();
        Assert.True(unmatched.Length == 0, $"Nothing at the other end matches {string.Join(", ", unmatched.Select(one => one.Name))}.");
        Assert.Contains(colliders, one => one.Layer == Layers.Obstacle && one.Box.Max.X < -5f);
        Assert.Contains(colliders, one => one.Layer == Layers.Boundary);
    }

    [Fact]
    public void Each_team_spawns_three_tanks_on_open_ground_facing_the_enemy()
    {
        for (var team = 1; team <= 2; team++)
        {
            var spots = Enumerable.Range(0, Arena.SpotsPerTeam).Select(spot => arena.FindChild(Arena.SpawnName(team, spot))).ToArray();

            Assert.All(spots, Assert.NotNull);
            foreach (var spot in spots)
            {
                var at = spot!.Position;
                // The sphere reaches 0.3 below the ground, so this relies on the ground not being
                // in the Impassable layers.
                Assert.Empty(Physics.OverlapSphere(at + new Vector3(0f, 0.6f, 0f), 0.9f, Layers.Impassable));
                // The ray starts 1 above the spot and ends 1 below it, and the first scenery it
                // meets must be ground, not a prop lying on top.
                Assert.True(Physics.Raycast(at + Vector3.Up, Vector3.Down, 2f, Layers.Scenery, out var ground));
                Assert.Equal(Tags.Ground, ground.Collider!.Entity.Tag);
                // Both vectors have unit length, so a dot product above 0.999 allows a turn of
                // about 2.5 degrees. Team 1 sits at negative X and looks towards positive X, team
                // 2 the other way round.
                Assert.True(Vector3.Dot(spot.Forward, new(team == 1 ? 1f : -1f, 0f, 0f)) > 0.999f, $"{spot.Name} faces the enemy");
                Assert.Equal(team == 1, at.X < 0f);
            }
        }

        // Spots count from 0 in code but from 1 in the entity names.
        Assert.Equal("Team1 Spawn 1", Arena.SpawnName(1, 0));
    }

    [Fact]
    public void A_tank_can_drive_every_lane_from_base_to_base_with_room_to_spare()
    {
        // A sphere with half the lane's width as radius only gets through where the full width is
        // free.
        var clearance = ArenaPlan.LaneWidth / 2f;
        foreach (var lane in ArenaPlan.Lanes)
        {
            for (var i = 0; i + 1 < lane.Count; i++)
            {
                var (from, to) = (Ground(lane[i]), Ground(lane[i + 1]));
                var blocked = Physics.SphereCast(from, clearance, to - from, Vector3.Distance(from, to), Layers.Impassable, out var hit);
                Assert.False(blocked, $"A lane narrows to less than {ArenaPlan.LaneWidth} at {hit.Point} by {hit.Collider?.Entity}.");
                // The sweep covers the way to the next point, and this looks at the starting place
                // itself.
                Assert.Empty(Physics.OverlapSphere(from, clearance, Layers.Impassable));
            }
        }
    }

    [Fact]
    public void A_bot_finds_its_way_from_every_spawn_spot_to_every_enemy_one_round_the_water_and_the_landmark()
    {
        var graph = Pathfinding.Current.Graph!;

        Assert.Same(arena.Get<NavigationGrid>().Graph, graph);
        for (var spot = 0; spot < Arena.SpotsPerTeam; spot++)
        {
            for (var enemy = 0; enemy < Arena.SpotsPerTeam; enemy++)
            {
                // Only the way from team 1 to team 2 is searched, for every pairing of spots.
                var path = Pathfinding.Current.FindPath(ArenaPlan.SpawnAt(1, spot), ArenaPlan.SpawnAt(2, enemy));
                Assert.False(path.HasError, $"no way from spot {spot} to enemy spot {enemy}");
            }
        }

        // The pond, the landmark in the middle and the stream's edge must be closed to bots, or
        // the paths found above could lead straight through them; the bridge is the open place
        // across the same line X = 0.
        Assert.False(graph.NodeAt(Ground(ArenaPlan.PondAt))!.Walkable);
        Assert.False(graph.NodeAt(Vector3.Zero)!.Walkable);
        Assert.False(graph.NodeAt(new(0f, 0f, ArenaPlan.HalfWidth - 0.3f))!.Walkable, "the stream runs on under the cliff");
        Assert.True(graph.NodeAt(new(0f, 0f, ArenaPlan.NorthLaneZ))!.Walkable, "the bridge carries the north lane");
    }

    [Fact]
    public void Nothing_hides_a_tank_from_the_camera_behind_it_along_the_lanes_or_at_the_back_of_a_base()
    {
        // Ground pieces are left out, as the tank stands on them and they are not cover.
        var meshes = arena.AllBelow<MeshRenderer>().Where(part => part.Entity.Parent?.Name != "Ground").ToArray();
        var (back, width) = (ArenaPlan.HalfLength - 0.6f, ArenaPlan.HalfWidth - 0.6f);
        // The lanes do not run along the back of a base, so a line across the width, 0.6 inside
        // each end, is added for both.
        IReadOnlyList<Vector2>[] backs = [[new(-back, -width), new(-back, width)], [new(back, -width), new(back, width)]];
        foreach (var line in ArenaPlan.Lanes.Concat(backs))
        {
            foreach (var point in Along(line, 0.5f))
            {
                // A point where something impassable stands within 0.5 is no place for a tank, so
                // its view does not matter.
                if (Physics.OverlapSphere(Ground(point), 0.5f, Layers.Impassable).Length > 0) continue;
                // Runs twice, with side at -1 and then at 1, for the camera of each team.
                for (var side = -1f; side <= 1f; side += 2f)
                {
                    var tank = Ground(point) + new Vector3(0f, TankTop, 0f);
                    // The with applies before the plus: for side -1 the camera stands at the tank
                    // plus (-7, 9, 0).
                    var camera = tank + DrivingCamera with { X = side * DrivingCamera.X };
                    var hider = meshes.FirstOrDefault(part => MeshChecks.Crosses(part.Mesh, part.Entity.Matrix, camera, tank));
                    Assert.True(hider is null, $"{hider?.Entity.Name} hides a tank at {tank} from the camera at {camera}.");
                }
            }
        }
    }

    [Fact]
    public void The_clearing_is_whole_and_the_woods_reach_past_what_the_camera_sees()
    {
        var parts = arena.AllBelow<MeshRenderer>().ToArray();

        Assert.All(parts, part => MeshChecks.AssertFlatAndWhole(part.Mesh, part.Entity.Name));
        var ground = parts.Where(part => part.Entity.Parent?.Name == "Ground").ToArray();
        // An upward part above 0.5 in a unit normal means a slope of less than 60 degrees, and
        // rules out faces turned downwards.
        Assert.All(ground.SelectMany(part => part.Mesh.Vertices.ToArray()), vertex => Assert.True(vertex.Normal.Y > 0.5f, "the ground and its roads face the sky"));
        Assert.True(ground.Min(part => part.Mesh.Bounds.Min.X) < -80f && ground.Max(part => part.Mesh.Bounds.Max.Z) > 80f, "the land runs on into the fog");
        Assert.True(parts.Count(part => part.Entity.Name.StartsWith("Wood")) > 4, "the woods are cut up so that a camera leaves some out");
        Assert.All(parts, part => Assert.True(part.IsStatic, $"{part.Entity.Name} keeps its shadow"));
        Assert.Equal(Palette.Ours, Paint("Team1 Base"));
        Assert.Equal(Palette.Theirs, Paint("Team2 Base"));
        Assert.Contains(parts, part => part.Material.Shading == Shading.Water);
    }

    Colour Paint(string name) => arena.FindChild(name)!.Get<MeshRenderer>().Material.Paint;

    /// <summary>
    /// The plan's second coordinate is the world's Z, and the height is 0.
    /// </summary>
    static Vector3 Ground(Vector2 at) => new(at.X, 0f, at.Y);

    /// <summary>
    /// Yields points every step along each segment, starting at its first end. A segment 1.2 long
    /// with step 0.5 gives 0, 0.5 and 1. The far end is left to the next segment, so the line's
    /// very last point is not yielded, and a segment of no length yields nothing and divides by
    /// nothing.
    /// </summary>
    static IEnumerable<Vector2> Along(IReadOnlyList<Vector2> line, float step)
    {
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var length = Vector2.Distance(line[i], line[i + 1]);
            for (var travelled = 0f; travelled < length; travelled += step) yield return Maths.Lerp(line[i], line[i + 1], travelled / length);
        }
    }

    static Footing Footprint(Collider collider) => new(collider.Entity.Name, collider.Entity.Layer, collider.GetType(), collider.Bounds);

    /// <summary>What a collider is, and the box it fills.</summary>
    readonly record struct Footing(string Name, int Layer, Type Shape, Bounds Box)
    {
        const float Tolerance = 0.01f;

        /// <summary>
        /// Flipping X swaps the two sides of a box: one from 6 to 8 matches one from -8 to -6, so
        /// this minimum is held against the other's negated maximum. Layer and collider type must
        /// agree as well, because they decide what is stopped and where.
        /// </summary>
        public bool Mirrors(Footing other) =>
            Layer == other.Layer && Shape == other.Shape &&
            Near(Box.Min, new(-other.Box.Max.X, other.Box.Min.Y, other.Box.Min.Z)) &&
            Near(Box.Max, new(-other.Box.Min.X, other.Box.Max.Y, other.Box.Max.Z));

        static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;
    }
}
