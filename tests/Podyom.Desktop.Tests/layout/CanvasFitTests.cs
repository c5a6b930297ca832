/*
 * Checks how CanvasFit.For places a 540 by 960 canvas in a window, and how positions map between
 * the two.
 */
namespace Podyom.Desktop.Tests;

public sealed class CanvasFitTests
{
    /// <summary>
    /// The smaller of the two ratios sets the scale. For 1920 by 1080 it is 1080 / 960 = 1.125, so
    /// the width is 607.5, rounded to 608, and the left bar is (1920 - 608) / 2 = 656. An empty
    /// window still gets a 1 by 1 view.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(900, 960, 180, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(700, 600, 181, 0, 338, 600)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_canvas_is_scaled_to_fit_and_centred(int w, int h, int x, int y, int vw, int vh)
    {
        var fit = CanvasFit.For(w, h, 540, 960);
        Assert.Equal((x, y, vw, vh), (fit.ViewX, fit.ViewY, fit.ViewWidth, fit.ViewHeight));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(333, 777)]
    public void Window_and_canvas_positions_map_both_ways(int w, int h)
    {
        var fit = CanvasFit.For(w, h, 540, 960);
        foreach (var (cx, cy) in new[] { (0f, 0f), (270f, 480f), (539f, 959f), (145f, 851f) })
        {
            var (wx, wy) = fit.ToWindow(cx, cy);
            var (bx, by) = fit.ToCanvas(wx, wy);
            Assert.Equal(cx, bx, 0.01f);
            Assert.Equal(cy, by, 0.01f);
        }
        // The middle of the window is the middle of the canvas.
        var (mx, my) = fit.ToCanvas(w / 2f, h / 2f);
        // The view lies on whole pixels, so its centre can be half a pixel off: at 333 by 777 that
        // is about 0.8 canvas units.
        Assert.Equal(270f, mx, 1f);
        Assert.Equal(480f, my, 1f);
    }

    [Fact]
    public void The_bars_are_outside_the_canvas()
    {
        // The scale is 1 with bars 180 wide, so window x 90 and 810 map to canvas x -90 and 630,
        // and 181 maps to 1.
        var fit = CanvasFit.For(900, 960, 540, 960);
        var (lx, ly) = fit.ToCanvas(90, 500);
        var (rx, ry) = fit.ToCanvas(810, 500);
        Assert.False(fit.InCanvas(lx, ly));
        Assert.False(fit.InCanvas(rx, ry));
        var (ix, iy) = fit.ToCanvas(181, 500);
        Assert.True(fit.InCanvas(ix, iy));
    }
}
