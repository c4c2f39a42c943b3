using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

/// <summary>What the real renderer shows of copies of one mesh that are shaded in different ways side by side.</summary>
[Collection(GameProcess.InThisProcess)]
public sealed class SolidLookTests : OffscreenPictureTests
{
    static readonly Colour Clay = new(0.8f, 0.3f, 0.2f);

    /// <summary>How much brighter than the lit plate a glint on the water is at the least.</summary>
    const int Glint = 12;

    [Fact]
    public void Unlit_lit_and_water_copies_of_one_mesh_each_keep_their_own_look()
    {
        using (world.Enter())
        {
            new Entity("Eye", new Camera { Lighting = Lighting.Daylight }) { LocalPosition = new(0f, 8f, 0f), LocalAngles = new(90f, 0f, 0f) }.Spawn();
            Plate(-3f, Material.Unlit);
            Plate(0f, Material.Lit);
            Plate(3f, Material.Water);
        }

        using var renderer = new WorldRenderer(window.Gl) { Offscreen = true };
        var pixels = Picture(renderer);
        var (unlit, lit, water) = (Patch(pixels, -3f), Patch(pixels, 0f), Patch(pixels, 3f, half: 20));

        // Unlit shows its colour as it is; the sun and the sky light the one beside it evenly; the sun glints off the water.
        foreach (var pixel in unlit) Assert.Equal(Bytes(Clay), pixel, Near);
        Assert.NotEqual(Bytes(Clay), lit[0], Near);
        Assert.All(lit, pixel => Assert.Equal(lit[0], pixel, Near));
        Assert.True(water.Count(pixel => pixel.G > lit[0].G + Glint) >= 5, "the water shows no glints");
    }

    [Fact]
    public void A_copy_in_a_full_flash_shows_the_flash_colour_as_it_is_named_and_one_half_way_shows_part_of_its_own()
    {
        var flash = new Colour(0.3f, 0.6f, 0.9f);
        using (world.Enter())
        {
            new Entity("Eye", new Camera { Lighting = Lighting.Daylight }) { LocalPosition = new(0f, 8f, 0f), LocalAngles = new(90f, 0f, 0f) }.Spawn();
            Plate(-3f, Material.Lit with { FlashColour = flash, FlashAmount = 1f });
            Plate(0f, Material.Lit with { FlashColour = flash, FlashAmount = 0.5f });
            Plate(3f, Material.Lit);
        }

        using var renderer = new WorldRenderer(window.Gl) { Offscreen = true };
        var pixels = Picture(renderer);
        var (full, half, none) = (Patch(pixels, -3f)[0], Patch(pixels, 0f)[0], Patch(pixels, 3f)[0]);
        Assert.Equal(Bytes(flash), full, Near);
        Assert.True(half.B > none.B && half.B < full.B && half.R < none.R, $"half a flash shows {half} between {none} and {full}");
    }

    static readonly IEqualityComparer<(int R, int G, int B)> Near = EqualityComparer<(int R, int G, int B)>.Create(
        (a, b) => Math.Abs(a.R - b.R) <= 1 && Math.Abs(a.G - b.G) <= 1 && Math.Abs(a.B - b.B) <= 1, _ => 0);

    static (int R, int G, int B) Bytes(Colour colour) =>
        ((int)MathF.Round(colour.R * 255f), (int)MathF.Round(colour.G * 255f), (int)MathF.Round(colour.B * 255f));

    static void Plate(float x, Material material) =>
        new Entity("Plate", new MeshRenderer(Mesh.Floor, material with { Colour = Clay }) { CastsShadow = false })
        {
            LocalPosition = new(x, 0f, 0f),
            LocalScale = new(2.5f, 1f, 2.5f),
        }.Spawn();

    /// <summary>The pixels of a square <paramref name="half"/> each way from the middle of the plate at <paramref name="x"/>, as the camera above sees it.</summary>
    static (int R, int G, int B)[] Patch(byte[] pixels, float x, int half = 6)
    {
        var (centreX, centreY) = ((int)(Width / 2 + x * PixelsPerUnit), Height / 2);
        var patch = new List<(int, int, int)>();
        for (var row = centreY - half; row < centreY + half; row++)
        {
            for (var column = centreX - half; column < centreX + half; column++)
            {
                var at = (row * Width + column) * Channels;
                patch.Add((pixels[at], pixels[at + 1], pixels[at + 2]));
            }
        }

        return [.. patch];
    }

    /// <summary>Across the ground under a camera 8 above it, found by looking at the picture.</summary>
    const float PixelsPerUnit = 20f;
}
