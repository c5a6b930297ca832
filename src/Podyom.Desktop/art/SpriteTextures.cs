using System.Collections.Concurrent;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The painted sprites, one texture per name, painted at twice the native size (capped) and kept with mipmaps and
/// premultiplied alpha so they stay smooth at any scale. Painting happens on the processor: <see cref="PaintAhead"/>
/// starts every sprite of a scene on worker threads (the window can still be opening), and <see cref="Get"/> takes a
/// finished picture to the graphics card, painting it there and then if no worker has yet. Unknown names are painted
/// as a placeholder and reported once.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private const float Supersample = 2f;
    private const int MaxSide = 1024;

    /// <summary>Threads that paint ahead: half the processors, at least one, at most eight.</summary>
    private static readonly int _paintWorkers = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Lazy<SpritePixels>> _painting = new(StringComparer.Ordinal);
    private readonly Lazy<SpriteRegistry> _registry;
    private readonly Action<string> _log;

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
    /// Starts painting, on worker threads, every sprite the images of <paramref name="root"/>'s tree show: those of
    /// objects showing now first, in the order of the tree, then the rest. Needs no window; call it as early as the
    /// scene exists. A few workers only, so the window opening meanwhile keeps processors to itself.
    /// </summary>
    public void PaintAhead(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var shown = new List<Sprite>();
        var hidden = new List<Sprite>();
        Collect(root, root.ActiveInHierarchy, shown, hidden);
        var queue = new ConcurrentQueue<Lazy<SpritePixels>>();
        foreach (var sprite in shown.Concat(hidden)) queue.Enqueue(Painting(sprite));
        for (var i = 0; i < _paintWorkers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(static queue =>
            {
                while (queue.TryDequeue(out var painting)) _ = painting.Value;
            }, queue, preferLocal: false);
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

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
        _painting.Clear();
    }

    /// <summary>The size a sprite is painted at: twice its native size, the longer side at most <see cref="MaxSide"/>.</summary>
    public static (int Width, int Height) PaintedSize(float nativeWidth, float nativeHeight)
    {
        var w = Math.Max(8, nativeWidth);
        var h = Math.Max(8, nativeHeight);
        var scale = MathF.Min(Supersample, MaxSide / MathF.Max(w, h));
        return (Math.Max(1, (int)MathF.Round(w * scale)), Math.Max(1, (int)MathF.Round(h * scale)));
    }

    /// <summary>The painted picture of a sprite, waiting for a worker that is painting it or painting it now; needs no window.</summary>
    internal SpritePixels Pixels(Sprite sprite) => Painting(sprite).Value;

    /// <summary>The one painting of a name, shared by the workers and <see cref="Get"/>; whoever comes first paints.</summary>
    private Lazy<SpritePixels> Painting(Sprite sprite) =>
        _painting.GetOrAdd(sprite.Name, static (name, state) => new Lazy<SpritePixels>(
            () => state.Self.Paint(name, state.Sprite), LazyThreadSafetyMode.ExecutionAndPublication), (Self: this, Sprite: sprite));

    private SpritePixels Paint(string name, Sprite sprite)
    {
        var (width, height) = PaintedSize(sprite.Width, sprite.Height);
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

    private static void Collect(SceneObject obj, bool showing, List<Sprite> shown, List<Sprite> hidden)
    {
        showing &= obj.ActiveSelf;
        if (obj.TryGet<Podyom.Engine.Image>()?.Sprite is { } sprite) (showing ? shown : hidden).Add(sprite);
        for (var i = 0; i < obj.Children.Count; i++) Collect(obj.Children[i], showing, shown, hidden);
    }
}
