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
        registry.Add("dirt/body", p => Dirt(p, 11, 0.22f));
        registry.Add("dirt/head", p => Dirt(p, 5, 0.16f));
        registry.Add("dirt/cloth", p => Dirt(p, 14, 0.2f));
    }

    private static void Body(SpritePaint p, int who)
    {
        var skin = Palette.Skin[who];
        var shirt = Palette.Shirt[who];
        var half = who switch { 1 => 0.42f, 2 => 0.32f, _ => 0.36f };
        var l = 0.5f - half;
        var r = 0.5f + half;
        // Legs and shoes.
        p.Round(0.5f - half * 0.8f, 0.52f, half * 0.75f, 0.42f, 0.06f, Palette.Trousers);
        p.Round(0.5f + half * 0.05f, 0.52f, half * 0.75f, 0.42f, 0.06f, Palette.Shade(Palette.Trousers, 0.85f));
        p.Round(0.5f - half * 0.9f, 0.92f, half * 0.85f, 0.07f, 0.04f, Palette.Ink);
        p.Round(0.5f + half * 0.05f, 0.92f, half * 0.85f, 0.07f, 0.04f, Palette.Ink);
        // Neck, arms, torso with a shaded side.
        p.Rect(0.44f, 0, 0.12f, 0.06f, Palette.Shade(skin, 0.85f));
        p.Round(l - 0.1f, 0.06f, 0.16f, 0.46f, 0.08f, Palette.Shade(shirt, 0.8f));
        p.Round(r - 0.06f, 0.06f, 0.16f, 0.46f, 0.08f, Palette.Shade(shirt, 0.75f));
        p.Circle(l - 0.02f, 0.54f, 0.07f, skin);
        p.Circle(r + 0.02f, 0.54f, 0.07f, Palette.Shade(skin, 0.9f));
        p.Round(l, 0.04f, r - l, 0.52f, 0.12f, shirt);
        p.Round(0.5f, 0.04f, half, 0.52f, 0.12f, Palette.Shade(shirt, 0.88f));
        p.Triangle(0.42f, 0.04f, 0.58f, 0.04f, 0.5f, 0.14f, Palette.Shade(skin, 0.9f));
        switch (who)
        {
            case 0:
                // A jacket's lapels and buttons.
                p.Line(0.42f, 0.05f, 0.5f, 0.3f, 0.03f, Palette.Shade(shirt, 0.65f));
                p.Line(0.58f, 0.05f, 0.5f, 0.3f, 0.03f, Palette.Shade(shirt, 0.65f));
                p.Circle(0.5f, 0.36f, 0.018f, Palette.Shade(shirt, 0.55f));
                p.Circle(0.5f, 0.45f, 0.018f, Palette.Shade(shirt, 0.55f));
                break;
            case 1:
                // A belt over a big belly.
                p.Rect(l, 0.5f, r - l, 0.04f, Palette.Wood);
                p.Rect(0.47f, 0.5f, 0.06f, 0.04f, Palette.Lamp);
                break;
            default:
                // A hoodie's pocket and strings.
                p.Round(0.34f, 0.36f, 0.32f, 0.12f, 0.04f, Palette.Shade(shirt, 0.82f));
                p.Line(0.46f, 0.06f, 0.45f, 0.2f, 0.015f, Palette.Paper);
                p.Line(0.54f, 0.06f, 0.55f, 0.2f, 0.015f, Palette.Paper);
                break;
        }
    }

    private static void Head(SpritePaint p, int who)
    {
        var skin = Palette.Skin[who];
        var wide = who == 1 ? 0.4f : who == 2 ? 0.31f : 0.34f;
        p.Ellipse(0.5f - wide, 0.55f, 0.06f, 0.09f, Palette.Shade(skin, 0.9f));
        p.Ellipse(0.5f + wide, 0.55f, 0.06f, 0.09f, Palette.Shade(skin, 0.85f));
        p.Ellipse(0.5f, 0.52f, wide, 0.42f, skin);
        p.Ellipse(0.6f, 0.6f, wide * 0.45f, 0.3f, Palette.Shade(skin, 0.95f));
        // Eyes, brows, nose, mouth.
        var brow = who == 0 ? 0.035f : 0.022f;
        p.Circle(0.38f, 0.5f, 0.035f, Palette.Ink);
        p.Circle(0.62f, 0.5f, 0.035f, Palette.Ink);
        p.Line(0.3f, 0.41f, 0.45f, who == 0 ? 0.43f : 0.4f, brow, Palette.Hair);
        p.Line(0.55f, who == 0 ? 0.43f : 0.4f, 0.7f, 0.41f, brow, Palette.Hair);
        p.Triangle(0.5f, 0.52f, 0.45f, 0.66f, 0.55f, 0.66f, Palette.Shade(skin, 0.82f));
        p.Line(0.42f, 0.76f, 0.58f, 0.76f, 0.025f, Palette.Shade(skin, 0.55f));
        switch (who)
        {
            case 0:
                p.Line(0.3f, 0.33f, 0.42f, 0.32f, 0.012f, Palette.Shade(skin, 0.8f));
                p.Line(0.58f, 0.32f, 0.7f, 0.33f, 0.012f, Palette.Shade(skin, 0.8f));
                break;
            case 1:
                p.Circle(0.32f, 0.65f, 0.06f, Palette.WithAlpha(Palette.Loss, 60));
                p.Circle(0.68f, 0.65f, 0.06f, Palette.WithAlpha(Palette.Loss, 60));
                break;
            default:
                p.Ring(0.38f, 0.5f, 0.07f, 0.09f, 0, 360, Palette.Ink);
                p.Ring(0.62f, 0.5f, 0.07f, 0.09f, 0, 360, Palette.Ink);
                p.Line(0.47f, 0.5f, 0.53f, 0.5f, 0.02f, Palette.Ink);
                break;
        }
    }

    /// <summary>Hair over the head's rectangle: a close crop, then a cap, a fringe, and ever longer, shaggier sides.</summary>
    private static void Hair(SpritePaint p, int stage)
    {
        var hair = Palette.Hair;
        var dark = Palette.Shade(hair, 0.75f);
        if (stage == 0)
        {
            // Stubble on a shaved head.
            p.Ellipse(0.5f, 0.22f, 0.34f, 0.12f, Palette.WithAlpha(dark, 80));
            return;
        }
        var side = 0.36f + stage * 0.12f;
        // Sides first, under the cap, falling lower with each stage.
        p.Ellipse(0.18f, 0.2f + side / 2, 0.07f + stage * 0.012f, side / 2, dark);
        p.Ellipse(0.82f, 0.2f + side / 2, 0.07f + stage * 0.012f, side / 2, dark);
        p.Ellipse(0.5f, 0.22f, 0.36f + stage * 0.01f, 0.13f + stage * 0.01f, hair);
        p.Ellipse(0.42f, 0.17f, 0.16f, 0.05f, Palette.Shade(hair, 1.25f));
        if (stage >= 2)
            for (var i = 0; i < 5; i++)
                p.Ellipse(0.26f + i * 0.12f, 0.3f + (i % 2) * 0.015f, 0.08f, 0.05f + stage * 0.008f, hair);
        if (stage < 3) return;
        // Shaggy ends: locks hanging from the sides and sticking up on top.
        var end = 0.2f + side;
        for (var i = 0; i < 3; i++)
        {
            p.Triangle(0.11f + i * 0.05f, end - 0.08f, 0.17f + i * 0.05f, end - 0.08f, 0.12f + i * 0.05f, end + 0.05f, dark);
            p.Triangle(0.83f - i * 0.05f, end - 0.08f, 0.89f - i * 0.05f, end - 0.08f, 0.88f - i * 0.05f, end + 0.05f, dark);
        }
        for (var i = 0; i < stage; i++)
        {
            var x = 0.24f + i * (0.52f / stage);
            p.Triangle(x, 0.12f, x + 0.1f, 0.12f, x + 0.03f, 0.02f, i % 2 == 0 ? hair : dark);
        }
    }

    /// <summary>A beard over the head's rectangle: stubble, then a short beard, then a long one.</summary>
    private static void Beard(SpritePaint p, int stage)
    {
        var hair = Palette.Hair;
        switch (stage)
        {
            case 0:
                return;
            case 1:
                p.Ellipse(0.5f, 0.78f, 0.26f, 0.15f, Palette.WithAlpha(hair, 80));
                break;
            case 2:
                p.Ellipse(0.5f, 0.8f, 0.3f, 0.17f, hair);
                p.Ellipse(0.5f, 0.73f, 0.12f, 0.04f, Palette.Shade(Palette.Skin[0], 0.6f));
                break;
            default:
                p.Ellipse(0.5f, 0.84f, 0.33f, 0.2f, hair);
                p.Triangle(0.24f, 0.86f, 0.76f, 0.86f, 0.5f, 1.0f, Palette.Shade(hair, 0.8f));
                p.Ellipse(0.5f, 0.74f, 0.12f, 0.04f, Palette.Shade(Palette.Skin[0], 0.6f));
                break;
        }
        p.Line(0.38f, 0.69f, 0.5f, 0.71f, 0.04f, hair);
        p.Line(0.5f, 0.71f, 0.62f, 0.69f, 0.04f, hair);
    }

    /// <summary>Brown smudges at fixed, scattered places, so the dirt stage reads from across the room.</summary>
    private static void Dirt(SpritePaint p, int spots, float size)
    {
        var dirt = Palette.WithAlpha(Palette.Dirt, 120);
        var deep = Palette.WithAlpha(Palette.Shade(Palette.Dirt, 0.7f), 140);
        for (var i = 0; i < spots; i++)
        {
            // A fixed scatter (golden-ratio steps) keeps every painting the same.
            var x = 0.18f + (i * 0.618f % 1f) * 0.64f;
            var y = 0.12f + (i * 0.382f + 0.17f) % 1f * 0.76f;
            var r = size * (0.35f + i * 0.37f % 0.5f);
            p.Ellipse(x, y, r * 0.6f, r * 0.35f, i % 3 == 0 ? deep : dirt);
        }
    }

}
