using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The panel of something bought for good, as the skills, housing and documents menus show it: "ItemName",
/// "Discription", "Price", the buy "Button" and the owned mark "Active" in its place; it returns their view.
/// </summary>
internal static class BuyEntryBuilder
{
    public const float Height = 112;

    /// <summary>Adds an entry; one that may need another entry first (<paramref name="lockable"/>) also gets a lock.</summary>
    public static BuyEntryPanel Add(ScrollView list, int index, string buyCaption, string ownedCaption, bool lockable = false)
    {
        var panel = MenusBuilder.AddEntry(list, index.ToString(CultureInfo.InvariantCulture), Height);
        var name = Ui.Text(panel, BuyEntryPanel.Names.ItemName, 14, 8, 360, 28, "", Ui.Body);
        var discription = Ui.Text(panel, BuyEntryPanel.Names.Discription, 14, 38, 360, 66, "", Ui.Note, TextAlign.TopLeft, wrap: true);
        var price = Ui.Text(panel, BuyEntryPanel.Names.Price, 380, 8, 126, 28, "", Ui.Body, TextAlign.Center);
        var button = Ui.Button(panel, BuyEntryPanel.Names.Button, 390, 44, 116, 48, buyCaption, Palette.Lamp, Ui.Body);
        var done = Ui.Panel(panel, BuyEntryPanel.Names.Active, 390, 44, 116, 48, Palette.Gain, 14).Owner;
        Ui.Text(done, BuyEntryPanel.Names.ActiveText, 0, 0, 116, 48, ownedCaption, Ui.Body, TextAlign.Center, Palette.Paper);
        done.SetActive(false);
        var locked = lockable ? LockBuilder.AddToEntry(panel, BuyEntryPanel.Names.Lock, button, 40, Height - 8) : null;
        return new BuyEntryPanel { Root = panel, ItemName = name, Discription = discription, Price = price, Button = button, Active = done, Lock = locked };
    }
}
