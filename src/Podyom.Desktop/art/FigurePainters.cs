using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The character figure in parts that the scene stacks in one place: a body ("char/N/body", neck to shoes), a head
/// ("char/N/head"), and drawn in the head's own rectangle the hair stages ("hair/0" short to "hair/4" overgrown), the
/// beard stages ("beard/0" clean to "beard/3" long) and the head's dirt; the body's and the clothes' dirt in the body's.
/// The three characters differ in build, skin, clothes and face: 0 is an older man with a grey jacket and heavy brows,
/// 1 a stocky man in brown, 2 a slim young man in blue with glasses.
/// </summary>
public static class FigurePainters
{
    public static void Register(SpriteRegistry registry)
    {
        for (var i = 0; i < 3; i++)
        {
            var who = i;
            registry.Add($"char/{who}/body", p => Body(p, who));
            registry.Add($"char/{who}/head", p => Head(p, who));
        }
        for (var stage = 0; stage < 5; stage++)
        {
            var s = stage;
            registry.Add($"hair/{s}", p => Hair(p, s));
        }
        for (var stage = 0; stage < 4; stage++)
        {
            var s = stage;
            registry.Add($"beard/{s}", p => Beard(p, s));
        }
        // Body dirt keeps to the legs and arms, head dirt to the face, clothes dirt to the middle every garment covers.
        registry.Add("dirt/body", p => Dirt(p, 12, 0.2f, 0.5f, 0.6f, 0.3f, 0.34f));
        registry.Add("dirt/head", p => Dirt(p, 6, 0.18f, 0.5f, 0.56f, 0.24f, 0.3f));
        registry.Add("dirt/cloth", p => Dirt(p, 14, 0.22f, 0.5f, 0.5f, 0.22f, 0.4f));
    }

    private static void Body(SpritePaint p, int who)
    {
        var skin = ArtColours.Skin[who];
        var shirt = ArtColours.Shirt[who];
        var half = who switch { 1 => 0.42f, 2 => 0.32f, _ => 0.36f };
        var l = 0.5f - half;
        var r = 0.5f + half;
        // Legs and shoes.
        p.Round(0.5f - half * 0.8f, 0.52f, half * 0.75f, 0.42f, 0.06f, ArtColours.Trousers);
        p.Round(0.5f + half * 0.05f, 0.52f, half * 0.75f, 0.42f, 0.06f, ArtColours.Shade(ArtColours.Trousers, 0.85f));
        p.Round(0.5f - half * 0.9f, 0.92f, half * 0.85f, 0.07f, 0.04f, ArtColours.Ink);
        p.Round(0.5f + half * 0.05f, 0.92f, half * 0.85f, 0.07f, 0.04f, ArtColours.Ink);
        // Neck, arms, torso with a shaded side.
        p.Rect(0.44f, 0, 0.12f, 0.06f, ArtColours.Shade(skin, 0.85f));
        p.Round(l - 0.1f, 0.06f, 0.16f, 0.46f, 0.08f, ArtColours.Shade(shirt, 0.8f));
        p.Round(r - 0.06f, 0.06f, 0.16f, 0.46f, 0.08f, ArtColours.Shade(shirt, 0.75f));
        p.Circle(l - 0.02f, 0.54f, 0.07f, skin);
        p.Circle(r + 0.02f, 0.54f, 0.07f, ArtColours.Shade(skin, 0.9f));
        p.Round(l, 0.04f, r - l, 0.52f, 0.12f, shirt);
        p.Round(0.5f, 0.04f, half, 0.52f, 0.12f, ArtColours.Shade(shirt, 0.88f));
        p.Triangle(0.42f, 0.04f, 0.58f, 0.04f, 0.5f, 0.14f, ArtColours.Shade(skin, 0.9f));
        switch (who)
        {
            case 0:
                // A jacket's lapels and buttons.
                p.Line(0.42f, 0.05f, 0.5f, 0.3f, 0.03f, ArtColours.Shade(shirt, 0.65f));
                p.Line(0.58f, 0.05f, 0.5f, 0.3f, 0.03f, ArtColours.Shade(shirt, 0.65f));
                p.Circle(0.5f, 0.36f, 0.018f, ArtColours.Shade(shirt, 0.55f));
                p.Circle(0.5f, 0.45f, 0.018f, ArtColours.Shade(shirt, 0.55f));
                break;
            case 1:
                // A belt over a big belly.
                p.Rect(l, 0.5f, r - l, 0.04f, ArtColours.Wood);
                p.Rect(0.47f, 0.5f, 0.06f, 0.04f, ArtColours.Lamp);
                break;
            default:
                // A hoodie's pocket and strings.
                p.Round(0.34f, 0.36f, 0.32f, 0.12f, 0.04f, ArtColours.Shade(shirt, 0.82f));
                p.Line(0.46f, 0.06f, 0.45f, 0.2f, 0.015f, ArtColours.Paper);
                p.Line(0.54f, 0.06f, 0.55f, 0.2f, 0.015f, ArtColours.Paper);
                break;
        }
    }

