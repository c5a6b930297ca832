using System.Numerics;
using Podyom.Engine;
using Raylib_cs;
using Image = Podyom.Engine.Image;

namespace Podyom.Desktop;

/// <summary>
/// Draws a scene tree into the canvas texture, at the size the canvas takes in the window so text is drawn one
/// texel to one pixel. Only what <see cref="SceneLayout"/> found damaged is drawn again (each region under its own
/// scissor); a frame in which nothing changed leaves the texture as it was, and the window just shows it again. A
/// subtree that only moves, with a picture of its own, may be left out of the canvas and drawn over it as the window
/// shows it (<see cref="DrawShown"/>), so that the canvas stays as it was while a menu slides.
/// </summary>
public sealed unsafe partial class CanvasRenderer : IDrawnArea, IDisposable
{
    /// <summary>Thickness of a radial fill's ring, as a share of its radius.</summary>
    public const float RingThickness = 0.22f;

    /// <summary>Frames between sweeps that forget the texts of labels gone from the tree.</summary>
    private const int SweepEvery = 600;

    /// <summary>
    /// The share of the canvas that a moved subtree must cover on screen to be drawn into a picture of its own: a
    /// menu or a list, not a floating number.
    /// </summary>
    private const float PictureShare = 0.15f;

    /// <summary>
    /// How far, in pixels, drawing may reach beyond the area an object is known to cover (<see cref="Of"/>): the
    /// antialiased edges of text and rings. Damage is drawn, and pictures are made, with this margin.
    /// </summary>
    public const float EdgeMargin = 2f;

    private static readonly RectBox _everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private static readonly Color _background = ArtColours.AsphaltDark;

    private readonly Dictionary<Label, LabelText> _texts = [];
    private readonly List<Label> _goneLabels = [];
    private readonly FontAtlas _fonts;
    private readonly SpriteTextures _sprites;
    private readonly LabelAtlas _baked;
    private readonly BakedPictures _pictures = new();
    private readonly CanvasOverlay _overlay = new();
    private SceneObject? _root;
    private RectBox[] _covers = new RectBox[64];

    // Nodes shown from a picture moved to the nearest whole pixel since the last pass.
    private readonly List<LayoutNode> _rounded = [];
    private RenderTexture2D _target;
    private bool _hasTarget;
    private RectBox _damage;
    private RectBox _scissor;
    private float _pixelsPerUnit = 1f;
    private long _frame;

    // While a subtree is drawn into its picture: the canvas pixel at the picture's corner, and the picture's size.
    private bool _intoPicture;
    private float _originX;
    private float _originY;
    private int _limitWidth;
    private int _limitHeight;

    public CanvasRenderer(FontAtlas fonts, SpriteTextures sprites, PointerState pointer, float canvasWidth, float canvasHeight)
    {
        _fonts = fonts;
        _sprites = sprites;
        _baked = new LabelAtlas(fonts);
        Layout = new SceneLayout(pointer, this, canvasWidth, canvasHeight);
    }

    public SceneLayout Layout { get; }

    public Texture2D Texture => _target.Texture;
    public int Width => _target.Texture.Width;
    public int Height => _target.Texture.Height;

    /// <summary>Pixels drawn again by the last <see cref="Render"/>, for the frame harness.</summary>
    public float LastDamagedArea { get; private set; }

    /// <summary>Pixels that the last <see cref="Render"/> left to be drawn over the canvas (<see cref="DrawShown"/>).</summary>
    public float LastOverlaidArea { get; private set; }

    /// <summary>Whether moved subtrees are shown over the canvas, not in it: the canvas alone is not what the window shows.</summary>
    public bool HasOverlay => _overlay.Count > 0;

