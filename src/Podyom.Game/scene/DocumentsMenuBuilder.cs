using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The documents menu: one panel per document or investment; while one is being made its price shows the days left;
/// one that needs another first is locked until that one is owned.
/// </summary>
internal static class DocumentsMenuBuilder
{
    public static void Fill(ScrollView list, Main main)
    {
        for (var i = 0; i < main.ach.Count; i++)
        {
            var view = BuyEntryBuilder.Add(list, i, "Оформить", "Получено", main.ach[i].previousIdNeed != CatalogueCheck.None);
            main.ach[i].panel = view.Root;
            main.ach[i].PanelView = view;
        }
    }
}
