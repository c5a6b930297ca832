using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The housing menu: the homes on its first tab, the possessions on its second, one panel per entry.</summary>
internal static class HousingMenuBuilder
{
    public static void Fill(MenuClass entry, Main main)
    {
        var lists = MenusBuilder.TabbedLists(entry, main, "Жильё", "Вещи");
        for (var i = 0; i < main.house.Count; i++) main.house[i].panel = BuyEntryBuilder.Add(lists[0], i, "Купить", "Ваше");
        for (var i = 0; i < main.item.Count; i++) main.item[i].itemPanel = BuyEntryBuilder.Add(lists[1], i, "Купить", "Есть");
    }
}