    /// <summary>Brings the canvas texture up to date with the tree at the view's size; returns whether anything was drawn.</summary>
    public bool Render(SceneObject root, int width, int height, float pixelsPerUnit)
    {
        if (!_hasTarget || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_hasTarget) Raylib.UnloadRenderTexture(_target);
            _target = ColourTarget.Load(width, height);
            // The texture is shown at exactly its own size: nearest sampling is exact, and cheapest.
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Point);
            _hasTarget = true;
        }
        LastDamagedArea = 0;
        _root = root;
        _pixelsPerUnit = pixelsPerUnit;
        if (++_frame % SweepEvery == 0) Sweep(root);
        _fonts.Trim();
        // A new scale draws everything again anyway, with the sprites painted anew when it needs them larger.
        _sprites.Rescale(pixelsPerUnit, root);
        Layout.Update(root, pixelsPerUnit, width, height);
        RedrawCameToRest();
        DrawShiftedPictures(width * height * PictureShare);
        ChooseOverlay(width, height);
        if (Layout.RegionCount == 0) return false;
        _limitWidth = width;
        _limitHeight = height;
        var drawn = false;
        // Each damaged region is cleared and drawn whole under its own scissor, so where two overlap a little the
        // second simply draws the same pixels again.
        for (var i = 0; i < Layout.RegionCount; i++)
        {
            _damage = Boxes.ToPixels(Layout.Region(i), EdgeMargin, width, height);
            if (Boxes.IsEmpty(_damage)) continue;
            if (!drawn)
            {
                Raylib.BeginTextureMode(_target);
                Blending.Premultiplied();
                drawn = true;
            }
            LastDamagedArea += _damage.Width * _damage.Height;
            _scissor = _damage;
            BeginScissor(_damage);
            // What an opaque sheet hides of the region (all of it under a list scrolling inside the menu) is painted
            // over entirely; only the rest is cleared.
            ClearOutside(OpaqueCover.Above(Layout, root.Children, -1, _damage));
            DrawLayers(root);
            Raylib.EndScissorMode();
        }
        if (!drawn) return false;
        Blending.End();
        Raylib.EndTextureMode();
        _baked.BakeOffered();
        return true;
    }

    /// <summary>Clears the damaged region where <paramref name="cover"/> leaves it, each strip under its own scissor.</summary>
    private void ClearOutside(in RectBox cover)
    {
        Span<RectBox> strips = stackalloc RectBox[4];
        var count = OpaqueCover.Outside(_damage, cover, strips);
        for (var k = 0; k < count; k++)
        {
            SetScissor(strips[k]);
            Raylib.ClearBackground(_background);
        }
        SetScissor(_damage);
    }

    /// <summary>The area a changed object's own drawing covers: its rectangle, or for a label the union with its text.</summary>
    public RectBox Of(LayoutNode node, float pixelsPerUnit)
    {
        if (node.Image?.Sprite is { } sprite) _sprites.Get(sprite);
        var own = node.Image is { Shadow: true, Sprite: null } ? CardShadow.Area(node.Box, node.Placement.Scale) : node.Box;
        var label = node.Label;
        if (label == null) return own;
        var text = TextOf(label, node, pixelsPerUnit);
        return Boxes.Union(own, text.Ink(label.Align, node.Box, node.Placement.Scale / pixelsPerUnit));
    }

    public void Dispose()
    {
        _overlay.Clear();
        _pictures.Dispose();
        _baked.Dispose();
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }

    private LabelText TextOf(Label label, LayoutNode node, float pixelsPerUnit)
    {
        if (!_texts.TryGetValue(label, out var text))
        {
            text = new LabelText();
            _texts.Add(label, text);
        }
        var font = _fonts.At((int)MathF.Round(label.FontSize * pixelsPerUnit));
        // Text is laid out at the canvas scale; the object's own scale (a pop-in, a pressed button) only stretches it.
        if (text.Update(label.Chars, label.TextVersion, font, _fonts.Glyphs, node.Placement.Layout.Width * pixelsPerUnit, label.Wrap)) text.ChangedAt = _frame;
        return text;
    }

    /// <summary>
    /// Draws the root's layers. Where a later layer is an opaque sheet over most of the damage (the scroll menu
    /// sliding over the screen), an earlier layer is drawn only in the strips above, below and beside that sheet:
    /// what the sheet covers would be drawn only to be painted over.
    /// </summary>
    private void DrawLayers(SceneObject root)
    {
        if (!root.ActiveSelf) return;
        var node = Layout.NodeOf(root);
        if (node != null && Boxes.Overlaps(node.Area, _damage))
        {
            SetScissor(node.Clip.Intersect(_damage));
            if (node.Image != null) DrawImage(node.Image, node);
            if (node.Label != null) DrawLabel(node.Label, node);
        }
        var damage = _damage;
        var layers = root.Children;
        if (_covers.Length < layers.Count) _covers = new RectBox[Math.Max(layers.Count, 2 * _covers.Length)];
        OpaqueCover.ForEveryLayer(Layout, layers, damage, _covers);
        Span<RectBox> strips = stackalloc RectBox[4];
        for (var i = 0; i < layers.Count; i++)
        {
            var cover = _covers[i];
            if (Boxes.IsEmpty(cover))
            {
                Draw(layers[i]);
                continue;
            }
            // Above and below the sheet, and beside one narrower than the damage (the menu fitted above the banner).
            var count = OpaqueCover.Outside(damage, cover, strips);
            for (var k = 0; k < count; k++)
            {
                _damage = strips[k];
                Draw(layers[i]);
            }
            _damage = damage;
        }
    }

    private void Draw(SceneObject obj)
    {
        if (!obj.ActiveSelf) return;
        var node = Layout.NodeOf(obj);
        if (node == null || node.Overlaid || !Boxes.Overlaps(node.Bounds, _damage)) return;
        if (DrawPicture(node)) return;
        if (Boxes.Overlaps(node.Area, _damage))
        {
            SetScissor(node.Clip.Intersect(_damage));
            if (node.Image != null) DrawImage(node.Image, node);
            if (node.Label != null) DrawLabel(node.Label, node);
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Draw(children[i]);
    }

    /// <summary>
    /// Gives the subtrees that moved this frame, and are large on screen, a picture of their own if theirs is not
    /// current; must run before the canvas is drawn, outside its render target.
    /// </summary>
    private void DrawShiftedPictures(float worthArea)
    {
        var shifted = Layout.Shifted;
        for (var i = 0; i < shifted.Count; i++)
        {
            var node = shifted[i];
            if (node.Bounds.Width * node.Bounds.Height < worthArea || node.Object.Children.Count == 0) continue;
            if (_pictures.Current(node) == null) DrawIntoPicture(node);
        }
    }

    /// <summary>
    /// A subtree shown last frame from its picture, rounded to the nearest whole pixel, that stands still now is drawn
    /// again exactly where it stands: it stays on screen like that.
    /// </summary>
    private void RedrawCameToRest()
    {
        for (var i = 0; i < _rounded.Count; i++)
        {
            var node = _rounded[i];
            if (node.ShiftedPass != Layout.Pass) Layout.Redraw(node.Bounds);
        }
        _rounded.Clear();
    }

    /// <summary>Draws a subtree whole, as if nothing clipped it from outside, into a picture of its own.</summary>
    private void DrawIntoPicture(LayoutNode node)
    {
        var extent = Extent(node.Object, _everywhere);
        if (Boxes.IsEmpty(extent)) return;
        // Whole pixels, with the margin that antialiased edges take, so the picture matches a direct drawing.
        var x = MathF.Floor(extent.X - EdgeMargin);
        var y = MathF.Floor(extent.Y - EdgeMargin);
        var area = new RectBox(x, y, MathF.Ceiling(extent.Right + EdgeMargin) - x, MathF.Ceiling(extent.Bottom + EdgeMargin) - y);
        var picture = _pictures.Take(node, area, node.Box.X, node.Box.Y);
        if (picture == null) return;
        // The card is drawn first, over a clear texture, and everything over it blends in premultiplied, which keeps
        // alpha at 1: where it is opaque the picture is too.
        picture.Opaque = OpaqueCover.Band(node).Intersect(area);
        Raylib.BeginTextureMode(picture.Target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Blending.Premultiplied();
        Rlgl.PushMatrix();
        Rlgl.Translatef(-area.X, -area.Y, 0);
        (_intoPicture, _originX, _originY, _limitWidth, _limitHeight) = (true, area.X, area.Y, (int)area.Width, (int)area.Height);
        _scissor = Boxes.Empty;
        BeginScissor(new RectBox(0, 0, area.Width, area.Height));
        DrawWhole(node.Object, _everywhere);
        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
        Blending.End();
        Raylib.EndTextureMode();
        (_intoPicture, _originX, _originY) = (false, 0, 0);
    }

    /// <summary>What a subtree's drawing covers, clipped only by the masks inside it.</summary>
    private RectBox Extent(SceneObject obj, in RectBox clip)
    {
        if (!obj.ActiveSelf || Layout.NodeOf(obj) is not { } node) return Boxes.Empty;
        var extent = Of(node, _pixelsPerUnit).Intersect(clip);
        var inner = node.ClipsChildren ? node.Box.Intersect(clip) : clip;
        if (Boxes.IsEmpty(inner)) return extent;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) extent = Boxes.Union(extent, Extent(children[i], inner));
        return extent;
    }

    /// <summary>Draws a subtree without looking at the damage: every part of it, clipped by its own masks.</summary>
    private void DrawWhole(SceneObject obj, in RectBox clip)
    {
        if (!obj.ActiveSelf || Layout.NodeOf(obj) is not { } node) return;
        SetScissor(clip);
        if (node.Image != null) DrawImage(node.Image, node);
        if (node.Label != null) DrawLabel(node.Label, node);
        var inner = node.ClipsChildren ? node.Box.Intersect(clip) : clip;
        if (Boxes.IsEmpty(inner)) return;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) DrawWhole(children[i], inner);
    }

    /// <summary>
    /// Draws a node and its subtree from its current picture, moved with the node to the nearest whole pixel;
    /// false when there is none, or when the node stands still off the whole pixel the picture was drawn at, where
    /// only drawing it again is exact.
    /// </summary>
    private bool DrawPicture(LayoutNode node)
    {
        if (_intoPicture || _pictures.Current(node) is not { } picture) return false;
        var offWhole = !WholeOffset(node, picture, out var wholeX, out var wholeY);
        if (offWhole && node.ShiftedPass != Layout.Pass) return false;
        if (offWhole && !_rounded.Contains(node)) _rounded.Add(node);
        SetScissor(node.Clip.Intersect(_damage));
        ShowPicture(picture, wholeX, wholeY);
        return true;
    }

    /// <summary>How far a picture moves with its node, to the nearest whole pixel; false when that is not exactly how far the node moved.</summary>
    private static bool WholeOffset(LayoutNode node, BakedPictures.Picture picture, out float wholeX, out float wholeY)
    {
        var dx = node.Box.X - picture.BoxX;
        var dy = node.Box.Y - picture.BoxY;
        wholeX = MathF.Round(dx);
        wholeY = MathF.Round(dy);
        return MathF.Abs(dx - wholeX) <= 0.01f && MathF.Abs(dy - wholeY) <= 0.01f;
    }

    /// <summary>Draws a whole picture, moved by whole pixels, under the scissor set.</summary>
    private static void ShowPicture(BakedPictures.Picture picture, float wholeX, float wholeY)
    {
        var area = picture.Area;
        var opaque = picture.Opaque;
        if (Boxes.IsEmpty(opaque))
        {
            Blit(picture, area, wholeX, wholeY);
            return;
        }
        // The opaque middle is copied without blending, which spares reading what lies beneath; only the rim (round
        // corners, shadow, margins) blends over it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Blit(picture, opaque, wholeX, wholeY);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Span<RectBox> rim = stackalloc RectBox[4];
        var count = OpaqueCover.Outside(area, opaque, rim);
        for (var k = 0; k < count; k++) Blit(picture, rim[k], wholeX, wholeY);
    }

    /// <summary>Draws the part <paramref name="part"/> (canvas pixels where the picture was drawn) of a picture, moved by whole pixels.</summary>
    private static void Blit(BakedPictures.Picture picture, in RectBox part, float dx, float dy)
    {
        var texture = picture.Target.Texture;
        Raylib.DrawTexturePro(texture, BakedPictures.Source(picture.Area, part),
            new Rectangle(part.X + dx, part.Y + dy, part.Width, part.Height), Vector2.Zero, 0, Color.White);
    }

    private void DrawImage(Image image, LayoutNode node)
    {
        var box = node.Box;
        if (Boxes.IsEmpty(box)) return;
        var color = node.Button != null ? Tints.ForLook(image.Color, node.Look) : image.Color;
        var alpha = node.Placement.Alpha;
        if (color.A * alpha <= 0.002f) return;
        var fill = image.FillAmount;
        if (image.FillMethod == FillMethod.Radial)
        {
            DrawRing(box, fill, Tints.Premultiplied(color, alpha));
            return;
        }
        var cut = image.Sprite == null ? WholePixelCut(box, image.FillMethod, fill) : Cut(box, image.FillMethod, fill);
        if (Boxes.IsEmpty(cut)) return;
        if (image.Sprite is { } sprite)
        {
            var texture = _sprites.Get(sprite);
            var source = new Rectangle(0, 0, texture.Width, texture.Height);
            if (image.FillMethod == FillMethod.Horizontal) source.Width = texture.Width * fill;
            if (image.FillMethod == FillMethod.Vertical)
            {
                source.Y = texture.Height * (1 - fill);
                source.Height = texture.Height * fill;
            }
            Raylib.DrawTexturePro(texture, source, new Rectangle(cut.X, cut.Y, cut.Width, cut.Height), Vector2.Zero, 0, Tints.Premultiplied(color, alpha));
            return;
        }
        var rect = new Rectangle(cut.X, cut.Y, cut.Width, cut.Height);
        var radius = image.CornerRadius * node.Placement.Scale;
        var tint = Tints.Premultiplied(color, alpha);
        if (image.Shadow) CardShadow.Draw(box, radius, node.Placement.Scale, color.A * alpha);
        if (radius <= 0.5f) Raylib.DrawRectangleRec(rect, tint);
        else Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2 * radius / MathF.Max(1, MathF.Min(rect.Width, rect.Height))), 0, tint);
    }

    /// <summary>The part of a box a horizontal (from the left) or vertical (from the bottom) fill leaves visible.</summary>
    private static RectBox Cut(in RectBox box, FillMethod method, float fill) => method switch
    {
        FillMethod.Horizontal => box with { Width = box.Width * fill },
        FillMethod.Vertical => new RectBox(box.X, box.Bottom - box.Height * fill, box.Width, box.Height * fill),
        _ => box,
    };

    /// <summary>A plain panel's fill, ending on the whole pixel the layout compares (<see cref="Boxes.FillEdge"/>).</summary>
    private static RectBox WholePixelCut(in RectBox box, FillMethod method, float fill)
    {
        if (method == FillMethod.Horizontal) return box with { Width = Boxes.FillEdge(box.X, box.Width, fill) - box.X };
        if (method != FillMethod.Vertical) return box;
        var top = -Boxes.FillEdge(-box.Bottom, box.Height, fill);
        return new RectBox(box.X, top, box.Width, box.Bottom - top);
    }

    /// <summary>A radial fill: a ring from the top, clockwise, over the share <paramref name="fill"/> of a full turn.</summary>
    private void DrawRing(in RectBox box, float fill, Color tint)
    {
        if (fill <= 0) return;
        var outer = MathF.Min(box.Width, box.Height) / 2;
        var inner = outer * (1 - RingThickness);
        var center = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
        var end = -90f + 360f * fill;
        // Half-covered one-pixel fringes at both edges stand in for antialiasing, which render textures lack.
        var fringe = new Color(tint.R / 2, tint.G / 2, tint.B / 2, tint.A / 2);
        Raylib.DrawRing(center, inner + 0.5f, outer - 0.5f, -90f, end, 0, tint);
        Raylib.DrawRing(center, outer - 0.5f, outer + 0.5f, -90f, end, 0, fringe);
        Raylib.DrawRing(center, inner - 0.5f, inner + 0.5f, -90f, end, 0, fringe);
    }

    private void DrawLabel(Label label, LayoutNode node)
    {
        var text = TextOf(label, node, _pixelsPerUnit);
        if (text.LineCount == 0 || text.Width <= 0) return;
        var alpha = node.Placement.Alpha;
        if (label.Color.A * alpha <= 0.002f) return;
        var s = ScaleOfObject(node);
        var block = text.Block(label.Align, node.Box, s);
        var at = s == 1f ? new Vector2(TextDrawing.WholePixel(block.X), TextDrawing.WholePixel(block.Y)) : new Vector2(block.X, block.Y);
        var tint = Tints.Premultiplied(label.Color, alpha);
        if (_baked.TryDraw(text, at, s, tint)) return;
        TextDrawing.Lines(text, _fonts.At(text.PixelSize).Font, label.Align, at, s, tint);
        _baked.Offer(text, label.Align, _frame);
    }

    /// <summary>Forgets the texts, and their textures, of labels no longer in the tree.</summary>
    private void Sweep(SceneObject root)
    {
        _goneLabels.Clear();
        foreach (var pair in _texts)
            if (pair.Key.Owner.Root != root) _goneLabels.Add(pair.Key);
        for (var i = 0; i < _goneLabels.Count; i++)
        {
            _baked.Forget(_texts[_goneLabels[i]]);
            _texts.Remove(_goneLabels[i]);
        }
        _goneLabels.Clear();
        _pictures.Sweep(root);
    }

    /// <summary>How much the object's own and its ancestors' scales stretch it, beyond the canvas scale.</summary>
    private float ScaleOfObject(LayoutNode node) => node.Placement.Scale / _pixelsPerUnit;

    private void SetScissor(in RectBox clip)
    {
        var pixels = Boxes.ToPixels(new RectBox(clip.X - _originX, clip.Y - _originY, clip.Width, clip.Height), 0f, _limitWidth, _limitHeight);
        if (pixels == _scissor) return;
        _scissor = pixels;
        Raylib.EndScissorMode();
        BeginScissor(pixels);
    }

    private static void BeginScissor(in RectBox box) => Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
}
