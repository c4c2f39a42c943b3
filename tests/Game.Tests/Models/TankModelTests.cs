/*
 * Builds every tank model and checks what other code and the player depend on: named parts in a
 * set order, running gear that can turn and slide, size, triangle count, outline and team colour.
 * Theories run once for each TankModel value, so a new model is covered as soon as it joins the
 * enum. Measurements come from the meshes' bounds, taken as placed in the world where the whole
 * tank matters and in the part's own space for the running gear.
 */
namespace Kelmoria.Game.Tests.Models;

public sealed class TankModelTests : IDisposable
{
    /// <summary>
    /// The limit is for one whole tank, with a mesh counted again for each renderer that draws it.
    /// </summary>
    const int MostTriangles = 3000;

    readonly World world = new(new() { LogSink = entry => Assert.Null(entry.Exception) });
    readonly World.Scope scope;

    public TankModelTests() => scope = world.Enter();

    public static TheoryData<TankModel> Models => [.. Enum.GetValues<TankModel>()];

    public void Dispose()
    {
        world.Dispose();
        scope.Dispose();
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_tank_has_its_parts_where_a_mover_looks_for_them(TankModel model)
    {
        var tank = TankModels.Build(model);

        Assert.Equal(model.ToString(), tank.Name);
        // The order counts as well as the names, since the turret is taken by its index just
        // below.
        Assert.Equal(["Hull", "Turret", "Tracks"], tank.Children.Select(child => child.Name));
        var turret = tank.Children[1];
        var muzzle = turret.FindChild("Barrel")!.FindChild("Muzzle")!;
        Assert.True(muzzle.Position.Z > turret.Position.Z, "the gun points forward");
        Assert.True(muzzle.Position.Y > 0.3f, "the gun clears the hull");

        var tracks = tank.FindChild("Tracks")!;
        var (left, right) = (tracks.FindChild("Left")!, tracks.FindChild("Right")!);
        Assert.True(left.Position.X < 0f && right.Position.X > 0f);
        Assert.All(new[] { left, right }, track =>
        {
            Assert.NotNull(track.FindChild("Belt"));
            Assert.NotNull(track.FindChild("Treads"));
            Assert.True(track.Children.Count(part => part.Name == "Wheel") >= 4);
        });
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Wheels_turn_on_their_axles_and_treads_slide_a_whole_link_without_leaving_the_belt(TankModel model)
    {
        var gear = TankModels.Design(model).Tracks;
        // These bounds are in each mesh's own space, before anything places the part on a tank.
        var wheel = gear.Wheel.Bounds;
        var treads = gear.Treads.Bounds;
        var belt = gear.Belt.Bounds;

        // A wheel turns about its own X axis, so its middle must lie on that axis or it would
        // wobble.
        Assert.Equal(0f, wheel.Centre.Y, 0.001f);
        Assert.Equal(0f, wheel.Centre.Z, 0.001f);
        // A wheel is made of flat sides, so its measured half height can fall a little short of
        // the nominal radius but must not pass it.
        Assert.InRange(wheel.Size.Y / 2f, gear.WheelRadius * 0.9f, gear.WheelRadius);
        Assert.True(wheel.Size.X > belt.Size.X, "the wheels stand proud of the belt, so that they are seen to turn");
        // Treads may slide by up to one spacing either way, and even then both ends must stay
        // within the belt's length.
        Assert.InRange(treads.Min.Z - RunningGear.TreadSpacing, belt.Min.Z, belt.Max.Z);
        Assert.InRange(treads.Max.Z + RunningGear.TreadSpacing, belt.Min.Z, belt.Max.Z);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_tank_is_about_a_tank_long_and_cheap_to_draw(TankModel model)
    {
        var tank = TankModels.Build(model);
        var parts = tank.AllBelow<MeshRenderer>().ToArray();
        // Each part's box is taken through its entity's matrix first, so that the union is that of
        // the assembled tank.
        var bounds = parts.Select(part => part.Mesh.BoundsAt(part.Entity.Matrix)).Aggregate(Union);

        Assert.InRange(bounds.Size.Z, 1.05f, 1.9f);
        // The lowest point must be at height 0, so that a tank placed on the ground neither floats
        // nor sinks.
        Assert.InRange(bounds.Min.Y, -0.01f, 0.01f);
        Assert.InRange(bounds.Centre.X, -0.01f, 0.01f);
        Assert.True(bounds.Size.Z > bounds.Size.X, "longer than wide");
        Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 300, MostTriangles);
        // Parts can share a mesh, and checking each mesh once is enough for soundness, unlike the
        // triangle sum above.
        foreach (var part in parts.DistinctBy(part => part.Mesh))
        {
            MeshChecks.AssertFlatAndWhole(part.Mesh, $"{model} {part.Entity.Name}");
            // Flat and whole faces can still all point inwards, and only the sign of the volume
            // shows that.
            Assert.True(MeshChecks.Volume(part.Mesh) > 0f, $"{model} {part.Entity.Name} is inside out");
        }
    }

    [Fact]
    public void The_three_tanks_stand_apart_by_their_outline()
    {
        var (vudad, deroduv, razarad) = (Size(TankModel.Vudad), Size(TankModel.Deroduv), Size(TankModel.Razarad));

        Assert.True(deroduv.Y < vudad.Y && vudad.Y < razarad.Y, "the light one is lowest and the heavy one tallest");
        Assert.True(razarad.X > vudad.X && razarad.X > deroduv.X, "the heavy one is widest");
    }

    [Fact]
    public void An_enemy_tank_wears_red_on_its_painted_parts_only()
    {
        var tank = TankModels.Build(TankModel.Vudad, Palette.Theirs);
        var hull = tank.FindChild("Hull")!.Get<MeshRenderer>();

        // The team colour sits in the material of every part, and each vertex's Paint value says
        // whether it takes that colour, so the hull must hold both kinds.
        Assert.All(tank.AllBelow<MeshRenderer>(), part => Assert.Equal(Palette.Theirs, part.Material.Paint));
        Assert.Contains(hull.Mesh.Vertices.ToArray(), vertex => vertex.Paint == 1f);
        Assert.Contains(hull.Mesh.Vertices.ToArray(), vertex => vertex.Paint == 0f && vertex.Glow == 1f);
        // Without a colour argument a tank is built in the player's own colour.
        Assert.Equal(Palette.Ours, TankModels.Build(TankModel.Vudad).FindChild("Hull")!.Get<MeshRenderer>().Material.Paint);
    }

    /// <summary>
    /// The size of the assembled tank, found as in the length test by joining the placed boxes of
    /// its parts.
    /// </summary>
    Vector3 Size(TankModel model)
    {
        var parts = TankModels.Build(model).AllBelow<MeshRenderer>();
        return parts.Select(part => part.Mesh.BoundsAt(part.Entity.Matrix)).Aggregate(Union).Size;
    }

    /// <summary>
    /// Two opposite corners are enough, because the box that takes in both also holds everything
    /// between them.
    /// </summary>
    static Bounds Union(Bounds a, Bounds b) => a.Including(b.Min).Including(b.Max);
}
