using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The screen's small pictures: the vitals ring ("ring", painted white so the scene tints it), the faith coin, the
/// warning mark, the phone, the padlock of a locked job, the moon of alertness, the two difficulty emblems, the
/// worn/put-on faces of the clothes buttons and the sound switch.
/// </summary>
public static class UiIconPainters
{
    public static void Register(SpriteRegistry registry)
    {
        // The track under the radial fill, as thick as the fill the renderer draws over it.
        registry.Add("ring", RingTrack);
        registry.Add("icon/faith", Faith);
        registry.Add("icon/attention", Attention);
        registry.Add("icon/phone", Phone);
        registry.Add("icon/lock", Lock);
        registry.Add("icon/sleep", Sleep);
        registry.Add("icon/hard", Hard);
        // Sprites are painted at the size first asked for, so the larger emblem has a name of its own.
        registry.Add("icon/normal", MenuIconPainters.Health);
        registry.Add("icon/ok", Worn);
        registry.Add("icon/not-ok", PutOn);
        registry.Add("icon/sound-on", p => Speaker(p, true));
        registry.Add("icon/sound-off", p => Speaker(p, false));
    }

    private static void RingTrack(SpritePaint p) => p.Ring(0.5f, 0.5f, 0.5f * (1 - CanvasRenderer.RingThickness), 0.5f, 0, 360, Color.White);

    /// <summary>A gold coin with a four-pointed star: the coins of fate.</summary>
    public static void Faith(SpritePaint p)
    {
        var gold = new Color(246, 196, 64, 255);
        p.Circle(0.5f, 0.53f, 0.46f, ArtColours.Shade(gold, 0.62f));
        p.Circle(0.5f, 0.48f, 0.46f, gold);
        p.Ring(0.5f, 0.48f, 0.33f, 0.38f, 0, 360, ArtColours.Shade(gold, 0.8f));
        var star = ArtColours.Shade(gold, 1.55f);
        p.Quad(0.5f, 0.2f, 0.57f, 0.41f, 0.5f, 0.76f, 0.43f, 0.41f, star);
        p.Quad(0.22f, 0.48f, 0.43f, 0.41f, 0.78f, 0.48f, 0.57f, 0.55f, star);
        p.Quad(0.22f, 0.48f, 0.43f, 0.55f, 0.78f, 0.48f, 0.57f, 0.41f, star);
    }

    /// <summary>A red warning triangle with an exclamation mark.</summary>
    private static void Attention(SpritePaint p)
    {
        p.Triangle(0.5f, 0.1f, 0.97f, 0.92f, 0.03f, 0.92f, ArtColours.Shade(ArtColours.Loss, 0.7f));
        p.Triangle(0.5f, 0.16f, 0.9f, 0.87f, 0.1f, 0.87f, ArtColours.Loss);
        p.Line(0.5f, 0.38f, 0.5f, 0.64f, 0.11f, ArtColours.Paper);
        p.Circle(0.5f, 0.76f, 0.065f, ArtColours.Paper);
    }

    /// <summary>A smartphone with a lit screen and a ringing wave.</summary>
    private static void Phone(SpritePaint p)
    {
        p.Round(0.24f, 0.06f, 0.52f, 0.88f, 0.1f, ArtColours.Ink);
        p.Round(0.29f, 0.15f, 0.42f, 0.62f, 0.04f, ArtColours.LampGlow);
        p.Circle(0.5f, 0.85f, 0.05f, ArtColours.AsphaltLight);
        p.Ring(0.72f, 0.3f, 0.2f, 0.26f, -60, 10, ArtColours.Lamp);
        p.Ring(0.28f, 0.3f, 0.2f, 0.26f, 170, 240, ArtColours.Lamp);
    }

    /// <summary>A crescent moon and a small star: alertness, which sleep restores.</summary>
    private static void Sleep(SpritePaint p)
    {
        var moon = new Color(170, 200, 250, 255);
        // The crescent as a row of shrinking discs along an arc.
        for (var i = 0; i <= 12; i++)
        {
            var a = MathF.PI * (0.55f + i / 12f * 0.9f);
            var r = 0.16f * MathF.Sin(MathF.PI * (0.1f + 0.8f * i / 12f));
            p.Circle(0.5f + MathF.Cos(a) * 0.26f, 0.52f + MathF.Sin(a) * 0.3f * -1f, r, moon);
        }
        p.Circle(0.74f, 0.28f, 0.07f, ArtColours.Paper);
    }

