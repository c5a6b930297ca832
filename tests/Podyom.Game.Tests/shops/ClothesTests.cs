/*
 * Checks garments on a whole running game: each test builds its own TestGame, sets fields or
 * presses panel buttons, then compares the game state with what the panel shows. Press goes
 * through the menu, while BuyCloth, ClothChoice and ClothUpdate are called directly where the
 * button is not the point. Which garment is worn is held twice, in activeClothID and in the
 * garment's active flag, so tests that change clothes check both. The bar is a drawn copy of
 * strength / 100 and can lag behind it.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Garments: buying, putting on, the figure's clothes picture and mask, strength and its bar.</summary>
public sealed class ClothesTests
{
    private static TestGame Game(Catalogue? catalogue = null)
    {
        var game = new TestGame(catalogue).SkipIntro();
        // Tests compare the whole message list, so anything left over from the start would make
        // them fail.
        game.ClearNotifications();
        return game;
    }

    private static bool Press(TestGame game, int garment, string child) =>
        game.PressIn(Main.ClothesMenu, game.Main.cloth[garment].panel, child);

    /// <summary>
    /// The fill is a fraction from 0 to 1, so strength 70 reads as 0.7.
    /// </summary>
    private static float Bar(Main.Cloth garment) => garment.panel.Require("Full").Get<Image>().FillAmount;

    private static string ChoiceText(Main.Cloth garment) => garment.panel.Text("Choice/Text");

    private static string ChoicePicture(Main.Cloth garment) => garment.panel.Require("Choice").Get<Image>().Sprite!.Name;

    /// <summary>
    /// The pattern has one thousands group: 500 leaves it empty and keeps its space in front, while
    /// 2500 fills it and starts with the digit.
    /// </summary>
    [Theory]
    [InlineData(0, "Бесплатно")]
    [InlineData(500, " 500p")]
    [InlineData(2500, "2 500p")]
    public void The_price_label_is_free_or_grouped(int price, string shown)
    {
        // The price is changed in the catalogue before the game is built from it, so the label is
        // tested as the game itself fills it.
        var game = Game(PanelSteps.Shipped(c => c.cloth[2].price = price));

        Assert.Equal(shown, game.Main.cloth[2].panel.Text("Price"));
    }

    [Fact]
    public void A_bought_garment_is_owned_but_not_worn_until_it_is_put_on()
    {
        var game = Game();
        var coat = game.Main.cloth[5];
        // A value other than 100 shows that buying leaves the strength as it is.
        coat.strength = 60;
        game.SetMoney(coat.price + 10);

        Assert.True(Press(game, 5, "Buy"));

        Assert.Equal(10d, game.Money);
        Assert.True(coat.buying);
        Assert.False(coat.active);
        Assert.Equal(60f, coat.strength);
        Assert.Equal(0, game.Main.activeClothID);
        // Fails if either of the two is still shown; a bought garment has to lose both its button
        // and its price.
        Assert.False(coat.panel.Shown("Buy") || coat.panel.Shown("Price"));
        Assert.True(coat.panel.Shown("Choice"));
        Assert.Equal((Main.Cloth.PutOnText, "icon/not-ok"), (ChoiceText(coat), ChoicePicture(coat)));
    }

    [Fact]
    public void Too_little_money_is_refused_and_nothing_changes()
    {
        var game = Game();
        // One short of the price, the closest amount that must still be refused.
        game.SetMoney(game.Main.cloth[9].price - 1);

        Press(game, 9, "Buy");

        Assert.Equal(["У вас нет на это денег"], game.SmallMessages());
        Assert.False(game.Main.cloth[9].buying);
        Assert.Equal(game.Main.cloth[9].price - 1d, game.Money);
        Assert.True(game.Main.cloth[9].panel.Shown("Buy"));
    }

    [Fact]
    public void Putting_on_takes_the_garment_worn_so_far_off()
    {
        var game = Game();
        var cloth = game.Main.cloth;
        // Owned without paying, which keeps money out of this test; Activate follows the flag so
        // that it works on an owned garment.
        cloth[3].buying = true;
        cloth[3].Activate();

        Assert.True(Press(game, 3, "Choice"));

        Assert.Equal(3, game.Main.activeClothID);
        Assert.True(cloth[3].active);
        Assert.False(cloth[0].active);
        Assert.Equal((Main.Cloth.WornText, "icon/ok"), (ChoiceText(cloth[3]), ChoicePicture(cloth[3])));
        Assert.Equal((Main.Cloth.PutOnText, "icon/not-ok"), (ChoiceText(cloth[0]), ChoicePicture(cloth[0])));
    }

    /// <summary>
    /// Here the garment to take off and the one to put on are the same, so taking off must come
    /// first: in the other order garment 0 would end up not worn.
    /// </summary>
    [Fact]
    public void Putting_on_the_worn_garment_leaves_it_worn()
    {
        var game = Game();

        Press(game, 0, "Choice");

        Assert.Equal(0, game.Main.activeClothID);
        Assert.True(game.Main.cloth[0].active);
        Assert.Equal(Main.Cloth.WornText, ChoiceText(game.Main.cloth[0]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    public void The_figure_draws_the_worn_garment_at_its_own_size_and_clips_only_garment_5(int garment)
    {
        var game = Game();
        var picture = game.Main.cloth[garment].clothImage;

        // The command takes the index as text, as a button passes it. Garments 4, 5 and 9 have not
        // been bought here; this path puts them on all the same.
        game.Main.ClothChoice(garment.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var drawn = game.Main.clothImage;
        Assert.Equal(picture.Name, drawn.Sprite!.Name);
        Assert.Equal((picture.Width, picture.Height), (drawn.Owner.Rect.Width, drawn.Owner.Rect.Height));
        Assert.Equal(garment == 5, game.Main.rectMask.Get<Mask>().Enabled);
    }

    /// <summary>
    /// The mask stays as the last choice left it, so a choice that only ever switched it on would
    /// pass the test above and still clip garment 2 here.
    /// </summary>
    [Fact]
    public void Taking_garment_5_off_switches_the_mask_off_again()
    {
        var game = Game();
        game.Main.ClothChoice("5");

        game.Main.ClothChoice("2");

        Assert.False(game.Main.rectMask.Get<Mask>().Enabled);
    }

    /// <summary>
    /// First row: 100 - 30 = 70, bar 0.7. Second row: 10 - 35 = -25, which is held at 0.
    /// </summary>
    [Theory]
    [InlineData(100f, 30f, 70f, 0.7f)]
    [InlineData(10f, 35f, 0f, 0f)] // driven below 0: held at 0, the bar empty
    public void Wear_lowers_the_worn_garment_and_redraws_its_bar(float strength, float wear, float left, float bar)
    {
        var game = Game();
        var worn = game.Main.cloth[game.Main.activeClothID];
        worn.strength = strength;

        game.Main.ClothUpdate(wear);

        Assert.Equal(left, worn.strength, 3);
        Assert.Equal(bar, Bar(worn), 3);
    }

    [Fact]
    public void Time_wears_the_strength_down_to_0_and_no_lower()
    {
        var game = Game();
        var worn = game.Main.cloth[game.Main.activeClothID];
        worn.strength = 0.1f;

        game.Main.TimeUpdate(60); // 60 × 0.012 × 0.65 = 0.468, more than is left
        Assert.Equal(0f, worn.strength);

        // One more minute starting from exactly 0 shows that the floor holds on later updates too.
        game.Main.TimeUpdate(1);
        Assert.Equal(0f, worn.strength);
    }

    [Fact]
    public void Time_wears_only_the_worn_garment()
    {
        var game = Game();
        var cloth = game.Main.cloth;
        // Both start at the same strength, so a difference afterwards can only come from one of
        // them being worn.
        cloth[1].strength = 50;
        cloth[0].strength = 50;

        game.Main.TimeUpdate(100);

        Assert.Equal(49.22f, cloth[0].strength, 3); // 0.012 a minute at the starting 0.65: 0.78 in a hundred minutes
        Assert.Equal(50f, cloth[1].strength);
    }

    [Fact]
    public void Opening_the_clothes_menu_brings_the_bars_up_to_date()
    {
        var game = Game();
        var worn = game.Main.cloth[0];
        worn.strength = 80;
        // Draws the bar at 0.8 first, giving a known old value to tell from the new one.
        worn.ClothUpdate();
        // At the rate of the test above this takes about 500 × 0.012 × 0.65 = 3.9, far more than
        // the three decimals compared, so a stale bar cannot pass.
        game.Main.TimeUpdate(500);
        Assert.Equal(0.8f, Bar(worn), 3); // time alone does not redraw the bar

        game.Main.MenuOpen(Main.ClothesMenu);

        Assert.Equal(worn.strength / 100f, Bar(worn), 3);
    }

    [Fact]
    public void A_new_game_wears_garment_0_at_0_and_sells_every_other_garment_new_again()
    {
        var game = Game();
        var cloth = game.Main.cloth;
        game.SetMoney(100_000);
        game.Main.BuyCloth("6");
        game.Main.ClothChoice("6");
        // Garment 6 is worn by now, so the wear falls on it and the new game has a lowered
        // strength to bring back to 100.
        game.Main.ClothUpdate(40);
        // Set away from 0, so that the 0 expected after the new game is seen to come from the
        // reset.
        cloth[0].strength = 90;

        game.Main.NewGame();

        Assert.Equal(0, game.Main.activeClothID);
        Assert.True(cloth[0].active && cloth[0].buying);
        Assert.Equal(0f, cloth[0].strength);
        Assert.All(cloth.Skip(1), g => Assert.Equal((false, false, 100f), (g.active, g.buying, g.strength)));
        Assert.True(cloth[6].panel.Shown("Buy"));
        Assert.False(cloth[6].panel.Shown("Choice"));
        Assert.Equal("cloth/0", game.Main.clothImage.Sprite!.Name);

        // Bought again, the garment that was worn before the new game is one to put on, not one that is worn.
        game.SetMoney(100_000);
        game.Main.BuyCloth("6");
        Assert.Equal((Main.Cloth.PutOnText, "icon/not-ok"), (ChoiceText(cloth[6]), ChoicePicture(cloth[6])));
    }

    [Fact]
    public void The_choice_caption_keeps_clear_of_the_mark_in_the_left_quarter_of_its_button()
    {
        var game = new TestGame().SkipIntro();
        var button = game.Main.cloth[0].panel.Require("Choice");
        // Resolved inside a box at the origin with the button's own size, so X counts from the
        // button's left edge and can be compared with its width.
        var caption = button.Require("Text").Rect.Resolve(new RectBox(0, 0, button.Rect.Width, button.Rect.Height));

        // The hanger and the tick are painted in the button's left quarter (0.05 to 0.22 of its width).
        Assert.True(caption.X >= button.Rect.Width / 4, $"the caption starts at {caption.X} of {button.Rect.Width}");
        Assert.True(caption.X + caption.Width <= button.Rect.Width);
    }
}
