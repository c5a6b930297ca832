namespace Podyom.Engine;

/// <summary>Advances every playing animator of a tree that is active in the hierarchy, once per frame.</summary>
public static class Animations
{
    /// <summary>Advances the tree's playing animators; true when one of them still plays afterwards.</summary>
    public static bool Advance(SceneObject root, float dt)
    {
        if (!root.ActiveSelf) return false;
        var playing = false;
        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Animator { IsPlaying: true } animator) continue;
            animator.Advance(dt);
            playing |= animator.IsPlaying;
        }
        var children = root.Children;
        for (var i = 0; i < children.Count; i++) playing |= Advance(children[i], dt);
        return playing;
    }
}
