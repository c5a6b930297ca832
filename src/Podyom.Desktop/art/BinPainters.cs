using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The bin game: "bin/body" a green street bin with its mouth open and dark, "bin/lid" the closed lid with the
/// bin's upper front, which covers the mouth exactly (the lid is the upper 132 of the bin's 230 units), "bin/win" a
/// bundle of banknotes and "bin/lose" a rat.
/// </summary>
public static class BinPainters
{
    private static readonly Color _plastic = new(54, 124, 80, 255);
    private static readonly Color _plasticDark = ArtColours.Shade(_plastic, 0.72f);
    private static readonly Color _plasticLight = ArtColours.Shade(_plastic, 1.22f);

    /// <summary>Where the lid ends, as a fraction of the bin's height (132 of 230).</summary>
    private const float LidEnd = 132f / 230f;

    public static void Register(SpriteRegistry registry)
    {
        registry.Add("bin/body", Body);
        registry.Add("bin/lid", Lid);
        registry.Add("bin/win", Money);
        registry.Add("bin/lose", Rat);
    }

    private static void Body(SpritePaint p)
    {
        p.Ellipse(0.5f, 0.965f, 0.48f, 0.03f, ArtColours.WithAlpha(ArtColours.Ink, 110));
        // The mouth: the inside of the back wall, darkest at the bottom.
        p.Round(0.03f, 0.03f, 0.94f, 0.56f, 0.06f, _plasticDark);
        p.Gradient(0.07f, 0.05f, 0.86f, 0.5f, ArtColours.AsphaltLight, ArtColours.AsphaltDark);
        // The front wall, a little narrower at the foot, with ribs and a label plate.
        p.Quad(0.02f, 0.5f, 0.98f, 0.5f, 0.92f, 0.93f, 0.08f, 0.93f, _plastic);
        p.Rect(0.02f, 0.5f, 0.96f, 0.045f, _plasticLight);
        for (var i = 0; i < 4; i++)
        {
            var x = 0.2f + i * 0.2f;
            p.Line(x, 0.6f, x - 0.01f + i * 0.007f, 0.88f, 0.035f, _plasticDark);
        }
        p.Round(0.3f, 0.66f, 0.4f, 0.1f, 0.02f, ArtColours.Paper);
        p.Line(0.36f, 0.71f, 0.64f, 0.71f, 0.025f, ArtColours.AsphaltLight);
        // Wheels.
        p.Circle(0.2f, 0.93f, 0.07f, ArtColours.AsphaltDark);
        p.Circle(0.8f, 0.93f, 0.07f, ArtColours.AsphaltDark);
        p.Circle(0.2f, 0.93f, 0.025f, ArtColours.Concrete);
        p.Circle(0.8f, 0.93f, 0.025f, ArtColours.Concrete);
    }

    private static void Lid(SpritePaint p)
    {
        // The front wall as the body paints it, so the closed bin reads as one piece.
        var wallTop = 0.5f / LidEnd;
        p.Rect(0.02f, 0.08f, 0.96f, 0.92f, _plastic);
        p.Rect(0.02f, wallTop, 0.96f, 0.045f / LidEnd, _plasticLight);
        for (var i = 0; i < 4; i++)
        {
            var x = 0.2f + i * 0.2f;
            p.Line(x, 0.3f, x, 1f, 0.035f, _plasticDark);
        }
        // The lid: a slab overhanging the wall, a highlight along its edge and a handle.
        p.Round(0, 0, 1, 0.3f, 0.05f, _plasticDark);
        p.Round(0.01f, 0.01f, 0.98f, 0.22f, 0.05f, _plastic);
        p.Rect(0.05f, 0.04f, 0.9f, 0.04f, _plasticLight);
        p.Round(0.38f, 0.24f, 0.24f, 0.09f, 0.03f, ArtColours.AsphaltDark);
        // A sticker of the bin's owner, peeling.
        p.Quad(0.12f, 0.5f, 0.3f, 0.47f, 0.32f, 0.62f, 0.14f, 0.65f, ArtColours.WithAlpha(ArtColours.Paper, 200));
    }

    /// <summary>A fan of banknotes with a paper band round them and a coin in front.</summary>
    private static void Money(SpritePaint p)
    {
        var note = new Color(120, 180, 110, 255);
        p.Quad(0.12f, 0.34f, 0.8f, 0.14f, 0.9f, 0.5f, 0.22f, 0.7f, ArtColours.Shade(note, 0.8f));
        p.Quad(0.08f, 0.42f, 0.82f, 0.3f, 0.88f, 0.68f, 0.14f, 0.8f, ArtColours.Shade(note, 0.9f));
        p.Round(0.06f, 0.46f, 0.82f, 0.38f, 0.04f, note);
        p.Circle(0.47f, 0.65f, 0.12f, ArtColours.Shade(note, 1.25f));
        p.Rect(0.4f, 0.46f, 0.12f, 0.38f, ArtColours.Paper);
        p.Circle(0.8f, 0.78f, 0.16f, ArtColours.Shade(ArtColours.Lamp, 0.8f));
        p.Circle(0.8f, 0.78f, 0.12f, ArtColours.Lamp);
        p.Line(0.8f, 0.7f, 0.8f, 0.86f, 0.04f, ArtColours.Shade(ArtColours.Lamp, 0.7f));
    }

    /// <summary>A grey rat side on, facing left, its tail curled up behind.</summary>
    private static void Rat(SpritePaint p)
    {
        var fur = new Color(120, 116, 112, 255);
        var pink = new Color(222, 150, 150, 255);
        p.Line(0.84f, 0.7f, 0.97f, 0.5f, 0.05f, pink);
        p.Line(0.97f, 0.5f, 0.93f, 0.22f, 0.045f, pink);
        p.Ellipse(0.6f, 0.6f, 0.3f, 0.28f, fur);
        p.Ellipse(0.64f, 0.5f, 0.18f, 0.1f, ArtColours.Shade(fur, 1.15f));
        p.Triangle(0.42f, 0.42f, 0.42f, 0.82f, 0.04f, 0.66f, fur);
        p.Circle(0.4f, 0.36f, 0.13f, fur);
        p.Circle(0.4f, 0.36f, 0.075f, pink);
        p.Circle(0.22f, 0.56f, 0.045f, ArtColours.Ink);
        p.Circle(0.24f, 0.54f, 0.015f, ArtColours.Paper);
        p.Circle(0.05f, 0.66f, 0.035f, pink);
        p.Line(0.08f, 0.68f, -0.04f, 0.62f, 0.015f, ArtColours.Ink);
        p.Line(0.08f, 0.7f, -0.03f, 0.76f, 0.015f, ArtColours.Ink);
        p.Rect(0.4f, 0.84f, 0.07f, 0.1f, pink);
        p.Rect(0.68f, 0.84f, 0.07f, 0.1f, pink);
    }
}
