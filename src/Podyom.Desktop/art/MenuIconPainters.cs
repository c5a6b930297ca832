/*
 * Draws the menu bar's icons from a few flat shapes each, in fractions of the icon's size, and
 * registers every painter under its "menu/" key. Later shapes cover earlier ones, so details come
 * last and holes are made by painting a darker colour, not by clearing pixels. Two shared colours
 * hold the set together. The faith icon is borrowed from UiIconPainters, so its look is changed
 * there.
 */
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The menu bar's icons, light on the bar's dark buttons: "menu/0" jobs (a work bag), 1 health (a cross on a heart),
/// 2 food (a bowl with steam), 3 housing (a house), 4 clothes (a shirt), 5 appearance (scissors), 6 faith coins (the
/// coin), 7 documents (a passport), 8 skills (an open book), and "menu/options" (a gear).
/// </summary>
public static class MenuIconPainters
{
    /// <summary>
    /// The main colour and the accent below are used across the icons, so a change to either
    /// recolours several at once.
    /// </summary>
    private static readonly Color _light = ArtColours.Paper;
    private static readonly Color _accent = ArtColours.Lamp;

    public static void Register(SpriteRegistry registry)
    {
        registry.Add("menu/0", Jobs);
        registry.Add("menu/1", Health);
        registry.Add("menu/2", Food);
        registry.Add("menu/3", Housing);
        registry.Add("menu/4", Clothes);
        registry.Add("menu/5", Appearance);
        registry.Add("menu/6", UiIconPainters.Faith);
        registry.Add("menu/7", Documents);
        registry.Add("menu/8", Skills);
        registry.Add("menu/options", Options);
    }

    private static void Jobs(SpritePaint p)
    {
        // Angles run clockwise from the right with y downwards, so 180 to 360 is the upper half: a
        // handle whose ends meet the bag's top edge at 0.3.
        p.Ring(0.5f, 0.3f, 0.1f, 0.16f, 180, 360, _light);
        p.Round(0.1f, 0.3f, 0.8f, 0.56f, 0.08f, _accent);
        p.Rect(0.1f, 0.5f, 0.8f, 0.06f, ArtColours.Shade(_accent, 0.7f));
        p.Round(0.43f, 0.46f, 0.14f, 0.14f, 0.03f, _light);
    }

    /// <summary>A white cross on a red heart; also the emblem of the normal game.</summary>
    public static void Health(SpritePaint p)
    {
        var red = ArtColours.Loss;
        p.Circle(0.32f, 0.36f, 0.22f, red);
        p.Circle(0.68f, 0.36f, 0.22f, red);
        // The triangle fills the heart between and below the two circles. The cross follows, since
        // the red would otherwise cover it.
        p.Triangle(0.1f, 0.44f, 0.9f, 0.44f, 0.5f, 0.92f, red);
        p.Rect(0.43f, 0.26f, 0.14f, 0.42f, _light);
        p.Rect(0.29f, 0.4f, 0.42f, 0.14f, _light);
    }