    private static void Head(SpritePaint p, int who)
    {
        var skin = ArtColours.Skin[who];
        var brows = ArtColours.Shade(ArtColours.HairTint[who], 0.7f);
        var wide = _faceHalfWidth[who];
        var cheek = ArtColours.Shade(skin, 0.86f);
        // Ears, the face with a shaded right side, and the neck's shadow under the chin.
        p.Ellipse(0.5f - wide, 0.55f, 0.06f, 0.09f, ArtColours.Shade(skin, 0.9f));
        p.Ellipse(0.5f + wide, 0.55f, 0.06f, 0.09f, ArtColours.Shade(skin, 0.85f));
        p.Ellipse(0.5f, 0.52f, wide, 0.42f, skin);
        p.Ellipse(0.5f + wide * 0.35f, 0.56f, wide * 0.6f, 0.36f, ArtColours.Shade(skin, 0.96f));
        // Eyes with whites, brows, nose, mouth.
        for (var side = -1; side <= 1; side += 2)
        {
            var x = 0.5f + side * 0.12f;
            p.Ellipse(x, 0.5f, 0.055f, 0.035f, ArtColours.Paper);
            p.Circle(x + 0.01f, 0.5f, 0.03f, ArtColours.Ink);
        }
        switch (who)
        {
            case 0:
                // Older: heavy low brows, bags under the eyes, lines on the forehead and beside the mouth.
                p.Line(0.3f, 0.42f, 0.46f, 0.44f, 0.04f, brows);
                p.Line(0.54f, 0.44f, 0.7f, 0.42f, 0.04f, brows);
                p.Line(0.33f, 0.56f, 0.43f, 0.56f, 0.012f, cheek);
                p.Line(0.57f, 0.56f, 0.67f, 0.56f, 0.012f, cheek);
                p.Line(0.34f, 0.3f, 0.66f, 0.3f, 0.012f, cheek);
                p.Line(0.38f, 0.35f, 0.62f, 0.35f, 0.012f, cheek);
                p.Line(0.38f, 0.66f, 0.36f, 0.78f, 0.014f, cheek);
                p.Line(0.62f, 0.66f, 0.64f, 0.78f, 0.014f, cheek);
                p.Triangle(0.5f, 0.5f, 0.44f, 0.68f, 0.56f, 0.68f, ArtColours.Shade(skin, 0.8f));
                p.Line(0.42f, 0.77f, 0.58f, 0.77f, 0.025f, ArtColours.Shade(skin, 0.5f));
                break;
            case 1:
                // Stocky and cheerful: a round broad nose, rosy cheeks, a smile.
                p.Line(0.3f, 0.41f, 0.45f, 0.39f, 0.03f, brows);
                p.Line(0.55f, 0.39f, 0.7f, 0.41f, 0.03f, brows);
                p.Circle(0.28f, 0.65f, 0.07f, ArtColours.WithAlpha(ArtColours.Loss, 70));
                p.Circle(0.72f, 0.65f, 0.07f, ArtColours.WithAlpha(ArtColours.Loss, 70));
                p.Circle(0.5f, 0.62f, 0.07f, ArtColours.Shade(skin, 0.82f));
                p.Circle(0.48f, 0.6f, 0.03f, ArtColours.Shade(skin, 1.1f));
                p.Ring(0.5f, 0.7f, 0.1f, 0.125f, 30, 150, ArtColours.Shade(skin, 0.45f));
                break;
            default:
                // Young and slim: thin brows, a narrow nose and round glasses.
                p.Line(0.32f, 0.4f, 0.45f, 0.39f, 0.018f, brows);
                p.Line(0.55f, 0.39f, 0.68f, 0.4f, 0.018f, brows);
                p.Triangle(0.5f, 0.52f, 0.46f, 0.65f, 0.54f, 0.65f, ArtColours.Shade(skin, 0.84f));
                p.Line(0.44f, 0.76f, 0.56f, 0.76f, 0.02f, ArtColours.Shade(skin, 0.55f));
                p.Ring(0.38f, 0.5f, 0.075f, 0.095f, 0, 360, ArtColours.Ink);
                p.Ring(0.62f, 0.5f, 0.075f, 0.095f, 0, 360, ArtColours.Ink);
                p.Line(0.465f, 0.49f, 0.535f, 0.49f, 0.02f, ArtColours.Ink);
                p.Line(0.2f, 0.48f, 0.29f, 0.5f, 0.015f, ArtColours.Ink);
                p.Line(0.8f, 0.48f, 0.71f, 0.5f, 0.015f, ArtColours.Ink);
                break;
        }
    }

