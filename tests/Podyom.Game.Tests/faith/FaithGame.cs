namespace Podyom.Game.Tests;

/// <summary>Games for the faith-coin cases: a paying job chosen and a given number of coins held.</summary>
internal static class FaithGame
{
    /// <summary>A started game past its first-run choices with one all-day job chosen; notifications cleared.</summary>
    public static TestGame Start(int coins = 0)
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(hourPrice: 120));
        game.Main.SetAction("0");
        game.SetCoins(coins);
        game.ClearNotifications();
        return game;
    }

    /// <summary>Holds <paramref name="count"/> coins, redrawn wherever they show.</summary>
    public static void SetCoins(this TestGame game, int count)
    {
        game.Main.faithCoin = count + Main.CoinOffset;
        game.Main.FaithCoinUpdate();
    }

    /// <summary>The analytics lines sent since <paramref name="before"/> events.</summary>
    public static string[] EventsSince(this TestGame game, int before) => [.. game.Analytics.Events.Skip(before)];
}
