/*
 * Checks that a climb's statistics survive saving and loading, and what loading does when their
 * stored JSON is missing or damaged. Every test starts from Played, which saves a game on day 12.
 * Most then start a second game on that store's values with SaveFixture.StartOn, some after
 * editing or removing the text under a key, and read the outcome from the second game's climb,
 * store and log. The expected numbers, such as day 12, the six stored points and the 40 spent on
 * food, come from Played, so a change there must be carried into the assertions.
 */
using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

/// <summary>
/// The climb is kept under its own key beside the saved game, written with it, read back with every value checked:
/// a damaged one is dropped with a line in the debug log and the game loads; a store from before the climb was kept
/// counts it from the day loaded; a new game clears it and keeps the best climbs.
/// </summary>
public sealed class ClimbStoreTests
{
    /// <summary>A game on day 12 with a series of five days and one of each figure counted, saved.</summary>
    private static TestGame Played()
    {
        var game = new TestGame().SkipIntro();
        var m = game.Main;
        game.SetMoney(1_000);
        for (var day = 1; day <= 5; day++)
        {
            (m.time, m.level) = (1_439, day);
            // Minute 1,439 plus 1 crosses midnight. The level set just before is the one recorded,
            // so day 2 holds level 1 and day 6 holds level 5.
            m.TimeUpdate(1); // to the next day, whose point is recorded at its midnight
        }
        // The day is set directly, with no midnights passing, so days 7 to 12 get no points. The
        // gap lets the tests tell a point recorded on loading (12) from the stored ones (1 to 6).
        m.day = 12;
        m.climb.AddSpent(Spending.Food, 40);
        m.climb.AddSpent(Spending.Skills, 5);
        m.climb.AddDiseaseHad();
        m.climb.AddEventTaken();
        m.climb.AddCoinsEarned(3);
        m.SaveGame();
        return game;
    }

