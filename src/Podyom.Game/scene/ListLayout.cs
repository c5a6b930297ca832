using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Lays the entries of a list's content from the top down, skipping the hidden ones, so that a list whose entries
/// come and go (the hospital's cures) closes up around them instead of leaving gaps.
/// </summary>
internal static class ListLayout
{
    /// <summary>The space between two entries of a list.</summary>
    public const float Gap = 10;

    /// <summary>Stacks the shown entries one gap apart, the first one gap below the top.</summary>
    public static void Restack(SceneObject content)
    {
        var y = Gap;
        var children = content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var entry = children[i];
            if (!entry.ActiveSelf) continue;
            entry.Rect.Y = y;
            y += entry.Rect.Height + Gap;
        }
        content.Rect.Height = y;
        // A list that got shorter may now be scrolled past its end.
        var list = content.Parent?.TryGet<ScrollView>();
        list?.ScrollTo(list.Offset);
    }
}
