/*
 * Paints nine full-frame backdrops from simple shapes in fractions of the picture, and hands the
 * registry one painting method per "loc/" key. A scene is built from back to front: the sky, then
 * far walls, then the ground, then whatever stands on it, because an opaque shape simply replaces
 * what lies beneath. The order of calls inside a painter is therefore part of the picture. The
 * daytime scenes start with DaySky and share helpers for buildings, pavement, lamps and trees,
 * while the night ring paints its own background. The only shared value is the horizon height,
 * which ties sky, walls and ground together.
 */
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The location backdrops behind the character: "loc/0" the home street with its lamp, 1 a park, 2 a railway
/// station, 3 a market, 4 a construction site, 5 office towers, 6 a café front, 7 a warehouse yard with containers,
/// and 8 the fight ring at night under its lamps.
/// </summary>
public static class LocationPainters
{
    /// <summary>
    /// Height of the line where walls meet the ground, as a fraction from the top, since y grows
    /// downwards. DaySky, Building and Tower end here and Pavement starts here by default, so these
    /// follow a change. Many scenes also use literals such as 0.5 + 0.12 to reach 0.62, and those
    /// would have to be moved by hand.
    /// </summary>
    private const float Horizon = 0.62f;

    /// <summary>
    /// Passes the methods themselves, so each key is bound to a painter and not to a finished
    /// picture. A new location needs its own key here as well as its method.
    /// </summary>
    public static void Register(SpriteRegistry registry)
    {
        registry.Add("loc/0", Street);
        registry.Add("loc/1", Park);
        registry.Add("loc/2", Station);
        registry.Add("loc/3", Market);
        registry.Add("loc/4", Construction);
        registry.Add("loc/5", Offices);
        registry.Add("loc/6", Cafe);
        registry.Add("loc/7", Warehouse);
        registry.Add("loc/8", Ring);
    }

    /// <summary>
    /// The home street: a far skyline, old brick and panel blocks with balconies, a corner shop with its awning,
    /// a lamp, a bin by the kerb and the road with its markings.
    /// </summary>
    private static void Street(SpritePaint p)
    {
        // The sky and the haze towers come first because both are opaque down to the horizon and
        // would cover any building painted before them.
        DaySky(p);
        Skyline(p);
        Building(p, 0.0f, 0.2f, 0.3f, ArtColours.Brick);
        Building(p, 0.28f, 0.32f, 0.26f, ArtColours.Concrete);
        Building(p, 0.52f, 0.12f, 0.3f, ArtColours.BrickDark);
        Building(p, 0.8f, 0.26f, 0.22f, ArtColours.Rust);
        // Roofs take the same x, top and width as their building, so the two calls must be changed
        // together. They follow the walls because the roof slab overlaps the wall top by 0.002.
        Roof(p, 0.0f, 0.2f, 0.3f);
        Roof(p, 0.52f, 0.12f, 0.3f);
        // Left edges fall at 0.55, 0.64 and 0.73, which keeps all three 0.07-wide balconies on the
        // wall that runs from 0.52 to 0.82.
        for (var i = 0; i < 3; i++) Balcony(p, 0.55f + i * 0.09f, 0.4f);
        Balcony(p, 0.04f, 0.31f);
        Balcony(p, 0.16f, 0.4f);
        // The corner shop on the ground floor: a striped awning, a lit window, a door.
        p.Rect(0.28f, 0.5f, 0.26f, 0.12f, ArtColours.Shade(ArtColours.Concrete, 0.8f));
        // Six stripes of 0.0433 make up the shop's width of 0.26, alternating from the left.
        // Changing the count means changing the stripe width too.
        for (var s = 0; s < 6; s++) p.Rect(0.28f + s * 0.0433f, 0.47f, 0.0433f, 0.035f, s % 2 == 0 ? ArtColours.Gain : ArtColours.Paper);
        // A translucent wedge starting at the awning's lower edge (0.47 + 0.035 = 0.505) and
        // deepening to the right, as the shadow it throws on the shop front.
        p.Triangle(0.28f, 0.505f, 0.54f, 0.505f, 0.54f, 0.52f, ArtColours.WithAlpha(ArtColours.Ink, 80));
        p.Rect(0.3f, 0.525f, 0.14f, 0.08f, ArtColours.LampGlow);
        p.Rect(0.46f, 0.53f, 0.06f, 0.09f, ArtColours.Wood);
        // The ground goes in after the walls and before the lamp, whose post runs down to 0.72 and
        // would lose its foot under the opaque pavement.
        Pavement(p);
        Bin(p, 0.06f, 0.6f);
        LampPost(p, 0.86f);
    }

