using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The food menu: the meals on its first tab, the sleeps on its second, one panel per offer with its name,
/// description, price and buy control; a cooked meal also shows its seconds left and its cooking progress. Each panel has the overlay "Hidden", which start-up hides; an offer that
/// needs something has a lock as well.
/// </summary>
internal static class FoodMenuBuilder
{
    private const float Height = 116;

    /// <summary>The tab of the sleeps, next to the meals' first one.</summary>
    public const int SleepTab = 1;

    public static void Fill(MenuClass entry, Main main)
    {
        var lists = MenusBuilder.TabbedLists(entry, main, "Еда", "Сон");
        for (var i = 0; i < main.food.Count; i++)
        {
            var offer = main.food[i];
            var view = Entry(lists[offer.IsSleep ? SleepTab : 0], i, offer);
            offer.panelMark = view.Root;
            offer.Ok = view.Button;
            offer.Panel = view;
        }
    }

    /// <summary>What the offer's button does: cook a meal; sleep or eat what costs nothing (its price factor is 0); buy the rest.</summary>
    private static string Caption(Food offer) => offer.isCoock ? "Готовить" : offer.modifier != 0 ? "Купить" : offer.IsRest ? "Спать" : "Съесть";

    private static FoodPanel Entry(ScrollView list, int index, Food offer)
    {
        var panel = MenusBuilder.AddEntry(list, index.ToString(CultureInfo.InvariantCulture), Height);
        var name = Ui.Text(panel, FoodPanel.Names.Name, 14, 8, 330, 28, offer.name, Ui.Body);
        var discription = Ui.Text(panel, FoodPanel.Names.Discription, 14, 38, 310, 58, "", Ui.Note, TextAlign.TopLeft, wrap: true);
        var price = Ui.Text(panel, FoodPanel.Names.Price, 350, 8, 156, 28, "", Ui.Body, TextAlign.Right, Palette.Gain);
        var button = Ui.Button(panel, FoodPanel.Names.Button, 390, 44, 116, 48, Caption(offer), Palette.Lamp, Ui.Body);
        Label? time = null;
        Image? fill = null;
        if (offer.isCoock)
        {
            time = Ui.Text(panel, FoodPanel.Names.Time, 330, 56, 54, 24, "", Ui.Note, TextAlign.Right);
            fill = EntryBar.Add(panel, 14, 100, 492, 8, Palette.Lamp, FoodPanel.Names.Fill);
        }
        var hidden = Ui.Panel(panel, FoodPanel.Names.Hidden, 0, 0, 520, Height, Palette.Lock, 14).Owner;
        hidden.Add<Button>(); // the overlay takes the press while it shows
        hidden.SetActive(false);
        // An offer that needs a home, a possession or a document says so, locked, until the player owns them all.
        var locked = offer.itemNeedId != CatalogueCheck.None || offer.houseIdNeed != CatalogueCheck.None || offer.achNeedId != CatalogueCheck.None
            ? LockBuilder.AddToEntry(panel, LockBuilder.Name, button, 40, Height - 8)
            : null;
        return new FoodPanel
        {
            Root = panel,
            Button = button,
            Hidden = hidden,
            Name = name,
            Discription = discription,
            Price = price,
            Time = time,
            Fill = fill,
            Lock = locked,
        };
    }
}
