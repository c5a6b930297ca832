using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>What a later layer hides of the damage: only an opaque card, as it is drawn, over most of the damage, between its corners.</summary>
public sealed class OpaqueCoverTests
{
    private static readonly RectBox _damage = new(0, 200, 540, 760);

    private readonly SceneObject _root = new("Canvas");
    private readonly SceneLayout _layout = new(new PointerState(), new BoxArea(), 540, 960);
    private readonly Image _sheet;

    public OpaqueCoverTests()
    {
        _root.Rect.Set(0, 0, 540, 960);
        _root.AddChild("Screen").Rect.Set(0, 0, 540, 960);
        var sheet = _root.AddChild("Sheet");
        sheet.Rect.Set(0, 400, 540, 610);
        _sheet = sheet.Add<Image>();
        _sheet.Color = new Rgba(1, 1, 1, 1);
        _sheet.CornerRadius = 18;
        _root.AddChild("Notices").Rect.Set(0, 0, 540, 960);
    }

    [Fact]
    public void An_opaque_sheet_hides_its_band_from_the_layers_before_it_only()
    {
        Assert.Equal(new RectBox(0, 418, 540, 574), Cover(0));
        Assert.True(Boxes.IsEmpty(Cover(1)));
        Assert.True(Boxes.IsEmpty(Cover(2)));
    }

    [Fact]
    public void A_sheet_drawn_smaller_hides_the_band_of_the_box_it_is_drawn_in()
    {
        // Scaled about its centre (270, 705) to 455.625 × 514.6875: drawn from 42.19 to 497.81 across and from
        // 447.66 to 962.34 down; its scaled corners (15.19) keep the band off the top and the bottom.
        _sheet.Owner.Scale = 0.84375f;
        var damage = new RectBox(60, 200, 420, 760);
        _layout.Update(_root, 1, 540, 960);
        var band = new RectBox(43, 463, 454, 484);
        Assert.Equal(band, OpaqueCover.Above(_layout, _root.Children, 0, damage));
        // Over most of a damage wider than itself it hides the same band, and the strips beside it still show.
        Assert.Equal(band, Cover(0));
        var strips = new RectBox[4];
        Assert.Equal(4, OpaqueCover.Outside(_damage, band, strips));
        Assert.Equal(0, OpaqueCover.Outside(new RectBox(60, 480, 420, 400), band, strips));
    }

    [Theory]
    [InlineData("translucent")]
    [InlineData("faded")]
    [InlineData("small")]
    [InlineData("picture")]
    [InlineData("button")]
    [InlineData("hidden")]
    public void A_card_that_may_let_the_layers_show_hides_nothing(string how)
    {
        var sheet = _sheet.Owner;
        switch (how)
        {
            case "translucent": _sheet.Color = new Rgba(1, 1, 1, 0.9f); break;
            case "faded": sheet.Alpha = 0.5f; break;
            case "small": sheet.Rect.Set(10, 400, 260, 500); break; // under half of the damage
            case "picture": _sheet.Sprite = new Sprite("loc/0", 540, 610); break;
            case "button": sheet.Add<Button>(); break;
            case "hidden": sheet.SetActive(false); break;
        }
        Assert.True(Boxes.IsEmpty(Cover(0)));
    }

