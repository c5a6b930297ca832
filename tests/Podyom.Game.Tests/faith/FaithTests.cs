/*
 * Runs FaithBuy for each boost and checks what it takes, says, reports and changes. A purchase
 * compares the count with the price, then takes the coins, applies the effect, shows a message
 * where the boost has one and sends one spending event; a count too low gives a refusal message
 * and no event. FaithGame.Start sets the count, and the tests either call FaithBuy directly or
 * press the buttons of the faith menu. The later tests follow the price colours, which have to be
 * redrawn whenever the count changes, be it by a purchase or by a level gained.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Buying boosts with faith coins: the price, the message and the spending report of each, and each effect.</summary>
public sealed class FaithTests
{
    /// <summary>
    /// One row per boost, shared by the test at the exact price and the one a coin short, so a
    /// changed price is checked on both sides of its limit. A null message means that the boost
    /// shows none.
    /// </summary>
    public static TheoryData<int, int, string, string?> Boosts => new()
    {
        // boost, price, item type, message
        { 0, 35, "Money", "Добавлено 10 000" },
        { 1, 170, "Money", "Добавлено 50 000" },
        { 2, 7, "Immortal", "Отсчёт начнётся с первого нажатия, приносящего прибыль." },
        { 3, 21, "Immortal", "Отсчёт начнётся с первого нажатия, приносящего прибыль." },
        { 4, 100, "DisHealing", "Все активные болезни исцелены" },
        { 5, 40, "Skills", "Добавлено 30 очков навыка!" },
        { 6, 25, "Heal", "Добавлено 30 очков здоровья!" },
        { 7, 55, "Heal", "Добавлено 60 очков здоровья!" },
        { 8, 6, "Boost", null },
    };

    [Fact]
    public void The_faith_tab_and_the_menu_it_opens_share_one_name()
    {
        var game = new TestGame().SkipIntro();
        // Read before the press, so the name on the tab is compared with the title of the menu
        // which that tab opens.
        var tab = game.Label("Screen/MenuLayer/MenuBar/" + Main.FaithMenu + "/" + Ui.TextName).Text;

        Assert.True(game.Press("Screen/MenuLayer/MenuBar/" + Main.FaithMenu));
        var menu = game.Main.menu[Main.FaithMenu].menu!;
        Assert.True(menu.ActiveInHierarchy);
        Assert.Equal(("Судьба", "Судьба"), (tab, menu.Require(Ui.TitleName).Get<Label>().Text));
    }

    [Theory]
    [MemberData(nameof(Boosts))]
    public void Exactly_the_price_buys_the_boost_and_reports_the_spending(int boost, int price, string itemType, string? message)
    {
        var game = FaithGame.Start(price);
        // The start may already have sent events; counting them first leaves just those of the
        // purchase to compare.
        var before = game.Analytics.Events.Count;

        game.Main.FaithBuy(boost);

        Assert.Equal(0, game.Main.FaithCoin());
        Assert.Equal("0", game.Main.faithText.Text);
        Assert.Equal(message == null ? [] : [message], game.SmallMessages());
        Assert.Equal([$"resource Sink Faith {price} {itemType} {boost}"], game.EventsSince(before));
    }

    [Theory]
    [MemberData(nameof(Boosts))]
    public void One_coin_short_buys_nothing(int boost, int price, string itemType, string? message)
    {
        // The row's last two values play no part in a refusal, but the shared data passes them, so
        // the parameters have to exist.
        _ = (itemType, message);
        var game = FaithGame.Start(price - 1);
        var before = game.Analytics.Events.Count;
        var money = game.Money;
        var hp = game.Param.hp;

        game.Main.FaithBuy(boost);

        Assert.Equal(price - 1, game.Main.FaithCoin());
        Assert.Equal(["Недостаточно монет!"], game.SmallMessages());
        Assert.Empty(game.EventsSince(before));
        // One value for each kind of effect, so a boost applied before the price check is caught
        // even though the coins are untouched.
        Assert.Equal((money, hp, 0, false, 0f), (game.Money, game.Param.hp, game.Main.perkPoint, game.Main.immortalAds, game.Main.rewardBonusTimer));
    }

    [Theory]
    [InlineData(0, 10_123.5)]
    [InlineData(1, 50_123.5)]
    public void Money_boosts_add_their_amount(int boost, double money)
    {
        var game = FaithGame.Start(200);
        // The odd 123.5 shows that the amount is added to the money held, fraction included, and
        // does not replace it.
        game.SetMoney(123.5);

        game.Main.FaithBuy(boost);

        Assert.Equal(money, game.Money);
    }

    /// <summary>
    /// Boost 6 adds 30 and boost 7 adds 60: 50 + 30 = 80, 30 + 60 = 90, and 50 + 60 = 110 is cut to
    /// 100. The health text has to follow at once.
    /// </summary>
    [Theory]
    [InlineData(6, 50f, 80f)]
    [InlineData(7, 30f, 90f)]
    [InlineData(7, 50f, 100f)] // a heal past the maximum stops there
    public void Health_boosts_heal(int boost, float hp, float expected)
    {
        var game = FaithGame.Start(100);
        game.Param.hp = hp;

        game.Main.FaithBuy(boost);

        Assert.Equal(expected, game.Param.hp);
        Assert.Equal(((int)expected).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/100", game.Param.hpText.Text);
    }

    [Fact]
    public void Skill_points_boost_adds_thirty()
    {
        var game = FaithGame.Start(40);
        game.Main.perkPoint = 4;

        game.Main.FaithBuy(5);

        Assert.Equal(34, game.Main.perkPoint);
    }

    [Fact]
    public void Cure_ends_every_disease_that_is_out_and_leaves_the_others()
    {
        var game = FaithGame.Start(100);
        var d = game.Main.disease;
        // Two diseases are put out and diagnosed by hand. Disease 3 stays at 40 and inactive, so
        // it shows whether the cure passes over those not yet out.
        foreach (var i in new[] { 2, 7 })
        {
            d[i].diseaseCount = 100;
            d[i].diseaseActive = true;
            d[i].diagnosed = true;
        }
        d[3].diseaseCount = 40; // growing, not out
        // Makes the health mark appear for the diseases just set; the cure has to clear it again
        // without another call from the test.
        game.Main.MedCheck();
        Assert.True(game.Param.hpAttention.ActiveSelf);

        game.Main.FaithBuy(4);

        Assert.All(new[] { d[2], d[7] }, x => Assert.Equal((0f, false, false), (x.diseaseCount, x.diseaseActive, x.diagnosed)));
        Assert.Equal(40, d[3].diseaseCount);
        Assert.False(game.Param.hpAttention.ActiveSelf);
    }

    /// <summary>
    /// The price of 100 is taken from 130 although no disease is out, and the usual message is
    /// shown.
    /// </summary>
    [Fact]
    public void Cure_with_nothing_to_cure_still_costs_its_price()
    {
        var game = FaithGame.Start(130);

        game.Main.FaithBuy(4);

        Assert.Equal(30, game.Main.FaithCoin());
        Assert.Equal(["Все активные болезни исцелены"], game.SmallMessages());
    }

    /// <summary>
    /// Each purchase adds 60 to whatever time is running. Pay is doubled once and not again for
    /// each purchase: with 30 left it is already double, so it has to stay as it is.
    /// </summary>
    [Theory]
    [InlineData(0f, 60f)]
    [InlineData(30f, 90f)]
    public void Double_income_boost_adds_a_minute_and_doubles_pay_at_once(float running, float expected)
    {
        var game = FaithGame.Start(6);
        game.OpenMenu(Main.FaithMenu);
        var job = game.Main.action[0];
        game.Main.rewardBonusTimer = running;
        // Recomputes the pay after the timer was set by hand; otherwise moneyReward would still be
        // the value from before.
        game.Main.ActionPriceUpdate();
        var pay = job.moneyReward;
        // Works back to the undoubled pay, so one expectation of 2 * single serves both rows.
        var single = running > 0 ? pay / 2 : pay;
        // Set by hand so that the reset to rewardTimerCount can be seen.
        game.Main.rewardTimer = 3;

        game.Main.FaithBuy(8);

        Assert.Equal(expected, game.Main.rewardBonusTimer);
        Assert.Equal(game.Main.rewardTimerCount, game.Main.rewardTimer);
        Assert.Equal(2 * single, job.moneyReward);
        Assert.Equal(PriceTexts.Pay(game.Main.ActionRewardClear(0) * job.moneyReward), game.Main.actionTimeText.Text);
        // The purchase begins closing the menu, and menuActive is checked once the slide is over.
        game.FinishSlides();
        Assert.Equal(CatalogueCheck.None, game.Main.menuActive);
    }

    [Fact]
    public void No_boost_number_only_redraws_the_coins()
    {
        var game = FaithGame.Start(500);
        var before = game.Analytics.Events.Count;
        // A text that no count produces, so finding 500 there proves that the redraw took place.
        game.Main.faithText.Text = "?";

        foreach (var i in new[] { 9, -1, int.MaxValue }) game.Main.FaithBuy(i);

        Assert.Equal(500, game.Main.FaithCoin());
        Assert.Equal("500", game.Main.faithText.Text);
        Assert.Empty(game.SmallMessages());
        Assert.Empty(game.EventsSince(before));
        Assert.Equal(0, game.Log.ErrorCount);
    }

    /// <summary>
    /// With 40 less than the offset held, the count is 0 and not -40. The refused purchase also
    /// lifts the held value to the offset itself, so the shortfall does not remain to eat into
    /// later coins.
    /// </summary>
    [Fact]
    public void Held_value_below_the_offset_counts_as_no_coins()
    {
        var game = FaithGame.Start();
        game.Main.faithCoin = Main.CoinOffset - 40;

        game.Main.FaithBuy(8);

        Assert.Equal(["Недостаточно монет!"], game.SmallMessages());
        Assert.Equal((Main.CoinOffset, 0), (game.Main.faithCoin, game.Main.FaithCoin()));
        Assert.Equal(0f, game.Main.rewardBonusTimer);
    }

    private static string BoostButton(int boost) => "ScrollMenu/Menus/6/List/" + ScrollView.ContentName + "/" + boost + "/Button";

    private static Label BoostPrice(TestGame game, int boost) =>
        game.Scene.Require("ScrollMenu/Menus/6/List/" + ScrollView.ContentName + "/" + boost + "/Price/Text").Get<Label>();

    /// <summary>
    /// Colours in boost order, index 0 first, so an expected array reads along the list of prices.
    /// </summary>
    private static Rgba[] PriceColours(TestGame game) =>
        [.. Enumerable.Range(0, FaithBoost.All.Count).Select(i => BoostPrice(game, i).Color)];

    [Fact]
    public void Boost_prices_the_coins_do_not_cover_are_red_and_follow_the_count()
    {
        var game = FaithGame.Start(21);
        game.Main.MenuOpen(Main.FaithMenu);
        Rgba ink = Palette.Ink, red = Palette.Loss;
        // Prices 35, 170, 7, 21, 100, 40, 25, 55, 6 against 21 coins.
        Assert.Equal([red, red, ink, ink, red, red, red, red, ink], PriceColours(game));
        Assert.Equal("21", game.Main.faithMenuText!.Text);

        // Buying boost 8 from its button closes the menu; the prices follow the new count of 15 all the same.
        Assert.True(game.Press(BoostButton(8)));

        Assert.Equal(15, game.Main.FaithCoin());
        // At 15 coins boost 3, priced 21, has turned red as well; boosts 2 and 8, at 7 and 6, are
        // still covered.
        Assert.Equal([red, red, ink, red, red, red, red, red, ink], PriceColours(game));
    }

    [Theory]
    [InlineData(3, 15)]  // 21 coins asked
    [InlineData(1, 169)] // 170 asked
    [InlineData(8, 0)]   // 6 asked
    public void A_boost_pressed_below_its_price_is_refused_and_the_game_saved(int boost, int coins)
    {
        var game = FaithGame.Start(coins);
        game.Main.MenuOpen(Main.FaithMenu);
        // Empties the store, so finding the save key afterwards shows that the refused press
        // itself saved.
        game.Store.DeleteAll();
        var money = game.Money;

        Assert.True(game.Press(BoostButton(boost)));

        Assert.Equal(["Недостаточно монет!"], game.SmallMessages());
        Assert.Equal((coins, money, false, 0f), (game.Main.FaithCoin(), game.Money, game.Main.immortalAds, game.Main.rewardBonusTimer));
        Assert.True(game.Store.HasKey(Main.SaveKey), "the refused purchase was not saved");
        using var saved = System.Text.Json.JsonDocument.Parse(game.Store.GetString(Main.SaveKey));
        // The saved number is the held value, offset included, and not the count that the player
        // sees.
        Assert.Equal(coins + Main.CoinOffset, saved.RootElement.GetProperty("popkikotyat").GetInt32());
        Assert.Equal(Main.FaithMenu, game.Main.menuActive); // a refusal leaves the menu open
    }

    /// <summary>
    /// The level gained brings one coin, from 5 to 6, which is just the price of boost 8; its
    /// colour has to change in the open menu without a purchase or a reopening.
    /// </summary>
    [Fact]
    public void A_level_up_recolours_the_boost_prices()
    {
        var game = FaithGame.Start(5);
        game.Main.MenuOpen(Main.FaithMenu);
        Assert.Equal(Palette.Loss, BoostPrice(game, 8).Color);
        game.Main.levelProgress = 99.99f;

        game.Main.LevelProgressAdd(100);

        Assert.Equal((6, "6"), (game.Main.FaithCoin(), game.Main.faithMenuText!.Text));
        Assert.Equal(Palette.Ink, BoostPrice(game, 8).Color);
    }
}
