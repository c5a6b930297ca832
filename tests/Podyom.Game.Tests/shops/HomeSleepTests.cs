namespace Podyom.Game.Tests;

/// <summary>The sleeps of the shipped homes: a dearer home is never narrower to sleep in than a cheaper one.</summary>
public sealed class HomeSleepTests
{
    /// <summary>
    /// The highest whole alertness at which one of home <paramref name="h"/>'s rests is taken, found by pressing them
    /// as a player does, from fully alert down: a refusal changes nothing, the first rest taken ends the search.
    /// </summary>
    private static int Limit(int h)
    {
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        main.house[h].active = true;
        var rests = Enumerable.Range(0, main.food.Count).Where(i => main.food[i].houseIdNeed == h && main.food[i].IsRest).ToArray();
        Assert.NotEmpty(rests);
        for (var alertness = 100; alertness >= 0; alertness--)
        {
            foreach (var i in rests)
            {
                game.Param.sleep = alertness;
                var clock = (main.day, main.time);
                main.BuyFood(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                if ((main.day, main.time) != clock) return alertness;
            }
        }
        return -1;
    }

    [Fact]
    public void A_dearer_home_takes_its_sleep_wherever_a_cheaper_home_does()
    {
        var homes = Catalogue.LoadDefault().house.Select((home, h) => (home.price, h)).OrderBy(x => x.price).Select(x => x.h).ToArray();
        var limits = homes.ToDictionary(h => h, Limit);

        for (var worse = 0; worse < homes.Length; worse++)
        {
            for (var better = worse + 1; better < homes.Length; better++)
            {
                Assert.True(limits[homes[better]] >= limits[homes[worse]],
                    $"home {homes[better]} sleeps only below {limits[homes[better]] + 1}, the cheaper home {homes[worse]} below {limits[homes[worse]] + 1}");
            }
        }
        // Worked: every home's night is +75, taken while 75 < 100 - alertness + 15, so up to 39 — the room in a
        // communal flat was refused from 30 up (+85), the house from 20 up (+95).
        Assert.All(limits.Values, limit => Assert.Equal(39, limit));
    }
}
