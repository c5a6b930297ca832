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
    private const float LayerAlpha = 0.09f;

    /// <summary>What the shadow covers, for a card's box on the target at <paramref name="scale"/> pixels per unit.</summary>
    public static RectBox Area(in RectBox box, float scale)
    {
        var spread = Spread * scale;
        return new RectBox(box.X - spread, box.Y - spread + Drop * scale, box.Width + 2 * spread, box.Height + 2 * spread);
    }

    public static void Draw(in RectBox box, float radius, float scale, float opacity)
    {
        if (opacity <= 0.01f) return;
        if (opacity >= 0.999f && DrawRings(box, radius, scale)) return;
        var a = Alpha(opacity, 1);
        for (var i = Layers; i >= 1; i--)
        {
            var rect = Layer(box, scale, i);
            DrawRounded(rect, radius + Grow(scale, i), a);
        }
    }

    /// <summary>
    /// The same shadow under an opaque card, drawn only where it can show: the layers are concentric, so each ring
    /// between two layers is drawn once with the darkness of the layers over it, and of the innermost layer only a
    /// band along its edge, deep enough to reach under the card everywhere. The card then covers the rest, which the
    /// stacked layers would have filled again and again. False when the card is too small or too round for the band,
    /// and the layers must be drawn whole.
    /// </summary>
    private static bool DrawRings(in RectBox box, float radius, float scale)
    {
        var inner = Grow(scale, 1);
        var band = radius + inner - 1;
        // The band must reach past the drop under the straight edges, and the round corners must not be clamped.
        if (band < (Drop * scale + inner) + 1 || 2 * radius > MathF.Min(box.Width, box.Height)) return false;
        var innermost = Layer(box, scale, 1);
        if (2 * band >= MathF.Min(innermost.Width, innermost.Height)) return false;
        var core = new Rectangle(innermost.X + band, innermost.Y + band, innermost.Width - 2 * band, innermost.Height - 2 * band);
        Ring(core, 1, band, radius + inner, Alpha(1, Layers));
        for (var i = 2; i <= Layers; i++)
        {
            var within = Layer(box, scale, i - 1);
            Ring(within, radius + Grow(scale, i - 1), Grow(scale, i) - Grow(scale, i - 1), radius + Grow(scale, i), Alpha(1, Layers - i + 1));
        }
        return true;
    }

    private static float Grow(float scale, int layer) => Spread * scale * layer / Layers;

    private static Rectangle Layer(in RectBox box, float scale, int layer)
    {
        var grow = Grow(scale, layer);
        return new Rectangle(box.X - grow, box.Y - grow + Drop * scale, box.Width + 2 * grow, box.Height + 2 * grow);
    }

    /// <summary>Premultiplied black with the darkness of <paramref name="layers"/> stacked layers.</summary>
    private static Color Alpha(float opacity, int layers)
    {
        var single = Math.Clamp(opacity * LayerAlpha, 0f, 1f);
        var stacked = layers == 1 ? single : 1 - MathF.Pow(1 - single, layers);
        return new Color((byte)0, (byte)0, (byte)0, (byte)Math.Clamp(255 * stacked, 0, 255));
    }

    private static void DrawRounded(in Rectangle rect, float radius, Color color) =>
        Raylib.DrawRectangleRounded(rect, Roundness(rect, radius), 0, color);

    /// <summary>
    /// A ring outside <paramref name="inside"/> (whose corners have <paramref name="radius"/>), <paramref name="width"/>
    /// wide. Its corners get as many segments as a filled rectangle with the ring's outer radius gets, so its outline
    /// is the outline of the layer it stands for; left to itself the ring would count segments by its small inner
    /// radius and cut its corners short.
    /// </summary>
    private static void Ring(in Rectangle inside, float radius, float width, float outer, Color color) =>
        Raylib.DrawRectangleRoundedLinesEx(inside, Roundness(inside, radius), FilledSegments(outer), width, color);

    /// <summary>The segments per corner that raylib gives a filled rounded rectangle of this corner radius.</summary>
    private static int FilledSegments(float radius)
    {
        const float smoothError = 0.5f;
        if (radius <= smoothError) return 4;
        var th = MathF.Acos(2 * MathF.Pow(1 - smoothError / radius, 2) - 1);
        var segments = (int)(MathF.Ceiling(2 * MathF.PI / th) / 4f);
        return segments <= 0 ? 4 : Math.Max(segments, 4);
    }

    private static float Roundness(in Rectangle rect, float radius) =>
        MathF.Min(1f, 2 * radius / MathF.Max(1, MathF.Min(rect.Width, rect.Height)));
}
