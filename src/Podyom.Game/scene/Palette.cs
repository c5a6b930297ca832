using System.Collections.Immutable;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The one palette of the game: asphalt greys, brick, street-lamp orange, green for gains, red for losses. The
/// panels and texts of the scene use it, and the window paints its pictures in the same colours (converted once), so
/// a picture and the panel around it agree. The colours the platform's screens share with it are
/// <see cref="SceneColours"/>'s.
/// </summary>
public static class Palette
{
    public static readonly Rgba Asphalt = SceneColours.Asphalt;
    public static readonly Rgba AsphaltLight = SceneColours.AsphaltLight;
    public static readonly Rgba Card = SceneColours.Card;
    public static readonly Rgba CardDark = Rgba.FromBytes(58, 52, 50);
    public static readonly Rgba Brick = Rgba.FromBytes(150, 72, 52);
    public static readonly Rgba Lamp = SceneColours.Lamp;
    public static readonly Rgba Gain = SceneColours.Gain;
    public static readonly Rgba Loss = Rgba.FromBytes(211, 47, 47);
    public static readonly Rgba Ink = SceneColours.Ink;
    public static readonly Rgba Sky = Rgba.FromBytes(126, 176, 214);
    public static readonly Rgba Sleep = Rgba.FromBytes(90, 150, 220);
    public static readonly Rgba Concrete = Rgba.FromBytes(176, 176, 170);
    public static readonly Rgba Paper = SceneColours.Paper;
    public static readonly Rgba Shade = SceneColours.Shade;
    /// <summary>The hair and beard tints of the three characters: greying, ginger, near black.</summary>
    public static readonly ImmutableArray<Rgba> HairTint = [Rgba.FromBytes(168, 164, 158), Rgba.FromBytes(196, 108, 52), Rgba.FromBytes(62, 52, 46)];

    public static readonly Rgba Lock = Rgba.FromBytes(34, 36, 42);
}
