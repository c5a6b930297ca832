using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>A soft shadow under a card: a few widening, fainter rounded rectangles, a little below the card.</summary>
public static class CardShadow
{
    /// <summary>How far the shadow falls below the card and how far it spreads, in canvas units.</summary>
    public const float Drop = 3f;
    public const float Spread = 6f;

    private const int Layers = 4;

    /// <summary>What the shadow covers, for a card's box on the target at <paramref name="scale"/> pixels per unit.</summary>
    public static RectBox Area(in RectBox box, float scale)
    {
        var spread = Spread * scale;
        return new RectBox(box.X - spread, box.Y - spread + Drop * scale, box.Width + 2 * spread, box.Height + 2 * spread);
    }

    public static void Draw(in RectBox box, float radius, float scale, float opacity)
    {
        if (opacity <= 0.01f) return;
        for (var i = Layers; i >= 1; i--)
        {
            var grow = Spread * scale * i / Layers;
            var rect = new Rectangle(box.X - grow, box.Y - grow + Drop * scale, box.Width + 2 * grow, box.Height + 2 * grow);
            var a = (byte)Math.Clamp(255 * opacity * 0.09f, 0, 255);
            // Premultiplied black is all zeros but the alpha.
            Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2 * (radius + grow) / MathF.Max(1, MathF.Min(rect.Width, rect.Height))), 0, new Color((byte)0, (byte)0, (byte)0, a));
        }
    }
}
