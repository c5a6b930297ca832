using System.Collections.Concurrent;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Finds the font and rasterises glyph atlases on worker threads before the window needs them: the search for a
/// system font (fontconfig runs as a process) and the processor's part of loading a font (the glyphs drawn, packed
/// into one picture, made premultiplied) need no window, so they run while the window opens. <see cref="Take"/>,
/// on the window's thread, only sends the finished picture to the graphics card.
/// </summary>
public sealed unsafe class FontsAhead : IDisposable
{
    /// <summary>Space around each glyph in the atlas, as Raylib leaves it when it loads a font itself.</summary>
    private const int GlyphPadding = 4;

    private readonly ConcurrentDictionary<int, Lazy<Prepared?>> _sizes = new();

    /// <summary>The sizes <see cref="Take"/> gave out: the font atlas owns what they hold from then on.</summary>
    private readonly ConcurrentDictionary<int, byte> _taken = new();
    private readonly Task<string> _path;
    private readonly GlyphSet _glyphs;
    private readonly Lazy<byte[]?> _file;
    private readonly Lock _shownLock = new();
    private SortedSet<float>? _shownUnits;
    private float? _expectedScale;
    private float? _shownScale;

    /// <summary>Starts looking for the font: <paramref name="path"/> when given (already checked), else a system font.</summary>
    public FontsAhead(string? path, GlyphSet glyphs)
    {
        _path = path != null ? Task.FromResult(path) : Task.Run(static () => FontLocator.Resolve(null));
        _glyphs = glyphs;
        _file = new Lazy<byte[]?>(ReadFile);
    }

    /// <summary>The font file, waiting for the search if need be; a <see cref="DesktopStartException"/> when none will do.</summary>
    public string FontFile => _path.GetAwaiter().GetResult();

    /// <summary>The pixel sizes the labels showing in <paramref name="root"/>'s tree are drawn at, <paramref name="pixelsPerUnit"/> pixels to a canvas unit.</summary>
    public static SortedSet<int> SizesShown(SceneObject root, float pixelsPerUnit = 1f) => AtScale(UnitSizesShown(root), pixelsPerUnit);

    /// <summary>The font sizes, in canvas units, of the labels showing in <paramref name="root"/>'s tree.</summary>
    public static SortedSet<float> UnitSizesShown(SceneObject root)
    {
        var sizes = new SortedSet<float>();
        Collect(root, sizes);
        return sizes;
    }

    /// <summary>The pixel sizes that font sizes in canvas units are drawn at, <paramref name="pixelsPerUnit"/> pixels to a unit.</summary>
    public static SortedSet<int> AtScale(IEnumerable<float> unitSizes, float pixelsPerUnit)
    {
        var sizes = new SortedSet<int>();
        foreach (var size in unitSizes) sizes.Add((int)MathF.Round(size * pixelsPerUnit));
        return sizes;
    }

    /// <summary>
    /// The scene's label sizes (from the thread making the scene) and the canvas's scale in the opened window (from the
    /// window's thread) come separately, in either order; the sizes start rasterising at the window's own scale as
    /// soon as both are known, so the first frame finds every atlas it draws ready and rasterises none itself.
    /// </summary>
    public void ShownSizes(SortedSet<float> unitSizes)
    {
        ArgumentNullException.ThrowIfNull(unitSizes);
        float? expected, shown;
        lock (_shownLock)
        {
            if (_shownUnits != null) return;
            _shownUnits = unitSizes;
            expected = _expectedScale;
            shown = _shownScale;
        }
        if (shown is { } scale) Start(AtScale(unitSizes, scale));
        else if (expected is { } guess) Start(AtScale(unitSizes, guess));
    }

    /// <inheritdoc cref="ShownSizes"/>
    /// <remarks>Only the first scale counts: the window's size later is not the start's concern.</remarks>
    public void ShownScale(float pixelsPerUnit) => StartAt(pixelsPerUnit, expected: false);

    /// <summary>
    /// The scale the window is expected to open at (the size it had last time, or its first size), so the sizes can
    /// start before it is open; those the real scale needs besides start with <see cref="ShownScale"/>. Ignored once
    /// the real scale is known.
    /// </summary>
    public void ExpectScale(float pixelsPerUnit) => StartAt(pixelsPerUnit, expected: true);

