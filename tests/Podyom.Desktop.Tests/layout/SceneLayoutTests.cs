/*
 * Runs a SceneLayout over a small scene built by hand and checks which rectangles it reports as
 * needing a redraw. The constructor builds the scene and makes the first pass, which damages the
 * whole 540 by 960 view, so a test starts from a settled layout. It then changes some objects,
 * calls Update, and reads Damage, the regions or the nodes as that pass left them. The pointer is
 * shared with the layout, so hover and press reach it without touching the scene, and the call
 * count of the shared area shows how much work a pass did.
 */
using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>The damage the window redraws: only what changed, and everything that changed.</summary>
public sealed class SceneLayoutTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly PointerState _pointer = new();
    private readonly BoxArea _area = new();
    private readonly SceneLayout _layout;
    private readonly Label _label;
    private readonly SceneObject _panel;

    public SceneLayoutTests()
    {
        _layout = new SceneLayout(_pointer, _area, 540, 960);
        _root.Rect.Set(0, 0, 540, 960);
        _panel = _root.AddChild("Panel");
        _panel.Rect.Set(100, 100, 200, 100);
        _panel.Add<Image>();
        var text = _panel.AddChild("Text");
        text.Rect.Set(10, 10, 50, 20);
        _label = text.Add<Label>();
        // The rows lie one pixel apart and are 10 high, so neighbours overlap. Panel is child 0,
        // which makes Children[5] the row at y 504.
        for (var i = 0; i < 50; i++) _root.AddChild($"Other{i}").Rect.Set(0, 500 + i, 540, 10);
        Assert.True(Update());
        Assert.Equal(new RectBox(0, 0, 540, 960), _layout.Damage);
    }

    [Fact]
    public void Nothing_changed_means_nothing_to_draw_and_nothing_visited()
    {
        var calls = _area.Calls;
        Assert.False(Update());
        _label.Text = "";
        Assert.False(Update());
        Assert.Equal(calls, _area.Calls);
    }

    [Fact]
    public void A_changed_label_damages_only_its_own_rectangle()
    {
        var calls = _area.Calls;
        _label.Text = "Деньги: 100p";
        Assert.True(Update());
        // The label's own (10, 10) is added to the panel's (100, 100), so damage is in view
        // coordinates, not the parent's.
        Assert.Equal(new RectBox(110, 110, 50, 20), _layout.Damage);
        Assert.Equal(calls + 1, _area.Calls);
    }

    [Fact]
    public void A_moved_panel_damages_where_it_was_and_where_it_is()
    {
        _panel.Rect.X = 300;
        Assert.True(Update());
        // The old box spans x 100 to 300 and the new one 300 to 500, so together they make one box
        // 400 wide.
        Assert.Equal(new RectBox(100, 100, 400, 100), _layout.Damage);
    }

    [Fact]
    public void Hiding_and_removing_damage_what_was_shown()
    {
        _panel.SetActive(false);
        Assert.True(Update());
        Assert.Equal(new RectBox(100, 100, 200, 100), _layout.Damage);
        _panel.SetActive(true);
        Assert.True(Update());
        Assert.Equal(new RectBox(100, 100, 200, 100), _layout.Damage);
        // Detaching the text damages the whole panel box, not just the 50 by 20 the text took up.
        _label.Owner.SetParent(null);
        Assert.True(Update());
        Assert.Equal(new RectBox(100, 100, 200, 100), _layout.Damage);
    }

    [Fact]
    public void Scrolling_a_clipped_list_damages_only_the_list()
    {
        var list = _root.AddChild("List");
        list.Rect.Set(0, 300, 300, 100);
        var scroll = list.Add<ScrollView>();
        var content = list.AddChild(ScrollView.ContentName);
        content.Rect.Set(0, 0, 300, 2000);
        // Settles the new list first; otherwise its first appearance would be part of the damage
        // checked below.
        Update();
        scroll.ScrollBy(500);
        Assert.True(Update());
        // The content is 2000 high, yet the damage stops at the 100 high list that clips it.
        Assert.Equal(new RectBox(0, 300, 300, 100), _layout.Damage);
    }

    [Fact]
    public void Hover_on_a_button_redraws_the_button_and_pressed_shrinks_it()
    {
        var button = _panel.Add<Button>();
        button.AddListener(() => { });
        Update();
        _pointer.SetHovered(button);
        Assert.True(Update());
        Assert.Equal(new RectBox(100, 100, 200, 100), _layout.Damage);
        Assert.Equal(ButtonLook.Hover, _layout.NodeOf(_panel)!.Look);
        _pointer.SetPressed(button);
        Assert.True(Update());
        Assert.Equal(ButtonLook.Pressed, _layout.NodeOf(_panel)!.Look);
        var box = _layout.NodeOf(_panel)!.Box;
        Assert.Equal(200 * SceneLayout.PressedScale, box.Width, 0.01f);
        // The panel spans x 100 to 300, so a centre still at 200 shows that the button shrinks
        // about its middle and not towards a corner.
        Assert.Equal(200f, box.X + box.Width / 2, 0.01f);
    }

    [Theory]
    [InlineData(true, false, ButtonLook.Normal)]
    [InlineData(false, false, ButtonLook.Inactive)]
    [InlineData(false, true, ButtonLook.Selected)] // an open tab cannot be pressed again, yet looks chosen, not dimmed
    public void A_button_looks_as_its_state_says(bool interactable, bool selected, ButtonLook look)
    {
        var button = _panel.Add<Button>();
        button.AddListener(() => { });
        button.Interactable = interactable;
        button.Selected = selected;
        Update();
        Assert.Equal(look, _layout.NodeOf(_panel)!.Look);
    }

    [Fact]
    public void A_new_size_of_the_view_redraws_everything()
    {
        // Calls the layout directly because the helper fixes the scale at 1. At scale 2 the
        // label's box (110, 110, 50, 20) doubles to (220, 220, 100, 40).
        Assert.True(_layout.Update(_root, 2f, 1080, 1920));
        Assert.Equal(new RectBox(0, 0, 1080, 1920), _layout.Damage);
        Assert.Equal(new RectBox(220, 220, 100, 40), _layout.NodeOf(_label.Owner)!.Box);
    }

    [Fact]
    public void Changes_far_apart_are_separate_regions_and_overlapping_ones_one()
    {
        // The label in the panel near the top, and two rows far below it that overlap each other.
        _label.Text = "1 000p";
        // The rows move from y 504 to 600 and from 505 to 605. Being 10 high, they damage 504 to
        // 610 and 505 to 615, which merge into 504 to 615, a height of 111.
        _root.Children[5].Rect.Y = 600;
        _root.Children[6].Rect.Y = 605;
        Assert.True(Update());

        var regions = Enumerable.Range(0, _layout.RegionCount).Select(_layout.Region).OrderBy(r => r.Y).ToArray();
        // Each moved row damages where it was and where it is; the two rows' damages overlap and are one region.
        Assert.Equal([new RectBox(110, 110, 50, 20), new RectBox(0, 504, 540, 111)], regions);
        // Damage is the bounding box of the regions: from the label's top at 110 to the lower
        // row's foot at 615, so 505 high.
        Assert.Equal(new RectBox(0, 110, 540, 505), _layout.Damage);
    }

    [Fact]
    public void More_separate_changes_than_regions_fold_into_the_nearest_and_cover_them_all()
    {
        var rows = new SceneObject[SceneLayout.MaxRegions + 3];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = _root.AddChild($"Row{i}");
            // Rows 10 high and 130 apart leave gaps of 120, so their damages cannot overlap by
            // themselves and only the limit forces them together.
            rows[i].Rect.Set(0, 20 + i * 130, 100, 10);
        }
        Update();
        foreach (var row in rows) row.Rect.X = 1;
        Assert.True(Update());

        Assert.Equal(SceneLayout.MaxRegions, _layout.RegionCount);
        var regions = Enumerable.Range(0, _layout.RegionCount).Select(_layout.Region).ToArray();
        foreach (var row in rows)
        {
            var box = _layout.NodeOf(row)!.Box;
            Assert.Contains(regions, r => r.X <= box.X && r.Y <= box.Y && r.Right >= box.Right && r.Bottom >= box.Bottom);
        }
        // Folding can grow a region into another, so the final set is checked pair by pair: an
        // overlap would have its pixels redrawn twice.
        for (var i = 0; i < regions.Length; i++)
            for (var j = i + 1; j < regions.Length; j++)
                Assert.False(Boxes.Overlaps(regions[i], regions[j]));
    }

    private bool Update() => _layout.Update(_root, 1f, 540, 960);
}
