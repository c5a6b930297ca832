namespace Podyom.Game.Tests;

/// <summary>The paid personal services: their panels, their refusals in order, and what a bought service leaves.</summary>
public sealed class ServiceTests
{
    // Shipped services used here: 0 washing at the pump (free, 20 min, cleanliness 45), 1 washing with soap (needs
    // possession 2), 3 river laundry (worn garment to 50),
    // 4 the laundrette (200, every garment to 100), 6 the barber's haircut (250, hair 100), 7 the clipper (needs
    // possession 3, hair 90), 10 the beauty salon (1500, 90 min, cleanliness, hair and beard 100).
    private const int Pump = 0, Soap = 1, River = 3, Laundrette = 4, Clipper = 7, Salon = 10;

    private static TestGame Game(Catalogue? catalogue = null)
    {
        var game = new TestGame(catalogue).SkipIntro();
        // Empties the messages left from the start, so SmallMessages holds only what the case
        // itself causes.
        game.ClearNotifications();
        return game;
    }

    /// <summary>
    /// Presses the button inside the service's own panel on the appearance menu, so a purchase
    /// takes the same path as a player's. The result tells whether the press went through, not
    /// whether the service was bought: a refused purchase returns true as well.
    /// </summary>
    private static bool Buy(TestGame game, int service) =>
        game.PressIn(Main.AppearanceMenu, game.Main.actionEvent[service].panel, "Button");

    [Theory]
    [InlineData(0, "Бесплатно")]
    [InlineData(50, " 50p")]       // the pattern's blank prints with no digit before it
    [InlineData(1500, "1 500p")]
    [InlineData(1234567, "1234 567p")] // digits beyond the pattern go before its first position
    public void The_price_label_follows_the_shop_pattern(int price, string shown)
    {
        // The price is changed in the catalogue before the game is built, and the label is read
        // without opening the menu, so the text must already be filled in at the start.
        var game = Game(PanelSteps.Shipped(c => c.actionEvent[Pump].price = price));

        Assert.Equal(shown, game.Main.actionEvent[Pump].panel.Text("Price"));
    }

    /// <summary>A paid service is ordered; a free one the character does, and its button says what.</summary>
    [Theory]
    [InlineData(Pump, "Помыться")]
    [InlineData(Soap, "Помыться")]
    [InlineData(River, "Постирать")]
    [InlineData(5, "Постирать")]   // the washing machine
    [InlineData(Clipper, "Постричься")]
    [InlineData(9, "Побриться")]   // the razor
    [InlineData(Laundrette, "Заказать")]
    [InlineData(Salon, "Заказать")]
    public void The_button_says_what_the_service_does_when_free_and_order_when_paid(int service, string caption)
    {
        Assert.Equal(caption, Game().Main.actionEvent[service].panel.Text("Button/Text"));
    }

    /// <summary>
    /// The percentage adds up the influences: the salon's cleanliness, hair and beard of 100 each
    /// give 300%. The bar stops at full, so its fill is 1 and not 3.
    /// </summary>
    [Theory]
    [InlineData(Pump, "0:20", "45%", 0.45f)]
    [InlineData(Salon, "1:30", "300%", 1f)]
    public void The_panel_shows_the_minutes_and_the_influences_as_a_percentage_and_a_bar(int service, string time, string percent, float fill)
    {
        var panel = Game().Main.actionEvent[service].panel;

        Assert.Equal(time, panel.Text("Time"));
        Assert.Equal(percent, panel.Text("Percent"));
        Assert.Equal(fill, panel.Require("Image").Get<Engine.Image>().FillAmount, 3);
    }

    [Fact]
    public void The_requirement_text_names_the_needed_possession_or_stands_alone()
    {
        var game = Game();

        Assert.Equal("Необходимо: " + game.Main.item[2].name, game.Main.actionEvent[Soap].panel.Text("Hidden/Text"));
        Assert.Equal("Необходимо:", game.Main.actionEvent[Pump].panel.Text("Hidden/Text"));
    }

    [Fact]
    public void Too_little_money_is_refused_first_even_when_the_possession_is_missing_too()
    {
        // Soap is free as shipped and would pass the money check, so it gets a price above the 100
        // in hand. The needed possession is missing as well, and the single message shows which
        // check comes first.
        var game = Game(PanelSteps.Shipped(c => c.actionEvent[Soap].price = 500));
        game.SetMoney(100);
        var time = game.Main.time;
        game.Main.clear = 30;

        Assert.True(Buy(game, Soap));

        Assert.Equal(["Недостаточно денег"], game.SmallMessages());
        Assert.Equal((100d, time, 30f), (game.Money, game.Main.time, game.Main.clear));
    }

