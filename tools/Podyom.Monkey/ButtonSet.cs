using Podyom.Engine;

namespace Podyom.Monkey;

/// <summary>
/// Every button of a scene, collected by walking the tree. Adverts and the game-service screens add buttons as the
/// game runs, so the owner calls <see cref="Refresh"/> after every step; it walks the tree again only when an object
/// or a component was added or taken away since the last walk, and reads the list as it is otherwise.
/// </summary>
public sealed class ButtonSet
{
    private readonly SceneObject _root;
    private readonly List<Button> _all = [];
    private int _walkedRevision;

    public ButtonSet(SceneObject root)
    {
        _root = root;
        Walk();
    }

    public IReadOnlyList<Button> All => _all;

    /// <summary>Brings the list up to date; true when the scene had changed and the list was made again.</summary>
    public bool Refresh()
    {
        if (_root.StructureRevision == _walkedRevision) return false;
        Walk();
        return true;
    }

    private void Walk()
    {
        _all.Clear();
        Collect(_root);
        _walkedRevision = _root.StructureRevision;
    }

    private void Collect(SceneObject obj)
    {
        if (obj.TryGet<Button>() is { } button) _all.Add(button);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i]);
    }
}