    /// <summary>
    /// Two pairs of overlapping ellipses. The colour is translucent, so sky shows through and the
    /// overlap of a pair comes out denser; they have to be drawn over a finished sky.
    /// </summary>
    private static void Clouds(SpritePaint p)
    {
        var cloud = ArtColours.WithAlpha(ArtColours.Paper, 170);
        p.Ellipse(0.2f, 0.08f, 0.1f, 0.03f, cloud);
        p.Ellipse(0.26f, 0.065f, 0.07f, 0.03f, cloud);
        p.Ellipse(0.7f, 0.05f, 0.08f, 0.022f, cloud);
        p.Ellipse(0.75f, 0.04f, 0.05f, 0.022f, cloud);
    }

    /// <summary>Faint towers far behind the street, in the haze of the horizon.</summary>
    private static void Skyline(SpritePaint p)
    {
        var haze = new Color(150, 172, 192, 255);
        float[] tops = [0.16f, 0.1f, 0.2f, 0.06f, 0.14f, 0.18f, 0.08f, 0.15f];
        // Towers are 0.1 wide at steps of 0.13, leaving gaps of sky. The first begins at -0.02 and
        // is clipped at the picture's edge, and the last ends at 0.99. Each height is worked out
        // so that the foot lands on the horizon.
        for (var i = 0; i < tops.Length; i++) p.Rect(i * 0.13f - 0.02f, tops[i], 0.1f, Horizon - tops[i], haze);
        // A mast on the tallest tower: index 3 spans 0.37 to 0.47 with its top at 0.06, and the
        // mast reaches down to 0.07 so no gap shows.
        p.Rect(0.42f, 0.02f, 0.006f, 0.05f, haze);
    }

    /// <summary>
    /// Adds a roof slab, an aerial with one crossbar and a chimney to a building with the same x,
    /// top and width. Horizontal positions scale with the width, but heights are fixed, and the
    /// aerial rises 0.08 above the wall top, so a top below 0.08 would push it out of the picture.
    /// </summary>
    private static void Roof(SpritePaint p, float x, float top, float width)
    {
        var dark = ArtColours.AsphaltDark;
        p.Rect(x, top - 0.012f, width, 0.014f, dark);
        p.Line(x + width * 0.3f, top - 0.012f, x + width * 0.3f, top - 0.08f, 0.006f, dark);
        p.Line(x + width * 0.22f, top - 0.06f, x + width * 0.38f, top - 0.06f, 0.005f, dark);
        p.Rect(x + width * 0.7f, top - 0.05f, width * 0.12f, 0.04f, ArtColours.Shade(ArtColours.Brick, 0.6f));
    }

    /// <summary>
    /// Here x is the left edge and y the top of the floor slab; the railing stands above y. The
    /// handrail is drawn last so that it closes off the four bars.
    /// </summary>
    private static void Balcony(SpritePaint p, float x, float y)
    {
        p.Rect(x, y, 0.07f, 0.035f, ArtColours.Shade(ArtColours.Concrete, 0.7f));
        for (var i = 0; i < 4; i++) p.Rect(x + 0.004f + i * 0.021f, y - 0.03f, 0.004f, 0.03f, ArtColours.AsphaltDark);
        p.Rect(x, y - 0.032f, 0.07f, 0.005f, ArtColours.AsphaltDark);
    }

