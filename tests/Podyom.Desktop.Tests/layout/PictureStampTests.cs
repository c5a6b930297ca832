using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>
/// Which subtrees the window may show from a picture made earlier: one that only moved keeps its picture and is
/// reported as shifted, outermost only; any change drawn inside it, its size, scale or opacity, a child moving inside
/// it or a button's look makes its picture stale.
/// </summary>
public sealed class PictureStampTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly PointerState _pointer = new();
    private readonly SceneLayout _layout;
    private readonly SceneObject _menu;
    private readonly SceneObject _list;
    private readonly SceneObject _content;
    private readonly Label _price;
    private readonly Button _buy;

    public PictureStampTests()
    {
        _layout = new SceneLayout(_pointer, new BoxArea(), 540, 960);
        _root.Rect.Set(0, 0, 540, 960);
        _menu = _root.AddChild("Menu");
        _menu.Rect.Set(0, 250, 540, 610);
        _menu.Add<Image>();
        _list = _menu.AddChild("List");
        _list.Rect.Set(10, 56, 520, 544);
        _list.Add<Mask>();
        _list.Add<ScrollView>();
        _content = _list.AddChild(ScrollView.ContentName);
        _content.Rect.Set(0, 0, 520, 2000);
        var entry = _content.AddChild("Entry");
        entry.Rect.Set(0, 10, 520, 120);
        entry.Add<Image>();
        _price = entry.AddChild("Price").Add<Label>();
        _price.Owner.Rect.Set(400, 10, 100, 30);
        _price.Text = "9p";
        _buy = entry.AddChild("Buy").Add<Button>();
        _buy.Owner.Rect.Set(400, 60, 100, 40);
        _buy.Owner.Add<Image>();
        _buy.AddListener(static () => { });
        Update();
    }

    [Fact]
    public void A_menu_sliding_keeps_its_picture_and_is_the_only_one_shifted()
    {
        var stamps = Stamps();
        _menu.Rect.Y = 400;
        Update();
        Assert.Equal(stamps, Stamps());
        Assert.Equal([_layout.NodeOf(_menu)!], _layout.Shifted);
        Assert.Equal(_layout.Pass, _layout.NodeOf(_menu)!.ShiftedPass);
        // Where the menu is now, with everything in it.
        Assert.Equal(new RectBox(410, 526, 100, 40), _layout.NodeOf(_buy.Owner)!.Box);

        Update();
        Assert.Empty(_layout.Shifted);
    }

    [Fact]
    public void A_scrolled_list_shifts_its_content_and_changes_the_picture_of_everything_around_it()
    {
        var menu = Stamp(_menu);
        var content = Stamp(_content);
        _list.Get<ScrollView>().ScrollBy(60);
        Update();
        Assert.Equal([_layout.NodeOf(_content)!], _layout.Shifted);
        Assert.Equal(content, Stamp(_content));
        Assert.NotEqual(menu, Stamp(_menu));
    }

    public static TheoryData<string> ChangesInside => ["text", "colour", "size", "scale", "alpha", "hidden", "added", "moved inside", "hovered"];

    [Theory]
    [MemberData(nameof(ChangesInside))]
    public void A_change_drawn_inside_makes_every_picture_around_it_stale(string change)
    {
        var stamps = Stamps();
        var entry = _content.Children[0];
        switch (change)
        {
            case "text": _price.Text = "10p"; break;
            case "colour": entry.Get<Image>().Color = Rgba.White.WithAlpha(0.5f); break;
            case "size": entry.Rect.Height = 130; break;
            case "scale": entry.Scale = 0.9f; break;
            case "alpha": entry.Alpha = 0.5f; break;
            case "hidden": _price.Owner.SetActive(false); break;
            case "added": entry.AddChild("Mark").Rect.Set(0, 0, 10, 10); break;
            case "moved inside": _price.Owner.Rect.X = 390; break;
            case "hovered": _pointer.SetHovered(_buy); break;
        }
        // The same change made together with a slide of the whole menu: the menu is not merely moved then.
        _menu.Rect.Y = 300;
        Update();
        var now = Stamps();
        Assert.NotEqual(stamps.Menu, now.Menu);
        Assert.NotEqual(stamps.Content, now.Content);
        Assert.NotEqual(stamps.Entry, now.Entry);
        // Only a label moved inside its entry is itself merely moved.
        Assert.All(_layout.Shifted, node => Assert.Same(_price.Owner, node.Object));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)] // shown again in the frame its slide starts
    [InlineData(true, false)]
    public void A_subtree_hidden_and_shown_again_keeps_its_picture_unless_something_in_it_changed(bool changedWhileHidden, bool slides)
    {
        var entry = _content.Children[0];
        var before = (Entry: Stamp(entry), Content: Stamp(_content));
        entry.SetActive(false);
        Update();
        Assert.NotEqual(before.Content, Stamp(_content)); // the list no longer shows the entry

        if (changedWhileHidden) _price.Text = "10p";
        entry.SetActive(true);
        if (slides) entry.Rect.Y = 40;
        Update();
        Assert.Equal(!changedWhileHidden, before.Entry == Stamp(entry));
        Assert.Equal(slides, _layout.Shifted.Any(node => node.Object == entry));
    }

    [Fact]
    public void A_new_view_size_makes_every_picture_stale()
    {
        var stamps = Stamps();
        _layout.Update(_root, 2f, 1080, 1920);
        var now = Stamps();
        Assert.NotEqual(stamps.Menu, now.Menu);
        Assert.NotEqual(stamps.Entry, now.Entry);
    }

    private (int Menu, int Content, int Entry) Stamps() => (Stamp(_menu), Stamp(_content), Stamp(_content.Children[0]));

    private int Stamp(SceneObject obj) => _layout.NodeOf(obj)!.PictureStamp;

    private void Update() => _layout.Update(_root, 1f, 540, 960);
}
