using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The skills menu: the free points and one panel per skill with its level, description, cost and buy control.</summary>
internal static class SkillsMenuBuilder
{
    public static void Fill(ScrollView list, SceneObject menuPanel, Main main)
    {
        main.perkText = Ui.Text(menuPanel, "PerkText", 200, 16, 210, 30, "", Ui.Note, TextAlign.Right);
        for (var i = 0; i < main.prerk.Count; i++)
        {
            var view = BuyEntryBuilder.Add(list, i, "Изучить", "Изучено");
            main.prerk[i].panel = view.Root;
            main.prerk[i].PanelView = view;
        }
    }
}
