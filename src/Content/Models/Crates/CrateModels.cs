namespace Kelmoria.Content;

/// <summary>
/// Builds a crate: a bevelled chest of planks with metal bands and corners, a lid hinged along its back edge, a glowing hoard
/// inside that shows when the lid flies up, and a padlock on the front that can spring off on its own.
/// </summary>
public static class CrateModels
{
    const float Bevel = 0.04f;
    const float BandWidth = 0.09f;
    const float BandDepth = 0.025f;
    const float CornerSize = 0.16f;
    const int StudSides = 8;

    public static Entity Build(CrateLook look, out Entity lid, out Entity padlock, out MeshRenderer planks)
    {
        var (w, h, d) = (look.Size.X, look.Size.Y, look.Size.Z);
        var bodyHeight = h * (1f - CrateLook.LidShare);
        var lidHeight = h * CrateLook.LidShare;
        var paint = Surface.Painted(look.Planks);

        var body = new ModelBuilder()
            .Add(Shapes.Box(new(w, bodyHeight, d), Bevel), paint, Place.At(new(0f, bodyHeight / 2f, 0f)))
            .Add(Shapes.Box(new(w - 0.14f, 0.02f, d - 0.14f)), Surface.Lamp(look.Glow), Place.At(new(0f, bodyHeight + 0.005f, 0f)));
        Planks(body, w, bodyHeight, d, paint);
        Bands(body, look, w, bodyHeight, d, 0f);
        Corners(body, look, w, d, 0f, bodyHeight);
        planks = new MeshRenderer(body.Build());

        // The lid is drawn about its hinge, so that turning its entity swings it open from the back edge.
        var top = new ModelBuilder()
            .Add(Shapes.Box(new(w + 0.03f, lidHeight, d + 0.03f), Bevel), paint, Place.At(new(0f, lidHeight / 2f, -d / 2f)));
        Bands(top, look, w + 0.03f, lidHeight, d + 0.03f, -d / 2f);
        Corners(top, look, w + 0.03f, d + 0.03f, -d / 2f, lidHeight, lid: true);
        Studs(top, look, w, lidHeight, d);
        var lidRenderer = new MeshRenderer(top.Build());
        lid = new Entity("Lid", lidRenderer) { LocalPosition = new(0f, bodyHeight, d / 2f) };

        padlock = Padlock(look);
        padlock.LocalPosition = new(0f, bodyHeight - 0.02f, -d / 2f - 0.05f);
        var crate = new Entity(look.Name, planks, new Entity("Lid Hinge", lid), padlock);
        return crate;
    }

    /// <summary>The renderers that take the small crate's material: its planks and its lid.</summary>
    public static IEnumerable<Renderer> Painted(Entity crate) => crate.AllBelow<MeshRenderer>().Where(renderer => renderer.Entity.Name != "Padlock");

    static void Planks(ModelBuilder builder, float w, float h, float d, Surface paint)
    {
        // Grooves between planks: slim dark strips across the front and back.
        for (var row = 1; row < 3; row++)
        {
            var y = h * row / 3f;
            foreach (var z in (ReadOnlySpan<float>)[-d / 2f - 0.004f, d / 2f + 0.004f])
                builder.Add(Shapes.Box(new(w - 0.2f, 0.018f, 0.01f)), paint.Shade(0.62f), Place.At(new(0f, y, z)));
        }
    }

    static void Bands(ModelBuilder builder, CrateLook look, float w, float h, float d, float z)
    {
        var band = Shapes.Box(new(BandWidth, h + 0.01f, d + BandDepth * 2f), 0.012f);
        foreach (var x in (ReadOnlySpan<float>)[-w * 0.3f, w * 0.3f])
            builder.Add(band, look.Bands, Place.At(new(x, h / 2f, z)));
    }

    static void Corners(ModelBuilder builder, CrateLook look, float w, float d, float z, float h, bool lid = false)
    {
        var corner = Shapes.Box(new(CornerSize, h * 0.9f, CornerSize), 0.03f);
        var y = lid ? h / 2f : h / 2f;
        foreach (var x in (ReadOnlySpan<float>)[-w / 2f + CornerSize / 2f - 0.02f, w / 2f - CornerSize / 2f + 0.02f])
            foreach (var dz in (ReadOnlySpan<float>)[-d / 2f + CornerSize / 2f - 0.02f, d / 2f - CornerSize / 2f + 0.02f])
                builder.Add(corner, look.Corners, Place.At(new(x, y, z + dz)));
    }

    static void Studs(ModelBuilder builder, CrateLook look, float w, float h, float d)
    {
        var stud = Shapes.Cylinder(0.035f, 0.025f, StudSides, 0.01f);
        for (var i = 0; i < look.Studs; i++)
        {
            var x = Maths.Lerp(-w * 0.3f, w * 0.3f, look.Studs == 1 ? 0.5f : i / (float)(look.Studs - 1));
            builder.Add(stud, look.Corners, Place.At(new(x, h + 0.005f, -d / 2f)));
        }
    }

    static Entity Padlock(CrateLook look)
    {
        var mesh = new ModelBuilder()
            .Add(Shapes.Box(new(0.26f, 0.24f, 0.08f), 0.03f), Palette.Gold, Place.At(Vector3.Zero))
            .Add(Shapes.Box(new(0.05f, 0.08f, 0.02f), 0.01f), Palette.Soot, Place.At(new(0f, -0.02f, -0.045f)))
            .Add(Shapes.Tube(8, (0f, 0.07f), (0.16f, 0.07f)), look.Bands.Shade(1.1f), Place.At(new(0f, 0.12f, 0f), new Vector3(1f, 1f, 0.35f), -90f))
            .Build();
        return new Entity("Padlock", new MeshRenderer(mesh));
    }
}
