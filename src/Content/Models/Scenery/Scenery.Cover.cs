/*
 * Adds solid ground pieces, such as crates, fallen trunks and ruined walls, to a model. Each
 * method extends ModelBuilder, takes a spot at ground level, lifts its shapes from there and
 * returns the builder, so that calls chain. Where a method takes a seed, Scatter draws sizes,
 * shades and tilts from it and an index. Matrices multiply from left to right, from the shape's
 * own frame to the model's.
 */
namespace Kelmoria.Content;

public static partial class Scenery
{
    const int LogSides = 8;
    const float CrateBevel = 0.04f;
    const float StoneBevel = 0.05f;

    /// <summary>Lays a shape that stands along Y down along Z: an upright cylinder becomes a fallen trunk.</summary>
    static readonly Matrix4x4 Lying = Matrix4x4.CreateRotationX(MathF.PI / 2f);

    static readonly Colour Wood = Colour.Hex(0xC28A50);
    static readonly Colour CutWood = Colour.Hex(0xE2BD84);
    static readonly Colour Stone = Colour.Hex(0xD9D2C3);
    static readonly Colour Moss = Palette.Leaves.Shade(0.9f);

    /// <summary>A wooden crate <paramref name="size"/> on a side, standing on <paramref name="at"/>, with dark bands round it.</summary>
    public static ModelBuilder Crate(this ModelBuilder model, Vector3 at, float size, float yaw)
    {
        var middle = at + new Vector3(0f, size / 2f, 0f);
        model.Add(Shapes.Box(new(size), CrateBevel * size), Wood, Place.At(middle, yaw: yaw));
        var band = new Vector3(size * 1.02f, size * 0.12f, size * 1.02f);
        for (var side = -1; side <= 1; side += 2)
        {
            var offset = new Vector3(0f, side * size * 0.32f, 0f);
            model.Add(Shapes.Box(band), Wood.Shade(0.62f), Place.At(middle + offset, yaw: yaw));
        }

        // Each plank runs right through the crate and shows on two opposite faces, so two boxes a
        // quarter turn apart serve all four sides. At 1.03 it stands out past the bands' 1.02, so
        // their faces don't coincide where they cross.
        var plank = new Vector3(size * 0.14f, size * 0.62f, size * 1.03f);
        return model.Add(Shapes.Box(plank), Wood.Shade(0.8f), Place.At(middle, yaw: yaw))
            .Add(Shapes.Box(plank), Wood.Shade(0.8f), Place.At(middle, yaw: yaw + 90f));
    }

    /// <summary>A fallen trunk <paramref name="length"/> long lying along its yaw, with pale cut ends and a broken branch.</summary>
    public static ModelBuilder Log(this ModelBuilder model, Vector3 at, float length, float radius, float yaw, int seed)
    {
        // A cylinder grows from its foot, so once laid down it moves back by half its length to be
        // centred. The axis lies at 0.92 of the radius, which sinks the trunk slightly into the
        // ground.
        var lying = Lying * Matrix4x4.CreateTranslation(0f, radius * 0.92f, -length / 2f) * Place.At(at, yaw: yaw);
        model.Add(Shapes.Cylinder(radius, length, LogSides, radius * 0.12f), Palette.Bark, lying);
        for (var end = -1; end <= 1; end += 2)
        {
            var cap = Matrix4x4.CreateTranslation(0f, radius * 0.92f, end * length / 2f) * Place.At(at, yaw: yaw);
            model.Add(Shapes.Box(new(radius * 1.5f, radius * 1.5f, 0.03f)), CutWood, Matrix4x4.CreateRotationZ(MathF.PI / 8f) * cap);
        }

        var stub = Scatter.Range(-0.3f, 0.3f, seed, 20) * length;
        // The branch starts about 0.83 of a radius from the trunk's axis, so its foot stays hidden
        // inside the bark.
        var branch = Matrix4x4.CreateRotationZ(-0.9f) * Matrix4x4.CreateTranslation(radius * 0.6f, radius * 1.5f, stub) * Place.At(at, yaw: yaw);
        return model.Add(Shapes.Cylinder(radius * 0.3f, radius * 1.4f, 5), Palette.Bark.Shade(1.1f), branch);
    }

