using System.Numerics;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>Draws the lines of a laid-out text as glyphs, each line aligned inside the text's block.</summary>
public static unsafe class TextDrawing
{
    /// <summary>
    /// The whole pixel a text starts at: halves go up, never to the even neighbour, so that a text moved by whole
    /// pixels lands exactly as far away, and a subtree drawn once and moved matches one drawn where it stands.
    /// </summary>
    public static float WholePixel(float x) => MathF.Floor(x + 0.5f);

    public static void Lines(LabelText text, Font font, TextAlign align, Vector2 blockTopLeft, float scale, Color tint)
    {
        var lines = text.Lines;
        var block = new RectBox(blockTopLeft.X, blockTopLeft.Y, text.Width * scale, text.Height * scale);
        var step = TextLayout.LineHeight(text.PixelSize) * scale;
        var y = blockTopLeft.Y;
        fixed (int* codepoints = text.Codepoints)
        {
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i];
                var x = TextLayout.LineX(align, block, line.Width * scale);
                // At the canvas scale whole pixels keep glyphs one texel to one pixel, and so sharp.
                if (scale == 1f) x = WholePixel(x);
                if (line.Length > 0) Raylib.DrawTextCodepoints(font, codepoints + line.Start, line.Length, new Vector2(x, y), text.PixelSize * scale, 0, tint);
                y += step;
            }
        }
    }
}