    private static void Food(SpritePaint p)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = 0.32f + i * 0.18f;
            p.Line(x, 0.1f, x + 0.05f, 0.22f, 0.05f, _light);
            p.Line(x + 0.05f, 0.22f, x, 0.36f, 0.05f, _light);
        }
        // From 0 to 180 degrees is the lower half of the disc, which makes the bowl. The rim is
        // drawn over its flat edge.
        p.Sector(0.5f, 0.5f, 0.42f, 0, 180, _accent);
        p.Rect(0.06f, 0.46f, 0.88f, 0.08f, _light);
        p.Rect(0.36f, 0.88f, 0.28f, 0.06f, ArtColours.Shade(_accent, 0.7f));
    }

    private static void Housing(SpritePaint p)
    {
        p.Triangle(0.5f, 0.08f, 0.96f, 0.48f, 0.04f, 0.48f, ArtColours.Brick);
        // The chimney's foot at 0.34 lies inside the roof slope, so no gap shows beneath it.
        p.Rect(0.68f, 0.14f, 0.1f, 0.2f, ArtColours.BrickDark);
        p.Rect(0.16f, 0.46f, 0.68f, 0.46f, _light);
        p.Rect(0.42f, 0.6f, 0.16f, 0.32f, ArtColours.Wood);
        p.Rect(0.22f, 0.56f, 0.14f, 0.14f, _accent);
        p.Rect(0.64f, 0.56f, 0.14f, 0.14f, _accent);
    }

    private static void Clothes(SpritePaint p)
    {
        var c = new Color(90, 150, 220, 255);
        p.Quad(0.3f, 0.14f, 0.7f, 0.14f, 0.96f, 0.36f, 0.04f, 0.36f, c);
        p.Quad(0.04f, 0.36f, 0.2f, 0.36f, 0.2f, 0.52f, 0.04f, 0.5f, c);
        p.Quad(0.8f, 0.36f, 0.96f, 0.36f, 0.96f, 0.5f, 0.8f, 0.52f, c);
        p.Rect(0.22f, 0.3f, 0.56f, 0.6f, c);
        // The neckline is a dark half disc painted over the shirt, so it relies on a dark button
        // behind it.
        p.Sector(0.5f, 0.14f, 0.12f, 0, 180, ArtColours.AsphaltDark);
        p.Rect(0.22f, 0.82f, 0.56f, 0.08f, ArtColours.Shade(c, 0.75f));
    }

    private static void Appearance(SpritePaint p)
    {
        p.Line(0.3f, 0.1f, 0.62f, 0.66f, 0.08f, _light);
        p.Line(0.7f, 0.1f, 0.38f, 0.66f, 0.08f, _light);
        p.Ring(0.3f, 0.76f, 0.07f, 0.15f, 0, 360, _accent);
        p.Ring(0.7f, 0.76f, 0.07f, 0.15f, 0, 360, _accent);
        // The blades cross at about (0.5, 0.45), and this pivot covers the crossing.
        p.Circle(0.5f, 0.44f, 0.05f, ArtColours.AsphaltDark);
    }

    private static void Documents(SpritePaint p)
    {
        var cover = new Color(150, 40, 48, 255);
        p.Round(0.16f, 0.06f, 0.68f, 0.88f, 0.08f, cover);
        p.Rect(0.16f, 0.06f, 0.08f, 0.88f, ArtColours.Shade(cover, 0.75f));
        p.Circle(0.54f, 0.38f, 0.15f, _accent);
        // A smaller disc in the cover's colour turns the emblem into a ring. It is centred on
        // 0.54, the middle of the cover to the right of the spine.
        p.Circle(0.54f, 0.38f, 0.09f, cover);
        p.Rect(0.36f, 0.64f, 0.36f, 0.05f, _accent);
        p.Rect(0.36f, 0.74f, 0.36f, 0.05f, _accent);
    }

    private static void Skills(SpritePaint p)
    {
        p.Quad(0.04f, 0.2f, 0.48f, 0.28f, 0.48f, 0.88f, 0.04f, 0.8f, _light);
        p.Quad(0.52f, 0.28f, 0.96f, 0.2f, 0.96f, 0.8f, 0.52f, 0.88f, ArtColours.Shade(_light, 0.85f));
        for (var i = 0; i < 3; i++)
        {
            // Text lines drop towards the fold on the left page and rise away from it on the
            // right, following the slant of the pages.
            p.Line(0.12f, 0.36f + i * 0.14f, 0.4f, 0.4f + i * 0.14f, 0.035f, ArtColours.AsphaltLight);
            p.Line(0.6f, 0.4f + i * 0.14f, 0.88f, 0.36f + i * 0.14f, 0.035f, ArtColours.AsphaltLight);
        }
        p.Circle(0.78f, 0.14f, 0.12f, _accent);
    }

    private static void Options(SpritePaint p)
    {
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth at steps of 45 degrees: for i = 2 the stroke runs from (0.5, 0.7) to
            // (0.5, 0.94). The disc of radius 0.32 hides the inner ends, leaving teeth about 0.12
            // long.
            var a = MathF.PI / 4 * i;
            p.Line(0.5f + MathF.Cos(a) * 0.2f, 0.5f + MathF.Sin(a) * 0.2f, 0.5f + MathF.Cos(a) * 0.44f, 0.5f + MathF.Sin(a) * 0.44f, 0.16f, _light);
        }
        p.Circle(0.5f, 0.5f, 0.32f, _light);
        p.Circle(0.5f, 0.5f, 0.13f, ArtColours.AsphaltLight);
    }
}
