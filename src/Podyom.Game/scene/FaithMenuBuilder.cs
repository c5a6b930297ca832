using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The faith-coin menu: the coin count beside the title, a line on where coins come from, a card with the state of the immortality boost, and one
/// panel per boost with its title, what it does, its price (red while the coins fall short, as every price) and its buy control.
/// </summary>
internal static class FaithMenuBuilder
{
    public const float BoostHeight = 112, StateHeight = 64, SourcesHeight = 60;

    public static void Fill(ScrollView list, SceneObject menuPanel, Main main)
    {
        var count = Ui.Box(menuPanel, "Coins", 250, 16, 150, 28);
        Ui.Picture(count, Ui.IconName, "icon/faith", 0, 2, 24, 24);
        main.faithMenuText = Ui.Text(count, Ui.TextName, 30, 0, 120, 28, "0", Ui.Body, TextAlign.Left, Palette.Brick);

        var sources = MenusBuilder.AddEntry(list, "Sources", SourcesHeight);
        Ui.Text(sources, Ui.TextName, 14, 6, 492, 48, "Монеты судьбы даются за каждый новый уровень, просмотр видео и достижения.",
            Ui.Note, TextAlign.Left, Palette.AsphaltLight, wrap: true);

        var state = MenusBuilder.AddEntry(list, "Immortal", StateHeight);
        Ui.Text(state, Ui.TitleName, 14, 6, 240, 28, "Бессмертие", Ui.Body);
        main.faithImmortalText = Ui.Text(state, "Timer", 260, 6, 246, 28, "", Ui.Body, TextAlign.Right, Palette.Brick);
        main.faithImmortalNote = Ui.Text(state, Ui.NoteName, 14, 34, 492, 26, "", Ui.Note, TextAlign.Left, Palette.AsphaltLight);

        var boosts = FaithBoost.All;
        main.faithPriceTexts = new Label[boosts.Count];
        for (var i = 0; i < boosts.Count; i++)
        {
            var boost = boosts[i];
            var id = i.ToString(CultureInfo.InvariantCulture);
            var panel = MenusBuilder.AddEntry(list, id, BoostHeight);
            Ui.Text(panel, "ItemName", 14, 8, 360, 28, boost.Title, Ui.Body);
            Ui.Text(panel, "Discription", 14, 38, 360, 66, boost.Description, Ui.Note, TextAlign.TopLeft, wrap: true);
            var price = Ui.Box(panel, "Price", 390, 8, 116, 28);
            Ui.Picture(price, Ui.IconName, "icon/faith", 0, 2, 24, 24);
            main.faithPriceTexts[i] = Ui.Text(price, Ui.TextName, 30, 0, 86, 28, boost.Price.ToString(CultureInfo.InvariantCulture), Ui.Body);
            var buy = Ui.Button(panel, "Button", 390, 44, 116, 48, "Купить", Palette.Lamp, Ui.Body);
            SceneCommands.Bind(buy, main.FaithBuy, id);
        }
    }
}