    [Fact]
    public void The_climb_comes_back_after_a_restart_as_it_was_saved()
    {
        var saved = Played();
        var before = saved.Main.climb;
        Assert.True(saved.Store.HasKey(Main.ClimbKey));

        var game = SaveFixture.StartOn(saved.Store.Values);

        var c = game.Main.climb;
        Assert.Equal(1, c.FromDay);
        // Day 1 from the new game, days 2–6 from the midnights, and the day loaded (12) recorded at the start.
        Assert.Equal([1, 2, 3, 4, 5, 6, 12], Enumerable.Range(0, c.Series.Count).Select(c.Series.Day));
        // Only the six stored points are compared, because the seventh is added by the loading
        // itself.
        Assert.Equal(Enumerable.Range(0, before.Series.Count).Select(before.Series.Level), Enumerable.Range(0, 6).Select(c.Series.Level));
        Assert.Equal((40.0, 5.0, 1, 1, 3), (c.Spent(Spending.Food), c.Spent(Spending.Skills), c.DiseasesHad, c.EventsTaken, c.CoinsEarned));
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains(Main.ClimbKey, StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_of_its_own_writes_the_game_and_its_climb_in_one_write()
    {
        var game = Played();
        var writes = game.Store.WriteCount;
        var climbs = game.Store.Writes(Main.ClimbKey);

        game.Main.AddCoin(1); // a save occasion of the game's own, outside the host's saves

        // Both counters rise by exactly one: the climb is written, and it shares a single store
        // write with the game.
        Assert.Equal((writes + 1, climbs + 1), (game.Store.WriteCount, game.Store.Writes(Main.ClimbKey)));
        // Played earned 3 coins and this one makes 4, so the stored text already includes the coin
        // that caused the save.
        Assert.Contains("\"coinsEarned\":4", game.Store.GetString(Main.ClimbKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each edit spoils one property of the record Played saved, whose days are 1 to 6. For
    /// example, index 5 is the last day, so raising it past Main.LastDay keeps the days in
    /// ascending order and breaks only the upper limit.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>> Damages => new()
    {
        { "days out of order", r => r["days"]![2] = 1 },
        { "a day before the first", r => r["from"] = 3 },
        { "a day past the last", r => r["days"]![5] = Main.LastDay + 1 },
        { "negative money", r => r["money"]![1] = -5 },
        { "a level past the top", r => r["level"]![0] = 500 },
        { "a step that is no power of two", r => r["stride"] = 3 },
        { "a mark that is none", r => r["marks"]![0] = 99 },
        { "a missing money array", r => r.Remove("money") },
        { "levels shorter than the days", r => r["level"]!.AsArray().RemoveAt(0) },
        { "a kind of spending too few", r => r["spent"]!.AsArray().RemoveAt(0) },
        { "a negative count", r => r["eventsWon"] = -1 },
        { "more points than the series holds", r => r["days"] = new JsonArray(Enumerable.Range(1, ClimbSeries.Capacity + 1).Select(d => (JsonNode)d).ToArray()) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_climb_is_dropped_with_a_log_line_and_the_game_loads(string damage, Action<JsonObject> edit)
    {
        var saved = Played();
        var stored = saved.Store.Values.ToDictionary();
        stored[Main.ClimbKey] = SaveFixture.Edited(stored[Main.ClimbKey], edit);

        var game = SaveFixture.StartOn(stored);

        var m = game.Main;
        Assert.Equal(12, m.day); // the saved game itself loaded
        var c = m.climb;
        // A dropped climb restarts at the day loaded: it counts from day 12, with one point for
        // that day and its figures at zero.
        Assert.Equal((12, 1, 12, 0.0, 0), (c.FromDay, c.Series.Count, c.Series.Day(0), c.Spent(Spending.Food), c.DiseasesHad));
        Assert.Single(game.Log.Lines, l => l.Contains("(" + Main.ClimbKey + ") is dropped", StringComparison.Ordinal));
        Assert.Contains(game.Store.Kept, k => k.Key == Main.ClimbKey);
        // The text only names the case in the test results; the discard marks the parameter as
        // used.
        _ = damage;
    }

    /// <summary>
    /// The first text fails to parse, while the other two are valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    public void A_climb_that_is_no_record_is_dropped_too(string text)
    {
        var stored = Played().Store.Values.ToDictionary();
        stored[Main.ClimbKey] = text;

        var game = SaveFixture.StartOn(stored);

        Assert.Equal((12, 1), (game.Main.climb.FromDay, game.Main.climb.Series.Count));
        Assert.Single(game.Log.Lines, l => l.Contains("(" + Main.ClimbKey + ") is dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_store_from_before_the_climb_counts_it_from_the_day_loaded()
    {
        var stored = Played().Store.Values.ToDictionary();
        stored.Remove(Main.ClimbKey);

        var game = SaveFixture.StartOn(stored);
        var m = game.Main;
        (m.time, m.level) = (1_439, 3);
        m.TimeUpdate(1);

        var c = m.climb;
        Assert.Equal((12, 2, 12, 13), (c.FromDay, c.Series.Count, c.Series.Day(0), c.Series.Day(1)));
        // An absent key is not damage, so nothing is logged, unlike in the tests above.
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains(Main.ClimbKey, StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_game_clears_the_climb_and_keeps_the_best_ones()
    {
        var game = Played();
        var m = game.Main;
        game.SetMoney(m.house[Main.HomeGoal].price);
        // The home is character 0's goal, so buying it finishes the climb and fills best slot 0.
        m.HouseBuy(Main.HomeGoal.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.NotNull(m.BestClimb(0));

        m.NewGame();

        var c = m.climb;
        Assert.Equal((1, 1, 1, 0.0, 0, 0), (c.FromDay, c.Series.Count, c.Series.Day(0), c.Spent(Spending.Food), c.DiseasesHad, c.CoinsEarned));
        Assert.Equal(ClimbMarks.None, c.Series.Marks(0));
        // And so does the store: the cleared climb went out with the new game's save, the best one stays.
        var again = SaveFixture.StartOn(game.Store.Values);
        Assert.Equal((1, 0.0), (again.Main.climb.FromDay, again.Main.climb.Spent(Spending.Food)));
        var best = again.Main.BestClimb(0);
        Assert.NotNull(best);
        Assert.Equal((12, 40.0, m.house[Main.HomeGoal].price * 1.0), (best.GoalDay, best.Spent(Spending.Food), best.Spent(Spending.Homes)));
        // The one purchase sets both marks. Day 12 had no point of its own until then, so they sit
        // on the last one.
        Assert.Equal(ClimbMarks.Home | ClimbMarks.Goal, best.Series.Marks(best.Series.Count - 1));
    }

    [Fact]
    public void Only_a_quicker_goal_replaces_the_best_climb_and_a_damaged_best_is_dropped_alone()
    {
        var game = Played();
        var m = game.Main;
        var home = Main.HomeGoal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        game.SetMoney(m.house[Main.HomeGoal].price);
        m.HouseBuy(home);
        // The home is taken back so that the same purchase can reach the goal again on another
        // day.
        m.house[Main.HomeGoal].active = false;

        m.day = 30;
        game.SetMoney(m.house[Main.HomeGoal].price);
        m.HouseBuy(home);
        // Day 30 is slower than 12, so the first result stays; day 9 below is quicker and replaces
        // it.
        Assert.Equal(12, m.BestClimb(0)!.GoalDay);

        m.day = 9;
        game.SetMoney(m.house[Main.HomeGoal].price);
        m.HouseBuy(home);
        Assert.Equal(9, m.BestClimb(0)!.GoalDay);
        m.SaveGame();

        var stored = game.Store.Values.ToDictionary();
        var bests = JsonNode.Parse(stored[Main.BestClimbsKey])!.AsArray();
        Assert.Equal(Main.CharacterCount, bests.Count);
        // A JsonNode can have only one parent, so the climb must be cloned before it can be placed
        // in slot 1.
        var good = bests[0]!.DeepClone();
        bests[1] = good.DeepClone();
        bests[1]!["goalDay"] = -4;
        stored[Main.BestClimbsKey] = bests.ToJsonString();

        var again = SaveFixture.StartOn(stored);

        Assert.Equal(9, again.Main.BestClimb(0)!.GoalDay);
        Assert.Null(again.Main.BestClimb(1));
        Assert.Null(again.Main.BestClimb(2));
        // Slots are checked one by one: slot 0 survives beside the damaged slot 1. Slot 2 is null
        // because no climb was finished there, which is not logged, hence the single line.
        Assert.Single(again.Log.Lines, l => l.Contains("(" + Main.BestClimbsKey + ") is dropped", StringComparison.Ordinal));
    }
}
