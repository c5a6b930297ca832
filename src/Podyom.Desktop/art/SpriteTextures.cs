using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The painted sprites, one texture per name, painted on first use at twice the native size (capped) and kept with
/// mipmaps and premultiplied alpha so they stay smooth at any scale. Unknown names are painted as a placeholder and
/// reported once.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private const float Supersample = 2f;
    private const int MaxSide = 1024;

    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly SpriteRegistry _registry;
    private readonly Action<string> _log;

    public SpriteTextures(SpriteRegistry registry, Action<string> log)
    {
        _registry = registry;
        _log = log;
    }

    /// <summary>The texture of a sprite; paints it when first asked. Must not be called while drawing into another target.</summary>
    public Texture2D Get(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite.Name, out var texture)) return texture;
        var painter = _registry.Find(sprite.Name);
        if (painter == null)
        {
            _log($"No painter for sprite '{sprite.Name}'; a placeholder is drawn.");
            painter = SpriteRegistry.Placeholder;
        }
        texture = Paint(painter, sprite.Width, sprite.Height);
        _textures.Add(sprite.Name, texture);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private static Texture2D Paint(SpritePainter painter, float nativeWidth, float nativeHeight)
    {
        var w = Math.Max(8, nativeWidth);
        var h = Math.Max(8, nativeHeight);
        var scale = MathF.Min(Supersample, MaxSide / MathF.Max(w, h));
        var width = Math.Max(1, (int)MathF.Round(w * scale));
        var height = Math.Max(1, (int)MathF.Round(h * scale));
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Blending.Straight();
        painter(new SpritePaint(width, height));
        Blending.End();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