    /// <summary>A green street bin with its lid, standing on the pavement.</summary>
    private static void Bin(SpritePaint p, float x, float bottom)
    {
        var green = new Color(46, 110, 70, 255);
        // The shadow is laid down first so that the body covers its upper part. All other parts
        // are measured up from the bottom edge, so moving the bin takes only x and bottom.
        p.Ellipse(x + 0.05f, bottom + 0.005f, 0.06f, 0.012f, ArtColours.WithAlpha(ArtColours.Ink, 90));
        p.Quad(x, bottom - 0.11f, x + 0.1f, bottom - 0.11f, x + 0.09f, bottom, x + 0.01f, bottom, green);
        p.Rect(x + 0.065f, bottom - 0.11f, 0.025f, 0.11f, ArtColours.Shade(green, 0.8f));
        // The lid is 0.116 wide against a body of 0.1 and starts 0.008 to the left, giving it an
        // equal overhang on both sides.
        p.Round(x - 0.008f, bottom - 0.13f, 0.116f, 0.025f, 0.01f, ArtColours.Shade(green, 1.2f));
        p.Rect(x + 0.02f, bottom - 0.08f, 0.004f, 0.06f, ArtColours.Shade(green, 0.7f));
        p.Rect(x + 0.045f, bottom - 0.08f, 0.004f, 0.06f, ArtColours.Shade(green, 0.7f));
        p.Quad(x + 0.02f, bottom - 0.13f, x + 0.035f, bottom - 0.16f, x + 0.05f, bottom - 0.155f, x + 0.04f, bottom - 0.13f, ArtColours.Paper);
    }

    private static void Park(SpritePaint p)
    {
        DaySky(p);
        Building(p, 0.05f, 0.42f, 0.2f, ArtColours.Shade(ArtColours.Concrete, 1.1f));
        Building(p, 0.7f, 0.38f, 0.25f, ArtColours.Shade(ArtColours.Brick, 1.15f));
        p.Rect(0, Horizon, 1, 1 - Horizon, ArtColours.Leaf);
        // The path widens from 0.16 at the horizon to 0.6 at the lower edge, which gives the flat
        // green ground its depth.
        p.Quad(0.42f, Horizon, 0.58f, Horizon, 0.8f, 1, 0.2f, 1, ArtColours.ConcreteLight);
        p.Ellipse(0.84f, 0.86f, 0.14f, 0.05f, new Color(90, 150, 190, 255));
        p.Ellipse(0.82f, 0.85f, 0.08f, 0.015f, ArtColours.WithAlpha(ArtColours.Paper, 120));
        // Trees come after the grass because their trunks reach below the horizon. The smaller
        // scale gives a shorter trunk and a smaller crown, so that tree looks farther away.
        Tree(p, 0.15f, 0.9f);
        Tree(p, 0.82f, 0.75f);
        Tree(p, 0.34f, 0.6f);
        // Bushes straddle the horizon and hide the hard edge between walls and grass. This row
        // ends at 0.37 and the next begins at 0.64, leaving the path's far end, 0.42 to 0.58,
        // open.
        for (var i = 0; i < 4; i++) p.Ellipse(0.04f + i * 0.09f, Horizon + 0.02f, 0.06f, 0.035f, i % 2 == 0 ? ArtColours.LeafDark : ArtColours.Leaf);
        for (var i = 0; i < 3; i++) p.Ellipse(0.7f + i * 0.1f, Horizon + 0.02f, 0.06f, 0.035f, i % 2 == 0 ? ArtColours.Leaf : ArtColours.LeafDark);
        LampPost(p, 0.67f);
    }

    private static void Station(SpritePaint p)
    {
        DaySky(p);
        p.Rect(0.05f, 0.2f, 0.9f, 0.05f, ArtColours.AsphaltLight);
        p.Rect(0.695f, 0.1f, 0.01f, 0.1f, ArtColours.AsphaltDark);
        p.Circle(0.7f, 0.1f, 0.05f, ArtColours.Paper);
        p.Ring(0.7f, 0.1f, 0.045f, 0.055f, 0, 360, ArtColours.AsphaltDark);
        p.Line(0.7f, 0.1f, 0.7f, 0.07f, 0.006f, ArtColours.Ink);
        p.Line(0.7f, 0.1f, 0.72f, 0.11f, 0.006f, ArtColours.Ink);
        p.Round(0.1f, 0.08f, 0.24f, 0.09f, 0.01f, ArtColours.Ink);
        // The remainder makes the middle line longer: the three widths are 0.12, 0.18 and 0.12,
        // like rows of text on a departure board.
        for (var i = 0; i < 3; i++) p.Rect(0.12f, 0.095f + i * 0.022f, 0.12f + (i % 2) * 0.06f, 0.01f, ArtColours.Lamp);
        // The pillars run from the canopy down to 0.65. The train and platform painted afterwards
        // cover their lower part, so the pillars stand behind the train.
        for (var i = 0; i < 5; i++) p.Rect(0.08f + i * 0.21f, 0.25f, 0.025f, 0.4f, ArtColours.Asphalt);
        // A suburban train along the platform.
        p.Round(0.02f, 0.36f, 0.96f, 0.24f, 0.04f, new Color(60, 130, 90, 255));
        p.Rect(0.02f, 0.52f, 0.96f, 0.03f, ArtColours.Lamp);
        for (var i = 0; i < 8; i++) p.Round(0.05f + i * 0.118f, 0.4f, 0.08f, 0.08f, 0.02f, ArtColours.Glass);
        // The platform covers 0.6 to 0.68 and hides the train's lower edge. The pavement below
        // must start at that same 0.68, or a strip would be left unpainted or the platform cut
        // short.
        p.Rect(0, 0.6f, 1, 0.08f, ArtColours.Concrete);
        p.Rect(0, 0.6f, 1, 0.015f, ArtColours.Lamp);
        Pavement(p, 0.68f);
    }

