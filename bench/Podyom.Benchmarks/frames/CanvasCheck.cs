using Podyom.Desktop;
using Raylib_cs;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// Checks that the canvas a run ends with is what drawing the same tree whole, from nothing, gives: a second
/// renderer with fonts and sprites of its own draws the tree once, and the two are compared pixel by pixel. Damage
/// regions, baked labels and pictures of moved subtrees must change what is drawn nowhere.
/// </summary>
public static class CanvasCheck
{
    /// <summary>What differs: pixels whose channels differ at all, and the largest difference of one channel (0–255).</summary>
    public readonly record struct Difference(int Pixels, int MostLevels);

    /// <summary>The difference; with <paramref name="wholeDrawingPng"/> the whole drawing is also written there.</summary>
    public static Difference AgainstWholeDrawing(GameWindow window, string fontPath, string? wholeDrawingPng = null)
    {
        var canvas = window.Renderer;
        var pixelsPerUnit = canvas.Width / Podyom.Game.SceneBuilder.CanvasWidth;
        using var fonts = new FontAtlas(fontPath, new GlyphSet());
        using var sprites = new SpriteTextures(SpriteRegistry.CreateDefault(), static _ => { });
        // Painted as the window's were, for the scale it opened at.
        sprites.PaintFor(pixelsPerUnit);
        using var whole = new CanvasRenderer(fonts, sprites, new PointerState(), Podyom.Game.SceneBuilder.CanvasWidth, Podyom.Game.SceneBuilder.CanvasHeight);
        whole.Render(window.Scene.Root, canvas.Width, canvas.Height, pixelsPerUnit);
        var a = canvas.LoadShownImage();
        var b = whole.LoadShownImage();
        if (wholeDrawingPng != null) Raylib.ExportImage(b, wholeDrawingPng);
        return CompareAndUnload(a, b);
    }

    /// <summary>
    /// What differs between the window's picture with subtrees shown over the canvas and the same subtrees then drawn
    /// into the canvas as any damaged region is; null when nothing is shown over it. The canvas then holds them.
    /// </summary>
    public static Difference? OverlayAgainstCanvas(GameWindow window)
    {
        var canvas = window.Renderer;
        if (!canvas.HasOverlay) return null;
        var a = canvas.LoadShownImage();
        canvas.DrawOverlayIntoCanvas();
        return CompareAndUnload(a, canvas.LoadShownImage());
    }

    /// <summary>Compares two images of the same canvas, then frees both.</summary>
    private static Difference CompareAndUnload(Raylib_cs.Image a, Raylib_cs.Image b)
    {
        try
        {
            return Compare(a, b);
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }

    private static unsafe Difference Compare(Raylib_cs.Image a, Raylib_cs.Image b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return new Difference(Math.Max(a.Width * a.Height, b.Width * b.Height), 255);
        var pa = (byte*)a.Data;
        var pb = (byte*)b.Data;
        var pixels = 0;
        var most = 0;
        for (var i = 0; i < a.Width * a.Height; i++)
        {
            var differs = false;
            for (var c = 0; c < 4; c++)
            {
                var d = Math.Abs(pa[4 * i + c] - pb[4 * i + c]);
                if (d == 0) continue;
                differs = true;
                most = Math.Max(most, d);
            }
            if (differs) pixels++;
        }
        return new Difference(pixels, most);
    }
}
