using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The appearance menu: one panel per paid service with its name, description, duration, what it restores as a
/// percentage and a bar, its price and buy button, and under "Hidden" the possession it needs, which locks the panel
/// until it is owned.
/// </summary>
internal static class AppearanceMenuBuilder
{
    private const float Height = 150;

    /// <summary>The requirement's one line, and the lock's note over it, start under the time, percent and bar row.</summary>
    private const float NeedTop = 114;

    public static void Fill(ScrollView list, Main main)
    {
        for (var i = 0; i < main.actionEvent.Count; i++)
        {
            var service = main.actionEvent[i];
            var view = Entry(list, i, service.itemNeedId != CatalogueCheck.None);
            service.panel = view.Root;
            service.PanelView = view;
        }
    }

    private static PersonalServicePanel Entry(ScrollView list, int index, bool needsItem)
    {
        var panel = MenusBuilder.AddEntry(list, index.ToString(CultureInfo.InvariantCulture), Height);
        var name = Ui.Text(panel, PersonalServicePanel.Names.Name, 14, 8, 360, 28, "", Ui.Body);
        var count = Ui.Text(panel, PersonalServicePanel.Names.Count, 14, 38, 360, 44, "", Ui.Note, TextAlign.TopLeft, wrap: true);
        var time = Ui.Text(panel, PersonalServicePanel.Names.Time, 14, 86, 80, 24, "", Ui.Note);
        var percent = Ui.Text(panel, PersonalServicePanel.Names.Percent, 94, 86, 110, 24, "", Ui.Note);
        Ui.Panel(panel, PersonalServicePanel.Names.ImageTrack, 214, 92, 160, 12, Palette.AsphaltLight, 6);
        var fill = Ui.Panel(panel, PersonalServicePanel.Names.Image, 214, 92, 160, 12, Palette.Gain, 6);
        fill.FillMethod = FillMethod.Horizontal;
        var price = Ui.Text(panel, PersonalServicePanel.Names.Price, 380, 8, 126, 28, "", Ui.Body, TextAlign.Center);
        var button = Ui.Button(panel, PersonalServicePanel.Names.Button, 390, 44, 116, 48, "Заказать", Palette.Lamp, Ui.Body);
        var hidden = Ui.Box(panel, PersonalServicePanel.Names.Hidden, 14, NeedTop, 360, Height - 4 - NeedTop);
        var need = Ui.Text(hidden, PersonalServicePanel.Names.HiddenText, 0, 0, 360, Height - 4 - NeedTop, "", Ui.Note, TextAlign.Left, LockView.NeedColour(met: false));
        // The requirement note is worth showing only where there is a requirement, and only while it is missing.
        hidden.SetActive(needsItem);
        // The note of the lock lies over the requirement line and says the same, legibly, on the shade.
        var locked = needsItem ? LockBuilder.AddToEntry(panel, PersonalServicePanel.Names.Lock, button, NeedTop - 4, Height - 4) : null;
        return new PersonalServicePanel
        {
            Root = panel,
            Name = name,
            Count = count,
            Time = time,
            Percent = percent,
            Image = fill,
            Price = price,
            Button = button,
            Hidden = hidden,
            HiddenText = need,
            Lock = locked,
        };
    }
}
