using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Subtrees drawn once into textures of their own, so that a menu sliding or a list scrolling costs one textured
/// quad a frame instead of every card, shadow and text in it. A picture is current while its node's
/// <see cref="LayoutNode.PictureStamp"/> stays; it is kept for a few subtrees at a time, the least recently shown
/// one giving way when another is needed.
/// </summary>
public sealed class BakedPictures : IDisposable
{
    /// <summary>How many subtrees keep a picture at once.</summary>
    public const int Capacity = 3;

    /// <summary>The tallest or widest picture made, in pixels; a larger subtree is drawn as it is.</summary>
    public const int MaxSide = 8192;

    private readonly List<Picture> _pictures = [];
    private long _uses;

    /// <summary>The current picture of a node, if it has one.</summary>
    public Picture? Current(LayoutNode node)
    {
        for (var i = 0; i < _pictures.Count; i++)
        {
            var picture = _pictures[i];
            if (picture.Node != node) continue;
            if (picture.Stamp != node.PictureStamp) return null;
            picture.UsedAt = ++_uses;
            return picture;
        }
        return null;
    }

    /// <summary>
    /// A picture for a node to be drawn into, covering <paramref name="area"/> (whole pixels on the canvas) where the
    /// node's rectangle has its top-left corner at <paramref name="boxX"/>, <paramref name="boxY"/>; null when the
    /// area is too large. The node's old picture, or the least recently shown one, is reused or replaced.
    /// </summary>
    public Picture? Take(LayoutNode node, in RectBox area, float boxX, float boxY)
    {
        var width = (int)area.Width;
        var height = (int)area.Height;
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return null;
        var index = -1;
        for (var i = 0; i < _pictures.Count && index < 0; i++)
            if (_pictures[i].Node == node) index = i;
        if (index < 0 && _pictures.Count < Capacity)
        {
            _pictures.Add(new Picture());
            index = _pictures.Count - 1;
        }
        if (index < 0) index = LeastRecentlyUsed();
        var picture = _pictures[index];
        picture.Resize(width, height);
        picture.Node = node;
        picture.Stamp = node.PictureStamp;
        picture.Area = area;
        picture.Opaque = Boxes.Empty;
        picture.BoxX = boxX;
        picture.BoxY = boxY;
        picture.UsedAt = ++_uses;
        return picture;
    }

    /// <summary>
    /// The texels that show <paramref name="part"/> of a picture drawn from <paramref name="area"/> (canvas pixels both).
    /// Render textures are stored bottom-up, as tall as the area: the negative height turns the part upright, and its
    /// rows are counted from the texture's foot.
    /// </summary>
    public static Rectangle Source(in RectBox area, in RectBox part) =>
        new(part.X - area.X, area.Bottom - part.Bottom, part.Width, -part.Height);

    /// <summary>Drops the pictures of nodes that left the tree under <paramref name="root"/>.</summary>
    public void Sweep(SceneObject root)
    {
        for (var i = _pictures.Count - 1; i >= 0; i--)
        {
            if (_pictures[i].Node is { } node && node.Object.Root == root) continue;
            _pictures[i].Dispose();
            _pictures.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var picture in _pictures) picture.Dispose();
        _pictures.Clear();
    }

    private int LeastRecentlyUsed()
    {
        var oldest = 0;
        for (var i = 1; i < _pictures.Count; i++)
            if (_pictures[i].UsedAt < _pictures[oldest].UsedAt) oldest = i;
        return oldest;
    }

    /// <summary>One subtree's texture, with where it was drawn from.</summary>
    public sealed class Picture : IDisposable
    {
        private bool _loaded;

        public RenderTexture2D Target { get; private set; }
        public LayoutNode? Node { get; set; }
        public int Stamp { get; set; }

        /// <summary>The canvas pixels the texture stood for when it was drawn.</summary>
        public RectBox Area { get; set; }

        /// <summary>
        /// The canvas pixels, within <see cref="Area"/>, where the node's own opaque card lies under everything else of
        /// the picture: the texture is opaque there (alpha exactly 1), and needs no blending to be shown.
        /// </summary>
        public RectBox Opaque { get; set; }

        /// <summary>Where the node's rectangle was then; the texture moves with it.</summary>
        public float BoxX { get; set; }
        public float BoxY { get; set; }
        public long UsedAt { get; set; }

        public void Resize(int width, int height)
        {
            if (_loaded && Target.Texture.Width == width && Target.Texture.Height == height) return;
            Dispose();
            Target = ColourTarget.Load(width, height);
            Raylib.SetTextureFilter(Target.Texture, TextureFilter.Point);
            _loaded = true;
        }

        public void Dispose()
        {
            if (_loaded) Raylib.UnloadRenderTexture(Target);
            _loaded = false;
        }
    }
}
