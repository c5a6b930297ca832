/*
 * Paints ten garments, each as a stack of flat shapes in which later shapes cover earlier ones, so
 * the order of calls inside a painter is part of the picture. Register ties each sprite key to a
 * painter and wraps the SpritePaint it is handed in a Pen that knows the garment's height. The
 * painters work in native units, and Pen turns these into fractions of the sprite before passing
 * them on. Torso, Sleeves, Trousers and Collar hold the shapes several garments share. Nothing is
 * kept between paintings, and the only shared data is the table of heights.
 */
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The garments ("cloth/0" … "cloth/9"), each drawn over the figure from the clipping mask's corner at its native
/// size: 150 wide, as tall as the garment reaches. Coordinates here are in those native units: the neck is at x 75,
/// the shoulders at y 10, the waist near y 150, the shoes from y 265. Sleeves stop above the hands.
/// </summary>
public static class ClothPainters
{
    /// <summary>
    /// Left and right parts mirror about x 75: a part at x with width w has its twin at 150 - x -
    /// w, as with the cuffs at 14 and 118, both 18 wide.
    /// </summary>
    private const float Wide = 150;

    /// <summary>The native heights, as the clothes catalogue gives them.</summary>
    private static readonly float[] _heights = [200, 140, 210, 270, 160, 290, 270, 280, 190, 270];

    /// <summary>
    /// The number in the key, the painter and the index into _heights must agree on every line,
    /// since a wrong height stretches or squashes the whole garment. The lambdas run when a sprite
    /// is painted, not here.
    /// </summary>
    public static void Register(SpriteRegistry registry)
    {
        registry.Add("cloth/0", p => Rags(new Pen(p, _heights[0])));
        registry.Add("cloth/1", p => Vest(new Pen(p, _heights[1])));
        registry.Add("cloth/2", p => Apron(new Pen(p, _heights[2])));
        registry.Add("cloth/3", p => LoaderOveralls(new Pen(p, _heights[3])));
        registry.Add("cloth/4", p => CourierJacket(new Pen(p, _heights[4])));
        registry.Add("cloth/5", p => LongCoat(new Pen(p, _heights[5])));
        registry.Add("cloth/6", p => GuardUniform(new Pen(p, _heights[6])));
        registry.Add("cloth/7", p => Coverall(new Pen(p, _heights[7])));
        registry.Add("cloth/8", p => ChefJacket(new Pen(p, _heights[8])));
        registry.Add("cloth/9", p => Suit(new Pen(p, _heights[9])));
    }

    private static void Rags(Pen g)
    {
        var cloth = new Color(112, 100, 82, 255);
        Sleeves(g, cloth, 110);
        Torso(g, cloth, 196);
        // A torn hem, patches and holes.
        for (var i = 0; i < 6; i++) g.Tri(22 + i * 18, 180, 40 + i * 18, 180, 31 + i * 18 + (i % 2) * 6, 200, ArtColours.Shade(cloth, 0.85f));
        // Both patches go on before their stitches, which straddle the patches' top edges at y 60
        // and y 120.
        g.Rect(40, 60, 22, 20, new Color(80, 96, 120, 255));
        g.Rect(86, 120, 20, 18, new Color(140, 84, 60, 255));
        g.Ellipse(96, 70, 6, 4, ArtColours.Shade(cloth, 0.5f));
        g.Ellipse(52, 150, 5, 4, ArtColours.Shade(cloth, 0.5f));
        // Coarse stitches round the patches.
        var thread = ArtColours.Shade(cloth, 1.45f);
        for (var i = 0; i < 4; i++)
        {
            g.Line(42 + i * 5, 58, 44 + i * 5, 62, 1.2f, thread);
            g.Line(88 + i * 5, 118, 90 + i * 5, 122, 1.2f, thread);
        }
        // The sleeves end at y 110, so these tatters hang 8 units below them.
        g.Tri(14, 100, 32, 100, 20, 118, ArtColours.Shade(cloth, 0.85f));
        g.Tri(118, 100, 136, 100, 130, 118, ArtColours.Shade(cloth, 0.85f));
    }

