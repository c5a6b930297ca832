using System.Numerics;
using Podyom.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Podyom.Desktop;

/// <summary>The canvas renderer's overlay: moved subtrees shown over the canvas from their pictures (<see cref="CanvasOverlay"/>).</summary>
public sealed unsafe partial class CanvasRenderer
{
    /// <summary>
    /// Draws what the window shows at <paramref name="viewX"/>, <paramref name="viewY"/> of a target
    /// <paramref name="width"/> × <paramref name="height"/> pixels (the window's back buffer, or a picture of it): the
    /// bars the canvas leaves, and the canvas, copied without blending as it is opaque, which software GL does much
    /// faster; then the overlay over it. Only the bars are filled: clearing the whole target under the canvas, for a
    /// bar one pixel high (a window 984 pixels tall shows a canvas 983 high), made a frame of a scrolled list a third
    /// dearer in software GL.
    /// </summary>
    public void DrawShown(float viewX, float viewY, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Span<RectBox> bars = stackalloc RectBox[4];
        var count = OpaqueCover.Outside(new RectBox(0, 0, width, height), new RectBox(viewX, viewY, Width, Height), bars);
        for (var k = 0; k < count; k++) Raylib.DrawRectangleRec(new Rectangle(bars[k].X, bars[k].Y, bars[k].Width, bars[k].Height), ArtColours.Letterbox);
        // Render textures are stored bottom-up: a negative source height turns the canvas upright.
        Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(viewX, viewY, Width, Height), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        DrawOverlay(viewX, viewY, width, height);
    }

    /// <summary>Draws the overlaid subtrees, and the later objects that reach into them, over the canvas just drawn.</summary>
    private void DrawOverlay(float viewX, float viewY, int width, int height)
    {
        if (_overlay.Count == 0) return;
        Blending.Premultiplied();
        Rlgl.PushMatrix();
        Rlgl.Translatef(viewX, viewY, 0);
        (_originX, _originY, _limitWidth, _limitHeight) = (-viewX, -viewY, width, height);
        _scissor = Boxes.Empty;
        for (var i = 0; i < _overlay.Count; i++)
        {
            var entry = _overlay[i];
            if (Boxes.IsEmpty(entry.Shown)) continue;
            SetScissor(entry.Shown);
            ShowPicture(entry.Picture, entry.OffsetX, entry.OffsetY);
            for (var k = entry.FirstOver; k < entry.FirstOver + entry.OverCount; k++)
            {
                var node = _overlay.DrawnOver(k);
                SetScissor(node.Clip.Intersect(entry.Shown));
                if (node.Image != null) DrawImage(node.Image, node);
                if (node.Label != null) DrawLabel(node.Label, node);
            }
        }
        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
        Blending.End();
        (_originX, _originY) = (0, 0);
    }

    /// <summary>
    /// What the window shows of the canvas, upright, in the canvas's size: the canvas with the overlay drawn over it.
    /// Free it with Raylib's UnloadImage.
    /// </summary>
    public Image LoadShownImage()
    {
        Image image;
        if (_overlay.Count == 0) image = Raylib.LoadImageFromTexture(_target.Texture);
        else
        {
            var shown = ColourTarget.Load(Width, Height);
            Raylib.BeginTextureMode(shown);
            DrawShown(0, 0, Width, Height);
            Raylib.EndTextureMode();
            image = Raylib.LoadImageFromTexture(shown.Texture);
            Raylib.UnloadRenderTexture(shown);
        }
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    /// <summary>
    /// Draws the overlaid subtrees into the canvas, where they show, as the canvas draws any damaged region, and ends
    /// the overlay: for a check that <see cref="LoadShownImage"/> showed exactly that.
    /// </summary>
    public void DrawOverlayIntoCanvas()
    {
        if (_overlay.Count == 0 || _root == null) return;
        for (var i = 0; i < _overlay.Count; i++) _overlay[i].Node.Overlaid = false;
        Raylib.BeginTextureMode(_target);
        Blending.Premultiplied();
        (_limitWidth, _limitHeight) = (Width, Height);
        for (var i = 0; i < _overlay.Count; i++)
        {
            _damage = _overlay[i].Shown;
            if (Boxes.IsEmpty(_damage)) continue;
            _scissor = _damage;
            BeginScissor(_damage);
            ClearOutside(OpaqueCover.Above(Layout, _root.Children, -1, _damage));
            DrawLayers(_root);
            Raylib.EndScissorMode();
        }
        Blending.End();
        Raylib.EndTextureMode();
        _overlay.Clear();
    }

    /// <summary>Offers the subtrees moved in this pass that have a current picture to the overlay, which chooses among them.</summary>
    private void ChooseOverlay(int width, int height)
    {
        LastOverlaidArea = 0;
        var shifted = Layout.Shifted;
        for (var i = 0; i < shifted.Count; i++)
        {
            var node = shifted[i];
            if (_pictures.Current(node) is not { } picture) continue;
            WholeOffset(node, picture, out var dx, out var dy);
            var shown = Boxes.ToPixels(Moved(picture.Area, dx, dy).Intersect(node.Clip), 0f, width, height);
            _overlay.Offer(node, picture, dx, dy, shown, Moved(picture.Opaque, dx, dy));
        }
        _overlay.Choose(Layout);
        for (var i = 0; i < _overlay.Count; i++) LastOverlaidArea += _overlay[i].Shown.Width * _overlay[i].Shown.Height;
    }

    private static RectBox Moved(in RectBox box, float dx, float dy) => Boxes.IsEmpty(box) ? box : box with { X = box.X + dx, Y = box.Y + dy };
}
