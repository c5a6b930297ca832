/*
 * Paints four season icons in fractions of the sprite's sides, with (0.5, 0.5) at the centre and y
 * growing downwards. Register binds each key to a painter that works alone and keeps no state.
 * Shapes are layered, so the later ones hide the joints of the earlier ones.
 */
namespace Podyom.Desktop;

/// <summary>Small pictures: the four season icons ("season/0" winter … "season/3" autumn).</summary>
public static class IconPainters
{
    public static void Register(SpriteRegistry registry)
    {
        registry.Add("season/0", Winter);
        registry.Add("season/1", Spring);
        registry.Add("season/2", Summer);
        registry.Add("season/3", Autumn);
    }

    private static void Winter(SpritePaint p)
    {
        var ice = new Raylib_cs.Color(190, 222, 246, 255);
        for (var i = 0; i < 6; i++)
        {
            // Arms stand 60 degrees apart; the first runs from the centre to (0.9, 0.5).
            var a = MathF.PI / 3 * i;
            var (dx, dy) = (MathF.Cos(a) * 0.4f, MathF.Sin(a) * 0.4f);
            p.Line(0.5f, 0.5f, 0.5f + dx, 0.5f + dy, 0.08f, ice);
            // Two small barbs on each arm.
            var (bx, by) = (0.5f + dx * 0.6f, 0.5f + dy * 0.6f);
            // Barbs leave the arm at 60% of its length, turned 0.7 radians (about 40 degrees) to
            // either side. On the first arm one runs from (0.74, 0.5) to about (0.85, 0.59).
            var b1 = a + 0.7f;
            var b2 = a - 0.7f;
            p.Line(bx, by, bx + MathF.Cos(b1) * 0.14f, by + MathF.Sin(b1) * 0.14f, 0.06f, ice);
            p.Line(bx, by, bx + MathF.Cos(b2) * 0.14f, by + MathF.Sin(b2) * 0.14f, 0.06f, ice);
        }
        p.Circle(0.5f, 0.5f, 0.09f, ArtColours.Paper);
    }

    private static void Spring(SpritePaint p)
    {
        // The stem's top at y 0.4 is tucked under the two lowest petals, so it must be drawn
        // before them.
        p.Line(0.5f, 0.92f, 0.5f, 0.4f, 0.08f, ArtColours.LeafDark);
        p.Ellipse(0.33f, 0.52f, 0.18f, 0.1f, ArtColours.Leaf);
        p.Ellipse(0.67f, 0.42f, 0.18f, 0.1f, ArtColours.Shade(ArtColours.Leaf, 1.2f));
        for (var i = 0; i < 5; i++)
        {
            // Subtracting a quarter turn puts the first petal straight above the flower's centre,
            // at (0.5, 0.12).
            var a = MathF.PI * 2 / 5 * i - MathF.PI / 2;
            p.Circle(0.5f + MathF.Cos(a) * 0.12f, 0.24f + MathF.Sin(a) * 0.12f, 0.1f, new Raylib_cs.Color(240, 150, 190, 255));
        }
        p.Circle(0.5f, 0.24f, 0.07f, ArtColours.Lamp);
    }

    private static void Summer(SpritePaint p)
    {
        for (var i = 0; i < 12; i++)
        {
            var a = MathF.PI / 6 * i;
            // Rays run from 0.3 to 0.46 off the centre, leaving a gap of 0.04 round the disc of
            // radius 0.26.
            p.Line(0.5f + MathF.Cos(a) * 0.3f, 0.5f + MathF.Sin(a) * 0.3f, 0.5f + MathF.Cos(a) * 0.46f, 0.5f + MathF.Sin(a) * 0.46f, 0.07f, ArtColours.Lamp);
        }
        p.Circle(0.5f, 0.5f, 0.26f, ArtColours.LampGlow);
        // The highlight is off centre but stays within the disc: its farthest point lies about
        // 0.25 from the middle.
        p.Circle(0.55f, 0.55f, 0.18f, ArtColours.Shade(ArtColours.LampGlow, 1.2f));
    }

    private static void Autumn(SpritePaint p)
    {
        var leaf = ArtColours.Rust;
        p.Quad(0.5f, 0.06f, 0.86f, 0.42f, 0.5f, 0.86f, 0.14f, 0.42f, leaf);
        p.Triangle(0.5f, 0.06f, 0.86f, 0.42f, 0.88f, 0.16f, ArtColours.Shade(leaf, 1.15f));
        p.Triangle(0.5f, 0.06f, 0.14f, 0.42f, 0.12f, 0.16f, ArtColours.Shade(leaf, 0.9f));
        // The midrib goes over the blade and runs on past its lower tip at y 0.86 to form the
        // stalk.
        p.Line(0.5f, 0.14f, 0.5f, 0.96f, 0.05f, ArtColours.BrickDark);
        p.Line(0.5f, 0.45f, 0.72f, 0.3f, 0.035f, ArtColours.BrickDark);
        p.Line(0.5f, 0.55f, 0.28f, 0.4f, 0.035f, ArtColours.BrickDark);
    }
}