    private static void Vest(Pen g)
    {
        var hi = new Color(250, 140, 30, 255);
        var reflect = new Color(230, 236, 240, 255);
        g.Round(28, 8, 94, 132, 12, hi);
        // The shadow goes on before the reflective bands, which therefore stay evenly bright
        // across the full width.
        g.Rect(98, 8, 24, 132, ArtColours.Shade(hi, 0.88f));
        g.Tri(58, 6, 92, 6, 75, 44, ArtColours.Shade(hi, 0.7f));
        g.Rect(28, 80, 94, 10, reflect);
        g.Rect(28, 110, 94, 10, reflect);
        // The front seam starts at y 44, the tip of the neck opening, and runs to the vest's lower
        // edge at 140.
        g.Rect(74, 44, 2, 96, ArtColours.Shade(hi, 0.6f));
        g.Round(36, 24, 22, 14, 3, ArtColours.Paper);
        g.Rect(39, 29, 16, 3, hi);
    }

    private static void Apron(Pen g)
    {
        var white = new Color(236, 238, 240, 255);
        var glove = new Color(70, 150, 210, 255);
        // Straps round the neck and the waist, then the bib and the skirt.
        g.Line(56, 4, 62, 40, 4, ArtColours.Shade(white, 0.8f));
        g.Line(94, 4, 88, 40, 4, ArtColours.Shade(white, 0.8f));
        // Drawn before the skirt, which hides the middle of this strap and leaves it showing only
        // at x 30–40 and 110–120.
        g.Rect(30, 112, 90, 8, ArtColours.Shade(white, 0.8f));
        g.Round(54, 36, 42, 80, 6, white);
        // The skirt starts at y 110 while the bib ends at 116; the overlap keeps the two from
        // parting at the waist.
        g.Round(40, 110, 70, 100, 8, white);
        g.Rect(92, 110, 18, 100, ArtColours.Shade(white, 0.9f));
        g.Round(58, 130, 34, 24, 4, ArtColours.Shade(white, 0.86f));
        // Rubber gloves over the hands.
        g.Round(10, 130, 24, 40, 8, glove);
        g.Round(116, 130, 24, 40, 8, ArtColours.Shade(glove, 0.9f));
    }

    private static void LoaderOveralls(Pen g)
    {
        var blue = new Color(44, 72, 120, 255);
        var stripe = new Color(240, 200, 60, 255);
        // Trousers come first so that the torso, which reaches y 156, covers their top edge at
        // 140. The belt then ends flush with the torso.
        Trousers(g, blue, 266);
        Sleeves(g, blue, 140);
        Torso(g, blue, 156);
        g.Rect(30, 146, 90, 10, ArtColours.Shade(blue, 0.7f));
        g.Rect(30, 96, 90, 8, stripe);
        g.Rect(36, 226, 36, 6, stripe);
        g.Rect(78, 226, 36, 6, stripe);
        g.Rect(14, 110, 18, 6, stripe);
        g.Rect(118, 110, 18, 6, stripe);
        Collar(g, ArtColours.Shade(blue, 0.75f));
        g.Rect(74, 22, 2, 124, ArtColours.Shade(blue, 0.6f));
    }

    private static void CourierJacket(Pen g)
    {
        var green = new Color(40, 160, 90, 255);
        Sleeves(g, green, 142);
        Torso(g, green, 160);
        g.Rect(14, 128, 18, 10, ArtColours.Shade(green, 0.7f));
        g.Rect(118, 128, 18, 10, ArtColours.Shade(green, 0.7f));
        g.Rect(30, 148, 90, 12, ArtColours.Shade(green, 0.75f));
        g.Rect(30, 70, 90, 16, new Color(250, 210, 60, 255));
        g.Circle(75, 78, 6, green);
        // Painted after the emblem, so the zip splits it down the middle, and it stops at y 148
        // where the hem band begins.
        g.Rect(74, 20, 2, 128, ArtColours.Ink);
        Collar(g, ArtColours.Shade(green, 0.7f));
    }

    private static void LongCoat(Pen g)
    {
        var camel = new Color(164, 120, 76, 255);
        Sleeves(g, camel, 142);
        // The coat flares from 90 units wide at the shoulders to 106 at the hem, which the
        // straight-sided Torso can't give. The shaded quad shares the right edge, so the shadow
        // follows the flare.
        g.Quad(30, 10, 120, 10, 128, 288, 22, 288, camel);
        g.Quad(98, 10, 120, 10, 128, 288, 104, 288, ArtColours.Shade(camel, 0.88f));
        g.Line(75, 40, 72, 288, 2, ArtColours.Shade(camel, 0.6f));
        g.Rect(30, 140, 90, 10, ArtColours.Shade(camel, 0.7f));
        g.Rect(68, 139, 14, 12, ArtColours.Shade(camel, 1.3f));
        // Buttons fall at y 60, 96 and 132; the last ends at 135.5, just above the belt at 140.
        for (var i = 0; i < 3; i++) g.Circle(84, 60 + i * 36, 3.5f, ArtColours.Shade(camel, 0.5f));
        g.Quad(50, 8, 75, 10, 75, 60, 42, 30, ArtColours.Shade(camel, 0.78f));
        g.Quad(100, 8, 75, 10, 75, 60, 108, 30, ArtColours.Shade(camel, 0.78f));
        g.Rect(38, 180, 22, 4, ArtColours.Shade(camel, 0.6f));
        g.Rect(90, 180, 22, 4, ArtColours.Shade(camel, 0.6f));
    }

