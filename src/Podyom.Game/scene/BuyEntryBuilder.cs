using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The panel of something bought for good, as the skills, housing and documents menus show it: "ItemName",
/// "Discription", "Price", the buy "Button" and the owned mark "Active" in its place.
/// </summary>
internal static class BuyEntryBuilder
{
    public const float Height = 112;

    public static SceneObject Add(ScrollView list, int index, string buyCaption, string ownedCaption)
    {
        var panel = MenusBuilder.AddEntry(list, index.ToString(CultureInfo.InvariantCulture), Height);
        Ui.Text(panel, "ItemName", 14, 8, 360, 28, "", Ui.Body);
        Ui.Text(panel, "Discription", 14, 38, 360, 66, "", Ui.Note, TextAlign.TopLeft, wrap: true);
        Ui.Text(panel, "Price", 380, 8, 126, 28, "", Ui.Body, TextAlign.Center);
        Ui.Button(panel, "Button", 390, 44, 116, 48, buyCaption, Palette.Lamp, Ui.Body);
        var done = Ui.Panel(panel, "Active", 390, 44, 116, 48, Palette.Gain, 14).Owner;
        Ui.Text(done, "Text", 0, 0, 116, 48, ownedCaption, Ui.Body, TextAlign.Center, Palette.Paper);
        done.SetActive(false);
        return panel;
    }
}
