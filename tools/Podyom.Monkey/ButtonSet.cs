using Podyom.Engine;

namespace Podyom.Monkey;

/// <summary>
/// Every button of a scene, collected by walking the tree. Lists and adverts add objects as the game runs, so the
/// owner calls <see cref="Refresh"/> now and then; between refreshes the list is read without a walk.
/// </summary>
public sealed class ButtonSet
{
    private readonly SceneObject _root;
    private readonly List<Button> _all = [];

    public ButtonSet(SceneObject root)
    {
        _root = root;
        Refresh();
    }

    public IReadOnlyList<Button> All => _all;

    public void Refresh()
    {
        _all.Clear();
        Collect(_root);
    }

    private void Collect(SceneObject obj)
    {
        if (obj.TryGet<Button>() is { } button) _all.Add(button);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i]);
    }
}
