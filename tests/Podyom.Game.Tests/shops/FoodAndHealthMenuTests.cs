using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The food and health menus of the scroll menu: their panels' buttons reach the commands, the two health tabs.</summary>
public sealed class FoodAndHealthMenuTests
{
    [Fact]
    public void Pressing_an_offer_s_button_in_the_open_food_menu_buys_that_offer()
    {
        var game = HealthGame.Start();
        game.Param.food = 10;
        game.SetMoney(1000);
        game.Main.MenuOpen(Main.FoodMenu);
        var bread = game.Main.food[2];

        Assert.True(game.Press("ScrollMenu/Menus/2/List0/Content/2/Button"));

        Assert.Empty(game.Log.Lines);
        Assert.Equal(42f, game.Param.food, 3); // «Батон и кефир»: 15 minutes at 0.2 (3), then its 35
        Assert.Equal(1000d - bread.price, game.Money);
    }

    [Fact]
    public void The_health_menu_opens_on_the_pharmacy_and_its_second_tab_shows_the_hospital_where_a_healing_can_be_bought()
    {
        var game = HealthGame.Start();
        game.Param.hp = 50;
        game.SetMoney(1000);
        game.Main.MenuOpen(Main.HealthMenu);
        var pharmacy = game.Scene.Require("ScrollMenu/Menus/1/List0");
        var hospital = game.Scene.Require("ScrollMenu/Menus/1/List1");
        Assert.Equal((true, false), (pharmacy.ActiveSelf, hospital.ActiveSelf));
        Assert.False(game.Scene.Require("ScrollMenu/Menus/1/Tab0").Get<Button>().Interactable);

        Assert.True(game.Press("ScrollMenu/Menus/1/Tab1"));
        Assert.Equal((false, true), (pharmacy.ActiveSelf, hospital.ActiveSelf));
        var healing = game.Main.treat.FindIndex(t => t.isHealing);
        Assert.True(game.Press($"ScrollMenu/Menus/1/List1/Content/{healing}/Button"));

        // The first healing of the hospital, «Перевязка»: 10 of health for 100.
        Assert.Equal(60f, game.Param.hp);
        Assert.Equal(900d, game.Money);
    }
}
