/*
 * Plays short moments of the game through Reach and checks both sides of the result: what the game
 * services recorded, and the coins and small messages in the game. Game prepares a running game
 * past its intro with its notifications cleared, so that messages found later come from the moment
 * played. Moments pairs each name that Reach knows with the achievements and extra coins it must
 * bring. The tests of credits, boards and local screens run on LocalGameServices, while those of
 * the sign-in use RecordingGameServices, which lists the calls and answers a sign-in when the test
 * says so.
 */
using Podyom.Engine;
using static Podyom.Game.AchievementIds;

namespace Podyom.Game.Tests;

/// <summary>
/// The moments the game reports as achievements, the faith coins each credits once ever, the leaderboard of days to
/// each goal, the sign-in behind the two services buttons, and the achievements content.
/// </summary>
public sealed class AchievementsTests : IDisposable
{
    /// <summary>
    /// The prefix gets a random ending, so test runs side by side do not meet in one folder. It has
    /// to outlive a single game, because the restart test opens it twice.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("podyom-services-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The notifications are cleared after the intro is skipped, so that none from the start are
    /// left for SmallMessages to find.
    /// </summary>
    private static TestGame Game(IGameServices services, Catalogue? catalogue = null)
    {
        var game = new TestGame(catalogue, services: services).SkipIntro();
        game.ClearNotifications();
        return game;
    }

    /// <summary>
    /// Reads the amount from the catalogue in play, so the expected sums follow the content when it
    /// changes. Single throws if the id is missing or listed twice.
    /// </summary>
    private static int Coins(TestGame game, string id) => game.Main.Context.Catalogue.achievements.Single(a => a.id == id).coins;

    /// <summary>
    /// An entry counts as unlocked from a progress of 100. The ids are sorted by ordinal because
    /// the callers compare them with a list sorted the same way.
    /// </summary>
    private static string[] Unlocked(LocalGameServices services) =>
        [.. services.Progress.Where(p => p.Value >= 100).Select(p => p.Key).Order(StringComparer.Ordinal)];

