using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The skills menu: the free points and one panel per skill with its level, description, cost and buy control.</summary>
internal static class SkillsMenuBuilder
{
    private const float Height = 112;

    public static void Fill(ScrollView list, SceneObject menuPanel, Main main)
    {
        main.perkText = Ui.Text(menuPanel, "PerkText", 200, 16, 210, 30, "", Ui.Note, TextAlign.Right);
        for (var i = 0; i < main.prerk.Count; i++)
        {
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), Height);
            Ui.Text(panel, "ItemName", 14, 8, 360, 28, "", Ui.Body);
            Ui.Text(panel, "Discription", 14, 38, 360, 66, "", Ui.Note, TextAlign.TopLeft, wrap: true);
            Ui.Text(panel, "Price", 390, 8, 116, 28, "", Ui.Body, TextAlign.Center);
            Ui.Button(panel, "Button", 390, 44, 116, 48, "Изучить", Palette.Lamp, Ui.Body);
            var done = Ui.Panel(panel, "Active", 390, 44, 116, 48, Palette.Gain, 14).Owner;
            Ui.Text(done, "Text", 0, 0, 116, 48, "Изучено", Ui.Body, TextAlign.Center, Palette.Paper);
            done.SetActive(false);
            main.prerk[i].panel = panel;
        }
    }
}