    private static void GuardUniform(Pen g)
    {
        var black = new Color(36, 38, 44, 255);
        Trousers(g, ArtColours.Shade(black, 1.15f), 266);
        Sleeves(g, black, 142);
        Torso(g, black, 156);
        g.Rect(30, 140, 90, 12, new Color(20, 20, 22, 255));
        g.Rect(68, 140, 14, 12, ArtColours.ConcreteLight);
        g.Round(92, 40, 22, 22, 4, ArtColours.Lamp);
        g.Rect(96, 48, 14, 4, black);
        g.Rect(14, 40, 18, 10, ArtColours.Lamp);
        g.Rect(118, 40, 18, 10, ArtColours.Lamp);
        // Buttons sit at y 30, 58, 86 and 114, clear of the belt at 140.
        for (var i = 0; i < 4; i++) g.Circle(75, 30 + i * 28, 2.5f, ArtColours.ConcreteLight);
        Collar(g, ArtColours.Shade(black, 1.5f));
    }

    private static void Coverall(Pen g)
    {
        var orange = new Color(222, 110, 40, 255);
        var shirt = new Color(120, 120, 116, 255);
        Sleeves(g, shirt, 110);
        Torso(g, shirt, 100);
        // Here the trousers follow the torso: the shirt ends at y 100, and the bib, from 60 to
        // 170, hides both that edge and the waistband at 140. The bib spans x 34–116, the same as
        // the trousers.
        Trousers(g, orange, 280);
        g.Rect(34, 60, 82, 110, orange);
        g.Rect(98, 60, 18, 110, ArtColours.Shade(orange, 0.88f));
        g.Line(40, 8, 44, 62, 6, orange);
        g.Line(110, 8, 106, 62, 6, orange);
        g.Round(54, 74, 42, 28, 4, ArtColours.Shade(orange, 0.8f));
        g.Round(40, 196, 26, 24, 3, ArtColours.Shade(orange, 0.8f));
        g.Round(84, 196, 26, 24, 3, ArtColours.Shade(orange, 0.8f));
        g.Rect(34, 268, 82, 12, ArtColours.Shade(orange, 0.6f));
    }

    private static void ChefJacket(Pen g)
    {
        var white = new Color(244, 244, 242, 255);
        Sleeves(g, white, 140);
        Torso(g, white, 188);
        g.Rect(14, 126, 18, 12, ArtColours.Shade(white, 0.85f));
        g.Rect(118, 126, 18, 12, ArtColours.Shade(white, 0.85f));
        g.Rect(98, 10, 22, 178, ArtColours.Shade(white, 0.9f));
        // The overlapping front panel covers the shadow strip as far as x 108, leaving 12 units of
        // it at the side. Its left edge slants from x 40 to 68, so it passes x 60 near y 140,
        // where the lowest left button sits.
        g.Quad(40, 16, 108, 16, 108, 188, 68, 188, ArtColours.Shade(white, 0.95f));
        for (var r = 0; r < 4; r++)
        {
            g.Circle(60, 44 + r * 32, 3.5f, ArtColours.Ink);
            g.Circle(94, 44 + r * 32, 3.5f, ArtColours.Ink);
        }
        g.Round(50, 4, 50, 16, 5, ArtColours.Shade(white, 0.88f));
        g.Rect(30, 182, 90, 6, ArtColours.Loss);
    }

    private static void Suit(Pen g)
    {
        var navy = new Color(40, 52, 86, 255);
        Trousers(g, navy, 266);
        Sleeves(g, navy, 142);
        Torso(g, navy, 170);
        // Shirt, tie, then lapels: the tie's tip ends at y 84 with the shirt's, and the lapels,
        // meeting at y 92, cover the slanting edges of the shirt.
        g.Tri(56, 8, 94, 8, 75, 84, ArtColours.Paper);
        g.Quad(72, 16, 78, 16, 80, 74, 70, 74, ArtColours.Loss);
        g.Tri(70, 74, 80, 74, 75, 84, ArtColours.Loss);
        g.Quad(54, 8, 66, 12, 75, 92, 44, 40, ArtColours.Shade(navy, 0.7f));
        g.Quad(96, 8, 84, 12, 75, 92, 106, 40, ArtColours.Shade(navy, 0.7f));
        g.Circle(75, 110, 3, ArtColours.Shade(navy, 1.6f));
        g.Circle(75, 134, 3, ArtColours.Shade(navy, 1.6f));
        g.Rect(92, 60, 16, 3, ArtColours.Paper);
        g.Rect(14, 136, 18, 6, ArtColours.Paper);
        g.Rect(118, 136, 18, 6, ArtColours.Paper);
    }

