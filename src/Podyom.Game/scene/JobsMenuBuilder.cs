using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The jobs menu: one panel per job with its name, level, minutes, badges, hours, level bar, price, choose button and lock overlay.</summary>
internal static class JobsMenuBuilder
{
    private const float Height = 136, LockTop = 38;

    public static void Fill(ScrollView list, Main main)
    {
        for (var i = 0; i < main.action.Count; i++)
        {
            var job = main.action[i];
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), Height);
            Ui.Text(panel, "ActionName", 14, 8, 330, 28, job.name, Ui.Body);
            Ui.Text(panel, "DayCount", 14, 38, 150, 24, "", Ui.Note);
            Ui.Text(panel, "Time", 170, 38, 90, 24, "", Ui.Note);
            Badge(panel, "Dirty", "Грязная", Palette.Brick);
            Badge(panel, "Clear", "Опрятная", Palette.Gain);
            Ui.Text(panel, "TimeLimit", 14, 64, 250, 24, "", Ui.Note);
            EntryBar.Add(panel, 14, 96, 250, 12, Palette.Gain, "Image");
            Ui.Text(panel, "Price", 270, 60, 110, 30, "", Ui.Body, TextAlign.Right, Palette.Gain);
            Ui.Button(panel, "Button", 390, 40, 116, 52, "Выбрать", Palette.Lamp, Ui.Body);

            // The overlay leaves the job's name in sight and covers the rest, the choose button included.
            var hidden = Ui.Panel(panel, "Hidden", 0, LockTop, 520, Height - LockTop, Palette.Lock, 14).Owner;
            hidden.Add<Button>(); // the overlay takes the press, so a locked job cannot be chosen
            Ui.Text(hidden, "Text", 14, 6, 420, Height - LockTop - 10, "Необходимо:", Ui.Note, TextAlign.TopLeft, Palette.Paper, wrap: true);
            Ui.Picture(hidden, "Lock", "icon/lock", 452, 18, 44, 52);
            hidden.SetActive(false);
            job.ActionPanel = panel;
        }
    }

    private static void Badge(SceneObject panel, string name, string text, Rgba color)
    {
        var badge = Ui.Panel(panel, name, 270, 10, 110, 26, color, 13).Owner;
        Ui.Text(badge, "Text", 0, 0, 110, 26, text, Ui.Note, TextAlign.Center, Palette.Paper);
        badge.SetActive(false);
    }
}
