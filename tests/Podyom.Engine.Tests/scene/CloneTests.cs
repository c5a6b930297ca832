/*
 * Checks that cloning a scene object copies its children, components and settings into an
 * independent tree under a new parent. The constructor builds a template with a label, a button
 * and an inactive icon child, plus an empty list to clone into. Each test clones the template,
 * then compares the two or changes one and looks at the other. Listeners are the exception to full
 * separation: the copy starts with the same delegates, but in a list of its own.
 */
namespace Podyom.Engine.Tests;

public sealed class CloneTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneObject _template;
    private readonly SceneObject _list;
    private int _presses;

    public CloneTests()
    {
        _template = _root.AddChild("Template");
        _template.Rect.Set(10, 20, 200, 40);
        _template.Add<Label>().Text = "Шаблон";
        _template.Add<Button>().AddListener(() => _presses++);
        var icon = _template.AddChild("Icon");
        // The partial fill and the inactive flag give the tests nested state to compare one level
        // down.
        icon.Add<Image>().FillAmount = 0.5f;
        icon.SetActive(false);
        _list = _root.AddChild("List");
    }

    [Fact]
    public void A_clone_is_a_deep_copy_under_the_new_parent()
    {
        var copy = _template.Clone(_list);

        Assert.Same(_list, copy.Parent);
        Assert.Same(copy, _list.Find("Template"));
        // The path follows the new parent, so it cannot be a value carried over from the template.
        Assert.Equal("Canvas/List/Template/Icon", copy.Require("Icon").Path);
        Assert.NotSame(_template.Require("Icon"), copy.Require("Icon"));
        Assert.Equal("Шаблон", copy.Get<Label>().Text);
        Assert.Equal(0.5f, copy.Require("Icon").Get<Image>().FillAmount);
        Assert.False(copy.Require("Icon").ActiveSelf);
        Assert.Equal((10f, 20f, 200f, 40f), (copy.Rect.X, copy.Rect.Y, copy.Rect.Width, copy.Rect.Height));
        // A copied component must point to its new object; with the old owner, changes made
        // through it would land on the template.
        Assert.Same(copy, copy.Get<Label>().Owner);
        Assert.Same(copy.Require("Icon"), copy.Require("Icon").Get<Image>().Owner);
    }

    [Fact]
    public void A_clone_changes_without_touching_its_template()
    {
        var copy = _template.Clone(_list);

        copy.Get<Label>().Text = "Копия";
        copy.Rect.X = 99;
        copy.Require("Icon").SetActive(true);
        copy.Require("Icon").Get<Image>().FillAmount = 1;
        // The lists of children must be separate as well.
        copy.AddChild("Extra");

        Assert.Equal("Шаблон", _template.Get<Label>().Text);
        Assert.Equal(10, _template.Rect.X);
        Assert.False(_template.Require("Icon").ActiveSelf);
        Assert.Equal(0.5f, _template.Require("Icon").Get<Image>().FillAmount);
        Assert.Null(_template.Find("Extra"));
    }

    [Fact]
    public void A_clone_keeps_the_listeners_but_not_the_templates_later_ones()
    {
        var copy = _template.Clone(_list);
        var copyOnly = 0;
        copy.Get<Button>().AddListener(() => copyOnly++);

        copy.Get<Button>().Press();
        _template.Get<Button>().Press();

        // Both buttons hold the same delegate, so one press of each adds up to 2.
        Assert.Equal(2, _presses);
        Assert.Equal(1, copyOnly);
        // The listener added to the copy must not show up in the template's list.
        Assert.Equal(1, _template.Get<Button>().ListenerCount);
    }

    [Fact]
    public void A_cloned_animator_plays_on_its_own_object()
    {
        var animator = _template.Add<Animator>();
        animator.AddState(new Tween("fade", TweenProperty.Alpha, 1f) { From = (1f, 0f), To = (0f, 0f) });
        // Cloned after the state was added, so the copy has its own "fade" to play.
        var copy = _template.Clone(_list);

        copy.Get<Animator>().Play("fade");
        // Time is advanced from the root, which reaches both objects; the template keeps its alpha
        // because only the copy's animator was started.
        Animations.Advance(_root, 1f);

        Assert.Equal(0f, copy.Alpha);
        Assert.Equal(1f, _template.Alpha);
        Assert.False(animator.IsPlaying);
    }
}
