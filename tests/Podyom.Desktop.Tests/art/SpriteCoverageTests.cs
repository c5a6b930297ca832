using System.Collections;
using System.Reflection;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>
/// Every sprite the shipped game can show has a painter: the pictures in the built scene and every sprite the
/// controller keeps to swap in later (garments, bodies, seasons, sound and clothes-button faces), so none of them is
/// ever drawn as the grey placeholder.
/// </summary>
public sealed class SpriteCoverageTests
{
    private readonly SpriteRegistry _registry = SpriteRegistry.CreateDefault();

    [Fact]
    public void Every_sprite_of_the_shipped_game_has_a_painter()
    {
        var host = GameHost.Create(new GameHostOptions());
        host.Start();
        host.Frames(3, 1f / 60f);
        var names = new SortedSet<string>(StringComparer.Ordinal);
        CollectScene(host.Scene, names);
        new SpriteWalk(names).Visit(host.Main);
        new SpriteWalk(names).Visit(host.Param);

        // The walk must reach the sprites kept outside the tree, or it would pass by finding nothing.
        Assert.Contains("cloth/5", names);
        Assert.Contains("char/2/body", names);
        Assert.Contains("icon/sound-off", names);
        Assert.Contains("season/3", names);
        var missing = names.Where(n => !_registry.Has(n)).ToList();
        Assert.True(missing.Count == 0, "No painter for: " + string.Join(", ", missing));
    }

    [Theory]
    [InlineData("hair/", 5)]
    [InlineData("beard/", 4)]
    [InlineData("menu/", 9)]
    [InlineData("loc/", 9)]
    [InlineData("cloth/", 10)]
    public void Every_stage_and_entry_of_a_series_is_painted(string prefix, int count)
    {
        for (var i = 0; i < count; i++) Assert.True(_registry.Has(prefix + i), prefix + i);
    }

    private static void CollectScene(SceneObject obj, ISet<string> names)
    {
        if (obj.TryGet<Image>()?.Sprite is { } sprite) names.Add(sprite.Name);
        for (var i = 0; i < obj.Children.Count; i++) CollectScene(obj.Children[i], names);
    }

    /// <summary>Follows the fields of the game's own objects, their lists and arrays, and collects the sprites on the way.</summary>
    private sealed class SpriteWalk(ISet<string> names)
    {
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private static readonly Assembly _game = typeof(Main).Assembly;

        public void Visit(object? value)
        {
            switch (value)
            {
                case null or string or SceneObject:
                    return;
                case Sprite sprite:
                    names.Add(sprite.Name);
                    return;
                case Image image:
                    if (image.Sprite is { } s) names.Add(s.Name);
                    return;
            }
            if (value.GetType().IsValueType || !_seen.Add(value)) return;
            if (value is IEnumerable items)
            {
                foreach (var item in items) Visit(item);
                return;
            }
            if (value.GetType().Assembly != _game) return;
            for (var type = value.GetType(); type != null && type.Assembly == _game; type = type.BaseType)
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    Visit(field.GetValue(value));
        }
    }
}
