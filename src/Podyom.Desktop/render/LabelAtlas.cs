using System.Numerics;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Labels rasterised once into one big texture, so that a label drawn again (because something near it changed)
/// costs one quad from the same texture as its neighbours, instead of a glyph per character. The texture also holds
/// a white block that Raylib's shapes draw with, so panels and baked labels go to the GPU as a single batch.
/// A label is baked only after its text has stood still for a while: a countdown that changes every frame keeps
/// being drawn as glyphs. When the texture is full it is cleared and labels are baked again as they are drawn.
/// </summary>
public sealed class LabelAtlas : IDisposable
{
    /// <summary>Frames a text must keep before it is baked.</summary>
    public const int StableFrames = 20;

    /// <summary>Most labels baked in one frame, so a screen full of new labels does not stall a single frame.</summary>
    public const int MaxPerFrame = 96;

    private const int Size = 2048;
    private const int WhiteSize = 4;

    private readonly Dictionary<LabelText, Slot> _slots = [];
    private readonly List<LabelText> _queue = [];
    private readonly List<TextAlign> _queueAlign = [];
    private readonly AtlasShelves _shelves = new(Size);
    private readonly FontAtlas _fonts;
    private readonly RenderTexture2D _target;
    private RectBox _white;
    private int _generation;
    private bool _full;

    public LabelAtlas(FontAtlas fonts)
    {
        _fonts = fonts;
        _target = Raylib.LoadRenderTexture(Size, Size);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Reset();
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
        if (_full) Reset();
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
        Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0, 0, 1, 1));
        Raylib.UnloadRenderTexture(_target);
    }

    /// <summary>Empties the texture, keeps the white block, and points Raylib's shapes at it.</summary>
    private void Reset()
    {
        _generation++;
        _full = false;
        _shelves.Clear();
        _shelves.TryPlace(WhiteSize, WhiteSize, out _white);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.DrawRectangle((int)_white.X, (int)_white.Y, WhiteSize, WhiteSize, Color.White);
        Raylib.EndTextureMode();
        // Sample the middle of the block, away from its edges.
        Raylib.SetShapesTexture(_target.Texture, new Rectangle(_white.X + 1, Size - _white.Y - WhiteSize + 1, WhiteSize - 2, WhiteSize - 2));
    }

    private void Bake(LabelText text, TextAlign align)
    {
        if (text.LineCount == 0 || text.Width <= 0) return;
        var pad = text.Padding;
        var width = (int)MathF.Ceiling(text.Width) + 2 * pad;
        var height = (int)MathF.Ceiling(text.Height) + 2 * pad;
        if (!_shelves.TryPlace(width, height, out var place))
        {
            // Full: start over on the next bake; until then the label stays glyphs.
            _full = true;
            return;
        }
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)place.X, (int)place.Y, width, height);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        TextDrawing.Lines(text, _fonts.At(text.PixelSize).Font, align, new Vector2(place.X + pad, place.Y + pad), 1f, Color.White);
        _slots[text] = new Slot(place, text.Version, _generation);
    }

    /// <summary>The source rectangle of a place in the render texture, which is stored bottom-up.</summary>
    private static Rectangle Source(in RectBox place) => new(place.X, Size - place.Y - place.Height, place.Width, -place.Height);

    private readonly record struct Slot(RectBox Place, int Version, int Generation);
}