    /// <summary>Plays one moment of the game; each either reaches an achievement or shows that a near miss does not.</summary>
    private static void Reach(TestGame game, string moment)
    {
        // Fields are set directly to bring the game just short of the moment, and the last step
        // goes through the methods of Main, since it is their reporting that is tested.
        var main = game.Main;
        switch (moment)
        {
            case "a job's first level":
                main.SetAction("0");
                // Leaves a hundredth to the end of the level, so a single DoAction is enough to
                // cross it.
                main.action[0].levelProgress = 99.99f;
                main.DoAction(1);
                break;
            case "a job's second level":
                main.SetAction("0");
                (main.action[0].level, main.action[0].levelProgress) = (1, 99.99f);
                main.DoAction(1);
                break;
            case "a second job's first level":
                // Job 1 gets its level by assignment, which reports nothing. The rise of job 0
                // must then bring both achievements at once: its own first level, and the count of
                // two jobs.
                main.action[1].level = 1;
                main.SetAction("0");
                main.action[0].levelProgress = 99.99f;
                main.DoAction(1);
                break;
            case "player level 2":
                (main.level, main.levelProgress) = (1, 99.99f);
                main.LevelProgressAdd(1);
                break;
            case "player level 4":
                (main.level, main.levelProgress) = (3, 99.99f);
                // Starts from level 3, so level 2 was never reported on the way; the rise to 4
                // must still bring PlayerLevel2.
                main.LevelProgressAdd(1);
                break;
            case "two skills bought":
                main.perkPoint = 100;
                main.PerkBuy("0");
                main.PerkBuy("1");
                break;
            case "a third skill bought":
                main.perkPoint = 100;
                // Four purchases over three skills: 0 twice, then 1 and 3. Two different skills,
                // as in the case above, are not enough for ThreeSkills.
                main.PerkBuy("0");
                main.PerkBuy("0");
                main.PerkBuy("1");
                main.PerkBuy("3");
                break;
            case "a garment bought":
                // The money is exactly the price, so the purchase also shows that an exact sum is
                // enough.
                game.SetMoney(main.cloth[1].price);
                main.BuyCloth("1");
                break;
            case "a possession bought":
                game.SetMoney(main.item[2].price);
                main.BuyItem("2");
                break;
            case "a possession refused for want of money":
                game.SetMoney(0);
                main.BuyItem("2");
                break;
            case "a skill bought":
                main.perkPoint = 100;
                main.PerkBuy("0");
                break;
            case "a document made at once":
                (main.ach[0].timeToBuyCurrent, main.ach[0].timeToBuy) = (0, 0);
                // With no making time left, AchivBuy hands the document over at once, and no
                // midnight has to pass.
                game.SetMoney(main.ach[0].price);
                main.AchivBuy("0");
                break;
            case "a document received at midnight":
                Making(main, 0);
                break;
            case "an investment received":
                // Documents and investments share the list main.ach. Entry 11 must count as an
                // investment and bring FirstInvestment, not FirstDocument.
                Making(main, 11);
                break;
            case "a home bought":
                game.SetMoney(main.house[0].price);
                main.HouseBuy("0");
                break;
            case "the home goal of character 0":
                // The price is read at Main.HomeGoal while HouseBuy takes the index as text, so
                // the two must name the same house; otherwise the money would not fit and the goal
                // would not be reached.
                game.SetMoney(main.house[Main.HomeGoal].price);
                main.HouseBuy("5");
                break;
            case "the farm goal of character 1":
                (main.characterId, main.characterProgress) = (1, 1);
                game.SetMoney(main.house[Main.FarmGoal].price);
                main.HouseBuy("6");
                break;
            case "the farm bought by character 0":
                // The same purchase as for character 1, but character 0 has the home as its goal,
                // so only FirstHome is due.
                game.SetMoney(main.house[Main.FarmGoal].price);
                main.HouseBuy("6");
                break;
            case "the diploma goal of character 2":
                main.characterId = 2;
                Making(main, Main.DiplomaGoal);
                break;
            case "a disease that ends by itself":
                game.BreakOut(3, 0);
                // One minute of game time is enough to end the disease, and the assert after it
                // makes sure that it did end; otherwise a missing achievement would have two
                // possible causes.
                main.TimeUpdate(1);
                Assert.False(main.disease[3].diseaseActive);
                break;
            case "a disease cured in hospital":
                game.BreakOut(3);
                game.SetMoney(100_000);
                // Treatment 0 is the one that ends disease 3, and the assert below holds the two
                // indices together.
                main.Healing("0");
                Assert.False(main.disease[3].diseaseActive);
                break;
            case "a cure bought for a disease that is not out":
                game.SetMoney(100_000);
                // The same treatment with money to spare but no disease out: paying for a cure
                // must not count as being cured.
                main.Healing("0");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(moment), moment, null);
        }
    }

    /// <summary>Entry <paramref name="i"/> of the documents is being made and is ready at the coming midnight.</summary>
    private static void Making(Main main, int i)
    {
        (main.ach[i].buyStart, main.ach[i].timeToBuy) = (true, 30);
        // Minute 1439 is the last of a day of 24 × 60 = 1440, so one minute more crosses midnight,
        // when a finished entry is handed over.
        main.time = 1439;
        main.TimeUpdate(1);
        // Stops here if nothing was received, so that a wrong setup is not mistaken for an
        // unreported achievement.
        Assert.True(main.ach[i].active);
    }

    /// <summary>Each moment, the achievements it reaches, and the coins it brings besides their credits.</summary>
    public static TheoryData<string, string[], int> Moments => new()
    {
        { "a job's first level", [FirstJobLevel], 0 },
        { "a job's second level", [FirstJobLevel], 0 }, // one job levelled twice is not two jobs
        { "a second job's first level", [FirstJobLevel, TwoJobsLevelled], 0 },
        { "player level 2", [PlayerLevel2], 1 }, // every player level brings a coin of its own
        { "player level 4", [PlayerLevel2], 1 },
        { "a garment bought", [FirstGarment], 0 },
        { "a possession bought", [FirstPossession], 0 },
        { "a possession refused for want of money", [], 0 },
        { "a skill bought", [FirstSkill], 0 },
        { "two skills bought", [FirstSkill], 0 },
        { "a third skill bought", [FirstSkill, ThreeSkills], 0 },
        { "a document made at once", [FirstDocument], 0 },
        { "a document received at midnight", [FirstDocument], 0 },
        { "an investment received", [FirstInvestment], 0 },
        { "a home bought", [FirstHome], 0 },
        { "the home goal of character 0", [FirstHome, GoalHome], 0 },
        { "the farm goal of character 1", [FirstHome, GoalFarm], 0 },
        { "the farm bought by character 0", [FirstHome], 0 },
        { "the diploma goal of character 2", [FirstDocument, GoalDegree], 0 },
        { "a disease that ends by itself", [Cured], 0 },
        { "a disease cured in hospital", [Cured], 0 },
        { "a cure bought for a disease that is not out", [], 0 },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Each_moment_reaches_its_achievements_and_credits_their_coins(string moment, string[] reached, int otherCoins)
    {
        var services = new LocalGameServices(null);
        var game = Game(services);
        var coinsBefore = game.Main.FaithCoin();

        Reach(game, moment);

        // The whole lists are compared, so an achievement too many fails as surely as a missing
        // one.
        Assert.Equal(reached.Order(StringComparer.Ordinal), Unlocked(services));
        // For "player level 2" this is the coins before, plus 1 for the level itself, plus the
        // credit of PlayerLevel2. A refused purchase adds nothing, as the sum over an empty list
        // is 0.
        Assert.Equal(coinsBefore + otherCoins + reached.Sum(id => Coins(game, id)), game.Main.FaithCoin());
        Assert.Equal(game.Main.FaithCoin().ToString(System.Globalization.CultureInfo.InvariantCulture), game.Main.faithText.Text);
        foreach (var id in reached) Assert.Contains(game.Credit(id), game.SmallMessages());
    }

    [Fact]
    public void An_achievement_credits_once_in_a_game_and_not_again_after_a_new_game()
    {
        var services = new LocalGameServices(null);
        var game = Game(services);
        var coins = game.Main.FaithCoin();
        var credit = Coins(game, FirstPossession);

        Reach(game, "a possession bought");
        // The first purchase was possession 2, so buying possession 1 is a real second purchase,
        // yet the expected coins hold only one credit.
        game.SetMoney(game.Main.item[1].price);
        game.Main.BuyItem("1");
        Assert.Equal(coins + credit, game.Main.FaithCoin());

        game.Main.NewGame();
        game.SkipIntro();
        game.ClearNotifications();
        Reach(game, "a possession bought");

        // Shows that the purchase went through in the new game; without it, unchanged coins would
        // prove nothing.
        Assert.True(game.Main.item[2].active);
        Assert.Equal(coins + credit, game.Main.FaithCoin());
        Assert.Empty(game.SmallMessages());
    }

    [Fact]
    public void The_record_of_a_credit_lives_in_the_game_services_and_in_the_saved_game_and_survives_a_restart()
    {
        var first = Game(Leaderboards.LocalServices(_folder, Catalogue.LoadDefault()));
        Reach(first, "a home bought");
        // Quitting saves the game into first.Store, whose values are copied into another game
        // further down.
        first.Host.Quit();
        Assert.True(first.Main.FaithCoin() > 0);

        // A restart with a fresh saved game and the same services' folder: the home is reached again, no coins.
        var restarted = Game(Leaderboards.LocalServices(_folder, Catalogue.LoadDefault()));
        var coins = restarted.Main.FaithCoin();
        Reach(restarted, "a home bought");
        Assert.Equal(coins, restarted.Main.FaithCoin());
        Assert.Empty(restarted.SmallMessages());

        // The saved game of the first run with services that never saw it: the saved game holds the record too.
        var copied = new TestGame(start: false, services: new LocalGameServices(null));
        // The values go in before the first frames run, because the game was made with start:
        // false and has to find them when it loads. These services hold no record, so only the
        // saved game can prevent a second credit.
        foreach (var (key, value) in first.Store.Values) copied.Store.SetString(key, value);
        copied.Host.Frames(2);
        coins = copied.Main.FaithCoin();
        Reach(copied, "a home bought");
        Assert.Equal(coins, copied.Main.FaithCoin());
    }

    [Fact]
    public void An_id_the_content_does_not_list_is_reported_without_coins_and_an_empty_one_changes_nothing()
    {
        var services = new LocalGameServices(null);
        var game = Game(services);
        var coins = game.Main.FaithCoin();

        game.Main.AchivUnlock("scene-secret");
        game.Main.AchivUnlock("");

        // The unlisted id reaches the services all the same, and the empty one leaves no entry
        // there.
        Assert.Equal(["scene-secret"], Unlocked(services));
        Assert.Equal(coins, game.Main.FaithCoin());
        Assert.Empty(game.SmallMessages());
        // The two calls together log exactly one error.
        Assert.Equal(1, game.Log.ErrorCount);
    }

    [Fact]
    public void Each_goal_reports_its_days_to_its_characters_board_where_the_fewest_stay()
    {
        var services = Leaderboards.LocalServices(null, Catalogue.LoadDefault());
        var game = Game(services);

        // The order tries both directions: 57 comes after a better 41 and must not replace it,
        // then 33 is better and must.
        foreach (var day in new[] { 41, 57, 33 })
        {
            // The house is marked as not owned again, so that the same goal can be reached several
            // times in one game.
            game.Main.house[Main.HomeGoal].active = false;
            game.Main.day = day;
            Reach(game, "the home goal of character 0");
        }
        game.Main.day = 80;
        Reach(game, "the farm goal of character 1");

        Assert.Equal(33, services.GetBest(Leaderboards.DaysToGoal[0]));
        Assert.Equal(80, services.GetBest(Leaderboards.DaysToGoal[1]));
        // A board without a result gives null, which is not the same as a score of 0 days.
        Assert.Null(services.GetBest(Leaderboards.DaysToGoal[2]));
    }

    /// <summary>
    /// The method names serve as test data, so renaming a method in Main renames its row as well;
    /// Open and Screen compare against the same names.
    /// </summary>
    public static TheoryData<string> Buttons => new() { nameof(Main.OpenTops), nameof(Main.OpenAchivment) };

    private static void Open(Main main, string button)
    {
        if (button == nameof(Main.OpenTops)) main.OpenTops();
        else main.OpenAchivment();
    }

    private static string Screen(string button) => button == nameof(Main.OpenTops) ? "ShowLeaderboard" : "ShowAchievements";

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_first_press_shows_the_screen_then_signs_in_and_after_a_sign_in_a_press_only_shows_it(string button)
    {
        var services = new RecordingGameServices();
        var game = Game(services);
        // Drops the calls the game made while starting, so that the list holds only those caused
        // by the press.
        services.Calls.Clear();

        Open(game.Main, button);
        Assert.Equal([Screen(button), "SignIn"], services.Calls);
        // Asking is not enough: gpsSuccess stays false until the services answer.
        Assert.False(game.Main.gpsSuccess);
        services.AnswerSignIn(true);
        Assert.True(game.Main.gpsSuccess);

        services.Calls.Clear();
        // Both buttons are pressed whichever one signed in, since one sign-in has to serve them
        // both.
        Open(game.Main, nameof(Main.OpenTops));
        Open(game.Main, nameof(Main.OpenAchivment));
        Assert.Equal(["ShowLeaderboard", "ShowAchievements"], services.Calls);
    }

    [Fact]
    public void A_failed_sign_in_leaves_the_player_signed_out_and_the_next_press_asks_again()
    {
        var services = new RecordingGameServices();
        var game = Game(services);

        game.Main.OpenTops();
        services.AnswerSignIn(false);
        Assert.False(game.Main.gpsSuccess);
        game.Main.OpenAchivment();

        // The first request has been answered, so the one pending must come from the second press.
        Assert.Equal(1, services.PendingSignIns);
        services.AnswerSignIn(true);
        Assert.True(game.Main.gpsSuccess);
    }

    [Fact]
    public void The_local_screens_in_the_scene_name_the_achievements_and_the_boards_in_russian()
    {
        var catalogue = Catalogue.LoadDefault();
        // The services get the same catalogue that the expected rows are built from.
        var game = Game(Leaderboards.LocalServices(null, catalogue));
        game.Main.day = 12;
        Reach(game, "the home goal of character 0");

        game.Main.OpenAchivment();
        var rows = RowsOf(game, LocalGameServices.AchievementsPanelName);
        // The two earned come first, in the catalogue's order, and the others keep it after them with no value.
        string[] earned = ["Крыша над головой", "Дом, милый дом"];
        // Except keeps the order of the catalogue for the names that remain, so the whole expected
        // list can be compared in one step.
        var order = earned.Concat(catalogue.achievements.Select(a => a.name).Except(earned)).ToList();
        Assert.Equal(order, rows.Select(r => r.Title));
        Assert.Equal(order.Select(name => catalogue.achievements.Single(a => a.name == name).note), rows.Select(r => r.Note));
        Assert.Equal(order.Select(name => earned.Contains(name) ? "получено" : ""), rows.Select(r => r.Value));
        Assert.Equal("Получено 2 из " + catalogue.achievements.Count, game.Label(LocalGameServices.AchievementsPanelName + "/Card/Note").Text);

        game.Main.OpenTops();
        // The goal was reached on day 12, so the first board shows that number; the two boards
        // without a result show the text for no score.
        Assert.Equal(
            [("Вновь обрести дом", "12 дн."), ("Своя ферма", LocalGameServices.NoScoreText), ("Диплом лучшего вуза", LocalGameServices.NoScoreText)],
            RowsOf(game, LocalGameServices.LeaderboardPanelName).Select(r => (r.Title, r.Value)));
        game.Host.Frame(TestGame.FrameTime);
        Assert.True(game.Main.gpsSuccess); // the local player signs in on the frame after the first press
    }

    /// <summary>
    /// The note is looked up with Find and may be null, so that the same reader serves rows that
    /// have no such label; a missing title or value fails the test.
    /// </summary>
    private static List<(string Title, string? Note, string Value)> RowsOf(TestGame game, string panel) =>
        game.Scene.Require(panel + "/Card/List/Content").Children
            .Select(r => (r.Require("Title").Get<Label>().Text, r.Find("Note")?.Get<Label>().Text, r.Require("Value").Get<Label>().Text))
            .ToList();

    [Fact]
    public void The_shipped_achievements_are_the_ones_the_game_reports_with_five_to_fifty_coins_and_about_three_hundred_in_all()
    {
        var achievements = Catalogue.LoadDefault().achievements;

        // Both lists are sorted, so the file may order its entries freely, but an id missing,
        // added or doubled on either side fails.
        Assert.Equal(All.Order(StringComparer.Ordinal), achievements.Select(a => a.id).Order(StringComparer.Ordinal));
        Assert.All(achievements, a => Assert.InRange(a.coins, Achievement.MinCoins, Achievement.MaxCoins));
        Assert.InRange(achievements.Sum(a => a.coins), 250, 300);
        Assert.All(Goals, id => Assert.Contains(id, All));
    }

    /// <summary>
    /// Each row spoils one field: coins below and above the allowed range, an id that another entry
    /// already has, and an empty name. The last argument is raw JSON, which is why the texts carry
    /// quotes of their own.
    /// </summary>
    [Theory]
    [InlineData(3, "coins", "0")]
    [InlineData(3, "coins", "51")]
    [InlineData(4, "id", "\"first-job-level\"")]
    [InlineData(2, "name", "\"\"")]
    public void A_broken_achievement_stops_the_start_naming_its_entry_and_field(int entry, string field, string json)
    {
        using var folder = new CatalogueFolder();
        folder.Set(Catalogue.AchievementFile, entry, field, json);

        var e = Assert.Throws<CatalogueException>(folder.Load);

        // The exception must point to the exact place of the mistake. The cast to int? gives both
        // tuples the same type, as Entry is nullable.
        Assert.Equal((Catalogue.AchievementFile, (int?)entry, field), (e.File, e.Entry, e.Field));
    }
}