    private static void Market(SpritePaint p)
    {
        DaySky(p);
        Building(p, 0.0f, 0.25f, 1.0f, ArtColours.Shade(ArtColours.Concrete, 0.95f));
        Pavement(p);
        Color[] awnings = [ArtColours.Loss, ArtColours.Gain, ArtColours.Lamp];
        // Stalls start at 0.04, 0.37 and 0.7. They follow the pavement because their counters
        // reach down to 0.7, past the horizon.
        for (var i = 0; i < 3; i++)
        {
            var x = 0.04f + i * 0.33f;
            p.Rect(x + 0.02f, 0.5f, 0.25f, 0.2f, ArtColours.Wood);
            for (var s = 0; s < 4; s++)
                p.Rect(x + s * 0.0725f, 0.4f, 0.0725f, 0.1f, s % 2 == 0 ? awnings[i] : ArtColours.Paper);
            // The colour index is shifted by the stall number and wraps at the three colours:
            // stall 1 shows 1, 2, 0, 1. The first piece of fruit thus matches its own awning.
            for (var f = 0; f < 4; f++) p.Circle(x + 0.06f + f * 0.055f, 0.54f, 0.025f, awnings[(i + f) % 3]);
        }
    }

    private static void Construction(SpritePaint p)
    {
        DaySky(p);
        // A crane: tower, jib, hook.
        p.Rect(0.7f, 0.08f, 0.04f, 0.56f, ArtColours.Lamp);
        p.Rect(0.3f, 0.08f, 0.62f, 0.03f, ArtColours.Lamp);
        p.Line(0.4f, 0.11f, 0.4f, 0.3f, 0.006f, ArtColours.Ink);
        p.Rect(0.385f, 0.3f, 0.03f, 0.03f, ArtColours.Ink);
        // A half-built frame with scaffolding.
        p.Rect(0.08f, 0.3f, 0.5f, 0.34f, ArtColours.Concrete);
        for (var r = 0; r < 3; r++)
            for (var c = 0; c < 4; c++)
                p.Rect(0.11f + c * 0.12f, 0.33f + r * 0.1f, 0.08f, 0.06f, ArtColours.AsphaltDark);
        for (var c = 0; c < 5; c++) p.Rect(0.07f + c * 0.125f, 0.28f, 0.012f, 0.36f, ArtColours.Rust);
        // The dirt is painted after the crane and the frame, whose feet run to 0.64, so it trims
        // them to a clean line at 0.62.
        p.Rect(0, Horizon, 1, 1 - Horizon, ArtColours.Dirt);
        p.Rect(0.62f, 0.74f, 0.2f, 0.1f, ArtColours.ConcreteLight);
        // Ten blocks of 0.1 fill the full width as a striped barrier; the pale rail below ends at
        // 0.9, exactly on their upper edge.
        for (var i = 0; i < 10; i++) p.Rect(i * 0.1f, 0.9f, 0.1f, 0.06f, i % 2 == 0 ? ArtColours.Lamp : ArtColours.Ink);
        p.Rect(0, 0.88f, 1, 0.02f, ArtColours.ConcreteLight);
    }

