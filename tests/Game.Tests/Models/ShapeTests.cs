/*
 * Checks the shape builders that models are made from: faces must turn outwards, rocks must be
 * repeatable, bevels must keep the size, and surface values must reach the mesh. Kit holds one
 * example per kind of solid, and its keys feed the theory, so a new entry there is tested without
 * further code. The other tests make their own shapes and, where vertices or bounds matter, pass
 * them through ModelBuilder.
 */
namespace Kelmoria.Game.Tests.Models;

public sealed class ShapeTests
{
    public static TheoryData<string> Solids => [.. Kit.Keys];

    /// <summary>
    /// Several entries are there for their winding: an outline given clockwise and a mirrored shape
    /// both come out inside out unless the builder turns their triangles round.
    /// </summary>
    static readonly Dictionary<string, Shape> Kit = new()
    {
        ["box"] = Shapes.Box(new(1f, 0.5f, 2f)),
        ["bevelled box"] = Shapes.Box(new(1f, 0.5f, 2f), 0.1f),
        ["prism drawn clockwise"] = Shapes.Prism([new(0f, 0f), new(0f, 1f), new(1f, 0f)], 0.5f, 0.05f),
        ["wedge side view"] = Shapes.Side([new(-0.5f, 0f), new(-0.5f, 0.3f), new(0.5f, 0.1f), new(0.5f, 0f)], 0.8f, 0.03f),
        ["bevelled ramp"] = Shapes.Wedge(new(1f, 0.4f, 1.5f), 0.04f),
        ["tapered turret"] = Shapes.Tapered(Outline.Rectangle(0.5f, 0.6f, 0.1f), 0.2f, 0.8f, 0.03f),
        ["cylinder"] = Shapes.Cylinder(0.3f, 1f, 12, 0.05f),
        ["wheel"] = Shapes.Wheel(0.2f, 0.1f, 10, 0.02f),
        ["tapering barrel"] = Shapes.Tube(10, (0f, 0.05f), (0.5f, 0.04f), (0.6f, 0.03f)),
        ["cone"] = Shapes.Cone(0.5f, 1f, 7),
        ["ball"] = Shapes.Ball(0.5f, 8, 5),
        ["mirrored wedge"] = Shapes.Side([new(-0.5f, 0f), new(-0.5f, 0.3f), new(0.5f, 0.1f)], 0.8f).Transformed(Place.MirroredX),
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void Every_face_of_a_solid_looks_outwards(string name)
    {
        var shape = Kit[name];
        var corners = shape.Corners;
        var centre = Vector3.Zero;
        // The mean of all triangle corners serves as a point inside the solid. Corners shared by
        // more triangles weigh more, which shifts the point but keeps it within the hull.
        foreach (var corner in corners) centre += corner / corners.Length;

        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            // The cross product points to the side from which a, b, c run anticlockwise, and its
            // length is twice the triangle's area, so a length near zero means a collapsed
            // triangle.
            var normal = Vector3.Cross(b - a, c - a);
            Assert.True(normal.Length() > 1e-6f, $"triangle {i / 3} of the {name} is degenerate");
            // Compares the normal with the way from the inner point to the triangle's middle. This
            // holds for solids that bulge around that point; a hollow or strongly dented shape
            // could fail it while being sound.
            Assert.True(Vector3.Dot(normal, (a + b + c) / 3f - centre) > 0f, $"triangle {i / 3} of the {name} faces inwards");
        }

        Assert.True(MeshChecks.Volume(corners) > 0f);
    }

    [Fact]
    public void A_dented_rock_comes_out_the_same_every_time_and_differs_by_seed()
    {
        // The last argument is the seed: 7 twice must give equal corners, and 8 must not.
        var (first, again, other) = (Shapes.Lump(1f, 6, 4, 0.2f, 7), Shapes.Lump(1f, 6, 4, 0.2f, 7), Shapes.Lump(1f, 6, 4, 0.2f, 8));

        Assert.True(first.Corners.SequenceEqual(again.Corners));
        Assert.False(first.Corners.SequenceEqual(other.Corners));
        Assert.True(MeshChecks.Volume(first.Corners) > 0f);
    }

    [Fact]
    public void A_bevel_cuts_the_edges_but_keeps_the_size()
    {
        var plain = new ModelBuilder().Add(Shapes.Box(new(1f, 0.5f, 2f)), Colour.White).Build();
        var bevelled = new ModelBuilder().Add(Shapes.Box(new(1f, 0.5f, 2f), 0.1f), Colour.White).Build();

        // Equal bounds mean that the bevel is cut into the given size and not added around it.
        Assert.Equal(plain.Bounds, bevelled.Bounds);
        // Six sides of two triangles each.
        Assert.Equal(12, plain.TriangleCount);
        Assert.True(MeshChecks.Volume(bevelled) < MeshChecks.Volume(plain));
    }

    [Fact]
    public void A_part_carries_its_paint_glow_and_sway_into_the_mesh()
    {
        // The boxes are one unit wide and stand 3 apart along X, so the checks below can tell by
        // position which box a vertex came from.
        var mesh = new ModelBuilder()
            .Add(Shapes.Box(Vector3.One), Surface.Painted(Colour.White))
            .Add(Shapes.Box(Vector3.One), Surface.Lamp(Colour.Hex(0xFFE7A0)), Place.At(new(3f, 0f, 0f)))
            .Add(Shapes.Box(Vector3.One), new Surface(Colour.Black, Sway: 0.5f), Place.At(new(6f, 0f, 0f)))
            .Build();

        var vertices = mesh.Vertices.ToArray();
        // A painted surface takes the material's paint and does not glow, and a lamp is the
        // reverse.
        Assert.All(vertices.Where(v => v.Position.X < 1f), v => Assert.Equal((1f, 0f), (v.Paint, v.Glow)));
        Assert.All(vertices.Where(v => v.Position.X is > 2f and < 4f), v => Assert.Equal((0f, 1f), (v.Paint, v.Glow)));
        Assert.All(vertices.Where(v => v.Position.X > 5f), v => Assert.Equal(0.5f, v.Sway));
    }
}
