/*
 * Checks which button or scroll view lies under a point on a 540 by 960 canvas. Each test builds a
 * small tree under one root and asks for the topmost hit, so the order in which objects are added
 * is part of the test. Positions are given relative to the parent, while the points asked about
 * are on the canvas. Around that, the tests cover what changes the answer: hidden objects, masks,
 * scrolling, scale and buttons that are dimmed.
 */
namespace Podyom.Engine.Tests;

public sealed class HitTesterTests
{
    private readonly SceneObject _root = new("Canvas");

    public HitTesterTests() => _root.Rect.Set(0, 0, 540, 960);

    [Fact]
    public void The_later_sibling_and_the_child_are_on_top()
    {
        // Under spans 0–200, Over 100–300 and Child 10–60 on both axes. (150, 150) is in Under and
        // Over, and the later sibling wins; (30, 30) is in Under and its child, and the child
        // wins.
        var under = AddButton(_root, "Under", 0, 0, 200, 200);
        var over = AddButton(_root, "Over", 100, 100, 200, 200);
        var child = AddButton(under.Owner, "Child", 10, 10, 50, 50);
        Assert.Same(over, Top(150, 150));
        Assert.Same(under, Top(90, 150));
        Assert.Same(child, Top(30, 30));
        Assert.Null(Top(400, 400));
    }

    [Fact]
    public void Inactive_buttons_and_those_under_an_inactive_parent_are_skipped()
    {
        var under = AddButton(_root, "Under", 0, 0, 200, 200);
        var over = AddButton(_root, "Over", 0, 0, 200, 200);
        over.Owner.SetActive(false);
        Assert.Same(under, Top(50, 50));
        var panel = _root.AddChild("Panel");
        panel.Rect.Set(0, 0, 540, 960);
        AddButton(panel, "Inside", 0, 0, 200, 200);
        panel.SetActive(false);
        // Inside is active itself and lies on top; its hidden parent alone takes it out.
        Assert.Same(under, Top(50, 50));
    }

    [Fact]
    public void A_button_outside_its_mask_cannot_be_hit()
    {
        var under = AddButton(_root, "Under", 0, 0, 540, 960);
        var view = _root.AddChild("View");
        view.Rect.Set(100, 100, 100, 100);
        var mask = view.Add<Mask>();
        // The view spans 100–200 and Spill, placed from the view's corner, 150–350. (180, 180) is
        // in both; (250, 250) is in the button but outside the mask, so the hit falls through to
        // Under until the mask is disabled.
        var spill = AddButton(view, "Spill", 50, 50, 200, 200);
        Assert.Same(spill, Top(180, 180));
        Assert.Same(under, Top(250, 250));
        mask.Enabled = false;
        Assert.Same(spill, Top(250, 250));
    }

    [Fact]
    public void A_scrolled_list_is_hit_where_its_rows_are_shown()
    {
        var list = _root.AddChild("List");
        list.Rect.Set(0, 100, 300, 200);
        var scroll = list.Add<ScrollView>();
        var content = list.AddChild(ScrollView.ContentName);
        content.Rect.Set(0, 0, 300, 1000);
        var rows = new Button[10];
        for (var i = 0; i < rows.Length; i++) rows[i] = AddButton(content, $"Row{i}", 0, i * 100, 300, 100);
        Assert.Same(rows[0], Top(10, 150));
        // Row2 lies at 300–400, under this point, but the list ends at 300. A scroll view cuts off
        // its content without a Mask.
        Assert.Null(Top(10, 350));
        scroll.ScrollBy(250);
        // The point is 50 below the list's top; with 250 scrolled away that is 300 in the content,
        // where Row3 begins.
        Assert.Same(rows[3], Top(10, 150));
        Assert.Same(scroll, HitTester.TopScrollView(_root, 10, 150, 540, 960));
    }

    [Theory]
    [InlineData("over a row's button", 10, 150, true)]
    [InlineData("over the list between rows", 250, 150, true)]
    [InlineData("under a notice's shade", 10, 250, false)]
    [InlineData("beside the list", 400, 150, false)]
    public void The_wheel_moves_the_list_under_the_pointer_unless_a_shade_lies_over_it(string where, float x, float y, bool moves)
    {
        var list = _root.AddChild("List");
        list.Rect.Set(0, 100, 300, 300);
        var scroll = list.Add<ScrollView>();
        var content = list.AddChild(ScrollView.ContentName);
        content.Rect.Set(0, 0, 300, 1000);
        // Rows are 200 wide in a list of 300, so x = 250 is over the list but over no button, and
        // the wheel must still find it.
        for (var i = 0; i < 10; i++) AddButton(content, $"Row{i}", 0, i * 100, 200, 80);
        // A notice over the lower part of the list: its shade is a button that no list holds.
        AddButton(_root, "Shade", 0, 200, 540, 760);
        var found = HitTester.TopScrollView(_root, x, y, 540, 960);
        Assert.True(moves == (found == scroll), $"{where}: found {found?.Owner.Name ?? "nothing"}");
        if (!moves) Assert.Null(found);
    }

    [Fact]
    public void Scale_is_about_the_centre_and_reaches_the_children()
    {
        // Unscaled, the button spans 100–150. Halving the panel about its centre (200, 200) moves
        // the button as well as shrinking it, so (110, 110) no longer hits, and (180, 180) is in
        // the panel but past the button.
        var panel = _root.AddChild("Panel");
        panel.Rect.Set(100, 100, 200, 200);
        var button = AddButton(panel, "Corner", 0, 0, 50, 50);
        Assert.Same(button, Top(110, 110));
        panel.Scale = 0.5f;
        // The panel now spans 150–250; its top-left child spans 150–175.
        Assert.Null(Top(110, 110));
        Assert.Same(button, Top(160, 160));
        Assert.Null(Top(180, 180));
    }

    [Fact]
    public void A_dimmed_button_on_top_takes_the_pointer_and_nothing_is_pressed()
    {
        var pressed = 0;
        var under = AddButton(_root, "Under", 0, 0, 200, 200);
        under.AddListener(() => pressed++);
        var over = AddButton(_root, "Over", 0, 0, 200, 200);
        // A dimmed button still blocks what is below it. Its press returns false, and the click is
        // not handed on to Under.
        over.Interactable = false;
        var top = Top(50, 50);
        Assert.Same(over, top);
        Assert.False(top!.Press());
        Assert.Equal(0, pressed);
    }

    private Button? Top(float x, float y) => HitTester.TopButton(_root, x, y, 540, 960);

    /// <summary>
    /// Returns the button, not its object; use Owner to hide it or to put a child under it.
    /// </summary>
    private static Button AddButton(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = parent.AddChild(name);
        obj.Rect.Set(x, y, w, h);
        return obj.Add<Button>();
    }
}
