/*
 * Draws shapes into small SpritePaint pictures held in memory and reads the bytes back to judge
 * them. Shape coordinates are fractions of the picture's size, so each expected pixel follows from
 * the picture's width and height. Pixels are four bytes each, red, green, blue and alpha, row by
 * row; Covered, Alpha and Pixel do that indexing for the tests. The last tests go through
 * SpritePixels.Paint, which keeps the picture and its smaller copies in one array.
 */
using Raylib_cs;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The processor's sprite pen, without a window: which pixels each shape covers (a pixel counts when its centre is
/// inside), the angles of rings and sectors, blending into premultiplied colour, and the smaller copies made for
/// the graphics card.
/// </summary>
public sealed class SpritePaintTests
{
    private static readonly Color _red = new(255, 0, 0, 255);

    /// <summary>
    /// The bounds bracket the shape's area in pixels: the circle has pi x 100, about 314, the ring
    /// pi x (100 - 25), about 236, and the quarter sector about 79. Where the edges fall on pixel
    /// borders the two bounds are equal and the count must be exact: 0.25 to 0.75 of 40 is 20
    /// pixels each way, so 400.
    /// </summary>
    public static TheoryData<string, Action<SpritePaint>, int, int> Shapes => new()
    {
        // A 40 x 40 picture: name, drawing, fewest and most pixels it may cover.
        { "box", p => p.Rect(0.25f, 0.25f, 0.5f, 0.5f, _red), 400, 400 },
        { "box with rounded corners", p => p.Round(0.25f, 0.25f, 0.5f, 0.5f, 0.1f, _red), 400 - 4 * 4, 400 - 4 * 2 },
        { "circle of radius 10", p => p.Circle(0.5f, 0.5f, 0.25f, _red), 300, 330 },
        { "ellipse 10 by 5", p => p.Ellipse(0.5f, 0.5f, 0.25f, 0.125f, _red), 147, 168 },
        { "triangle turning one way", p => p.Triangle(0f, 0f, 1f, 0f, 0f, 1f, _red), 780, 820 },
        { "the same triangle turning the other way", p => p.Triangle(0f, 0f, 0f, 1f, 1f, 0f, _red), 780, 820 },
        { "quad", p => p.Quad(0.25f, 0.25f, 0.75f, 0.25f, 0.75f, 0.75f, 0.25f, 0.75f, _red), 400, 400 },
        { "horizontal stroke 4 wide", p => p.Line(0.1f, 0.5f, 0.9f, 0.5f, 0.1f, _red), 128, 128 },
        // 45 x 4 in area; at 45 degrees each row takes 5 whole pixels of its 5.7.
        { "diagonal stroke", p => p.Line(0.1f, 0.1f, 0.9f, 0.9f, 0.1f, _red), 150, 195 },
        { "full ring 5 to 10", p => p.Ring(0.5f, 0.5f, 0.125f, 0.25f, 0, 360, _red), 220, 250 },
        { "quarter sector of radius 10", p => p.Sector(0.5f, 0.5f, 0.25f, 0, 90, _red), 72, 85 },
        { "gradient over the top half", p => p.Gradient(0, 0, 1, 0.5f, _red, _red), 800, 800 },
        { "cap of an ellipse", p => p.EllipseTop(0.5f, 0.5f, 0.25f, 0.25f, 0.5f, _red), 145, 170 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_covers_the_pixels_whose_centres_it_holds(string shape, Action<SpritePaint> draw, int fewest, int most)
    {
        // The size must stay 40 x 40, since the bounds in Shapes are counted for it.
        var paint = new SpritePaint(40, 40);
        draw(paint);
        var covered = Covered(paint);
        Assert.True(covered >= fewest && covered <= most, $"{shape}: {covered} pixels, expected {fewest}-{most}");
    }

    [Fact]
    public void A_box_covers_exactly_its_own_pixels_and_nothing_beyond()
    {
        // A quarter of 20 is 5, so the box runs from 5 to 15: pixel 14, with its centre at 14.5,
        // is in, and pixel 15 is out. Comparing both ways also catches paint outside the box.
        var paint = new SpritePaint(20, 20);
        paint.Rect(0.25f, 0.25f, 0.5f, 0.5f, _red);
        for (var y = 0; y < 20; y++)
            for (var x = 0; x < 20; x++)
                Assert.Equal(x is >= 5 and < 15 && y is >= 5 and < 15, Alpha(paint, x, y) > 0);
    }

    [Theory]
    // Angles go clockwise from the right with y pointing down, as on the screen: 0-90 is the lower right quarter.
    [InlineData(0, 90, 30, 30)]
    [InlineData(90, 180, 10, 30)]
    [InlineData(180, 270, 10, 10)]
    [InlineData(270, 360, 30, 10)]
    [InlineData(-90, 0, 30, 10)]
    public void A_sector_lies_in_the_quarter_its_angles_name(float start, float end, int insideX, int insideY)
    {
        // The radius is 18 pixels around (20, 20), and the probes lie about 14 from the centre,
        // well inside the arc and away from the sector's straight edges. The row from -90 to 0
        // must land in the same quarter as 270 to 360.
        var paint = new SpritePaint(40, 40);
        paint.Sector(0.5f, 0.5f, 0.45f, start, end, _red);
        Assert.True(Alpha(paint, insideX, insideY) > 0, "the quarter itself is not painted");
        // The opposite quarter stays empty.
        Assert.Equal(0, Alpha(paint, 40 - insideX, 40 - insideY));
    }

    [Fact]
    public void A_rounded_box_leaves_its_corners_empty_and_its_middle_full()
    {
        // The corner radius is 10 pixels. The centre of pixel (0, 0) is about 13.4 from the
        // corner's centre at (10, 10), so it stays empty, while (20, 0) lies on the straight part
        // of the top edge.
        var paint = new SpritePaint(40, 40);
        paint.Round(0, 0, 1, 1, 0.25f, _red);
        Assert.Equal(0, Alpha(paint, 0, 0));
        Assert.Equal(0, Alpha(paint, 39, 39));
        Assert.Equal(255, Alpha(paint, 20, 20));
        Assert.Equal(255, Alpha(paint, 20, 0));
    }

    [Fact]
    public void A_gradient_runs_from_its_top_colour_to_its_bottom_colour()
    {
        // Red climbs 200 over 100 rows, 2 a row, and is taken at the row's centre: about 1 in row
        // 0, 101 in row 50 and 199 in row 99.
        var paint = new SpritePaint(4, 100);
        paint.Gradient(0, 0, 1, 1, new Color(0, 0, 0, 255), new Color(200, 100, 0, 255));
        Assert.InRange(Pixel(paint, 0, 0).R, 0, 2);
        Assert.InRange(Pixel(paint, 0, 50).R, 98, 102);
        Assert.InRange(Pixel(paint, 0, 99).R, 197, 200);
        Assert.InRange(Pixel(paint, 0, 99).G, 98, 100);
    }

    /// <summary>
    /// In the second row, red at alpha 128 adds 128 red and leaves 127/255 of the blue, so blue
    /// becomes 127 and alpha 128 + 127 = 255. In the last, alpha is 64 + 128 x 191/255, about 160.
    /// </summary>
    [Theory]
    // Colour drawn, what is there before (premultiplied), what is there after (premultiplied).
    [InlineData(255, 0, 0, 128, 0, 0, 0, 0, 128, 0, 0, 128)]
    [InlineData(255, 0, 0, 128, 0, 0, 255, 255, 128, 0, 127, 255)]
    [InlineData(0, 255, 0, 255, 0, 0, 255, 255, 0, 255, 0, 255)]
    [InlineData(0, 255, 0, 0, 10, 20, 30, 40, 10, 20, 30, 40)]
    [InlineData(255, 255, 255, 64, 0, 0, 0, 128, 64, 64, 64, 160)]
    public void Colour_is_blended_by_its_alpha_and_kept_premultiplied(int r, int g, int b, int a, int r0, int g0, int b0, int a0, int r1, int g1, int b1, int a1)
    {
        var paint = new SpritePaint(1, 1);
        paint.Pixels[0] = (byte)r0;
        paint.Pixels[1] = (byte)g0;
        paint.Pixels[2] = (byte)b0;
        paint.Pixels[3] = (byte)a0;
        paint.Rect(0, 0, 1, 1, new Color((byte)r, (byte)g, (byte)b, (byte)a));
        Assert.Equal(new[] { r1, g1, b1, a1 }, paint.Pixels.Select(v => (int)v));
    }

    [Fact]
    public void Shapes_that_reach_past_the_edges_are_cut_off_there()
    {
        // The circle's radius is 50 pixels, enough to cover all 100 by itself; the stroke and the
        // box then cross the edges on several sides without changing the count.
        var paint = new SpritePaint(10, 10);
        paint.Circle(-0.5f, 1.5f, 5f, _red);
        paint.Line(-2, -2, 3, 3, 0.5f, _red);
        paint.Rect(-1, -1, 3, 3, _red);
        Assert.Equal(100, Covered(paint));
    }

    /// <summary>
    /// The longer side sets the count, halving and rounding down: 5, 2, 1 gives three levels, and
    /// 1024, which is 2 to the tenth, gives eleven.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(8, 8, 4)]
    [InlineData(5, 3, 3)]
    [InlineData(1024, 834, 11)]
    [InlineData(3, 40, 6)]
    public void Smaller_copies_halve_down_to_one_pixel(int width, int height, int levels)
    {
        var pixels = SpritePixels.Paint(p => p.Rect(0, 0, 1, 1, _red), width, height);
        Assert.Equal(levels, pixels.Levels);
        // The levels lie one after another, largest first, so the array's length must be their
        // sum: for 8 x 8 that is 256 + 64 + 16 + 4 = 340 bytes.
        var bytes = 0;
        for (var level = 0; level < levels; level++)
        {
            var (w, h) = SpritePixels.LevelSize(width, height, level);
            bytes += w * h * 4;
        }
        Assert.Equal(bytes, pixels.Data.Length);
        var (lastW, lastH) = SpritePixels.LevelSize(width, height, levels - 1);
        Assert.Equal(1, Math.Max(lastW, lastH));
        // An opaque red picture stays opaque red at every size.
        for (var i = 0; i < pixels.Data.Length; i += 4) Assert.Equal(new byte[] { 255, 0, 0, 255 }, pixels.Data[i..(i + 4)]);
    }

    [Fact]
    public void A_smaller_copy_is_the_mean_of_the_pixels_it_covers()
    {
        // Left half opaque red, right half empty: the 1 x 1 copy of 2 x 1 is red at half strength, premultiplied.
        var pixels = SpritePixels.Paint(p => p.Rect(0, 0, 0.5f, 1, _red), 2, 1);
        // The full picture takes the first 8 bytes, so the 1 x 1 copy starts at byte 8; half of
        // 255 is 127.5, rounded up to 128.
        Assert.Equal(2, pixels.Levels);
        Assert.Equal(new byte[] { 128, 0, 0, 128 }, pixels.Data[8..12]);
    }

    private static int Covered(SpritePaint paint)
    {
        var n = 0;
        // Starts at the first alpha byte and steps a whole pixel; a faintly covered pixel counts
        // as much as an opaque one.
        for (var i = 3; i < paint.Pixels.Length; i += 4)
            if (paint.Pixels[i] > 0) n++;
        return n;
    }

    private static int Alpha(SpritePaint paint, int x, int y) => paint.Pixels[(y * (int)paint.Width + x) * 4 + 3];

    private static Color Pixel(SpritePaint paint, int x, int y)
    {
        var i = (y * (int)paint.Width + x) * 4;
        return new Color(paint.Pixels[i], paint.Pixels[i + 1], paint.Pixels[i + 2], paint.Pixels[i + 3]);
    }
}
