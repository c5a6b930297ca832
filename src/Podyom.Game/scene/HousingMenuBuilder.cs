namespace Podyom.Game;

/// <summary>The housing menu: the homes on its first tab, the possessions on its second, one panel per entry.</summary>
internal static class HousingMenuBuilder
{
    public static void Fill(MenuClass entry, Main main)
    {
        var lists = MenusBuilder.TabbedLists(entry, main, "Жильё", "Вещи");
        for (var i = 0; i < main.house.Count; i++)
        {
            var view = BuyEntryBuilder.Add(lists[0], i, "Купить", "Ваше");
            main.house[i].panel = view.Root;
            main.house[i].Panel = view;
        }
        for (var i = 0; i < main.item.Count; i++)
        {
            var view = BuyEntryBuilder.Add(lists[1], i, "Купить", "Есть");
            main.item[i].itemPanel = view.Root;
            main.item[i].Panel = view;
        }
    }
}