    /// <summary>Starts rasterising these pixel sizes on the thread pool, each size once.</summary>
    public void Start(IEnumerable<int> pixelSizes)
    {
        foreach (var size in pixelSizes)
        {
            var clamped = Math.Clamp(size, FontAtlas.MinPixelSize, FontAtlas.MaxPixelSize);
            var made = new Lazy<Prepared?>(() => Prepare(clamped), LazyThreadSafetyMode.ExecutionAndPublication);
            if (!_sizes.TryAdd(clamped, made)) continue;
            ThreadPool.UnsafeQueueUserWorkItem(static p => _ = p.Value, made, preferLocal: false);
        }
    }

    /// <summary>
    /// The font at a size that was started, its atlas now on the graphics card (premultiplied, filtered), waiting for
    /// its worker if need be; null for a size never started or one that could not be rasterised. Each size is taken
    /// once, and is not started again after. Window thread only.
    /// </summary>
    public Font? Take(int pixelSize)
    {
        if (!_sizes.TryGetValue(pixelSize, out var lazy) || !_taken.TryAdd(pixelSize, 0) || lazy.Value is not { } prepared) return null;
        var atlas = prepared.Atlas;
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = _glyphs.Codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = prepared.Recs,
            Glyphs = prepared.Glyphs,
        };
    }

    /// <summary>Whether this pixel size was started and not yet taken.</summary>
    internal bool IsStarted(int pixelSize) => _sizes.ContainsKey(pixelSize) && !_taken.ContainsKey(pixelSize);

    /// <summary>Frees what was rasterised and never taken.</summary>
    public void Dispose()
    {
        foreach (var (size, lazy) in _sizes)
        {
            if (_taken.ContainsKey(size) || !lazy.IsValueCreated || lazy.Value is not { } prepared) continue;
            Raylib.UnloadImage(prepared.Atlas);
            Raylib.UnloadFontData(prepared.Glyphs, _glyphs.Codepoints.Length);
            Raylib.MemFree(prepared.Recs);
        }
        _sizes.Clear();
        _taken.Clear();
    }

    private void StartAt(float pixelsPerUnit, bool expected)
    {
        SortedSet<float>? units;
        lock (_shownLock)
        {
            if (_shownScale != null || (expected && _expectedScale != null)) return;
            if (expected) _expectedScale = pixelsPerUnit;
            else _shownScale = pixelsPerUnit;
            units = _shownUnits;
        }
        if (units != null) Start(AtScale(units, pixelsPerUnit));
    }

    private Prepared? Prepare(int pixelSize)
    {
        if (_file.Value is not { } file) return null;
        var count = _glyphs.Codepoints.Length;
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* codepoints = _glyphs.Codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, codepoints, count, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, pixelSize, GlyphPadding, 0);
        if (atlas.Data == null || recs == null)
        {
            Raylib.UnloadFontData(glyphs, count);
            if (recs != null) Raylib.MemFree(recs);
            return null;
        }
        Premultiply(ref atlas);
        // The atlas holds every glyph now; their separate pictures are never drawn from.
        for (var i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new Prepared(glyphs, recs, atlas);
    }

    /// <summary>
    /// The font file's bytes, or null when there is no font or it cannot be read (then the window reports the fault
    /// when it asks for <see cref="FontFile"/>, or fonts load the usual way and report it).
    /// </summary>
    private byte[]? ReadFile()
    {
        try
        {
            return File.ReadAllBytes(FontFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DesktopStartException)
        {
            return null;
        }
    }

    /// <summary>
    /// Raylib makes the atlas white, with coverage in alpha, two bytes a pixel (grey and alpha); the canvas blends
    /// premultiplied colour, so the grey becomes the coverage too. Kept at two bytes a pixel, the card shows the grey
    /// as red, green and blue: the same colour as four bytes would give, in half the memory.
    /// </summary>
    private static void Premultiply(ref Raylib_cs.Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageAlphaPremultiply(ref atlas);
            return;
        }
        var pixels = new Span<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = pixels[i + 1];
    }

    private static void Collect(SceneObject obj, SortedSet<float> sizes)
    {
        if (!obj.ActiveSelf) return;
        if (obj.TryGet<Label>() is { } label) sizes.Add(label.FontSize);
        for (var i = 0; i < obj.Children.Count; i++) Collect(obj.Children[i], sizes);
    }

    private sealed class Prepared(GlyphInfo* glyphs, Rectangle* recs, Raylib_cs.Image atlas)
    {
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public Raylib_cs.Image Atlas { get; } = atlas;
    }
}
