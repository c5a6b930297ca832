/*
 * Paints sprites through SpriteTextures, using either the shipped registry or a small one made for
 * the test, and checks the resulting pixels. Pixels hands back the finished picture, painting it
 * first if need be, while PaintAhead starts the same work on other threads from what a scene
 * shows. PaintFor sets the scale before the first painting and Rescale changes it afterwards.
 * SpriteTextures is disposed at the end of each test.
 */
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>
/// Painting sprites on the processor, without a window: every shipped painter draws its sprite at the size the game
/// shows it, a missing or failing painter gives the placeholder instead of an error, and painting ahead happens on
/// worker threads and is shared with whoever asks for the same sprite.
/// </summary>
public sealed class SpriteTexturesTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void Every_sprite_of_the_built_scene_is_painted_by_its_own_painter_and_shows_something()
    {
        var host = GameHost.Create();
        host.Frames(3);
        using var textures = new SpriteTextures(SpriteRegistry.CreateDefault(), _log.Add);
        var sprites = new Dictionary<string, Sprite>();
        Collect(host.Scene, sprites);
        // Guards the loop below, which would pass without checking anything if the scene gave no
        // sprites.
        Assert.True(sprites.Count > 30, $"only {sprites.Count} sprites found in the scene");
        foreach (var sprite in sprites.Values)
        {
            var pixels = textures.Pixels(sprite);
            Assert.False(pixels.Placeholder, $"'{sprite.Name}' fell back on the placeholder");
            // No scale has been set with PaintFor here, so the picture is expected at the large
            // scale.
            Assert.Equal(SpriteTextures.PaintedSize(sprite.Width, sprite.Height, SpriteTextures.LargeScale), (pixels.Width, pixels.Height));
            var opaque = 0;
            // The smaller copies follow the full picture in Data, so the loop stops at width x
            // height pixels. More than a fiftieth must show: over 32 pixels of a 40 x 40 picture.
            for (var i = 3; i < pixels.Width * pixels.Height * 4; i += 4)
                if (pixels.Data[i] > 0) opaque++;
            Assert.True(opaque > pixels.Width * pixels.Height / 50, $"'{sprite.Name}' is almost empty: {opaque} pixels");
        }
    }

    [Fact]
    public void A_name_without_a_painter_and_a_painter_that_fails_both_give_the_placeholder()
    {
        var registry = new SpriteRegistry();
        registry.Add("broken", _ => throw new InvalidOperationException("a fault in the drawing"));
        using var textures = new SpriteTextures(registry, _log.Add);

        // Both sprites have the same size, so their placeholders can be compared byte for byte.
        var unknown = textures.Pixels(new Sprite("nobody/painted/this", 40, 40));
        var broken = textures.Pixels(new Sprite("broken", 40, 40));

        Assert.True(unknown.Placeholder);
        Assert.True(broken.Placeholder);
        Assert.Equal(unknown.Data, broken.Data);
        Assert.Contains(unknown.Data.Where((_, i) => i % 4 == 3), a => a > 0);
    }

    [Fact]
    public void Painting_ahead_paints_what_shows_on_workers_shares_each_picture_and_leaves_the_hidden_until_asked()
    {
        // Counted with Interlocked because the painter runs on worker threads.
        var calls = 0;
        var registry = new SpriteRegistry();
        registry.Add("shown", p =>
        {
            Interlocked.Increment(ref calls);
            p.Rect(0, 0, 1, 1, Raylib_cs.Color.Red);
        });
        registry.Add("hidden", p => p.Circle(0.5f, 0.5f, 0.5f, Raylib_cs.Color.Blue));
        var root = new SceneObject("Root");
        var shown = new Sprite("shown", 16, 16);
        root.AddChild("A").Add<Image>().Sprite = shown;
        var panel = root.AddChild("Panel");
        panel.AddChild("B").Add<Image>().Sprite = new Sprite("hidden", 16, 16);
        panel.AddChild("C").Add<Image>().Sprite = shown;
        // The inactive panel hides both its children. The "shown" sprite also hangs on A, outside
        // the panel, so it is still painted ahead; "hidden" appears only inside.
        panel.SetActive(false);
        using var textures = new SpriteTextures(registry, _log.Add);

        textures.PaintAhead(root);
        // Workers finish in their own time, so the test polls, and gives up after 20 seconds
        // rather than hang.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!textures.IsPainted("shown") && DateTime.UtcNow < deadline) Thread.Sleep(5);

        Assert.True(textures.IsPainted("shown"), "the workers did not paint what the scene shows");
        // A different Sprite object with the same name and size gets the very same picture, so
        // pictures are not kept per object.
        Assert.Same(textures.Pixels(shown), textures.Pixels(new Sprite("shown", 16, 16)));
        Assert.Equal(1, calls);
        // This must come before the call to Pixels below, which paints the sprite on demand.
        Assert.False(textures.IsPainted("hidden"), "a sprite of a hidden panel was painted ahead");
        var hidden = textures.Pixels(new Sprite("hidden", 16, 16));
        Assert.False(hidden.Placeholder);
        Assert.True(textures.IsPainted("hidden"));
    }

    [Fact]
    public void The_painters_are_made_once_by_the_first_painting_and_not_before()
    {
        var made = 0;
        var registry = new SpriteRegistry();
        registry.Add("mark", p => p.Rect(0, 0, 1, 1, Raylib_cs.Color.Red));
        using var textures = new SpriteTextures(() =>
        {
            Interlocked.Increment(ref made);
            return registry;
        }, _log.Add);
        // Constructing SpriteTextures must not call the factory; only painting may.
        Assert.Equal(0, made);

        var root = new SceneObject("Root");
        // Twelve different names give the workers many pictures to start on while this thread asks
        // for one too, yet the factory may run only once. None of the twelve has a painter:
        // "mark/3" does not fall back on "mark".
        for (var i = 0; i < 12; i++) root.AddChild("S" + i).Add<Image>().Sprite = new Sprite("mark/" + i, 16, 16);
        root.AddChild("Known").Add<Image>().Sprite = new Sprite("mark", 16, 16);
        textures.PaintAhead(root);
        var known = textures.Pixels(new Sprite("mark", 16, 16));

        Assert.Equal(1, made);
        Assert.False(known.Placeholder);
        Assert.True(textures.Pixels(new Sprite("mark/3", 16, 16)).Placeholder);
    }

    /// <summary>
    /// The size goes in steps and does not follow the scale exactly: 1.2 gives 80 x 60, not 48 x
    /// 36, and 3 gives no more than that.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 40, 30)] // a window smaller than the canvas: native size
    [InlineData(1f, 40, 30)]
    [InlineData(1.2f, 80, 60)] // larger: twice the native size
    [InlineData(3f, 80, 60)]
    public void Sprites_are_painted_for_the_scale_the_window_shows_the_canvas_at(float pixelsPerUnit, int width, int height)
    {
        using var textures = new SpriteTextures(Marks(), _log.Add);
        textures.PaintFor(pixelsPerUnit);
        var pixels = textures.Pixels(new Sprite("mark", 40, 30));
        Assert.Equal((width, height), (pixels.Width, pixels.Height));
    }

    [Fact]
    public void A_window_grown_past_the_canvas_has_its_sprites_painted_again_larger_and_a_smaller_one_keeps_them()
    {
        var root = new SceneObject("Root");
        var sprite = new Sprite("mark", 40, 30);
        root.AddChild("A").Add<Image>().Sprite = sprite;
        using var textures = new SpriteTextures(Marks(), _log.Add);
        textures.PaintFor(1f);
        var first = textures.Pixels(sprite);

        // The steps build on each other: 0.8 keeps the very same picture, 1.5 replaces it with one
        // twice the size, and going back to 1 keeps the large one. Rescale returns true only for
        // the step that paints again.
        Assert.False(textures.Rescale(0.8f, root));
        Assert.Same(first, textures.Pixels(sprite));
        Assert.True(textures.Rescale(1.5f, root));
        Assert.Equal((80, 60), (textures.Pixels(sprite).Width, textures.Pixels(sprite).Height));
        Assert.False(textures.Rescale(1f, root));
        Assert.Equal(80, textures.Pixels(sprite).Width);
    }

    private static SpriteRegistry Marks()
    {
        var registry = new SpriteRegistry();
        registry.Add("mark", p => p.Rect(0, 0, 1, 1, Raylib_cs.Color.Red));
        return registry;
    }

    private static void Collect(SceneObject obj, Dictionary<string, Sprite> sprites)
    {
        // The first sprite met under a name is kept, so a name used at several sizes is checked at
        // one of them. Active state is not looked at, so hidden panels are collected too.
        if (obj.TryGet<Image>()?.Sprite is { } sprite) sprites.TryAdd(sprite.Name, sprite);
        for (var i = 0; i < obj.Children.Count; i++) Collect(obj.Children[i], sprites);
    }
}
