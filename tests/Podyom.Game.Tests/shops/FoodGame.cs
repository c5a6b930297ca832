namespace Podyom.Game.Tests;

/// <summary>A started game whose food list is the offers a case names, priced with a shop factor of 1.</summary>
internal static class FoodGame
{
    public static TestGame With(params Game.Food[] offers) => HealthGame.Start(c =>
    {
        c.food = [.. offers];
        c.settings.foodModificator = 1;
    });

    /// <summary>An offer whose price is the sum of its influences (modifier 1); plain unless a flag is set afterwards.</summary>
    public static Game.Food Offer(string name, float food = 0, float health = 0, float sleep = 0, int minutes = 10, float modifier = 1) =>
        new() { name = name, foodInfluence = food, hpInfluence = health, sleepInfluence = sleep, time = minutes, modifier = modifier };

    public static Game.Food Establishment(this Game.Food offer)
    {
        offer.timeMaxMin = true;
        return offer;
    }

    public static Game.Food Cooked(this Game.Food offer, float seconds)
    {
        offer.isCoock = true;
        offer.coockTimeMax = seconds;
        return offer;
    }

    /// <summary>Hungry enough for any meal, fully alert, clean, in new clothes, with money, at noon.</summary>
    public static TestGame Ready(this TestGame game, double money = 10_000)
    {
        game.Param.food = 10;
        game.Param.sleep = 100;
        game.Main.clear = 100;
        game.Main.cloth[game.Main.activeClothID].strength = 100;
        game.Main.time = 720;
        game.SetMoney(money);
        return game;
    }

    public static string Label(this TestGame game, int offer, string child) =>
        game.Main.food[offer].panelMark.Require(child).Get<Engine.Label>().Text;
}
