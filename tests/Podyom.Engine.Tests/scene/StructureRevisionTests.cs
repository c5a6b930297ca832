namespace Podyom.Engine.Tests;

/// <summary>
/// The structure revision moves up the tree when an object or a component comes or goes anywhere below, and only
/// then, so a list of what the tree holds is made again exactly when it could be stale.
/// </summary>
public sealed class StructureRevisionTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneObject _list;
    private readonly SceneObject _row;
    private readonly SceneObject _aside;

    public StructureRevisionTests()
    {
        _list = _root.AddChild("List");
        _row = _list.AddChild("Row");
        _row.Add<Label>();
        _aside = _root.AddChild("Aside");
    }

    public static TheoryData<string, Action<StructureRevisionTests>, bool, bool> Changes => new()
    {
        { "a child added deep down", t => t._row.AddChild("Button"), true, false },
        { "a component added", t => t._row.Add<Button>(), true, false },
        { "a subtree taken out", t => t._row.SetParent(null), true, false },
        { "a subtree moved to another parent", t => t._row.SetParent(t._aside), true, true },
        { "a clone placed", t => t._row.Clone(t._list), true, false },
        { "a label's text", t => t._row.Get<Label>().Text = "Привет", false, false },
        { "an object hidden", t => t._row.SetActive(false), false, false },
        { "an object moved on the canvas", t => t._row.Rect.Set(10, 20, 30, 40), false, false },
        { "a parent set to the one it has", t => t._row.SetParent(t._list), false, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_objects_and_components_coming_or_going_move_the_structure_revision(string what, Action<StructureRevisionTests> change, bool moves, bool asideMoves)
    {
        var before = (Root: _root.StructureRevision, List: _list.StructureRevision, Aside: _aside.StructureRevision);

        change(this);

        // The parents of what changed move with the root; a sibling subtree that it never touched does not.
        var moved = (_root.StructureRevision != before.Root, _list.StructureRevision != before.List, _aside.StructureRevision != before.Aside);
        Assert.True(moved == (moves, moves, asideMoves), $"{what}: root, list and aside moved {moved}");
    }
}