    private static void Offices(SpritePaint p)
    {
        DaySky(p);
        Tower(p, 0.02f, 0.1f, 0.28f);
        Tower(p, 0.34f, 0.02f, 0.3f);
        Tower(p, 0.68f, 0.18f, 0.3f);
        // The entrance belongs to the middle tower: tower, glass and door line are all centred on
        // 0.49. Its foot at 0.62 meets the pavement.
        p.Rect(0.38f, 0.5f, 0.22f, 0.12f, ArtColours.Shade(ArtColours.Glass, 1.1f));
        p.Rect(0.36f, 0.48f, 0.26f, 0.025f, ArtColours.AsphaltDark);
        p.Rect(0.488f, 0.5f, 0.004f, 0.12f, ArtColours.AsphaltDark);
        Pavement(p);
        for (var i = 0; i < 2; i++)
        {
            var x = 0.3f + i * 0.38f;
            p.Quad(x, 0.6f, x + 0.06f, 0.6f, x + 0.05f, 0.66f, x + 0.01f, 0.66f, ArtColours.ConcreteLight);
            p.Circle(x + 0.03f, 0.57f, 0.04f, ArtColours.LeafDark);
        }
    }

    private static void Cafe(SpritePaint p)
    {
        DaySky(p);
        Building(p, 0.0f, 0.16f, 1.0f, ArtColours.Brick);
        // The shop window hides the rows of ordinary windows that Building has already drawn
        // there. It runs to 0.64, and the pavement trims it at the horizon.
        p.Rect(0.1f, 0.36f, 0.8f, 0.28f, ArtColours.Shade(ArtColours.Glass, 0.8f));
        p.Rect(0.1f, 0.36f, 0.8f, 0.02f, ArtColours.LampGlow);
        p.Round(0.28f, 0.22f, 0.44f, 0.1f, 0.03f, ArtColours.Ink);
        p.Circle(0.36f, 0.27f, 0.025f, ArtColours.Lamp);
        p.Circle(0.5f, 0.27f, 0.025f, ArtColours.Lamp);
        p.Circle(0.64f, 0.27f, 0.025f, ArtColours.Lamp);
        for (var s = 0; s < 8; s++) p.Rect(0.1f + s * 0.1f, 0.32f, 0.1f, 0.04f, s % 2 == 0 ? ArtColours.Loss : ArtColours.Paper);
        Pavement(p);
        // One table near each side, at x 0.12 and 0.88, leaves the middle clear. The parasol is
        // drawn after its pole and the table top after that, so each covers the end of the pole.
        for (var i = 0; i < 2; i++)
        {
            var x = 0.12f + i * 0.76f;
            p.Rect(x - 0.004f, 0.5f, 0.008f, 0.2f, ArtColours.AsphaltDark);
            p.Triangle(x - 0.1f, 0.52f, x + 0.1f, 0.52f, x, 0.44f, i == 0 ? ArtColours.Gain : ArtColours.Loss);
            p.Ellipse(x, 0.7f, 0.07f, 0.015f, ArtColours.Paper);
            p.Rect(x - 0.005f, 0.7f, 0.01f, 0.06f, ArtColours.AsphaltDark);
            p.Rect(x + 0.07f, 0.68f, 0.03f, 0.08f, ArtColours.Wood);
            p.Rect(x - 0.1f, 0.68f, 0.03f, 0.08f, ArtColours.Wood);
        }
    }

    private static void Warehouse(SpritePaint p)
    {
        DaySky(p);
        p.Rect(0, 0.28f, 1, 0.36f, ArtColours.Shade(ArtColours.Concrete, 0.85f));
        p.Triangle(0, 0.28f, 1, 0.28f, 0.5f, 0.16f, ArtColours.AsphaltLight);
        for (var i = 0; i < 3; i++) p.Rect(0.1f + i * 0.3f, 0.4f, 0.2f, 0.24f, ArtColours.Asphalt);
        // The yard trims the wall and the three doors, which all run to 0.64, at the horizon.
        p.Rect(0, Horizon, 1, 1 - Horizon, ArtColours.AsphaltLight);
        Container(p, 0.02f, 0.72f, ArtColours.Loss);
        Container(p, 0.36f, 0.76f, new Color(40, 90, 150, 255));
        Container(p, 0.66f, 0.7f, ArtColours.Rust);
        for (var i = 0; i < 2; i++)
        {
            var x = 0.08f + i * 0.74f;
            p.Rect(x, 0.66f, 0.12f, 0.015f, ArtColours.Wood);
            p.Rect(x + 0.01f, 0.6f, 0.05f, 0.06f, new Color(190, 150, 100, 255));
            p.Rect(x + 0.06f, 0.61f, 0.05f, 0.05f, new Color(170, 130, 84, 255));
            // The upper crate spans 0.56 to 0.6, so it rests on the left crate, whose top is at
            // 0.6. The right one is lower, with its top at 0.61.
            p.Rect(x + 0.03f, 0.56f, 0.05f, 0.04f, new Color(200, 160, 110, 255));
        }
    }

