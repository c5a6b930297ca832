using Podyom.Desktop;
using Podyom.Engine;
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
    public static unsafe Difference AgainstWholeDrawing(GameWindow window, string fontPath, string? wholeDrawingPng = null)
    {
        var canvas = window.Renderer;
        var pixelsPerUnit = canvas.Width / Podyom.Game.SceneBuilder.CanvasWidth;
        using var fonts = new FontAtlas(fontPath, new GlyphSet());
        using var sprites = new SpriteTextures(SpriteRegistry.CreateDefault(), static _ => { });
        // Painted as the window's were, for the scale it opened at.
        sprites.PaintFor(pixelsPerUnit);
        using var whole = new CanvasRenderer(fonts, sprites, new PointerState(), Podyom.Game.SceneBuilder.CanvasWidth, Podyom.Game.SceneBuilder.CanvasHeight);
        whole.Render(window.Scene.Root, canvas.Width, canvas.Height, pixelsPerUnit);
        var a = Raylib.LoadImageFromTexture(canvas.Texture);
        var b = Raylib.LoadImageFromTexture(whole.Texture);
        try
        {
            if (wholeDrawingPng != null)
            {
                var upright = Raylib.ImageCopy(b);
                Raylib.ImageFlipVertical(ref upright);
                Raylib.ExportImage(upright, wholeDrawingPng);
                Raylib.UnloadImage(upright);
            }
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
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }
}
