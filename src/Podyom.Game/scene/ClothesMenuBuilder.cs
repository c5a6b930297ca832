using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The clothes menu: one panel per garment with its name, description, strength bar, price and buy button, and in
/// the buy button's place for an owned garment the "Choice" button whose picture and label say whether it is worn.
/// </summary>
internal static class ClothesMenuBuilder
{
    private const float Height = 132;

    public static void Fill(ScrollView list, Main main)
    {
        main.okBotton = new Sprite("icon/ok", 116, 48);
        main.notOkBotton = new Sprite("icon/not-ok", 116, 48);
        for (var i = 0; i < main.cloth.Count; i++)
        {
            var panel = MenusBuilder.AddEntry(list, i.ToString(CultureInfo.InvariantCulture), Height);
            Ui.Text(panel, "NameText", 14, 8, 360, 28, "", Ui.Body);
            Ui.Text(panel, "DiscriptionText", 14, 38, 360, 48, "", Ui.Note, TextAlign.TopLeft, wrap: true);
            Ui.Text(panel, "StrengthText", 14, 92, 100, 24, "Прочность", Ui.Note);
            Ui.Panel(panel, "FullTrack", 120, 98, 250, 12, Palette.AsphaltLight, 6);
            var full = Ui.Panel(panel, "Full", 120, 98, 250, 12, Palette.Gain, 6);
            full.FillMethod = FillMethod.Horizontal;
            Ui.Text(panel, "Price", 380, 8, 126, 28, "", Ui.Body, TextAlign.Center);
            Ui.Button(panel, "Buy", 390, 44, 116, 48, "Купить", Palette.Lamp, Ui.Body);
            var choice = Ui.Button(panel, "Choice", 390, 44, 116, 48, Main.Cloth.PutOnText, Palette.Lamp, Ui.Body);
            var picture = choice.Owner.Get<Image>();
            picture.Color = Rgba.White; // the picture is drawn as painted, not tinted
            picture.Sprite = main.notOkBotton;
            choice.Owner.SetActive(false);
            main.cloth[i].panel = panel;
        }
    }
}
