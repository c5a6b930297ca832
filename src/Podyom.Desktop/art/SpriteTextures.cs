using System.Collections.Concurrent;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The painted sprites, one texture per name, painted at the scale the canvas is shown at (its native size in a
/// window of the canvas's size or smaller, twice that in a larger one; capped) and kept with mipmaps and premultiplied
/// alpha so they stay smooth at any smaller scale. Painting happens on the processor: <see cref="PaintAhead"/>
/// starts the sprites a scene shows on worker threads (the window can still be opening), and <see cref="Get"/> takes a
/// finished picture to the graphics card, painting it there and then if no worker has yet: a sprite of something not
/// showing at the start (another location's backdrop, a menu's icons) is painted when first drawn, so no memory holds
/// pictures the player may never see. Unknown names are painted as a placeholder and reported once.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    /// <summary>The scale sprites are painted at for a window larger than the canvas: twice their native size.</summary>
    public const float LargeScale = 2f;

    private const int MaxSide = 1024;

    /// <summary>Threads that paint ahead: half the processors, at least one, at most eight.</summary>
    private static readonly int _paintWorkers = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<SpritePixels>> _painting = new(StringComparer.Ordinal);
    private readonly Lazy<SpriteRegistry> _registry;
    private readonly Action<string> _log;
    private float _scale = LargeScale;

    public SpriteTextures(SpriteRegistry registry, Action<string> log) : this(Given(registry), log)
    {
    }

    /// <param name="registry">Makes the painters, when the first sprite is painted: on a worker, when painting ahead.</param>
    /// <param name="log">Where a sprite without a working painter is reported.</param>
    public SpriteTextures(Func<SpriteRegistry> registry, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(registry);
        _registry = new Lazy<SpriteRegistry>(registry);
        _log = log;
    }

    /// <summary>
    /// Starts painting, on worker threads, the sprites of the images showing now in <paramref name="root"/>'s tree, in
    /// the order of the tree. Needs no window; call it as early as the scene exists. A few workers only, so the window
    /// opening meanwhile keeps processors to itself.
    /// </summary>
    public void PaintAhead(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var shown = new List<Sprite>();
        if (root.ActiveInHierarchy) Collect(root, shown);
        var queue = new ConcurrentQueue<Lazy<SpritePixels>>();
        foreach (var sprite in shown) queue.Enqueue(Painting(sprite));
        for (var i = 0; i < _paintWorkers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(static queue =>
            {
                while (queue.TryDequeue(out var painting)) _ = painting.Value;
            }, queue, preferLocal: false);
    }

    /// <summary>The painting scale a canvas shown at <paramref name="pixelsPerUnit"/> needs.</summary>
    public static float ScaleFor(float pixelsPerUnit) => pixelsPerUnit <= 1.001f ? 1f : LargeScale;

    /// <summary>
    /// Sets the scale sprites are painted at from here on, for a canvas expected to be shown at
    /// <paramref name="pixelsPerUnit"/>; call it before <see cref="PaintAhead"/>, before anything is painted.
    /// </summary>
    public void PaintFor(float pixelsPerUnit) => _scale = ScaleFor(pixelsPerUnit);

    /// <summary>
    /// Keeps the sprites sharp at the canvas's scale now: when it needs them painted larger than they are (the window
    /// grew past the canvas's size), every texture is dropped, to be painted again at the larger scale when next
    /// asked for, and started painting again for <paramref name="root"/>'s tree. A smaller window keeps the larger
    /// pictures. Returns whether the textures were dropped; needs the window, outside any drawing.
    /// </summary>
    public bool Rescale(float pixelsPerUnit, SceneObject root)
    {
        var scale = ScaleFor(pixelsPerUnit);
        if (scale <= _scale) return false;
        _scale = scale;
        Forget();
        // Painted again on the workers, so that the frame which needs them waits for all of them at once.
        PaintAhead(root);
        return true;
    }

    /// <summary>Whether the picture of a name has been painted (by a worker or for <see cref="Get"/>).</summary>
    public bool IsPainted(string name) =>
        _textures.ContainsKey(name) || (_painting.TryGetValue(name, out var painting) && painting.IsValueCreated);

    /// <summary>The texture of a sprite; paints it when first asked. Needs the window, and must not be called while drawing into another target.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite.Name, out var texture)) return texture;
        var pixels = Pixels(sprite);
        if (pixels.Placeholder) _log($"No working painter for sprite '{sprite.Name}'; a placeholder is drawn.");
        texture = Upload(pixels);
        _textures.Add(sprite.Name, texture);
        _painting.TryRemove(sprite.Name, out _);
        return texture;
    }

    public void Dispose() => Forget();

    private void Forget()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
        _painting.Clear();
    }

    /// <summary>The size a sprite is painted at: its native size times <paramref name="scale"/>, the longer side at most <see cref="MaxSide"/>.</summary>
    public static (int Width, int Height) PaintedSize(float nativeWidth, float nativeHeight, float scale)
    {
        var w = Math.Max(8, nativeWidth);
        var h = Math.Max(8, nativeHeight);
        scale = MathF.Min(scale, MaxSide / MathF.Max(w, h));
        return (Math.Max(1, (int)MathF.Round(w * scale)), Math.Max(1, (int)MathF.Round(h * scale)));
    }

    /// <summary>The painted picture of a sprite, waiting for a worker that is painting it or painting it now; needs no window.</summary>
    internal SpritePixels Pixels(Sprite sprite) => Painting(sprite).Value;

    /// <summary>The one painting of a name, shared by the workers and <see cref="Get"/>; whoever comes first paints.</summary>
    private Lazy<SpritePixels> Painting(Sprite sprite) =>
        _painting.GetOrAdd(sprite.Name, static (name, state) => new Lazy<SpritePixels>(
            () => state.Self.Paint(name, state.Sprite, state.Scale), LazyThreadSafetyMode.ExecutionAndPublication), (Self: this, Sprite: sprite, Scale: _scale));

    // The scale is the one set when the painting was asked for: a worker still painting after a rescale paints a
    // picture nobody takes, never one of the wrong size under the new scale.
    private SpritePixels Paint(string name, Sprite sprite, float scale)
    {
        var (width, height) = PaintedSize(sprite.Width, sprite.Height, scale);
        var painter = _registry.Value.Find(name);
        if (painter != null)
        {
            try
            {
                return SpritePixels.Paint(painter, width, height);
            }
            catch (Exception)
            {
                // A faulty drawing shows as the placeholder rather than stopping the window.
            }
        }
        return SpritePixels.Paint(SpriteRegistry.Placeholder, width, height, placeholder: true);
    }

    private static unsafe Texture2D Upload(SpritePixels pixels)
    {
        fixed (byte* data = pixels.Data)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = pixels.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
    }

    private static Func<SpriteRegistry> Given(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return () => registry;
    }

    private static void Collect(SceneObject obj, List<Sprite> shown)
    {
        if (!obj.ActiveSelf) return;
        if (obj.TryGet<Podyom.Engine.Image>()?.Sprite is { } sprite) shown.Add(sprite);
        for (var i = 0; i < obj.Children.Count; i++) Collect(obj.Children[i], shown);
    }
}
