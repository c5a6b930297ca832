/*
 * Checks the scene tree: looking up objects by path, active state, component lookup, change stamps
 * and moving an object to another parent. The constructor builds a small fixed tree that the tests
 * reach by path from the root. Two facts travel along the parent chain in opposite directions: an
 * inactive parent affects what lies below it, while a change marks what lies above it.
 */
namespace Podyom.Engine.Tests;

public sealed class SceneTreeTests
{
    private readonly SceneObject _root = new("Canvas");

    public SceneTreeTests()
    {
        var a = _root.AddChild("A");
        a.AddChild("B").AddChild("C");
        // "Hidden" is only a name; this object is never deactivated.
        a.AddChild("Hidden").AddChild("Text");
        _root.AddChild("D");
    }

    /// <summary>
    /// The searched path starts below the object asked and leaves out its name, while the Path of
    /// the result begins at the root: "A/B" gives "Canvas/A/B".
    /// </summary>
    [Theory]
    [InlineData("A", "Canvas/A")]
    [InlineData("A/B", "Canvas/A/B")]
    [InlineData("A/B/C", "Canvas/A/B/C")]
    [InlineData("A/Hidden/Text", "Canvas/A/Hidden/Text")]
    [InlineData("D", "Canvas/D")]
    [InlineData("B", null)] // a grandchild is not a child
    [InlineData("A/C", null)]
    [InlineData("A/B/C/D", null)]
    [InlineData("Missing", null)]
    [InlineData("A/Missing/C", null)]
    [InlineData("a/b", null)] // names are compared exactly
    public void Find_walks_one_level_per_name(string path, string? expected)
    {
        Assert.Equal(expected, _root.Find(path)?.Path);
    }

    [Fact]
    public void Require_names_the_missing_path_and_where_it_was_looked_for()
    {
        var a = _root.Require("A");

        // Asked on A and not on the root, so the message has to give both the full path of the
        // starting object and the relative path that failed.
        var error = Assert.Throws<InvalidOperationException>(() => a.Require("B/Nope"));

        Assert.Contains("'Canvas/A'", error.Message);
        Assert.Contains("'B/Nope'", error.Message);
    }

    [Fact]
    public void An_object_is_active_in_the_hierarchy_only_while_every_parent_is()
    {
        var a = _root.Require("A");
        var c = _root.Require("A/B/C");

        a.SetActive(false);

        // Hiding a parent leaves the child's own flag alone, so showing the parent again brings
        // the child back unless it was hidden itself.
        Assert.True(c.ActiveSelf);
        Assert.False(c.ActiveInHierarchy);
        Assert.False(_root.Require("A/B").ActiveInHierarchy);
        Assert.True(_root.Require("D").ActiveInHierarchy);

        a.SetActive(true);
        c.SetActive(false);

        // Hiding C does not affect its parent.
        Assert.True(_root.Require("A/B").ActiveInHierarchy);
        Assert.False(c.ActiveInHierarchy);
    }

    [Fact]
    public void Get_of_a_missing_component_names_the_object_and_the_type()
    {
        var c = _root.Require("A/B/C");
        // With one component present, the lookup must fail by type and not merely because the
        // object has none.
        c.Add<Label>();

        var error = Assert.Throws<InvalidOperationException>(() => c.Get<Button>());

        Assert.Contains("Canvas/A/B/C", error.Message);
        Assert.Contains(nameof(Button), error.Message);
        Assert.Null(c.TryGet<Button>());
        Assert.Same(c.Get<Label>(), c.TryGet<Label>());
    }

    [Fact]
    public void A_change_below_marks_every_parent_so_a_cached_subtree_is_redrawn()
    {
        var label = _root.Require("A/B/C").Add<Label>();
        // The stamps are read after the label is added, so only the change of text can move them.
        var rootBefore = _root.TreeRevision;
        var aBefore = _root.Require("A").TreeRevision;
        var dBefore = _root.Require("D").TreeRevision;

        label.Text = "Привет";

        Assert.NotEqual(rootBefore, _root.TreeRevision);
        Assert.NotEqual(aBefore, _root.Require("A").TreeRevision);
        // D lies on another branch, so whatever is cached for it stays valid.
        Assert.Equal(dBefore, _root.Require("D").TreeRevision);

        var unchanged = _root.TreeRevision;
        // Setting an equal text is not a change and must not cause a redraw.
        label.Text = "Привет";
        Assert.Equal(unchanged, _root.TreeRevision);
    }

    [Fact]
    public void A_parent_cannot_become_the_child_of_its_own_descendant()
    {
        var a = _root.Require("A");

        // C is two levels below A, so comparing direct parents is not enough. Allowing the move
        // would close a loop, and a walk up the parents would not end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(_root.Require("A/B/C")));
        // The refusal must come before the tree is altered, leaving A where it was.
        Assert.Same(_root, a.Parent);
    }
}
