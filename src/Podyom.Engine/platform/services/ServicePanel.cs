namespace Podyom.Engine;

/// <summary>
/// The screens of the local game services: a card over a dim backdrop with a title, a scrolling list of rows
/// (a title with a note under it on the left, a value on the right, done rows marked in the gain colour) and a close
/// button that takes the screen away.
/// </summary>
internal static class ServicePanel
{
    private const float RowHeight = 78;
    private const float RowGap = 8;
    private const float ValueWidth = 120;

    public static SceneObject Create(SceneObject root, string name, string title, string note, IReadOnlyList<ServiceRow> rows)
    {
        var w = PlatformScreens.Width(root);
        var h = PlatformScreens.Height(root);
        var screen = PlatformScreens.FullScreen(root, name, PlatformScreens.Backdrop.WithAlpha(0.7f));
        var cardWidth = w - 60;
        var cardHeight = h - 140;
        var card = PlatformScreens.Panel(screen, "Card", 30, 70, cardWidth, cardHeight, PlatformScreens.Card, 18).Owner;
        PlatformScreens.Text(card, "Title", title, 0, 20, cardWidth, 44, 28, PlatformScreens.Ink);
        PlatformScreens.Text(card, "Note", note, 20, 66, cardWidth - 40, 28, 16, PlatformScreens.Muted);

        var list = card.AddChild("List");
        var listWidth = cardWidth - 40;
        list.Rect.Set(20, 104, listWidth, cardHeight - 110 - 100);
        list.Add<Mask>();
        list.Add<ScrollView>();
        var content = list.AddChild(ScrollView.ContentName);
        content.Rect.Set(0, 0, listWidth, rows.Count * RowHeight);
        for (var i = 0; i < rows.Count; i++) Row(content, i, listWidth, rows[i]);
        PlatformScreens.TextButton(card, Button.CloseName, "Закрыть", cardWidth / 2 - 110, cardHeight - 84, 220, 64, () => PlatformScreens.Remove(screen));
        return screen;
    }

    private static void Row(SceneObject content, int i, float width, ServiceRow row)
    {
        var height = RowHeight - RowGap;
        var back = row.Done ? PlatformScreens.Light : PlatformScreens.CardShade;
        var panel = PlatformScreens.Panel(content, "Row" + i, 0, i * RowHeight, width, height, back, 10).Owner;
        // A row with no value (an achievement not begun) gives its title and note the whole width.
        var textWidth = row.Value.Length == 0 ? width - 28 : width - ValueWidth - 28;
        if (row.Note.Length == 0)
        {
            PlatformScreens.Text(panel, "Title", row.Title, 14, 0, textWidth, height, 20, PlatformScreens.Ink, TextAlign.Left);
        }
        else
        {
            PlatformScreens.Text(panel, "Title", row.Title, 14, 6, textWidth, 28, 20, PlatformScreens.Ink, TextAlign.Left);
            PlatformScreens.Text(panel, "Note", row.Note, 14, 34, textWidth, height - 38, 16, PlatformScreens.Muted, TextAlign.TopLeft);
        }
        var valueColor = row.Done ? PlatformScreens.GainInk : PlatformScreens.Muted;
        PlatformScreens.Text(panel, "Value", row.Value, width - ValueWidth - 14, 0, ValueWidth, height, 20, valueColor, TextAlign.Right);
    }
}
