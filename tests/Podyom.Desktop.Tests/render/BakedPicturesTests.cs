using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop.Tests;

/// <summary>A picture shown in parts (its opaque middle unblended, its rim blended) reads the texels it reads shown whole.</summary>
public sealed class BakedPicturesTests
{
    private static readonly RectBox _area = new(20, 100, 40, 30);

    [Fact]
    public void The_whole_picture_is_its_whole_texture_turned_upright()
    {
        Assert.Equal(new Rectangle(0, 0, 40, -30), BakedPictures.Source(_area, _area));
    }

    [Fact]
    public void A_picture_shown_in_parts_puts_every_texel_where_the_whole_picture_does()
    {
        var middle = new RectBox(26, 109, 28, 14);
        var parts = new RectBox[5];
        parts[0] = middle;
        var count = 1 + OpaqueCover.Outside(_area, middle, parts.AsSpan(1));
        var shown = new Dictionary<(int, int), (int, int)>();
        foreach (var part in parts.AsSpan(0, count))
            foreach (var (pixel, texel) in Sampled(part, BakedPictures.Source(_area, part)))
                Assert.True(shown.TryAdd(pixel, texel), $"pixel {pixel} is drawn twice");
        var whole = Sampled(_area, BakedPictures.Source(_area, _area)).ToList();
        Assert.Equal(whole.Count, shown.Count);
        foreach (var (pixel, texel) in whole) Assert.Equal(texel, shown[pixel]);
    }

    /// <summary>
    /// Which texel (column, row from the texture's foot) each pixel of the destination samples, as Raylib's textured
    /// quad with nearest sampling does: a negative source height counts from <c>y − height</c> downwards.
    /// </summary>
    private static IEnumerable<((int X, int Y) Pixel, (int X, int Y) Texel)> Sampled(RectBox destination, Rectangle source)
    {
        var top = source.Height < 0 ? source.Y - source.Height : source.Y;
        for (var py = (int)destination.Y; py < destination.Bottom; py++)
            for (var px = (int)destination.X; px < destination.Right; px++)
            {
                var u = source.X + (px + 0.5f - destination.X) / destination.Width * source.Width;
                var v = top + (py + 0.5f - destination.Y) / destination.Height * source.Height;
                yield return ((px, py), ((int)MathF.Floor(u), (int)MathF.Floor(v)));
            }
    }
}