    [Fact]
    public void A_missing_possession_is_named_and_nothing_changes()
    {
        var game = Game();
        game.SetMoney(1000);
        var time = game.Main.time;
        game.Main.hairStyle = 60;

        Buy(game, Clipper);

        Assert.Equal(["У вас нет нужного предмета: " + game.Main.item[3].name], game.SmallMessages());
        Assert.Equal((1000d, time, 60f), (game.Money, game.Main.time, game.Main.hairStyle));
    }

    /// <summary>
    /// The salon costs 1500 of the 2000 and takes 90 minutes, from 600 to 690. Influences of 100
    /// set cleanliness to 100 but leave hair and beard growth at 0, because growth becomes 100
    /// minus the influence.
    /// </summary>
    [Fact]
    public void A_bought_service_is_paid_takes_its_minutes_and_leaves_its_values_as_they_are_set()
    {
        var game = Game();
        game.SetMoney(2000);
        game.Main.time = 600;
        (game.Main.clear, game.Main.hairStyle, game.Main.beardStyle) = (20, 70, 95);

        Buy(game, Salon);

        Assert.Empty(game.SmallMessages());
        Assert.Equal(500d, game.Money);
        Assert.Equal(690, game.Main.time);
        // The service's minutes pass first and the service then sets its values, so time takes nothing off them.
        Assert.Equal((100f, 0f, 0f), (game.Main.clear, game.Main.hairStyle, game.Main.beardStyle));
        Assert.Equal(Engine.Rgba.Clear.A, game.Main.bodyDirty.Color.A);
        Assert.Equal(0, game.Main.character.activeHair);
        Assert.Equal(Character.NoBeard, game.Main.character.activeBeard);
    }

    [Theory]
    [InlineData(100f, 45f)] // washing at the pump leaves 45 even when the character was cleaner
    [InlineData(10f, 45f)]
    public void Washing_sets_cleanliness_rather_than_adding_to_it(float before, float after)
    {
        var game = Game();
        game.Main.clear = before;

        Buy(game, Pump);

        Assert.Equal(after, game.Main.clear);
    }

    /// <summary>
    /// The clipper's influence of 90 sets growth to 100 - 90 = 10 whatever it was before, so hair
    /// at 2 grows to 10.
    /// </summary>
    [Fact]
    public void A_haircut_whose_influence_leaves_more_growth_than_there_is_lengthens_the_hair()
    {
        var game = Game();
        game.Main.item[3].active = true; // the clipper
        game.Main.hairStyle = 2;

        Buy(game, Clipper);

        Assert.Equal(10f, game.Main.hairStyle);
    }

    [Fact]
    public void The_river_washes_only_the_worn_garment_and_the_laundrette_every_garment()
    {
        var game = Game();
        var cloth = game.Main.cloth;
        game.SetMoney(1000);
        // The garment is marked as bought directly, which keeps the whole 1000 for the
        // laundrette's price of 200.
        game.Main.cloth[3].buying = true;
        game.Main.ClothChoice("3");
        // Puts all garments at the same low strength after the choice, so any garment that a
        // laundry touches stands out from the rest.
        for (var i = 0; i < cloth.Count; i++) cloth[i].strength = 10;

        Buy(game, River);

        Assert.Equal(50f, cloth[3].strength);
        Assert.All(cloth.Where((_, i) => i != 3), garment => Assert.Equal(10f, garment.strength));
        // The bar on the garment's panel must follow at once: strength 50 fills half of it.
        Assert.Equal(0.5f, cloth[3].panel.Require("Full").Get<Engine.Image>().FillAmount, 3);

        Buy(game, Laundrette);

        Assert.All(cloth, garment => Assert.Equal(100f, garment.strength));
        Assert.All(cloth, garment => Assert.Equal(1f, garment.panel.Require("Full").Get<Engine.Image>().FillAmount));
    }

    /// <summary>
    /// With no money at all a price of 0 must still pass, so the money check has to accept an
    /// amount equal to the price.
    /// </summary>
    [Fact]
    public void A_free_service_with_no_needed_possession_always_succeeds()
    {
        var game = Game();
        game.SetMoney(0);
        game.Main.clear = 0;

        Buy(game, Pump);

        Assert.Empty(game.SmallMessages());
        Assert.Equal(45f, game.Main.clear);
    }
}
