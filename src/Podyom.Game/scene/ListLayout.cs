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
    public static void Restack(SceneObject content) => Restack(content, static _ => false);

    /// <summary>
    /// The same, with the entries that <paramref name="atEnd"/> picks stacked after all the others (each part in its
    /// own order), so that what is out of date steps aside without leaving the list.
    /// </summary>
    public static void Restack(SceneObject content, Predicate<SceneObject> atEnd)
    {
        var y = Stack(content, Gap, atEnd, false);
        y = Stack(content, y, atEnd, true);
        content.Rect.Height = y;
        // A list that got shorter may now be scrolled past its end.
        var list = content.Parent?.TryGet<ScrollView>();
        list?.ScrollTo(list.Offset);
    }

    // Stacks from y the shown entries whose atEnd is the given one; returns where the next entry would go.
    private static float Stack(SceneObject content, float y, Predicate<SceneObject> atEnd, bool last)
    {
        var children = content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var entry = children[i];
            if (!entry.ActiveSelf || atEnd(entry) != last) continue;
            entry.Rect.Y = y;
            y += entry.Rect.Height + Gap;
        }
        return y;
    }
}
