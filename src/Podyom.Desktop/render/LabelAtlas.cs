using System.Numerics;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Labels rasterised once into one big texture, so that a label drawn again (because something near it changed)
/// costs one quad from the same texture as its neighbours, instead of a glyph per character. The texture also holds
/// a white block that Raylib's shapes draw with, so panels and baked labels go to the GPU as a single batch.
/// A label is baked only after its text has stood still for a while: a countdown that changes every frame keeps
/// being drawn as glyphs. The texture is made at the first bake, not with the window (a start shows no baked label,
/// and Mesa's software OpenGL takes tens of milliseconds to make a large one), at <see cref="FirstSize"/>; when it
/// is full it is made twice as large, up to <see cref="MaxSize"/>, and at that size cleared; either way labels are
/// baked again as they are drawn. Until the first bake shapes draw with Raylib's own white texture.
/// </summary>
public sealed class LabelAtlas : IDisposable
{
    /// <summary>Frames a text must keep before it is baked.</summary>
    public const int StableFrames = 20;

    /// <summary>Most labels baked in one frame, so a screen full of new labels does not stall a single frame.</summary>
    public const int MaxPerFrame = 96;

    /// <summary>The side of the texture made at the first bake: room for every label of a still screen.</summary>
    public const int FirstSize = 1024;

    /// <summary>The side the texture grows to when full, at most.</summary>
    public const int MaxSize = 2048;

    private const int WhiteSize = 4;

    // Sized ahead for a screenful of labels and more, so that baking the texts of a running game never grows them.
    private readonly Dictionary<LabelText, Slot> _slots = new(512);
    private readonly List<LabelText> _queue = new(64);
    private readonly List<TextAlign> _queueAlign = new(64);
    private readonly FontAtlas _fonts;
    private AtlasShelves _shelves = new(FirstSize);
    private RenderTexture2D _target;
    private bool _hasTarget;
    private RectBox _white;
    private int _generation;
    private bool _full;

    public LabelAtlas(FontAtlas fonts)
    {
        _fonts = fonts;
    }

    /// <summary>Draws the current bake of a text with its block's top-left corner at a point; false when there is none.</summary>
    public bool TryDraw(LabelText text, Vector2 blockTopLeft, float scale, Color premultipliedTint)
    {
        if (!_slots.TryGetValue(text, out var slot) || slot.Version != text.Version || slot.Generation != _generation) return false;
        var pad = text.Padding * scale;
        var place = slot.Place;
        var dest = new Rectangle(blockTopLeft.X - pad, blockTopLeft.Y - pad, place.Width * scale, place.Height * scale);
        Raylib.DrawTexturePro(_target.Texture, Source(place), dest, Vector2.Zero, 0, premultipliedTint);
        return true;
    }

    /// <summary>Offers a text drawn as glyphs this frame for baking, if it has kept still long enough.</summary>
    public void Offer(LabelText text, TextAlign align, long frame)
    {
        if (frame - text.ChangedAt < StableFrames || _queue.Count >= MaxPerFrame || _queue.Contains(text)) return;
        _queue.Add(text);
        _queueAlign.Add(align);
    }

    /// <summary>Bakes the texts offered this frame; must run outside any other render target.</summary>
    public void BakeOffered()
    {
        if (_queue.Count == 0) return;
        if (!_hasTarget) Make(FirstSize);
        else if (_full && _shelves.Size < MaxSize) Make(2 * _shelves.Size);
        else if (_full) Reset();
        Raylib.BeginTextureMode(_target);
        Blending.Premultiplied();
        for (var i = 0; i < _queue.Count; i++) Bake(_queue[i], _queueAlign[i]);
        Raylib.EndScissorMode();
        Blending.End();
        Raylib.EndTextureMode();
        _queue.Clear();
        _queueAlign.Clear();
    }

    public void Forget(LabelText text) => _slots.Remove(text);

    public void Dispose()
    {
        if (!_hasTarget) return;
        UseRaylibShapesTexture();
        Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }

    /// <summary>Replaces the texture with an empty one of side <paramref name="size"/>; every label bakes again.</summary>
    private void Make(int size)
    {
        if (_hasTarget)
        {
            UseRaylibShapesTexture();
            Raylib.UnloadRenderTexture(_target);
        }
        _target = ColourTarget.Load(size, size);
        _hasTarget = true;
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _shelves = new AtlasShelves(size);
        Reset();
    }

    /// <summary>Empties the texture, keeps the white block, and points Raylib's shapes at it.</summary>
    private void Reset()
    {
        _generation++;
        _full = false;
        _shelves.Clear();
        _shelves.TryPlace(WhiteSize, WhiteSize, out _white);
        // The white block is drawn with Raylib's own texture: drawn with the block it is replacing, it would sample
        // the very texture being cleared (or a freed one whose name the new texture took), and every panel after it
        // would come out black.
        UseRaylibShapesTexture();
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.DrawRectangle((int)_white.X, (int)_white.Y, WhiteSize, WhiteSize, Color.White);
        Raylib.EndTextureMode();
        // Sample the middle of the block, away from its edges.
        Raylib.SetShapesTexture(_target.Texture, new Rectangle(_white.X + 1, _shelves.Size - _white.Y - WhiteSize + 1, WhiteSize - 2, WhiteSize - 2));
    }

    private void Bake(LabelText text, TextAlign align)
    {
        if (text.LineCount == 0 || text.Width <= 0) return;
        var pad = text.Padding;
        var width = (int)MathF.Ceiling(text.Width) + 2 * pad;
        var height = (int)MathF.Ceiling(text.Height) + 2 * pad;
        // A label larger than the largest texture stays glyphs, without emptying the texture for nothing.
        if (!AtlasShelves.Fits(MaxSize, width, height)) return;
        if (!_shelves.TryPlace(width, height, out var place))
        {
            // Full: a larger texture, or a fresh start, on the next bake; until then the label stays glyphs.
            _full = true;
            return;
        }
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)place.X, (int)place.Y, width, height);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        TextDrawing.Lines(text, _fonts.At(text.PixelSize).Font, align, new Vector2(place.X + pad, place.Y + pad), 1f, Color.White);
        _slots[text] = new Slot(place, text.Version, _generation);
    }

    private static void UseRaylibShapesTexture() =>
        Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0, 0, 1, 1));

    /// <summary>The source rectangle of a place in the render texture, which is stored bottom-up.</summary>
    private Rectangle Source(in RectBox place) => new(place.X, _shelves.Size - place.Y - place.Height, place.Width, -place.Height);

    private readonly record struct Slot(RectBox Place, int Version, int Generation);
}
