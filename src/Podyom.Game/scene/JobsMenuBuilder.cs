using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The jobs menu: one panel per job with its name, level, minutes, badges, hours, level bar, price, choose button and lock overlay.</summary>
internal static class JobsMenuBuilder
{
    /// <summary>The lock's note covers the card from its second row down to the work clothes' line, which stays in view.</summary>
    private const float Height = 146, LockTop = 38, ClothesTop = 116, LockBottom = ClothesTop - 4;

    /// <summary>The column of the choose button, where a locked job's pay stands over and under the lock's plate.</summary>
    private const float ButtonX = 390, ButtonTop = 40, ButtonWidth = 116, ButtonHeight = 52;

    public static void Fill(ScrollView list, Main main)
    {
        for (var i = 0; i < main.action.Count; i++)
        {
            var job = main.action[i];
            var view = Entry(list, i, job.name);
            // The same object as view.Root, so hiding one hides the other.
            job.ActionPanel = view.Root;
            job.Panel = view;
        }
    }

    private static JobPanel Entry(ScrollView list, int index, string name)
    {
        var panel = MenusBuilder.AddEntry(list, index.ToString(CultureInfo.InvariantCulture), Height);
        var actionName = Ui.Text(panel, JobPanel.Names.ActionName, 14, 8, 330, 28, name, Ui.Body);
        var dayCount = Ui.Text(panel, JobPanel.Names.DayCount, 14, 38, 150, 24, "", Ui.Note);
        var time = Ui.Text(panel, JobPanel.Names.Time, 170, 38, 90, 24, "", Ui.Note);
        var dirty = Badge(panel, JobPanel.Names.Dirty, "Грязная", Palette.Brick);
        var clear = Badge(panel, JobPanel.Names.Clear, "Опрятная", Palette.Gain);
        var timeLimit = Ui.Text(panel, JobPanel.Names.TimeLimit, 14, 64, 250, 24, "", Ui.Note);
        var image = EntryBar.Add(panel, 14, 96, 250, 12, Palette.Gain, JobPanel.Names.Image);
        var clothes = Ui.Text(panel, JobPanel.Names.WorkClothes, 14, ClothesTop, 492, 24, "", Ui.Note, TextAlign.Left, Palette.AsphaltLight);
        var price = Ui.Text(panel, JobPanel.Names.Price, 258, 58, 122, 30, "", Ui.Body, TextAlign.Right, Palette.Gain);
        var perHour = Ui.Text(panel, JobPanel.Names.PerHour, 266, 88, 114, 22, "", Ui.Note, TextAlign.Right, Palette.Gain);
        var (button, buttonText) = Ui.CaptionedButton(panel, JobPanel.Names.Button, ButtonX, ButtonTop, ButtonWidth, ButtonHeight, "Выбрать", Palette.Lamp, Ui.Body);

        var hidden = LockBuilder.AddToEntry(panel, JobPanel.Names.Hidden, button, LockTop, LockBottom, ShopTexts.Needs);
        hidden.Root.Add<Button>(); // the overlay takes the press, so a locked job cannot be chosen
        // The note covers the pay's place; a locked job still says what it pays, in the button's column around the plate.
        var lockedPrice = LockedPay(hidden.Root, JobPanel.Names.LockedPrice, ButtonTop - 32, 28, Ui.Body);
        var lockedPerHour = LockedPay(hidden.Root, JobPanel.Names.LockedPerHour, ButtonTop + ButtonHeight + 2, 22, Ui.Note);
        return new JobPanel
        {
            Root = panel,
            ActionName = actionName,
            DayCount = dayCount,
            Time = time,
            Dirty = dirty,
            Clear = clear,
            TimeLimit = timeLimit,
            WorkClothes = clothes,
            Image = image,
            Price = price,
            PerHour = perHour,
            Button = button,
            ButtonText = buttonText,
            Hidden = hidden.Root,
            HiddenText = hidden.Text,
            LockedPrice = lockedPrice,
            LockedPerHour = lockedPerHour,
        };
    }

    /// <summary>A line of a locked job's pay on a dark plate of its own, legible over the lock's shade.</summary>
    private static Label LockedPay(SceneObject shade, string name, float y, float h, float size)
    {
        var plate = Ui.Panel(shade, name, ButtonX - 6, y, ButtonWidth + 12, h, Palette.Lock, 10).Owner;
        return Ui.Text(plate, Ui.TextName, 0, 0, ButtonWidth + 12, h, "", size, TextAlign.Center, Palette.Paper);
    }

    /// <summary>
    /// Both badges take the same rectangle and start hidden, so showing both at once would stack
    /// them.
    /// </summary>
    private static SceneObject Badge(SceneObject panel, string name, string text, Rgba color)
    {
        var badge = Ui.Panel(panel, name, 270, 10, 110, 26, color, 13).Owner;
        Ui.Text(badge, Ui.TextName, 0, 0, 110, 26, text, Ui.Note, TextAlign.Center, Palette.Paper);
        badge.SetActive(false);
        return badge;
    }
}
