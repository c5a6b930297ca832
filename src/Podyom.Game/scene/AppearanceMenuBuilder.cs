using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The appearance menu: one panel per paid service with its name, description, duration, what it restores as a
/// percentage and a bar, its price and buy button, and under "Hidden" the possession it needs.
/// </summary>
internal static class AppearanceMenuBuilder
{
    private const float Height = 150;

    public static void Fill(ScrollView list, Main main)
    {
        for (var i = 0; i < main.actionEvent.Count; i++)
        {
            var service = main.actionEvent[i];
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), Height);
            Ui.Text(panel, "Name", 14, 8, 360, 28, "", Ui.Body);
            Ui.Text(panel, "Count", 14, 38, 360, 44, "", Ui.Note, TextAlign.TopLeft, wrap: true);
            Ui.Text(panel, "Time", 14, 86, 80, 24, "", Ui.Note);
            Ui.Text(panel, "Percent", 94, 86, 110, 24, "", Ui.Note);
            Ui.Panel(panel, "ImageTrack", 214, 92, 160, 12, Palette.AsphaltLight, 6);
            var fill = Ui.Panel(panel, "Image", 214, 92, 160, 12, Palette.Gain, 6);
            fill.FillMethod = FillMethod.Horizontal;
            Ui.Text(panel, "Price", 380, 8, 126, 28, "", Ui.Body, TextAlign.Center);
            Ui.Button(panel, "Button", 390, 44, 116, 48, "Заказать", Palette.Lamp, Ui.Body);
            var hidden = Ui.Box(panel, "Hidden", 14, 110, 360, 36);
            Ui.Text(hidden, "Text", 0, 0, 360, 36, "", Ui.Note, TextAlign.TopLeft, Palette.Brick, wrap: true);
            // The requirement note is worth showing only where there is a requirement.
            hidden.SetActive(service.itemNeedId != CatalogueCheck.None);
            service.panel = panel;
        }
    }
}