    private static void Ring(SpritePaint p)
    {
        // A night gradient over the whole height replaces DaySky, so no area is left for a ground
        // helper to fill.
        p.Gradient(0, 0, 1, 1, ArtColours.Night, ArtColours.AsphaltDark);
        // Lamps over the ring and their cones of light.
        for (var i = 0; i < 3; i++)
        {
            var x = 0.2f + i * 0.3f;
            // The cones are 0.32 wide at the foot but only 0.3 apart, so neighbours overlap
            // slightly and look brighter there. They end at 0.7, and the opaque ring floor drawn
            // next hides everything below 0.62.
            p.Triangle(x, 0.08f, x - 0.16f, 0.7f, x + 0.16f, 0.7f, ArtColours.WithAlpha(ArtColours.LampGlow, 40));
            p.Round(x - 0.05f, 0.05f, 0.1f, 0.04f, 0.02f, ArtColours.Lamp);
        }
        p.Quad(0.04f, 0.62f, 0.96f, 0.62f, 1, 0.9f, 0, 0.9f, new Color(60, 80, 140, 255));
        p.Quad(0.08f, 0.64f, 0.92f, 0.64f, 0.96f, 0.86f, 0.04f, 0.86f, new Color(80, 104, 170, 255));
        p.Rect(0, 0.9f, 1, 0.1f, ArtColours.BrickDark);
        // Corner posts and three ropes.
        p.Rect(0.04f, 0.36f, 0.025f, 0.28f, ArtColours.ConcreteLight);
        p.Rect(0.935f, 0.36f, 0.025f, 0.28f, ArtColours.ConcreteLight);
        // Ropes hang at 0.4, 0.47 and 0.54, between posts spanning 0.36 to 0.64, and are drawn
        // over them. Only the middle one is pale.
        for (var r = 0; r < 3; r++) p.Line(0.05f, 0.4f + r * 0.07f, 0.95f, 0.4f + r * 0.07f, 0.01f, r == 1 ? ArtColours.Paper : ArtColours.Loss);
    }

    /// <summary>
    /// Fills the picture just down to the horizon. A new picture starts out transparent, so a
    /// painter that calls this must cover the rest with ground of its own.
    /// </summary>
    private static void DaySky(SpritePaint p)
    {
        p.Gradient(0, 0, 1, Horizon, ArtColours.Sky, ArtColours.SkyLow);
        Clouds(p);
    }

    /// <summary>
    /// Lays an opaque ground from top to the lower edge: paving slabs, a dark kerb, then the road,
    /// shaded next to the kerb. Anything that stands on it must be drawn later.
    /// </summary>
    private static void Pavement(SpritePaint p, float top = Horizon)
    {
        p.Rect(0, top, 1, 1 - top, ArtColours.Asphalt);
        p.Rect(0, top, 1, 0.04f, ArtColours.Concrete);
        p.Rect(0, top + 0.04f, 1, 0.01f, ArtColours.AsphaltDark);
        for (var i = 0; i < 12; i++) p.Rect(i * 0.0833f, top, 0.004f, 0.04f, ArtColours.Shade(ArtColours.Concrete, 0.8f));
        p.Gradient(0, top + 0.05f, 1, 0.06f, ArtColours.Shade(ArtColours.Asphalt, 0.8f), ArtColours.Asphalt);
        // The road markings stay at 0.86 whatever top is. The shading ends at top + 0.11, so with
        // the station's 0.68 it stops at 0.79, clear of them; a top beyond 0.75 would run into
        // them.
        for (var i = 0; i < 6; i++) p.Rect(0.04f + i * 0.17f, 0.86f, 0.09f, 0.015f, ArtColours.WithAlpha(ArtColours.Paper, 140));
    }

