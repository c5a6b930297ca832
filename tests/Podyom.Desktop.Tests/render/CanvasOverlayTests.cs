using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>
/// Which moved subtrees are shown over the canvas, where they show, which later objects are drawn again over them,
/// and what the canvas draws as they start and stop being shown so. The fixture is the game's shape: a screen, a
/// sheet sliding over it, then a frame with a bar beside the screens (its edge a quarter pixel into the sheet's
/// first column) and an advert room at the foot.
/// </summary>
public sealed class CanvasOverlayTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneLayout _layout = new(new PointerState(), new BoxArea(), 540, 960);
    private readonly CanvasOverlay _overlay = new();
    private readonly SceneObject _panel;
    private readonly SceneObject _clock;
    private readonly SceneObject _sheet;
    private readonly SceneObject _notices;
    private readonly SceneObject _bar;

    public CanvasOverlayTests()
    {
        _root.Rect.Set(0, 0, 540, 960);
        var screen = Card(_root, "Screen", 40, 0, 460, 810);
        _clock = screen.AddChild("Clock");
        _clock.Rect.Set(20, 500, 100, 30);
        _clock.Add<Label>().Text = "8:00";
        _panel = Card(screen, "Panel", 10, 600, 440, 150);
        Text(_panel, "Name", "Работа");
        _sheet = Card(_root, "Sheet", 40, 400, 460, 500);
        Text(_sheet, "Title", "Еда");
        _notices = _root.AddChild("Notices");
        var frame = _root.AddChild("Frame");
        _bar = Card(frame, "Left", 0, 0, 40.25f, 810);
        Text(Card(frame, "Room", 0, 810, 540, 150), "Text", "Реклама");
        Pass();
    }

    [Theory]
    // An edge short of the column's centre leaves the column alone; one past it changes it, over the opaque sheet.
    [InlineData(40.25f, false)]
    [InlineData(40.75f, true)]
    public void A_sliding_sheet_shows_above_the_room_and_has_a_bar_that_reaches_into_it_drawn_again(float barEdge, bool drawnAgain)
    {
        _bar.Rect.Width = barEdge;
        Pass();
        _sheet.Rect.Y = 380;
        Pass(_sheet);

        Assert.Equal(1, _overlay.Count);
        Assert.True(Node(_sheet).Overlaid);
        Assert.Equal(new RectBox(40, 380, 460, 430), _overlay[0].Shown);
        Assert.Equal(drawnAgain ? [Node(_bar)] : [], DrawnOver(0));
    }

    [Fact]
    public void An_overlaid_sheet_that_moves_on_damages_nothing_and_keeps_what_it_would_have_damaged()
    {
        _sheet.Rect.Y = 380;
        Pass(_sheet);

        _sheet.Rect.Y = 360;
        Assert.False(_layout.Update(_root, 1, 540, 960));
        Assert.Equal(new RectBox(40, 360, 460, 450), Node(_sheet).HeldDamage);
        Offer(_sheet);
        _overlay.Choose(_layout);
        Assert.True(Boxes.IsEmpty(_layout.Damage));
        Assert.Equal(new RectBox(40, 360, 460, 450), _overlay[0].Shown);
    }

    [Fact]
    public void A_sheet_that_stops_goes_back_into_the_canvas_where_it_stands()
    {
        _sheet.Rect.Y = 380;
        Pass(_sheet);

        Pass();
        AssertBackInTheCanvas(new RectBox(40, 380, 460, 500));
    }

    [Fact]
    public void A_sheet_that_moves_and_changes_is_damaged_where_it_was_and_where_it_is()
    {
        _sheet.Rect.Y = 380;
        Pass(_sheet);

        _sheet.Rect.Y = 360;
        _sheet.Require("Title").Get<Label>().Text = "Одежда";
        Pass(_sheet);
        AssertBackInTheCanvas(new RectBox(40, 360, 460, 500));
    }

    [Fact]
    public void What_changes_under_an_overlaid_sheet_is_drawn_into_the_canvas_as_the_sheet_may_uncover_it()
    {
        _clock.Get<Label>().Text = "8:01";
        Pass();
        Assert.True(Boxes.IsEmpty(_layout.Damage));

        _sheet.Rect.Y = 380;
        Pass(_sheet);
        _sheet.Rect.Y = 360;
        _clock.Get<Label>().Text = "8:02";
        Pass(_sheet);
        Assert.Equal(new RectBox(60, 500, 100, 30), _layout.Damage);
        Assert.True(Boxes.IsEmpty(OpaqueCover.Above(_layout, _root.Children, 0, new RectBox(60, 500, 100, 30))));
    }

    [Fact]
    public void A_faint_notice_over_the_sheet_is_drawn_again_over_it_and_too_many_keep_the_sheet_in_the_canvas()
    {
        Notice("Faint", 100, 500);
        _sheet.Rect.Y = 380;
        Pass(_sheet);
        Assert.Equal(["Faint"], DrawnOver(0).Select(n => n.Object.Name));

        for (var i = 0; i < CanvasOverlay.MaxDrawnOver; i++) Notice("Notice" + i, 100, 520 + 10 * i);
        _sheet.Rect.Y = 360;
        Pass(_sheet);
        AssertBackInTheCanvas(new RectBox(40, 360, 460, 500));
    }

    [Fact]
    public void A_faint_notice_over_the_sheet_s_round_corner_keeps_the_sheet_in_the_canvas()
    {
        // Where the sheet lets the canvas show through, the notice is there already: drawn again it would count twice.
        _sheet.Get<Image>().CornerRadius = 16;
        Notice("Corner", 100, 384);
        Pass();
        _sheet.Rect.Y = 380;
        Pass(_sheet);
        Assert.Single(_layout.Shifted);
        Assert.Equal(0, _overlay.Count);

        _notices.Require("Corner").Rect.Y = 500;
        _sheet.Rect.Y = 360;
        Pass(_sheet);
        Assert.Equal(["Corner"], DrawnOver(0).Select(n => n.Object.Name));
    }

    [Theory]
    // An opaque plain card paints each pixel it reaches whole, so drawn again over the sheet's corner rows it leaves
    // what the canvas would hold; its shadow, or a card let see through, would count twice where the sheet does.
    [InlineData(1f, false, true)]
    [InlineData(1f, true, false)]
    [InlineData(0.99f, false, false)]
    public void A_card_over_the_sheet_s_corner_rows_is_drawn_again_over_it_only_when_it_paints_its_pixels_whole(float alpha, bool shadow, bool overlaid)
    {
        _sheet.Get<Image>().CornerRadius = 16;
        Notice("Corner", 100, 384);
        var notice = _notices.Require("Corner").Get<Image>();
        notice.Color = new Rgba(0.2f, 0.2f, 0.2f, alpha);
        notice.Shadow = shadow;
        Pass();
        _sheet.Rect.Y = 380;
        Pass(_sheet);

        Assert.Equal(overlaid, Node(_sheet).Overlaid);
        if (overlaid) Assert.Equal(["Corner"], DrawnOver(0).Select(n => n.Object.Name));
    }

    [Fact]
    public void A_bar_that_meets_the_sheet_inside_a_pixel_column_is_drawn_again_over_it()
    {
        // At a canvas scale other than 1 the screens stand half a pixel off the grid: the bar ends at 40.5 and the
        // sheet starts there, so the column from 40 to 41 is the sheet's translucent edge in its picture and may be the
        // bar's in the canvas. The bar is an opaque plain card: drawn again, it is exact there too.
        _bar.Rect.Width = 40.5f;
        _sheet.Rect.X = 40.5f;
        Pass();
        _sheet.Rect.Y = 380;
        Pass(_sheet);

        Assert.Equal(1, _overlay.Count);
        Assert.Equal(41, _overlay[0].Opaque.X);
        Assert.Equal([Node(_bar)], DrawnOver(0));
    }

    [Fact]
    public void A_panel_sliding_under_the_sliding_sheet_shows_only_where_the_sheet_leaves_it()
    {
        _sheet.Rect.Y = 700;
        _panel.Rect.Y = 560;
        Pass(_panel, _sheet);

        Assert.Equal(2, _overlay.Count);
        Assert.Equal(Node(_panel), _overlay[0].Node);
        Assert.Equal(new RectBox(50, 560, 440, 140), _overlay[0].Shown);
        Assert.Equal(new RectBox(40, 700, 460, 110), _overlay[1].Shown);
    }

    [Fact]
    public void An_object_over_both_sliding_subtrees_is_drawn_again_over_each()
    {
        Notice("Across", 200, 650, height: 100);
        _sheet.Rect.Y = 700;
        _panel.Rect.Y = 560;
        Pass(_panel, _sheet);

        Assert.Equal(2, _overlay.Count);
        Assert.Equal(["Across"], DrawnOver(0).Select(n => n.Object.Name));
        Assert.Equal(["Across"], DrawnOver(1).Select(n => n.Object.Name));
    }

    /// <summary>The sheet is no longer overlaid, and the canvas draws it again: <paramref name="damage"/> is all that is damaged.</summary>
    private void AssertBackInTheCanvas(RectBox damage)
    {
        Assert.Equal(0, _overlay.Count);
        Assert.False(Node(_sheet).Overlaid);
        Assert.Equal(damage, _layout.Damage);
    }

    private static SceneObject Card(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var card = parent.AddChild(name);
        card.Rect.Set(x, y, width, height);
        card.Add<Image>().Color = new Rgba(0.9f, 0.9f, 0.9f, 1);
        return card;
    }

    private static void Text(SceneObject parent, string name, string text)
    {
        var label = parent.AddChild(name);
        label.Rect.Set(10, 10, 200, 30);
        label.Add<Label>().Text = text;
    }

    private void Notice(string name, float x, float y, float height = 8)
    {
        var notice = _notices.AddChild(name);
        notice.Rect.Set(x, y, 200, height);
        notice.Add<Image>().Color = new Rgba(0, 0, 0, 0.3f);
    }

    private LayoutNode Node(SceneObject obj) => _layout.NodeOf(obj)!;

    private LayoutNode[] DrawnOver(int entry)
    {
        var e = _overlay[entry];
        return Enumerable.Range(e.FirstOver, e.OverCount).Select(_overlay.DrawnOver).ToArray();
    }

    /// <summary>A layout pass, with the subtrees it found moved among <paramref name="offered"/> offered as the renderer offers them.</summary>
    private void Pass(params SceneObject[] offered)
    {
        _layout.Update(_root, 1, 540, 960);
        foreach (var obj in offered) Offer(obj);
        _overlay.Choose(_layout);
    }

    private void Offer(SceneObject obj)
    {
        var node = Node(obj);
        if (!_layout.Shifted.Contains(node)) return;
        _overlay.Offer(node, new BakedPictures.Picture(), 0, 0, Boxes.ToPixels(node.Bounds, 0, 540, 960), OpaqueCover.Band(node));
    }
}