    [Theory]
    [InlineData(10, 10, 20, 15, 4)] // inside: above, below, left, right
    [InlineData(-5, 10, 50, 15, 2)] // wider than the area: above and below
    [InlineData(10, -5, 20, 50, 2)] // taller: left and right
    [InlineData(-5, -5, 20, 20, 2)] // over a corner
    [InlineData(-5, -5, 60, 60, 0)] // hides it all
    [InlineData(50, 10, 20, 15, 3)] // beside it: the rows beside it are one strip
    [InlineData(10, 50, 20, 15, 1)] // below it
    [InlineData(0, 0, 0, 0, 1)] // no cover
    public void The_strips_a_cover_leaves_fill_the_rest_of_the_area_once(float x, float y, float width, float height, int strips)
    {
        var area = new RectBox(0, 0, 40, 30);
        var cover = new RectBox(x, y, width, height);
        var found = new RectBox[4];
        Assert.Equal(strips, OpaqueCover.Outside(area, cover, found));
        for (var py = 0; py < 30; py++)
            for (var px = 0; px < 40; px++)
            {
                var covered = !Boxes.IsEmpty(cover) && Inside(cover, px, py) ? 1 : 0;
                var inStrips = found.Take(strips).Count(s => Inside(s, px, py));
                Assert.True(covered + inStrips == 1, $"pixel ({px}, {py}) is in {inStrips} strips, covered {covered}");
            }
        Assert.All(found.Take(strips), s => Assert.True(s.X >= 0 && s.Y >= 0 && s.Right <= 40 && s.Bottom <= 30, $"{s} leaves the area"));
    }

    [Theory]
    [InlineData(0, 540, 0, 0, 540, 992)] // the same columns, touching: one rectangle
    [InlineData(40, 460, 0, 418, 540, 574)] // narrower: the sheet hides more of the damage
    public void A_screen_above_and_a_sheet_below_hide_what_they_cover_together_when_they_make_one_rectangle(float x, float width, float ex, float ey, float ewidth, float eheight)
    {
        var root = new SceneObject("Canvas");
        root.Rect.Set(0, 0, 540, 960);
        root.AddChild("Back").Rect.Set(0, 0, 540, 960);
        var top = root.AddChild("Top");
        top.Rect.Set(x, 0, width, 420);
        top.Add<Image>().Color = new Rgba(0.3f, 0.3f, 0.3f, 1);
        _sheet.Owner.SetParent(root);
        var layout = new SceneLayout(new PointerState(), new BoxArea(), 540, 960);
        layout.Update(root, 1, 540, 960);
        var covers = new RectBox[3];
        OpaqueCover.ForEveryLayer(layout, root.Children, _damage, covers);
        Assert.Equal(new RectBox(ex, ey, ewidth, eheight), covers[0]);
        Assert.Equal(new RectBox(0, 418, 540, 574), covers[1]);
        Assert.True(Boxes.IsEmpty(covers[2]));
    }

    [Theory]
    [InlineData(-5, -5, 60, 10, 0, 5, 40, 25)] // across the top
    [InlineData(0, 20, 40, 30, 0, 0, 40, 20)] // across the foot
    [InlineData(-1, 0, 11, 30, 10, 0, 30, 30)] // down the left side
    [InlineData(25, -3, 20, 40, 0, 0, 25, 30)] // down the right side
    [InlineData(-5, -5, 60, 60, 0, 0, 0, 0)] // over it all
    [InlineData(10, 10, 20, 10, 0, 0, 40, 30)] // inside: what is left is no rectangle
    [InlineData(0, 20, 39, 30, 0, 0, 40, 30)] // at the foot, one pixel short of the width
    [InlineData(0, 30, 40, 30, 0, 0, 40, 30)] // just below it
    public void Trimming_takes_off_only_a_whole_side_that_the_cover_hides(float x, float y, float width, float height, float rx, float ry, float rw, float rh)
    {
        var rest = OpaqueCover.Trim(new RectBox(0, 0, 40, 30), new RectBox(x, y, width, height));
        if (rw * rh == 0) Assert.True(Boxes.IsEmpty(rest), $"{rest} is left");
        else Assert.Equal(new RectBox(rx, ry, rw, rh), rest);
    }

    private static bool Inside(in RectBox box, int px, int py) => px >= box.X && px < box.Right && py >= box.Y && py < box.Bottom;

    private RectBox Cover(int layer)
    {
        _layout.Update(_root, 1, 540, 960);
        var above = OpaqueCover.Above(_layout, _root.Children, layer, _damage);
        // The one pass over every layer that the renderer makes gives each layer the same band.
        var covers = new RectBox[_root.Children.Count];
        OpaqueCover.ForEveryLayer(_layout, _root.Children, _damage, covers);
        Assert.Equal(above, covers[layer]);
        return above;
    }
}