    /// <summary>
    /// Draws a wall from top to the horizon with a darker right fifth, a cornice and a grid of
    /// windows. The windows come last, so they lie over the shaded side as well.
    /// </summary>
    private static void Building(SpritePaint p, float x, float top, float width, Color wall)
    {
        p.Rect(x, top, width, Horizon - top, wall);
        p.Rect(x + width * 0.8f, top, width * 0.2f, Horizon - top, ArtColours.Shade(wall, 0.85f));
        p.Rect(x, top, width, 0.015f, ArtColours.Shade(wall, 0.7f));
        // Roughly one column per 0.09 of width, rounded down: a width of 0.3 gives 3 columns, each
        // 0.1 wide. The minimum of one keeps the division below valid for narrow walls.
        var columns = Math.Max(1, (int)(width / 0.09f));
        var step = width / columns;
        // Rows start 0.04 under the top and stop before 0.54, so a window 0.05 high always ends
        // above the ground. With top 0.2 the rows are at 0.24, 0.33, 0.42 and 0.51.
        for (var y = top + 0.04f; y < Horizon - 0.08f; y += 0.09f)
            for (var c = 0; c < columns; c++)
            {
                // Some windows lit, some dark, fixed by position.
                var lit = (int)((x + c * step) * 37 + y * 53) % 3 == 0;
                // Margins of 22% on both sides of a 56% window centre it in its column.
                p.Rect(x + c * step + step * 0.22f, y, step * 0.56f, 0.05f, lit ? ArtColours.LampGlow : ArtColours.Shade(ArtColours.Glass, 0.7f));
            }
    }

    /// <summary>
    /// A glass tower: the right quarter is darker, thin floor lines repeat every 0.05, and three
    /// uprights divide the width into quarters. The uprights are drawn last so that the floor lines
    /// do not break them; the third falls on the edge of the shade.
    /// </summary>
    private static void Tower(SpritePaint p, float x, float top, float width)
    {
        p.Rect(x, top, width, Horizon - top, ArtColours.Shade(ArtColours.Glass, 0.75f));
        p.Rect(x + width * 0.75f, top, width * 0.25f, Horizon - top, ArtColours.Shade(ArtColours.Glass, 0.6f));
        for (var y = top + 0.03f; y < Horizon - 0.02f; y += 0.05f) p.Rect(x, y, width, 0.006f, ArtColours.Shade(ArtColours.Glass, 1.2f));
        for (var c = 1; c < 4; c++) p.Rect(x + width * c / 4f, top, 0.004f, Horizon - top, ArtColours.Shade(ArtColours.Glass, 0.5f));
    }

    /// <summary>
    /// The post is centred on x and has a fixed height, from 0.22 to 0.72. The glow is translucent
    /// and drawn last, so it tints the lamp and whatever stands behind it.
    /// </summary>
    private static void LampPost(SpritePaint p, float x)
    {
        p.Rect(x - 0.008f, 0.22f, 0.016f, 0.5f, ArtColours.AsphaltDark);
        p.Round(x - 0.04f, 0.2f, 0.08f, 0.03f, 0.01f, ArtColours.AsphaltDark);
        p.Circle(x, 0.24f, 0.03f, ArtColours.Lamp);
        p.Ellipse(x, 0.25f, 0.08f, 0.06f, ArtColours.WithAlpha(ArtColours.LampGlow, 50));
    }

    /// <summary>
    /// The trunk always starts 0.05 above the horizon, hidden by the crown, and scale sets how far
    /// it reaches down: 0.9 puts its foot at 0.75, 0.6 at 0.69. The lighter circle lies over the
    /// dark one as the sunlit side.
    /// </summary>
    private static void Tree(SpritePaint p, float x, float scale)
    {
        p.Rect(x - 0.015f * scale, Horizon - 0.05f, 0.03f * scale, 0.2f * scale, ArtColours.Wood);
        p.Circle(x, Horizon - 0.12f * scale, 0.12f * scale, ArtColours.LeafDark);
        p.Circle(x + 0.04f * scale, Horizon - 0.16f * scale, 0.09f * scale, ArtColours.Leaf);
    }

    private static void Container(SpritePaint p, float x, float y, Color c)
    {
        p.Rect(x, y, 0.3f, 0.18f, c);
        // Seven ribs divide the width of 0.3 into eighths of 0.0375. The loop starts at 1 so that
        // no rib falls on the left edge.
        for (var i = 1; i < 8; i++) p.Rect(x + i * 0.0375f, y, 0.006f, 0.18f, ArtColours.Shade(c, 0.75f));
        p.Rect(x, y, 0.3f, 0.012f, ArtColours.Shade(c, 1.2f));
    }
}