    /// <summary>The body of a top from the shoulders down to <paramref name="bottom"/>, its right side in shadow.</summary>
    private static void Torso(Pen g, Color c, float bottom)
    {
        // The parameter is a y coordinate, not a length: a bottom of 156 gives a body 148 tall
        // starting at 8.
        g.Round(28, 8, 94, bottom - 8, 12, c);
        // Starts 4 units below the body's top and ends 8 above its bottom, to keep the square
        // strip away from the rounded corners.
        g.Rect(100, 12, 22, bottom - 20, ArtColours.Shade(c, 0.88f));
        g.Sector(75, 8, 14, 0, 180, ArtColours.Shade(c, 0.55f));
    }

    /// <summary>
    /// Call before the torso or coat body: the sleeves reach 8 units under it on each side, and it
    /// hides their inner edges. The value of bottom must exceed 12, where the sleeves start.
    /// </summary>
    private static void Sleeves(Pen g, Color c, float bottom)
    {
        g.Round(12, 12, 24, bottom - 12, 10, ArtColours.Shade(c, 0.92f));
        g.Round(114, 12, 24, bottom - 12, 10, ArtColours.Shade(c, 0.82f));
    }

    private static void Trousers(Pen g, Color c, float bottom)
    {
        g.Round(34, 140, 40, bottom - 140, 6, c);
        g.Round(76, 140, 40, bottom - 140, 6, ArtColours.Shade(c, 0.86f));
        // The legs stand 2 units apart; this block closes the gap from y 140 to 160 and squares
        // off their rounded tops.
        g.Rect(34, 140, 82, 20, c);
    }

    /// <summary>
    /// Call after Torso, or the body would cover the two points, which meet at y 14 over the neck
    /// hollow.
    /// </summary>
    private static void Collar(Pen g, Color c)
    {
        g.Tri(52, 6, 75, 14, 62, 30, c);
        g.Tri(98, 6, 75, 14, 88, 30, c);
    }

    /// <summary>Draws in the garment's native units (150 wide, its own height tall).</summary>
    private readonly struct Pen(SpritePaint p, float height)
    {
        /// <summary>
        /// Positions scale by axis: x 75 becomes 0.5, and y 100 on a garment 200 tall becomes 0.5
        /// too.
        /// </summary>
        private float X(float v) => v / Wide;
        private float Y(float v) => v / height;
        /// <summary>
        /// Radii and line widths scale by the shorter side. That is 150 for every garment but the
        /// vest, whose height of 140 makes a radius of 12 about 0.086 instead of 0.08.
        /// </summary>
        private float R(float v) => v / MathF.Min(Wide, height);

        public void Rect(float x, float y, float w, float h, Color c) => p.Rect(X(x), Y(y), X(w), Y(h), c);
        public void Round(float x, float y, float w, float h, float r, Color c) => p.Round(X(x), Y(y), X(w), Y(h), R(r), c);
        public void Circle(float x, float y, float r, Color c) => p.Circle(X(x), Y(y), R(r), c);
        /// <summary>
        /// Unlike a circle's radius, the two radii scale by their own axes.
        /// </summary>
        public void Ellipse(float x, float y, float rx, float ry, Color c) => p.Ellipse(X(x), Y(y), X(rx), Y(ry), c);
        public void Line(float x1, float y1, float x2, float y2, float thick, Color c) => p.Line(X(x1), Y(y1), X(x2), Y(y2), R(thick), c);
        public void Sector(float x, float y, float r, float from, float to, Color c) => p.Sector(X(x), Y(y), R(r), from, to, c);
        public void Tri(float x1, float y1, float x2, float y2, float x3, float y3, Color c) => p.Triangle(X(x1), Y(y1), X(x2), Y(y2), X(x3), Y(y3), c);
        public void Quad(float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4, Color c) =>
            p.Quad(X(x1), Y(y1), X(x2), Y(y2), X(x3), Y(y3), X(x4), Y(y4), c);
    }
}
