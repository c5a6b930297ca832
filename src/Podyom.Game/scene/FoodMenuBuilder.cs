using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The food menu: one panel per offer with its name, description, price and buy control; a cooked meal also shows
/// its seconds left and its cooking progress. Each panel has the overlay "Hidden", which start-up hides.
/// </summary>
internal static class FoodMenuBuilder
{
    private const float Height = 116;

    public static void Fill(ScrollView list, Main main)
    {
        for (var i = 0; i < main.food.Count; i++)
        {
            var offer = main.food[i];
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), Height);
            Ui.Text(panel, "Name", 14, 8, 330, 28, offer.name, Ui.Body);
            Ui.Text(panel, "Discription", 14, 38, 310, 58, "", Ui.Note, TextAlign.TopLeft, wrap: true);
            Ui.Text(panel, "Price", 350, 8, 156, 28, "", Ui.Body, TextAlign.Right, Palette.Gain);
            Ui.Button(panel, "Button", 390, 44, 116, 48, offer.isCoock ? "Готовить" : "Купить", Palette.Lamp, Ui.Body);
            if (offer.isCoock)
            {
                Ui.Text(panel, "Time", 330, 56, 54, 24, "", Ui.Note, TextAlign.Right);
                EntryBar.Add(panel, 14, 100, 492, 8, Palette.Lamp);
            }
            var hidden = Ui.Panel(panel, "Hidden", 0, 0, 520, Height, Palette.Lock, 14).Owner;
            hidden.Add<Button>(); // the overlay takes the press while it shows
            hidden.SetActive(false);
            offer.panelMark = panel;
        }
    }
}
