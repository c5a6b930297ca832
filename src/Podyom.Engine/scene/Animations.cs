namespace Podyom.Engine;

/// <summary>Advances every playing animator of a tree that is active in the hierarchy, once per frame.</summary>
public static class Animations
{
    public static void Advance(SceneObject root, float dt)
    {
        if (!root.ActiveSelf) return;
        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Animator { IsPlaying: true } animator) animator.Advance(dt);
        var children = root.Children;
        for (var i = 0; i < children.Count; i++) Advance(children[i], dt);
    }
}
