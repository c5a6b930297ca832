using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// What the street shows besides the backdrops: "loc/back" the far city behind every workplace, "loc/bench" the home
/// street's bench, "loc/ringlight" the fight ring's hanging lamp with its cone, and "sky/night" the stars and the moon
/// that come out over the street at night.
/// </summary>
public static class StreetPropPainters
{
    public static void Register(SpriteRegistry registry)
    {
        registry.Add("loc/back", FarCity);
        registry.Add("loc/bench", Bench);
        registry.Add("loc/ringlight", RingLight);
        registry.Add("sky/night", NightSky);
    }

    /// <summary>Towers at dusk fading up into the sky, a few windows lit, the street dark at their feet.</summary>
    private static void FarCity(SpritePaint p)
    {
        var dusk = new Color(200, 150, 130, 255);
        p.Gradient(0, 0, 1, 0.45f, ArtColours.WithAlpha(new Color(60, 70, 110, 255), 0), new Color(90, 100, 150, 255));
        p.Gradient(0, 0.45f, 1, 0.25f, new Color(90, 100, 150, 255), dusk);
        var far = new Color(62, 66, 84, 255);
        float[] tops = [0.34f, 0.22f, 0.4f, 0.28f, 0.16f, 0.36f, 0.26f, 0.42f];
        for (var i = 0; i < tops.Length; i++)
        {
            var x = i * 0.125f;
            var wall = i % 2 == 0 ? far : ArtColours.Shade(far, 1.12f);
            p.Rect(x, tops[i], 0.13f, 0.7f - tops[i], wall);
            for (var y = tops[i] + 0.04f; y < 0.66f; y += 0.06f)
                for (var c = 0; c < 3; c++)
                    if ((int)(x * 71 + y * 131 + c * 17) % 4 == 0)
                        p.Rect(x + 0.02f + c * 0.035f, y, 0.018f, 0.025f, ArtColours.LampGlow);
        }
        p.Gradient(0, 0.7f, 1, 0.3f, ArtColours.AsphaltDark, ArtColours.WithAlpha(ArtColours.AsphaltDark, 0));
    }

    /// <summary>A park bench: wooden slats on cast-iron legs, a paper cup left under it.</summary>
    private static void Bench(SpritePaint p)
    {
        var iron = ArtColours.AsphaltDark;
        var wood = new Color(150, 96, 54, 255);
        p.Ellipse(0.5f, 0.95f, 0.46f, 0.05f, ArtColours.WithAlpha(ArtColours.Ink, 90));
        p.Rect(0.1f, 0.1f, 0.05f, 0.84f, iron);
        p.Rect(0.85f, 0.1f, 0.05f, 0.84f, iron);
        for (var i = 0; i < 3; i++)
        {
            p.Round(0.04f, 0.06f + i * 0.14f, 0.92f, 0.1f, 0.02f, i % 2 == 0 ? wood : ArtColours.Shade(wood, 0.88f));
            p.Rect(0.04f, 0.14f + i * 0.14f, 0.92f, 0.02f, ArtColours.Shade(wood, 0.6f));
        }
        p.Quad(0.02f, 0.56f, 0.98f, 0.56f, 0.94f, 0.68f, 0.06f, 0.68f, ArtColours.Shade(wood, 1.12f));
        p.Rect(0.06f, 0.68f, 0.88f, 0.04f, ArtColours.Shade(wood, 0.55f));
        p.Quad(0.1f, 0.72f, 0.15f, 0.72f, 0.12f, 0.95f, 0.06f, 0.95f, iron);
        p.Quad(0.85f, 0.72f, 0.9f, 0.72f, 0.94f, 0.95f, 0.88f, 0.95f, iron);
        p.Quad(0.64f, 0.8f, 0.7f, 0.8f, 0.69f, 0.94f, 0.65f, 0.94f, ArtColours.Paper);
        p.Rect(0.64f, 0.8f, 0.06f, 0.02f, ArtColours.Loss);
    }

    /// <summary>A lamp hanging over the ring and its soft cone of light, transparent elsewhere.</summary>
    private static void RingLight(SpritePaint p)
    {
        for (var i = 0; i < 6; i++)
        {
            var spread = 0.12f + i * 0.07f;
            p.Triangle(0.5f, 0.12f, 0.5f - spread, 1, 0.5f + spread, 1, ArtColours.WithAlpha(ArtColours.LampGlow, 14));
        }
        p.Rect(0.495f, 0, 0.01f, 0.08f, ArtColours.AsphaltLight);
        p.Quad(0.42f, 0.08f, 0.58f, 0.08f, 0.64f, 0.15f, 0.36f, 0.15f, ArtColours.AsphaltLight);
        p.Ellipse(0.5f, 0.15f, 0.12f, 0.03f, ArtColours.LampGlow);
        p.Ellipse(0.5f, 0.16f, 0.2f, 0.07f, ArtColours.WithAlpha(ArtColours.LampGlow, 60));
    }

    /// <summary>Stars at fixed places and a full moon, over a clear background.</summary>
    private static void NightSky(SpritePaint p)
    {
        for (var i = 0; i < 40; i++)
        {
            var x = i * 0.618034f % 1f;
            var y = 0.05f + (i * 0.754877f + 0.3f) % 1f * 0.8f;
            var big = i % 7 == 0;
            p.Circle(x, y, big ? 0.02f : 0.011f, ArtColours.WithAlpha(ArtColours.Paper, (byte)(big ? 255 : 170 + i % 3 * 30)));
        }
        p.Circle(0.82f, 0.3f, 0.16f, ArtColours.WithAlpha(ArtColours.LampGlow, 40));
        p.Circle(0.82f, 0.3f, 0.1f, new Color(250, 240, 210, 255));
        p.Circle(0.8f, 0.27f, 0.022f, new Color(220, 208, 180, 255));
        p.Circle(0.85f, 0.34f, 0.016f, new Color(220, 208, 180, 255));
    }
}