    /// <summary>Half the width of each character's face, as a share of the head's width.</summary>
    private static readonly float[] _faceHalfWidth = [0.34f, 0.4f, 0.31f];

    /// <summary>
    /// Hair over the hair box (the head's width and a little more on each side, from the crown down to the
    /// shoulders), painted light so the scene tints it in each character's colour: a buzz cut, short hair, a fringe,
    /// long hair over the ears and shaggy hair down to the shoulders.
    /// </summary>
    private static void Hair(SpritePaint p, int stage)
    {
        var hair = new Color(236, 236, 236, 255);
        var shade = new Color(178, 178, 178, 255);
        // The skull in the hair box: the face's ellipse (centre 0.5, 0.517; half-widths 0.26–0.33, half-height 0.355).
        const float cx = 0.5f, cy = 0.517f;
        if (stage == 0)
        {
            // A buzz cut: a thin shadow of stubble over the top of the skull.
            p.EllipseTop(cx, cy, 0.3f, 0.37f, 0.3f, ArtColours.WithAlpha(shade, 150));
            return;
        }
        var rx = 0.3f + stage * 0.015f;
        var ry = 0.37f + stage * 0.022f;
        var sides = stage switch { 1 => 0.44f, 2 => 0.56f, 3 => 0.8f, _ => 0.97f };
        var sideWidth = 0.04f + stage * 0.025f;
        var inset = stage == 1 ? 0.03f : -0.01f;
        // Sides down the face's edges (sideburns at first), longer with every stage, then the crown over the skull.
        p.Round(cx - rx + inset, 0.28f, sideWidth, sides - 0.28f, 0.04f, shade);
        p.Round(cx + rx - inset - sideWidth, 0.28f, sideWidth, sides - 0.28f, 0.04f, shade);
        p.EllipseTop(cx, cy, rx, ry, 0.3f + stage * 0.01f, hair);
        p.EllipseTop(cx - 0.06f, cy, rx * 0.5f, ry - 0.02f, cy - ry + 0.05f, Color.White);
        if (stage >= 2)
        {
            // A fringe over the forehead, lower with every stage.
            var fringe = 0.3f + stage * 0.035f;
            for (var i = 0; i < 5; i++)
            {
                var x = 0.27f + i * 0.095f;
                p.Triangle(x - 0.02f, 0.26f, x + 0.1f, 0.26f, x + 0.03f, fringe + (i % 2) * 0.03f, i % 2 == 0 ? hair : shade);
            }
        }
        if (stage < 3) return;
        // Ragged ends hanging from the sides.
        for (var i = 0; i < 3; i++)
        {
            var lx = cx - rx - 0.01f + i * sideWidth / 3;
            var rx2 = cx + rx + 0.01f - i * sideWidth / 3;
            p.Triangle(lx, sides - 0.05f, lx + sideWidth / 3, sides - 0.05f, lx + 0.01f, sides + 0.03f, shade);
            p.Triangle(rx2, sides - 0.05f, rx2 - sideWidth / 3, sides - 0.05f, rx2 - 0.01f, sides + 0.03f, shade);
        }
        if (stage < 4) return;
        // Overgrown: tufts sticking out of the crown and over the ears.
        var top = cy - ry;
        for (var i = 0; i < 5; i++)
        {
            var x = 0.27f + i * 0.1f;
            p.Triangle(x, top + 0.07f, x + 0.09f, top + 0.07f, x + 0.02f + (i % 2) * 0.05f, top - 0.04f, i % 2 == 0 ? hair : shade);
        }
        p.Triangle(cx - rx - 0.01f, 0.4f, cx - rx - 0.01f, 0.55f, cx - rx - 0.08f, 0.5f, shade);
        p.Triangle(cx + rx + 0.01f, 0.4f, cx + rx + 0.01f, 0.55f, cx + rx + 0.08f, 0.5f, shade);
    }

