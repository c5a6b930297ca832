/*
 * Exercises AtlasShelves, which hands out places in a square texture until a requested size no
 * longer fits. The tests check the spacing between places, refusal when full and reuse after
 * Clear, and that the static Fits agrees with what an empty instance accepts.
 */
using Podyom.Engine;

namespace Podyom.Desktop.Tests;

public sealed class AtlasShelvesTests
{
    [Fact]
    public void Places_never_overlap_and_stay_inside()
    {
        var shelves = new AtlasShelves(256);
        var placed = new List<RectBox>();
        // The fixed seed repeats the same sizes on each run, so a failure can be reproduced.
        var random = new Random(5);
        while (shelves.TryPlace(random.Next(4, 90), random.Next(4, 40), out var place)) placed.Add(place);
        Assert.True(placed.Count > 10);
        foreach (var p in placed)
        {
            Assert.True(p.X >= AtlasShelves.Gap && p.Y >= AtlasShelves.Gap && p.Right <= 256 - AtlasShelves.Gap && p.Bottom <= 256 - AtlasShelves.Gap, $"{p} is not inside");
            foreach (var q in placed)
                if (p != q) Assert.False(Boxes.Overlaps(Grown(p), q), $"{p} and {q} touch");
        }
    }

    [Fact]
    public void A_full_atlas_refuses_until_cleared()
    {
        var shelves = new AtlasShelves(64);
        // 70 is wider than the 64 side, so even an empty atlas refuses it.
        Assert.False(shelves.TryPlace(70, 10, out _));
        while (shelves.TryPlace(30, 14, out _))
        {
        }
        Assert.False(shelves.TryPlace(30, 14, out _));
        shelves.Clear();
        Assert.True(shelves.TryPlace(30, 14, out var first));
        Assert.Equal(new RectBox(AtlasShelves.Gap, AtlasShelves.Gap, 30, 14), first);
    }

    [Theory]
    [InlineData(62, 10, true)]    // with its gap on each side, exactly the side
    [InlineData(63, 10, false)]
    [InlineData(10, 56, true)]    // 56 + 2 rounds up to a 64 shelf
    [InlineData(10, 63, false)]   // 63 + 2 rounds up to a 72 shelf
    public void What_fits_an_empty_texture_is_what_an_empty_texture_takes(int width, int height, bool fits)
    {
        Assert.Equal(fits, AtlasShelves.Fits(64, width, height));
        Assert.Equal(fits, new AtlasShelves(64).TryPlace(width, height, out _));
    }

    /// <summary>
    /// Widens the box on each side by the gap less half a pixel, so a neighbour exactly one gap
    /// away passes and a touching one overlaps.
    /// </summary>
    private static RectBox Grown(RectBox b) => new(b.X - AtlasShelves.Gap + 0.5f, b.Y - AtlasShelves.Gap + 0.5f, b.Width + 2 * AtlasShelves.Gap - 1, b.Height + 2 * AtlasShelves.Gap - 1);
}
