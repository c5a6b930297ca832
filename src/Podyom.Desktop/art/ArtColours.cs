using System.Collections.Immutable;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The colours the pictures are painted in: the city at street level — asphalt greys, brick and rust, lamp orange,
/// green for gains, red for losses. Every colour the scene also uses is the game's own palette, converted once here,
/// so a picture and the panel around it agree; the rest (the darker and lighter shades, wood, leaves, skin) belong
/// to the pictures alone.
/// </summary>
public static class ArtColours
{
    private static Color FromGame(Rgba c) => Tints.Straight(c, 1f);

    public static readonly Color Asphalt = FromGame(Game.Palette.Asphalt);
    public static readonly Color AsphaltDark = new(30, 32, 38, 255);
    public static readonly Color AsphaltLight = FromGame(Game.Palette.AsphaltLight);
    public static readonly Color Concrete = FromGame(Game.Palette.Concrete);
    public static readonly Color ConcreteLight = new(196, 194, 186, 255);
    public static readonly Color Brick = FromGame(Game.Palette.Brick);
    public static readonly Color BrickDark = new(110, 50, 40, 255);
    public static readonly Color Rust = new(176, 96, 48, 255);
    public static readonly Color Lamp = FromGame(Game.Palette.Lamp);
    public static readonly Color LampGlow = new(255, 200, 110, 255);
    public static readonly Color Gain = FromGame(Game.Palette.Gain);
    public static readonly Color Loss = FromGame(Game.Palette.Loss);
    public static readonly Color Paper = FromGame(Game.Palette.Paper);
    public static readonly Color Ink = FromGame(Game.Palette.Ink);
    public static readonly Color Sky = FromGame(Game.Palette.Sky);
    public static readonly Color SkyLow = new(206, 222, 230, 255);
    public static readonly Color Night = new(20, 24, 48, 255);
    public static readonly Color Leaf = new(72, 140, 70, 255);
    public static readonly Color LeafDark = new(46, 100, 50, 255);
    public static readonly Color Wood = new(128, 86, 52, 255);
    public static readonly Color Glass = new(150, 190, 214, 255);
    public static readonly Color Dirt = new(98, 72, 44, 255);
    public static readonly Color Letterbox = new(14, 15, 18, 255);

    /// <summary>Skin tones of the three characters.</summary>
    public static readonly ImmutableArray<Color> Skin = [new(232, 190, 160, 255), new(214, 166, 128, 255), new(240, 204, 178, 255)];

    /// <summary>Clothes colours of the three characters' figures.</summary>
    public static readonly ImmutableArray<Color> Shirt = [new(96, 104, 120, 255), new(122, 96, 70, 255), new(70, 96, 130, 255)];

    public static readonly Color Trousers = new(60, 62, 72, 255);
    public static readonly Color Hair = new(72, 52, 36, 255);

    /// <summary>
    /// Hair colours of the three characters — greying, ginger, near black. The hair and beard pictures are painted
    /// light and the scene tints them with the game's own hair tints; the brows are painted in the same, converted once.
    /// </summary>
    public static readonly ImmutableArray<Color> HairTint = ImmutableArray.CreateRange(Game.Palette.HairTint, FromGame);

    /// <summary>A colour made darker (amount below 1) or lighter (above 1), keeping its alpha.</summary>
    public static Color Shade(Color c, float amount) => amount <= 1
        ? new Color((byte)(c.R * amount), (byte)(c.G * amount), (byte)(c.B * amount), c.A)
        : new Color((byte)(c.R + (255 - c.R) * (amount - 1)), (byte)(c.G + (255 - c.G) * (amount - 1)), (byte)(c.B + (255 - c.B) * (amount - 1)), c.A);

    public static Color WithAlpha(Color c, byte a) => new(c.R, c.G, c.B, a);
}