    /// <summary>
    /// A beard over the beard box (the lower face down past the chin), painted light for the scene to tint: stubble,
    /// a short beard, a full one and a long one. The mouth stays visible through it.
    /// </summary>
    private static void Beard(SpritePaint p, int stage)
    {
        var hair = new Color(236, 236, 236, 255);
        var shade = new Color(178, 178, 178, 255);
        var mouth = ArtColours.WithAlpha(ArtColours.Ink, 170);
        if (stage == 0)
        {
            var stubble = ArtColours.WithAlpha(shade, 120);
            p.Ellipse(0.5f, 0.47f, 0.31f, 0.18f, stubble);
            p.Ellipse(0.5f, 0.31f, 0.14f, 0.04f, stubble);
            return;
        }
        var depth = stage switch { 1 => 0.2f, 2 => 0.28f, _ => 0.3f };
        p.Ellipse(0.5f, 0.45f, 0.33f + stage * 0.015f, depth, hair);
        p.Ellipse(0.62f, 0.5f, 0.18f, depth * 0.8f, shade);
        if (stage == 3)
        {
            // The long beard tapers down over the chest in locks.
            p.Triangle(0.2f, 0.55f, 0.8f, 0.55f, 0.5f, 1f, hair);
            p.Triangle(0.5f, 0.6f, 0.74f, 0.58f, 0.56f, 0.98f, shade);
            p.Triangle(0.28f, 0.6f, 0.4f, 0.6f, 0.34f, 0.9f, shade);
        }
        // A moustache and the mouth under it.
        p.Ellipse(0.4f, 0.32f, 0.12f, 0.05f, hair);
        p.Ellipse(0.6f, 0.32f, 0.12f, 0.05f, shade);
        p.Line(0.42f, 0.39f, 0.58f, 0.39f, 0.03f, mouth);
    }

    /// <summary>
    /// Dark smudges and streaks at fixed places inside an ellipse of the sprite (centre, radii as shares of its sides),
    /// so a dirty look reads from across the room without a blot floating beside the figure.
    /// </summary>
    private static void Dirt(SpritePaint p, int spots, float size, float cx, float cy, float rx, float ry)
    {
        var dirt = ArtColours.WithAlpha(ArtColours.Dirt, 170);
        var deep = ArtColours.WithAlpha(ArtColours.Shade(ArtColours.Dirt, 0.6f), 200);
        for (var i = 0; i < spots; i++)
        {
            // Two unrelated golden-ratio steps scatter the spots evenly and keep every painting the same.
            var a = i * 0.618034f % 1f * MathF.PI * 2;
            var d = MathF.Sqrt((i * 0.754877f + 0.13f) % 1f) * 0.85f;
            var x = cx + MathF.Cos(a) * d * rx;
            var y = cy + MathF.Sin(a) * d * ry;
            var r = size * (0.55f + i * 0.37f % 0.45f);
            var c = i % 3 == 0 ? deep : dirt;
            p.Ellipse(x, y, r * 0.5f, r * 0.3f, c);
            p.Ellipse(x + r * 0.3f, y + r * 0.12f, r * 0.3f, r * 0.22f, c);
            if (i % 4 == 1) p.Line(x - r * 0.4f, y - r * 0.2f, x + r * 0.5f, y + r * 0.35f, r * 0.08f, deep);
        }
    }
}