    /// <summary>The hard game: a heart held at 99 by a band, with a coin cut in half beside it.</summary>
    private static void Hard(SpritePaint p)
    {
        var red = ArtColours.Loss;
        p.Circle(0.33f, 0.34f, 0.2f, red);
        p.Circle(0.63f, 0.34f, 0.2f, red);
        p.Triangle(0.13f, 0.42f, 0.83f, 0.42f, 0.48f, 0.86f, red);
        p.Rect(0.1f, 0.4f, 0.76f, 0.12f, ArtColours.ConcreteLight);
        p.Rect(0.1f, 0.4f, 0.76f, 0.03f, ArtColours.Concrete);
        var gold = new Color(246, 196, 64, 255);
        p.Sector(0.8f, 0.78f, 0.16f, 90, 270, gold);
        p.Sector(0.86f, 0.74f, 0.16f, 270, 450, ArtColours.Shade(gold, 0.8f));
    }

    /// <summary>A padlock, on the overlay of a job that is still locked.</summary>
    private static void Lock(SpritePaint p)
    {
        p.Ring(0.5f, 0.4f, 0.2f, 0.3f, 180, 360, ArtColours.ConcreteLight);
        p.Rect(0.2f, 0.38f, 0.1f, 0.08f, ArtColours.ConcreteLight);
        p.Rect(0.7f, 0.38f, 0.1f, 0.08f, ArtColours.ConcreteLight);
        p.Round(0.1f, 0.44f, 0.8f, 0.52f, 0.1f, ArtColours.Lamp);
        p.Rect(0.1f, 0.76f, 0.8f, 0.2f, ArtColours.Shade(ArtColours.Lamp, 0.85f));
        p.Circle(0.5f, 0.63f, 0.09f, ArtColours.Ink);
        p.Rect(0.47f, 0.64f, 0.06f, 0.16f, ArtColours.Ink);
    }

    /// <summary>The face of the button of the garment being worn: green, with a check mark at its left.</summary>
    private static void Worn(SpritePaint p)
    {
        ButtonFace(p, ArtColours.Gain);
        p.Line(0.04f, 0.5f, 0.085f, 0.68f, 0.09f, ArtColours.Paper);
        p.Line(0.085f, 0.68f, 0.155f, 0.3f, 0.09f, ArtColours.Paper);
    }

    /// <summary>
    /// The face of the button that puts an owned garment on: lamp orange, a hanger at its left, inside the quarter
    /// of the face that the button's caption keeps clear (ClothesMenuBuilder.ChoiceMarkRoom).
    /// </summary>
    private static void PutOn(SpritePaint p)
    {
        ButtonFace(p, ArtColours.Lamp);
        var ink = ArtColours.WithAlpha(ArtColours.Ink, 150);
        p.Ring(0.135f, 0.32f, 0.035f, 0.075f, 180, 450, ink);
        p.Line(0.135f, 0.45f, 0.05f, 0.66f, 0.05f, ink);
        p.Line(0.135f, 0.45f, 0.22f, 0.66f, 0.05f, ink);
        p.Line(0.05f, 0.66f, 0.22f, 0.66f, 0.05f, ink);
    }

    private static void ButtonFace(SpritePaint p, Color c)
    {
        p.Round(0, 0.04f, 1, 0.96f, 0.28f, ArtColours.Shade(c, 0.75f));
        p.Round(0, 0, 1, 0.92f, 0.28f, c);
        p.Round(0.04f, 0.06f, 0.92f, 0.34f, 0.16f, ArtColours.WithAlpha(ArtColours.Shade(c, 1.25f), 150));
    }

    /// <summary>A loudspeaker, with sound waves when on and a red cross when off.</summary>
    private static void Speaker(SpritePaint p, bool on)
    {
        var c = ArtColours.Paper;
        p.Rect(0.14f, 0.38f, 0.16f, 0.24f, c);
        p.Quad(0.28f, 0.38f, 0.52f, 0.16f, 0.52f, 0.84f, 0.28f, 0.62f, c);
        if (on)
        {
            p.Ring(0.5f, 0.5f, 0.14f, 0.2f, -50, 50, c);
            p.Ring(0.5f, 0.5f, 0.27f, 0.33f, -50, 50, c);
            return;
        }
        p.Line(0.62f, 0.34f, 0.9f, 0.66f, 0.08f, ArtColours.Loss);
        p.Line(0.9f, 0.34f, 0.62f, 0.66f, 0.08f, ArtColours.Loss);
    }
}
