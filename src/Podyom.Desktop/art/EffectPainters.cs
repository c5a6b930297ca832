using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The pictures of the short motions and of the win panel: the rouble coin that flies into the money, the glint it
/// lights there, the star of a new level, the shopping bag of a purchase, the trophy of a reached goal and the
/// laurel of every story done.
/// </summary>
public static class EffectPainters
{
    private static readonly Color _gold = new(246, 196, 64, 255);

    public static void Register(SpriteRegistry registry)
    {
        registry.Add("fx/coin", Coin);
        registry.Add("fx/glint", Glint);
        registry.Add("fx/star", Star);
        registry.Add("fx/bag", Bag);
        registry.Add("win/trophy", Trophy);
        registry.Add("win/laurel", Laurel);
    }

    /// <summary>A gold coin seen a little from the side, its rim darker, a rouble sign struck in it.</summary>
    private static void Coin(SpritePaint p)
    {
        p.Circle(0.5f, 0.54f, 0.46f, ArtColours.Shade(_gold, 0.6f));
        p.Circle(0.5f, 0.48f, 0.46f, _gold);
        p.Ring(0.5f, 0.48f, 0.34f, 0.4f, 0, 360, ArtColours.Shade(_gold, 0.8f));
        var mark = ArtColours.Shade(_gold, 0.55f);
        p.Line(0.43f, 0.26f, 0.43f, 0.72f, 0.09f, mark);
        p.Ring(0.47f, 0.37f, 0.06f, 0.15f, -90, 90, mark);
        p.Line(0.34f, 0.6f, 0.58f, 0.6f, 0.07f, mark);
        p.Ellipse(0.36f, 0.3f, 0.08f, 0.05f, ArtColours.WithAlpha(ArtColours.Paper, 170));
    }

    /// <summary>A soft glow with a four-pointed sparkle, lit where the coins land.</summary>
    private static void Glint(SpritePaint p)
    {
        for (var i = 5; i >= 1; i--) p.Circle(0.5f, 0.5f, 0.09f * i, ArtColours.WithAlpha(ArtColours.LampGlow, (byte)(34 + (5 - i) * 14)));
        var white = ArtColours.Paper;
        p.Quad(0.5f, 0.04f, 0.56f, 0.44f, 0.5f, 0.96f, 0.44f, 0.44f, white);
        p.Quad(0.04f, 0.5f, 0.44f, 0.44f, 0.96f, 0.5f, 0.56f, 0.56f, white);
        p.Quad(0.04f, 0.5f, 0.44f, 0.56f, 0.96f, 0.5f, 0.56f, 0.44f, white);
    }

    /// <summary>A five-pointed gold star with a darker edge: a new level.</summary>
    private static void Star(SpritePaint p)
    {
        StarShape(p, 0.5f, 0.54f, 0.48f, ArtColours.Shade(_gold, 0.6f));
        StarShape(p, 0.5f, 0.5f, 0.46f, _gold);
        StarShape(p, 0.5f, 0.5f, 0.22f, ArtColours.Shade(_gold, 1.35f));
    }

    private static void StarShape(SpritePaint p, float cx, float cy, float r, Color c)
    {
        for (var k = 0; k < 5; k++)
        {
            var a = -MathF.PI / 2 + k * 2 * MathF.PI / 5;
            var left = a - MathF.PI / 5;
            var right = a + MathF.PI / 5;
            var inner = r * 0.42f;
            p.Quad(cx, cy,
                cx + MathF.Cos(left) * inner, cy + MathF.Sin(left) * inner,
                cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r,
                cx + MathF.Cos(right) * inner, cy + MathF.Sin(right) * inner, c);
        }
    }

    /// <summary>A paper shopping bag with its handle and a tick on its front: something bought.</summary>
    private static void Bag(SpritePaint p)
    {
        var paper = ArtColours.Paper;
        p.Ring(0.5f, 0.34f, 0.12f, 0.18f, 180, 360, paper);
        p.Round(0.16f, 0.32f, 0.68f, 0.62f, 0.08f, ArtColours.Shade(paper, 0.82f));
        p.Round(0.16f, 0.3f, 0.68f, 0.6f, 0.08f, paper);
        p.Line(0.34f, 0.6f, 0.45f, 0.72f, 0.1f, ArtColours.Gain);
        p.Line(0.45f, 0.72f, 0.68f, 0.46f, 0.1f, ArtColours.Gain);
    }

    /// <summary>A gold cup on a dark stand with two handles and a star, for a reached goal.</summary>
    private static void Trophy(SpritePaint p)
    {
        var dark = ArtColours.Shade(_gold, 0.62f);
        p.Ring(0.24f, 0.3f, 0.09f, 0.15f, 90, 270, dark);
        p.Ring(0.76f, 0.3f, 0.09f, 0.15f, -90, 90, dark);
        p.Ellipse(0.5f, 0.26f, 0.28f, 0.3f, _gold);
        p.Rect(0.22f, 0.14f, 0.56f, 0.12f, _gold);
        p.Round(0.2f, 0.06f, 0.6f, 0.1f, 0.05f, dark);
        p.Ellipse(0.38f, 0.26f, 0.05f, 0.12f, ArtColours.WithAlpha(ArtColours.Paper, 150));
        p.Rect(0.45f, 0.54f, 0.1f, 0.16f, dark);
        p.Round(0.32f, 0.68f, 0.36f, 0.08f, 0.03f, _gold);
        p.Round(0.24f, 0.76f, 0.52f, 0.18f, 0.04f, ArtColours.Wood);
        p.Rect(0.36f, 0.81f, 0.28f, 0.07f, ArtColours.ConcreteLight);
        StarShape(p, 0.5f, 0.3f, 0.11f, ArtColours.Shade(_gold, 1.45f));
    }

    /// <summary>Two laurel branches round three small stars: every character's story done.</summary>
    private static void Laurel(SpritePaint p)
    {
        for (var i = 0; i < 7; i++)
        {
            var a = MathF.PI * (0.62f + i * 0.1f);
            var (x, y) = (0.5f + MathF.Cos(a) * 0.36f, 0.52f - MathF.Sin(a) * -0.36f);
            p.Ellipse(x, y, 0.07f, 0.04f, ArtColours.Leaf);
            p.Ellipse(1 - x, y, 0.07f, 0.04f, ArtColours.Leaf);
        }
        StarShape(p, 0.5f, 0.34f, 0.13f, _gold);
        StarShape(p, 0.33f, 0.56f, 0.1f, _gold);
        StarShape(p, 0.67f, 0.56f, 0.1f, _gold);
    }
}
