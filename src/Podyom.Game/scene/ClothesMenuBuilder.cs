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

    /// <summary>Canvas units at the left of a garment's choice button that its picture's mark takes (a quarter of it).</summary>
    public const float ChoiceMarkRoom = 29;

    public static void Fill(ScrollView list, Main main)
    {
        main.okBotton = new Sprite("icon/ok", 116, 48);
        main.notOkBotton = new Sprite("icon/not-ok", 116, 48);
        for (var i = 0; i < main.cloth.Count; i++)
        {
            var view = Entry(list, i, main.notOkBotton);
            main.cloth[i].panel = view.Root;
            main.cloth[i].PanelView = view;
        }
    }

    private static ClothPanel Entry(ScrollView list, int index, Sprite notWorn)
    {
        var panel = MenusBuilder.AddEntry(list, index.ToString(CultureInfo.InvariantCulture), Height);
        var name = Ui.Text(panel, ClothPanel.Names.NameText, 14, 8, 360, 28, "", Ui.Body);
        var discription = Ui.Text(panel, ClothPanel.Names.DiscriptionText, 14, 38, 360, 48, "", Ui.Note, TextAlign.TopLeft, wrap: true);
        Ui.Text(panel, ClothPanel.Names.StrengthText, 14, 92, 100, 24, "Прочность", Ui.Note);
        Ui.Panel(panel, ClothPanel.Names.FullTrack, 120, 98, 250, 12, Palette.AsphaltLight, 6);
        var full = Ui.Panel(panel, ClothPanel.Names.Full, 120, 98, 250, 12, Palette.Gain, 6);
        full.FillMethod = FillMethod.Horizontal;
        var price = Ui.Text(panel, ClothPanel.Names.Price, 380, 8, 126, 28, "", Ui.Body, TextAlign.Center);
        var buy = Ui.Button(panel, ClothPanel.Names.Buy, 390, 44, 116, 48, "Купить", Palette.Lamp, Ui.Body);
        var (choice, choiceText) = Ui.CaptionedButton(panel, ClothPanel.Names.Choice, 390, 44, 116, 48, Main.Cloth.PutOnText, Palette.Lamp, Ui.Body);
        // The picture's mark (the hanger, the tick) takes the button's left end: the caption is centred beside it.
        choiceText.Owner.Rect.StretchToParent(ChoiceMarkRoom, 0, 4, 0);
        var picture = choice.Owner.Get<Image>();
        picture.Color = Rgba.White; // the picture is drawn as painted, not tinted
        picture.Sprite = notWorn;
        choice.Owner.SetActive(false);
        return new ClothPanel
        {
            Root = panel,
            NameText = name,
            DiscriptionText = discription,
            Buy = buy,
            Price = price,
            Choice = choice,
            ChoiceImage = picture,
            ChoiceText = choiceText,
            Full = full,
        };
    }
}
