using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The icons of the look's meters beside the figure, light on their dark card: "icon/clean" a drop of water,
/// "icon/hair" a head with its hair on top, "icon/beard" a head with a beard.
/// </summary>
public static class LookMeterPainters
{
    private static readonly Color _water = new(120, 186, 236, 255);
    private static readonly Color _face = ArtColours.Skin[0];
    private static readonly Color _hair = new(150, 112, 78, 255);

    public static void Register(SpriteRegistry registry)
    {
        registry.Add("icon/clean", Clean);
        registry.Add("icon/hair", Hair);
        registry.Add("icon/beard", Beard);
    }

    /// <summary>A drop of water with a shine on its side.</summary>
    private static void Clean(SpritePaint p)
    {
        p.Triangle(0.5f, 0.06f, 0.82f, 0.56f, 0.18f, 0.56f, _water);
        p.Circle(0.5f, 0.62f, 0.32f, _water);
        p.Ellipse(0.38f, 0.62f, 0.06f, 0.13f, ArtColours.WithAlpha(ArtColours.Paper, 200));
    }

    /// <summary>A face whose hair covers the crown and falls past the ears.</summary>
    private static void Hair(SpritePaint p)
    {
        p.Sector(0.5f, 0.46f, 0.4f, 180, 360, _hair);
        p.Rect(0.1f, 0.44f, 0.14f, 0.34f, _hair);
        p.Rect(0.76f, 0.44f, 0.14f, 0.34f, _hair);
        p.Ellipse(0.5f, 0.58f, 0.27f, 0.32f, _face);
        p.Sector(0.5f, 0.4f, 0.3f, 180, 360, _hair);
        Eyes(p, 0.56f);
    }

    /// <summary>A face with a full beard from ear to ear and a moustache.</summary>
    private static void Beard(SpritePaint p)
    {
        p.Ellipse(0.5f, 0.46f, 0.27f, 0.34f, _face);
        p.Sector(0.5f, 0.5f, 0.32f, 0, 180, _hair);
        p.Ellipse(0.5f, 0.56f, 0.17f, 0.05f, _hair);
        p.Ellipse(0.5f, 0.62f, 0.08f, 0.04f, _face);
        Eyes(p, 0.38f);
    }

    private static void Eyes(SpritePaint p, float y)
    {
        p.Circle(0.4f, y, 0.035f, ArtColours.Ink);
        p.Circle(0.6f, y, 0.035f, ArtColours.Ink);
    }
}
