/*
 * Adds small plants to a model: bushes, grass tufts and flowers, whose surfaces carry a sway. Each
 * method derives its variation from the seed through Scatter, using a separate index for each
 * trait, and returns the builder for chaining.
 */
namespace Kelmoria.Content;

public static partial class Scenery
{
    const float BladeSway = 0.5f;

    static readonly Colour[] Petals = [Colour.Hex(0xFFFFFF), Colour.Hex(0xFFD84A), Colour.Hex(0xF58BB4), Colour.Hex(0xB98CF0)];

    /// <summary>A round bush that moves in the wind.</summary>
    public static ModelBuilder Bush(this ModelBuilder model, Vector3 at, float size, int seed)
    {
        var leaves = Maths.Lerp(Palette.Leaves, Palette.Pine, Scatter.Range(0.1f, 0.5f, seed, 33));
        model.Add(Shapes.Lump(size, 7, 4, 0.18f, seed), new Surface(leaves, Sway: BladeSway),
            Place.At(at + new Vector3(0f, size * 0.55f, 0f), new Vector3(1f, 0.8f, 1f), yaw: seed * 41f));
        // The second lump shifts by at most 0.6 of the size on each axis, so it still overlaps the
        // first. Both reach about a quarter of the size below ground, which hides their
        // undersides.
        var side = new Vector3(Scatter.Range(-0.6f, 0.6f, seed, 34), 0f, Scatter.Range(-0.6f, 0.6f, seed, 35)) * size;
        return model.Add(Shapes.Lump(size * 0.65f, 6, 3, 0.2f, seed + 3), new Surface(leaves.Shade(1.1f), Sway: BladeSway),
            Place.At(at + side + new Vector3(0f, size * 0.4f, 0f)));
    }

    /// <summary>A tuft of a few leaning blades of grass.</summary>
    public static ModelBuilder Tuft(this ModelBuilder model, Vector3 at, float height, int seed)
    {
        // The cast rounds down, so this gives 3 to 5 blades: a draw of 0.5 gives 3 + 1 = 4, and
        // even a draw of 1 gives only 5.
        var blades = 3 + (int)(Scatter.Unit(seed, 36) * 2.99f);
        var green = Maths.Lerp(Palette.Grass, Palette.LightGrass, Scatter.Unit(seed, 37)).Shade(0.92f);
        for (var i = 0; i < blades; i++)
        {
            // Even five blades, 72 degrees apart, keep at least 32 degrees between neighbours
            // after both have shifted by up to 20.
            var turn = 360f * i / blades + Scatter.Range(-20f, 20f, seed, i + 50);
            var lean = Scatter.Range(10f, 28f, seed, i + 60);
            var tall = height * Scatter.Range(0.7f, 1.1f, seed, i + 70);
            model.Add(Shapes.Cone(height * 0.12f, tall, 3), new Surface(green, Sway: BladeSway), Place.At(at, pitch: lean, yaw: turn));
        }

        return model;
    }

    /// <summary>A small flower: a stem, a few leaves and a coloured head.</summary>
    public static ModelBuilder Flower(this ModelBuilder model, Vector3 at, int seed)
    {
        var height = Scatter.Range(0.16f, 0.26f, seed, 38);
        // Taking 0.01 off the length keeps the index in range even for a draw of 1, where 3.99
        // becomes 3.
        var petals = Petals[(int)(Scatter.Unit(seed, 39) * (Petals.Length - 0.01f))];
        model.Add(Shapes.Cylinder(0.012f, height, 3), new Surface(Palette.Pine, Sway: BladeSway), Place.At(at));
        model.Add(Shapes.Lump(0.05f, 5, 2, 0.1f, seed), new Surface(petals, Sway: BladeSway),
            Place.At(at + new Vector3(0f, height, 0f), new Vector3(1f, 0.55f, 1f)));
        // Raised by 0.025 so that the gold centre shows above the flattened petals, which rise
        // only about 0.0275.
        return model.Add(Shapes.Lump(0.022f, 4, 2, 0f, 0), new Surface(Palette.Gold, Sway: BladeSway), Place.At(at + new Vector3(0f, height + 0.025f, 0f)));
    }
}
