using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>A bar growing by less than a pixel draws what it drew, so the window redraws nothing for it.</summary>
public sealed class FillDamageTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneLayout _layout;
    private readonly Image _fill;

    public FillDamageTests()
    {
        _layout = new SceneLayout(new PointerState(), new BoxArea(), 540, 960);
        _root.Rect.Set(0, 0, 540, 960);
        var bar = _root.AddChild("Bar");
        bar.Rect.Set(100, 500, 400, 16);
        _fill = bar.Add<Image>();
        _fill.FillMethod = FillMethod.Horizontal;
        _fill.FillAmount = 0.25f;
        Update();
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.2505f, false)] // 100.2 pixels filled become 100.2: the same pixel
    [InlineData(FillMethod.Horizontal, 0.2511f, false)] // 100.44: still short of the next pixel's middle
    [InlineData(FillMethod.Horizontal, 0.2515f, true)] // 100.6: one pixel more
    [InlineData(FillMethod.Horizontal, 1f, true)]
    [InlineData(FillMethod.Vertical, 0.26f, false)] // 4.16 of 16 rows: the fourth row's edge is not crossed
    [InlineData(FillMethod.Vertical, 0.3f, true)]
    [InlineData(FillMethod.Radial, 0.2505f, true)] // a ring is built from the amount itself
    public void Only_a_fill_that_reaches_another_pixel_is_redrawn(FillMethod method, float fill, bool redrawn)
    {
        _fill.FillMethod = method;
        Update();
        _fill.FillAmount = fill;
        Assert.Equal(redrawn, Update());
    }

    [Fact]
    public void Small_steps_that_add_up_to_a_pixel_are_redrawn_when_they_get_there()
    {
        var redraws = 0;
        for (var i = 1; i <= 100; i++)
        {
            _fill.FillAmount = 0.25f + i * 0.0001f; // 0.04 pixels a step, 4 pixels in all
            if (Update()) redraws++;
        }
        Assert.InRange(redraws, 4, 5);
    }

    [Fact]
    public void A_picture_filled_any_amount_is_redrawn()
    {
        _fill.Sprite = new Sprite("loc/0", 400, 16);
        Update();
        _fill.FillAmount = 0.2505f;
        Assert.True(Update());
    }

    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(0.25f, 200f)]
    [InlineData(0.2505f, 200f)]
    [InlineData(0.2515f, 201f)]
    [InlineData(1f, 500f)]
    public void A_fill_ends_on_the_nearest_whole_pixel_unless_empty_or_full(float fill, float edge) =>
        Assert.Equal(edge, Boxes.FillEdge(100, 400, fill), 0.001f);

    private bool Update() => _layout.Update(_root, 1f, 540, 960);
}
