namespace Podyom.Engine;

/// <summary>
/// The colours shared by the game's scene and the platform's own screens drawn into it (the advert cards, the
/// banner, the achievements and records): defined once here, so those screens look like the game around them. The
/// game's palette takes them from here and adds its own.
/// </summary>
public static class SceneColours
{
    public static readonly Rgba Asphalt = Rgba.FromBytes(46, 49, 54);
    public static readonly Rgba AsphaltLight = Rgba.FromBytes(72, 76, 84);
    public static readonly Rgba Card = Rgba.FromBytes(238, 234, 226);
    public static readonly Rgba Lamp = Rgba.FromBytes(243, 158, 54);
    public static readonly Rgba Gain = Rgba.FromBytes(76, 175, 80);
    public static readonly Rgba Ink = Rgba.FromBytes(33, 33, 33);
    public static readonly Rgba Paper = Rgba.FromBytes(250, 248, 243);
    public static readonly Rgba Shade = new(0f, 0f, 0f, 0.6f);

    /// <summary>Text that says less: a note, a row not yet done.</summary>
    public static readonly Rgba Muted = Rgba.FromBytes(110, 112, 118);

    /// <summary>A shade darker than the card, for rows that sit on it.</summary>
    public static readonly Rgba CardShade = Rgba.FromBytes(226, 221, 211);

    /// <summary>The gain colour dark enough to read as text on a light card.</summary>
    public static readonly Rgba GainInk = Rgba.FromBytes(40, 120, 48);
}
