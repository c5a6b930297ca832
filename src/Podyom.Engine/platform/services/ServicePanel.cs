namespace Podyom.Engine;

/// <summary>
/// The screens of the local game services: a card over a dim backdrop with a title, a scrolling list of rows
/// (a title on the left, a value on the right) and a close button that takes the screen away.
/// </summary>
internal static class ServicePanel
{
    private const float RowHeight = 64;

    public static SceneObject Create(SceneObject root, string name, string title, string note, IReadOnlyList<(string Title, string Value)> rows)
    {
        var w = PlatformScreens.Width(root);
        var h = PlatformScreens.Height(root);
        var screen = PlatformScreens.FullScreen(root, name, PlatformScreens.Backdrop.WithAlpha(0.7f));
        var card = PlatformScreens.Panel(screen, "Card", 30, 70, w - 60, h - 140, PlatformScreens.Card, 18).Owner;
        var cardWidth = w - 60;
        PlatformScreens.Text(card, "Title", title, 0, 20, cardWidth, 44, 28, PlatformScreens.Ink);
        PlatformScreens.Text(card, "Note", note, 20, 66, cardWidth - 40, 28, 16, PlatformScreens.Muted);

        var list = card.AddChild("List");
        var listHeight = h - 140 - 110 - 100;
        list.Rect.Set(20, 104, cardWidth - 40, listHeight);
        list.Add<Mask>();
        list.Add<ScrollView>();
        var content = list.AddChild(ScrollView.ContentName);
        content.Rect.Set(0, 0, cardWidth - 40, rows.Count * RowHeight);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = PlatformScreens.Panel(content, "Row" + i, 0, i * RowHeight, cardWidth - 40, RowHeight - 8,
                i % 2 == 0 ? PlatformScreens.Light : PlatformScreens.Card, 10).Owner;
            PlatformScreens.Text(row, "Title", rows[i].Title, 14, 0, cardWidth - 200, RowHeight - 8, 20, PlatformScreens.Ink, TextAlign.Left);
            PlatformScreens.Text(row, "Value", rows[i].Value, cardWidth - 180, 0, 126, RowHeight - 8, 20, PlatformScreens.Ink, TextAlign.Right);
        }
        PlatformScreens.TextButton(card, "Close", "Закрыть", cardWidth / 2 - 110, h - 140 - 84, 220, 64, () => PlatformScreens.Remove(screen));
        return screen;
    }
}
