/*
 * Checks the placing of pictures on an atlas page by ShelfPacker, and the turning of a placed
 * region into texture coordinates by AtlasRegion.
 */
using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

public sealed class AtlasPackingTests
{
    const int Page = 256;
    const int Gap = 2;

    [Fact]
    public void Icons_and_letters_of_many_sizes_never_overlap_and_stay_on_the_page()
    {
        var packer = new ShelfPacker(Page, Gap);
        var placed = new List<(int X, int Y, int Width, int Height)>();

        // Sizes like those of a screen: big icons, glyphs of a few sizes, and odd slivers.
        for (var i = 0; ; i++)
        {
            // Widths run from 7 to 67 and heights from 5 to 51 in a scattered but repeatable
            // order: 7 by 5, then 20 by 34. The loop ends at the first size refused.
            var (width, height) = (7 + i * 13 % 61, 5 + i * 29 % 47);
            if (packer.Place(width, height) is not { } at) break;
            placed.Add((at.X, at.Y, width, height));
        }

        Assert.True(placed.Count > 20, $"Only {placed.Count} pictures fitted.");
        foreach (var (x, y, width, height) in placed) Assert.True(x >= 0 && y >= 0 && x + width <= Page && y + height <= Page);
        for (var a = 0; a < placed.Count; a++)
        {
            for (var b = a + 1; b < placed.Count; b++)
                Assert.False(Overlap(placed[a], placed[b]), $"{placed[a]} overlaps {placed[b]}");
        }
    }

    [Fact]
    public void A_full_page_refuses_more_until_it_is_cleared()
    {
        var packer = new ShelfPacker(Page, Gap);
        // A picture as wide as the page is refused even while the page is empty.
        Assert.Null(packer.Place(Page, 10));
        while (packer.Place(100, 100) is not null) { }
        Assert.Null(packer.Place(100, 100));

        packer.Clear();
        Assert.Equal((0, 0), packer.Place(100, 100));
    }

    [Fact]
    public void A_picture_is_stored_top_row_first_but_read_from_the_bottom_left()
    {
        var region = new AtlasRegion(X: 10, Y: 20, Width: 30, Height: 40, PageSize: 100);

        // The vertical axis flips: the bottom is (20 + 40) / 100 = 0.6 and the top is 20 / 100 =
        // 0.2.
        Assert.Equal(new Vector2(0.1f, 0.6f), region.Uv(new(0f, 0f)));
        Assert.Equal(new Vector2(0.4f, 0.2f), region.Uv(new(1f, 1f)));
        Assert.Equal(new Vector2(1f, 1f), AtlasRegion.WholeImage.Uv(new(1f, 1f)));
    }

    /// <summary>
    /// Strict comparisons let pictures touch without counting as overlapping.
    /// </summary>
    static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
