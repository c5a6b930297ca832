/*
 * Sets the money right at an entry's price or one rouble below it and compares the price label's
 * colour with Palette.Ink and Palette.Loss. FirstPriced turns a list's name into a menu, a label
 * and a price with the help of Priced, and the theories run over the names in PricedLists, so a
 * new list has to be added to both. The theories cover three moments of recolouring: a menu
 * opening, money changing while the menu is open, and money changing while another one is out.
 * Skills are paid for in skill points, so they have tests of their own.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Every price the player pays reads in ink while it can be paid now and in red while it cannot.</summary>
public sealed class PriceColourTests
{
    /// <summary>The first entry of a list with a price above 0: its menu, its price label and the price asked.</summary>
    private static (int Menu, Label Label, int Price) FirstPriced(Main main, string list) => list switch
    {
        "food" => Priced(Main.FoodMenu, main.food, f => f.price, f => f.Panel.Price),
        "medicines" => Priced(Main.HealthMenu, main.med, m => m.AskedPrice(main.MedModificator), m => m.Panel.Price),
        "treatments" => Priced(Main.HealthMenu, main.treat, t => t.AskedPrice(main.HealModificator), t => t.Panel.Price),
        "clothes" => Priced(Main.ClothesMenu, main.cloth, c => c.price, c => c.PanelView.Price),
        "possessions" => Priced(Main.HousingMenu, main.item, i => i.price, i => i.Panel.Price),
        "homes" => Priced(Main.HousingMenu, main.house, h => h.price, h => h.Panel.Price),
        "documents" => Priced(Main.DocumentsMenu, main.ach, a => a.price, a => a.PanelView.Price),
        "services" => Priced(Main.AppearanceMenu, main.actionEvent, s => s.price, s => s.PanelView.Price),
        _ => throw new ArgumentOutOfRangeException(nameof(list), list, null),
    };

    /// <summary>Every list whose entries show a price.</summary>
    public static TheoryData<string> PricedLists => ["food", "medicines", "treatments", "clothes", "possessions", "homes", "documents", "services"];

    /// <summary>
    /// Takes the accessors as functions because the lists hold unrelated types. The price is a
    /// number read once, here, so it holds only while the modifiers behind it stay as they are.
    /// </summary>
    private static (int, Label, int) Priced<T>(int menu, IEnumerable<T> list, Func<T, int> price, Func<T, Label> label)
    {
        // A price of 0 can't be one rouble short, so free entries are skipped. A list with no
        // priced entry throws here and fails the test.
        var entry = list.First(e => price(e) > 0);
        return (menu, label(entry), price(entry));
    }

    [Theory]
    [MemberData(nameof(PricedLists))]
    public void A_price_turns_red_one_rouble_short_and_ink_when_the_money_covers_it(string list)
    {
        var game = new TestGame().SkipIntro();
        var (menu, label, price) = FirstPriced(game.Main, list);

        // Tests both sides of the limit: for a price of 300, 299 is red and 300 is ink, so money
        // equal to the price is enough. Reopening the menu makes the colour come from the opening
        // alone.
        game.SetMoney(price - 1);
        game.ReopenMenu(menu);
        Assert.Equal(Palette.Loss, label.Color);

        game.SetMoney(price);
        game.ReopenMenu(menu);
        Assert.Equal(Palette.Ink, label.Color);
    }

    [Theory]
    [MemberData(nameof(PricedLists))]
    public void The_open_menus_prices_follow_the_money_at_once(string list)
    {
        var game = new TestGame().SkipIntro();
        var (menu, label, price) = FirstPriced(game.Main, list);
        game.SetMoney(price);
        game.OpenMenu(menu);
        Assert.Equal(Palette.Ink, label.Color);

        // The menu is not reopened, so the change of money itself must recolour the label. Taking
        // 1 and giving it back returns to exactly the price.
        game.Main.MoneyAction(-1);
        Assert.Equal(Palette.Loss, label.Color);

        game.Main.MoneyAction(1);
        Assert.Equal(Palette.Ink, label.Color);
    }

    [Theory]
    [MemberData(nameof(PricedLists))]
    public void A_price_in_a_closed_menu_is_right_when_its_menu_opens_after_the_money_changed_in_another(string list)
    {
        var game = new TestGame().SkipIntro();
        var (menu, label, price) = FirstPriced(game.Main, list);
        // The other menu must differ from the tested one, or the label would be on screen during
        // the change and the case would prove nothing new.
        var other = menu == Main.FoodMenu ? Main.ClothesMenu : Main.FoodMenu;
        game.SetMoney(price);
        game.OpenMenu(menu);
        Assert.Equal(Palette.Ink, label.Color);

        // Spent one rouble with another shop out, then switched straight to the first menu: red.
        game.OpenMenu(other);
        game.Main.MoneyAction(-1);
        game.OpenMenu(menu);
        Assert.Equal(Palette.Loss, label.Color);

        // Earned it back with the faith menu out: ink again when the menu comes back.
        game.OpenMenu(Main.FaithMenu);
        game.Main.MoneyAction(1);
        game.OpenMenu(menu);
        Assert.Equal(Palette.Ink, label.Color);
    }

    [Fact]
    public void Skill_prices_are_right_when_the_skills_menu_opens_after_points_bought_in_the_faith_menu()
    {
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        // The boost bought below gives 30 points, so the skill's next level may cost at most 30.
        // It must also cost more than 0, or it would not be red with no points.
        var skill = main.prerk.First(p => p.NextCost is > 0 and <= 30);
        main.perkPoint = 0;
        game.OpenMenu(Main.SkillsMenu);
        Assert.Equal(Palette.Loss, skill.PanelView.Price.Color);

        game.OpenMenu(Main.FaithMenu);
        // Exactly the coins that the boost costs, so the purchase goes through.
        game.SetCoins(FaithBoost.All[5].Price);
        main.FaithBuy(5);
        Assert.Equal(30, main.perkPoint);
        game.OpenMenu(Main.SkillsMenu);

        Assert.Equal(Palette.Ink, skill.PanelView.Price.Color);
    }

    [Fact]
    public void A_purchase_in_an_open_menu_recolours_the_prices_it_puts_out_of_reach()
    {
        var game = new TestGame().SkipIntro();
        var cloth = game.Main.cloth;
        var cheap = cloth.Skip(1).Where(c => c.price > 0).MinBy(c => c.price)!;
        var dear = cloth.Where(c => c.price > cheap.price).MinBy(c => c.price)!;
        // Exactly enough for the dearer garment. Buying the cheaper one must put it out of reach:
        // with prices of 200 and 500, 300 is left.
        game.SetMoney(dear.price);
        game.OpenMenu(Main.ClothesMenu);
        Assert.Equal(Palette.Ink, dear.PanelView.Price.Color);

        // Goes through the entry's own button, with the menu staying open, so the purchase itself
        // must recolour the other rows.
        Assert.True(cheap.panel.Require("Buy").Get<Button>().Press());

        Assert.True(cheap.buying);
        Assert.Equal(Palette.Loss, dear.PanelView.Price.Color);
    }

    [Fact]
    public void A_document_ordered_with_the_last_money_shows_its_days_in_ink()
    {
        var game = new TestGame().SkipIntro();
        // Picks a document that can be ordered straight away, with no earlier document required,
        // and whose making takes long enough for the label to count in days.
        var document = game.Main.ach.First(a => a.price > 0 && a.previousIdNeed == CatalogueCheck.None && a.timeToBuyCurrent > 1440);
        game.SetMoney(document.price);
        game.OpenMenu(Main.DocumentsMenu);

        Assert.True(document.PanelView.Button.Press());

        Assert.True(document.BeingMade);
        Assert.EndsWith("д", document.PanelView.Price.Text);
        // The money is now below the document's price, yet the label shows time left and no longer
        // a price, so red would be wrong.
        Assert.Equal(Palette.Ink, document.PanelView.Price.Color);
    }

    [Fact]
    public void A_free_offer_reads_as_affordable_with_no_money()
    {
        var game = new TestGame().SkipIntro();
        // The lower limit of the rule: money of 0 covers a price of 0.
        var free = game.Main.food.First(f => f.price == 0);
        game.SetMoney(0);

        game.OpenMenu(Main.FoodMenu);

        Assert.Equal(Palette.Ink, free.Panel.Price.Color);
    }

    [Fact]
    public void A_skill_is_coloured_by_the_skill_points_and_a_level_bought_recolours_it()
    {
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        var skill = main.prerk[0];
        // Exactly one level's cost, so the purchase leaves 0 points and the same label must turn
        // red without the menu being reopened.
        main.perkPoint = skill.NextCost;
        game.OpenMenu(Main.SkillsMenu);
        Assert.Equal(Palette.Ink, skill.PanelView.Price.Color);

        main.PerkBuy("0");

        // The next level costs more than the points left.
        Assert.Equal(1, skill.level);
        Assert.Equal(Palette.Loss, skill.PanelView.Price.Color);
    }
}