    /// <summary>
    /// A broken stretch of old wall: blocks along its yaw, <paramref name="length"/> long and up to <paramref name="height"/> high,
    /// its top crumbled, with moss along it.
    /// </summary>
    public static ModelBuilder RuinedWall(this ModelBuilder model, Vector3 at, float length, float height, float depth, float yaw, int seed)
    {
        // A length of 3 gives 5 blocks of 0.6, with centres from -1.2 to 1.2 along the wall.
        var blocks = Math.Max(2, (int)MathF.Round(length / 0.55f));
        var width = length / blocks;
        var course = height / 2f;
        var wall = Place.At(at, yaw: yaw);
        for (var i = 0; i < blocks; i++)
        {
            var along = (i + 0.5f) * width - length / 2f;
            // The end blocks draw lower, so the wall falls away at its ends. Keep the lowest draw
            // above 0.5: the lower course takes half the height and the upper block gets the rest,
            // at height 1.2 and top 0.8 that is 0.96 - 0.6 = 0.36.
            var top = i == 0 || i == blocks - 1 ? Scatter.Range(0.55f, 0.8f, seed, i) : Scatter.Range(0.75f, 1f, seed, i);
            // Indexes i, i + 40, i + 80 and i + 120 stay distinct for up to 40 blocks.
            var shade = Scatter.Range(0.9f, 1.05f, seed, i + 40);
            model.Add(Shapes.Box(new(depth, course, width * 0.98f)), Stone.Shade(shade * 0.9f),
                Place.At(new(0f, course / 2f, along)) * wall);
            var upper = top * height - course;
            var jog = Scatter.Range(-0.05f, 0.05f, seed, i + 80);
            model.Add(Shapes.Box(new(depth * 0.92f, upper, width * 0.94f), StoneBevel), Stone.Shade(shade),
                Place.At(new(jog, course + upper / 2f, along)) * wall);
            if (Scatter.Unit(seed, i + 120) < 0.5f)
                model.Add(Shapes.Box(new(depth * 0.96f, 0.05f, width * 0.9f), 0.02f), Moss, Place.At(new(jog, course + upper, along)) * wall);
        }

        return model;
    }

    /// <summary>A broken column on a square foot, <paramref name="height"/> high.</summary>
    public static ModelBuilder BrokenPillar(this ModelBuilder model, Vector3 at, float radius, float height, int seed)
    {
        var foot = radius * 2.5f;
        model.Add(Shapes.Box(new(foot, 0.16f, foot), 0.04f), Stone.Shade(0.88f), Place.At(at + new Vector3(0f, 0.08f, 0f)));
        // The column starts on top of the foot and ends at the full height, so the height must
        // exceed 0.16.
        model.Add(Shapes.Cylinder(radius, height - 0.16f, 8, 0.03f), Stone, Place.At(at + new Vector3(0f, 0.16f, 0f), yaw: seed * 13f));
        var cap = Place.At(at + new Vector3(0f, height, 0f), pitch: Scatter.Range(-12f, 12f, seed, 30), roll: Scatter.Range(-12f, 12f, seed, 31));
        return model.Add(Shapes.Cylinder(radius * 0.9f, 0.06f, 8), Moss, cap);
    }

    /// <summary>A short sawn stump with its rings showing.</summary>
    public static ModelBuilder Stump(this ModelBuilder model, Vector3 at, float radius, int seed)
    {
        var height = Scatter.Range(0.25f, 0.4f, seed, 32);
        model.Add(Shapes.Tapered(Outline.Circle(radius * 1.15f, 7), height, 0.85f), Palette.Bark, Place.At(at, yaw: seed * 29f));
        // The stump narrows to about 0.98 of the radius at its top, so a disc of 0.9 leaves a rim
        // of bark.
        return model.Add(Shapes.Cylinder(radius * 0.9f, 0.02f, 7), CutWood, Place.At(at + new Vector3(0f, height, 0f), yaw: seed * 29f));
    }
}
