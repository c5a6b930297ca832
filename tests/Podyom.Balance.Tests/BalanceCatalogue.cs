using Podyom.Game;

namespace Podyom.Balance.Tests;

/// <summary>Catalogues for the bots' tests: the shipped one with chosen prices or jobs, so the right choice is known.</summary>
public static class BalanceCatalogue
{
    /// <summary>The shipped catalogue with every possession, home, garment and document at <paramref name="price"/>.</summary>
    public static Catalogue AllPriced(int price)
    {
        var catalogue = Catalogue.LoadDefault();
        foreach (var item in catalogue.item) item.price = price;
        foreach (var home in catalogue.house) home.price = price;
        foreach (var cloth in catalogue.cloth) cloth.price = price;
        foreach (var document in catalogue.ach) document.price = price;
        return catalogue;
    }

    /// <summary>The shipped catalogue with these jobs alone.</summary>
    public static Catalogue WithJobs(params Main.Action[] jobs)
    {
        var catalogue = Catalogue.LoadDefault();
        catalogue.action = [.. jobs];
        return catalogue;
    }

    /// <summary>A job paying <paramref name="hourPrice"/> an hour in one-step cycles of an hour, where looks do not count.</summary>
    public static Main.Action Job(int hourPrice, int minTime = 0, int maxTime = 1440, int itemNeedId = 99) => new()
    {
        name = "Работа " + hourPrice,
        hourPrice = hourPrice,
        time = 60,
        minTime = minTime,
        maxTime = maxTime,
        itemNeedId = itemNeedId,
        locationId = 1,
    };

    /// <summary>A bot's game on <paramref name="catalogue"/>, past the first-run choices.</summary>
    public static Balance.Player Player(Catalogue catalogue, int character = 0) => new(catalogue, character, seed: 1);

    public static void SetMoney(this Balance.Player p, double amount) => p.Main.money = amount + Main.MoneyOffset;
}
