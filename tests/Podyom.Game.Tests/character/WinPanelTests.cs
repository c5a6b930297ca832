/*
 * Plays games up to a story goal and checks the win panel, its two buttons, the unlocked
 * characters and the saved figures behind it. Worked gives a game with real presses of the work
 * button, and ReachGoal then brings the goal about by the route the character needs: a bought
 * home, or a diploma arriving at midnight. Tests that need no counted work start from a fresh game
 * instead. The last ones put saves through SaveFixture to see how the steps, the money and the
 * countedFromStart flag load.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

/// <summary>
/// A reached story goal opens the win panel over everything: the rules' congratulation, the goal, the days, the steps
/// of work and the money this game earned (counted in the save), the character now open, and the two ways on.
/// </summary>
public sealed class WinPanelTests
{
    private const string GoOn = "Win/Card/Close", Next = "Win/Card/Next";

    /// <summary>A game of <paramref name="character"/> after <paramref name="steps"/> real presses of the work button on job 0.</summary>
    private static (TestGame Game, double Earned) Worked(int character, int steps, int dif = 0)
    {
        var game = new TestGame();
        var m = game.Main;
        // Unlocks the characters up to this one before CharacterChoice picks it.
        m.characterProgress = character;
        m.DifChange(dif);
        m.CharacterChoice(character);
        m.StartTutorial(0);
        m.SetAction("0");
        // Taken once the game is set up, so only money that comes in during the presses is
        // counted.
        var before = game.Money;
        for (var i = 0; i < steps; i++)
        {
            // A press that did not land would leave the step count short of what the caller
            // expects, so it fails here.
            Assert.True(game.Press(SceneBuilder.WorkButtonPath));
            // A chance met on the way is let go, as a player who only works would.
            if (m.eventNoty.ActiveSelf) m.BackButton(1);
            game.Host.Frames(3, TestGame.FrameTime);
        }
        // Work only ever brings money in, so what came in is what the purse gained.
        return (game, game.Money - before);
    }

    /// <summary>Reaches the goal of the game's character on day <paramref name="day"/> (the diploma arrives at that day's start).</summary>
    private static void ReachGoal(TestGame game, int day)
    {
        var m = game.Main;
        // There are three message slots, and with all of them taken the congratulation comes out
        // shorter, so whatever the work left there is cleared first.
        game.ClearNotifications();
        if (m.characterId == 2)
        {
            var diploma = m.ach[Main.DiplomaGoal];
            (diploma.buyStart, diploma.timeToBuy) = (true, 30);
            (m.day, m.time) = (day - 1, 1439);
            m.TimeUpdate(1);
            return;
        }
        var home = m.characterId == 0 ? Main.HomeGoal : Main.FarmGoal;
        m.day = day;
        // Put straight into the purse, past the counting: it was not earned.
        game.SetMoney(game.Money + m.house[home].price);
        // HouseBuy takes the home's index as text.
        m.HouseBuy(home.ToString(CultureInfo.InvariantCulture));
    }

    public static TheoryData<int, string, string, string> Goals => new()
    {
        { 0, "Поздравляю!\nВы достигли основной цели игры за 37 дней! Мечта вашего персонажа — вновь обрести дом — исполнена!", "Мечтатель о ферме", "Играть за нового персонажа" },
        { 1, "Поздравляю!\nВы достигли основной цели игры за 37 дней! Мечта вашего персонажа о собственной ферме исполнена!", "Отчисленный студент", "Играть за нового персонажа" },
        { 2, "Поздравляю!\nВы достигли основной цели игры за 37 дней! Мечта вашего персонажа о высшем образовании исполнена!", "Вы помогли подняться всем троим", "Новая игра" },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void The_panel_shows_the_goal_and_the_days_steps_and_money_that_reached_it(int character, string congratulation, string unlocked, string choice)
    {
        var (game, earned) = Worked(character, steps: 30);
        // Without this, a game that earned nothing could pass by comparing zero with zero.
        Assert.True(earned > 0);
        var panel = game.Main.winPanel;
        Assert.False(panel.Root.ActiveSelf);

        ReachGoal(game, day: 37);

        var m = game.Main;
        Assert.True(panel.Root.ActiveInHierarchy);
        Assert.Equal(congratulation, panel.Congratulation.Text);
        Assert.Equal(character == 2 ? m.ach[Main.DiplomaGoal].name : m.house[character == 0 ? Main.HomeGoal : Main.FarmGoal].name, panel.Goal.Text);
        // The expected money is measured from the purse, not read from moneyEarned, so the game's
        // own count is checked against something independent.
        Assert.Equal(("37", "30", PriceTexts.Money(earned)), (panel.Days.Text, panel.Steps.Text, panel.Earned.Text));
        Assert.False(panel.CountedLater.ActiveSelf);
        Assert.Equal((unlocked, choice), (panel.NextName.Text, panel.NextCaption.Text));
        // The two portraits belong to the characters that can be unlocked: the first goal shows
        // the farm dreamer's, the second the student's. The third goal shows neither and has
        // AllDone instead.
        Assert.Equal([character == 0, character == 1], panel.Portraits.Select(p => p.ActiveSelf));
        Assert.Equal(character == 2, panel.AllDone.ActiveSelf);
        // The rules' own notice came as ever, under the panel that repeats it.
        Assert.Contains(congratulation, game.SmallMessages());
        Assert.Equal(1, m.motion.WinSound.PlayCount);
    }

    [Theory]
    [InlineData(1, "1 день")]
    [InlineData(2, "2 дня")]
    [InlineData(4, "4 дня")]
    [InlineData(5, "5 дней")]
    [InlineData(11, "11 дней")]
    [InlineData(12, "12 дней")]
    [InlineData(14, "14 дней")]
    [InlineData(21, "21 день")]
    [InlineData(22, "22 дня")]
    [InlineData(100, "100 дней")]
    [InlineData(101, "101 день")]
    [InlineData(111, "111 дней")]
    [InlineData(112, "112 дней")]
    [InlineData(123, "123 дня")]
    public void The_congratulation_says_the_days_in_words(int days, string said)
    {
        // The Russian word follows the last digit, except that 11 to 14 take «дней». So 21 gives
        // «день» and 22 «дня», while 111 and 112 are judged by their last two digits and give
        // «дней».
        var game = new TestGame().SkipIntro();
        var m = game.Main;
        m.day = days;
        game.SetMoney(m.house[Main.HomeGoal].price);
        game.ClearNotifications();

        m.HouseBuy("5");

        Assert.Equal(Main.GoalCongratulation + said + "! Мечта вашего персонажа — вновь обрести дом — исполнена!", m.winPanel.Congratulation.Text);
    }

    [Fact]
    public void No_goal_no_panel_buying_the_goal_home_as_another_character_or_an_ordinary_home()
    {
        var game = new TestGame().SkipIntro();
        var m = game.Main;
        // Far more than the farm costs, so a missing panel cannot be put down to a refused
        // purchase.
        game.SetMoney(10_000_000);

        m.HouseBuy("6");
        m.HouseBuy("4");

        Assert.False(m.winPanel.Root.ActiveSelf);
    }

    [Fact]
    public void Money_paid_out_is_not_earned_and_every_income_is()
    {
        var game = new TestGame().SkipIntro();
        var m = game.Main;

        m.MoneyAction(250.5f);
        m.MoneyAction(-100);
        m.MoneyAction(0);
        m.MoneyAction(1000);

        // 250.5 + 1000 is earned; the 100 paid out lowers only the purse, to 1150.5.
        Assert.Equal(1250.5, m.moneyEarned);
        Assert.Equal(1150.5, game.Money);
    }

    [Fact]
    public void With_every_slot_taken_the_panel_still_congratulates()
    {
        var game = new TestGame().SkipIntro();
        var m = game.Main;
        m.day = 5;
        game.SetMoney(m.house[Main.HomeGoal].price);
        // Fills all three slots, leaving the congratulation nowhere to appear as a message.
        for (var i = 0; i < 3; i++) m.SmallNotification("занято " + i);

        m.HouseBuy("5");

        // The panel then has the days but not the sentence about the dream, and the messages
        // already showing are not pushed out.
        Assert.Equal(Main.GoalCongratulation + "5 дней!", m.winPanel.Congratulation.Text);
        Assert.Equal(["занято 0", "занято 1", "занято 2"], game.SmallMessages());
    }

    [Fact]
    public void Going_on_closes_the_panel_and_its_congratulation_and_the_game_goes_on_where_it_was()
    {
        var (game, _) = Worked(0, steps: 5);
        ReachGoal(game, day: 12);
        var m = game.Main;
        var others = game.SmallMessages().Where(t => !t.StartsWith(Main.GoalCongratulation, StringComparison.Ordinal)).ToList();
        // Something must be left besides the congratulation, or the comparison after the press
        // would prove nothing.
        Assert.NotEmpty(others);

        Assert.True(game.Press(GoOn));

        Assert.False(m.winPanel.Root.ActiveSelf);
        // The achievements' credits stay for the player to close; only the words the panel has shown go with it.
        Assert.Equal(others, game.SmallMessages());
        Assert.True(m.house[Main.HomeGoal].active);
        // The next character is unlocked, but the one being played, the day and the steps stay as
        // they were.
        Assert.Equal((1, 0, 12, 5), (m.characterProgress, m.characterId, m.day, m.workSteps));
        Assert.True(game.Press(SceneBuilder.WorkButtonPath));
        Assert.Equal(6, m.workSteps);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    public void Playing_the_new_character_is_a_new_game_at_the_same_difficulty_that_opens_on_its_story(int character, int dif)
    {
        var (game, _) = Worked(character, steps: 6, dif);
        ReachGoal(game, day: 20);
        var m = game.Main;

        Assert.True(game.Press(Next));

        Assert.False(m.winPanel.Root.ActiveSelf);
        Assert.Equal((character + 1, dif), (m.characterId, m.dif));
        Assert.True(m.storyNoti.ActiveSelf);
        // Both choices are skipped, since the character and the difficulty are already settled by
        // the button.
        Assert.False(m.difNoty.ActiveSelf || m.characterNoty.ActiveSelf);
        // The expected story is taken from a separate game, so the test holds no copy of the text.
        var fresh = new TestGame();
        fresh.Main.StoryNoti(character + 1);
        Assert.Equal(fresh.Main.storyNotiText.Text, m.storyNotiText.Text);
        // A whole new game: nothing of the old one, its figures from nothing, the unlocked character kept.
        Assert.Equal((0d, 1, 540, 0, 0d), (game.Money, m.day, m.time, m.workSteps, m.moneyEarned));
        Assert.All(m.house, h => Assert.False(h.active));
        // Only the student, who follows character 1, starts with the first three documents; the
        // farm dreamer has none.
        Assert.Equal(character == 1 ? [true, true, true] : [false, false, false], m.ach.Take(3).Select(d => d.active));
        Assert.Equal(character + 1, m.characterProgress);
        // Difficulty one starts health at 99, as in any new game.
        Assert.Equal(dif == 1 ? 99 : 100, game.Param.hp);
        // The test does not save here, so the new game must have replaced the old save by itself.
        Assert.Contains("\"day\":1,", game.Store.GetString(Main.SaveKey));
    }

    [Theory]
    // the character that reaches its goal, the unlocks before, the unlocks after, whether the panel says a character opened
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 1, 1, false)]
    [InlineData(0, 2, 2, false)]
    [InlineData(1, 1, 2, true)]
    [InlineData(1, 2, 2, false)]
    public void A_goal_opens_the_next_character_and_never_locks_one_that_was_open(int character, int before, int after, bool opened)
    {
        var game = new TestGame();
        var m = game.Main;
        m.characterProgress = before;
        m.DifChange(0);
        m.CharacterChoice(character);
        m.StartTutorial(0);

        ReachGoal(game, day: 30);

        // The result is the higher of the old progress and the character's number plus one:
        // character 0 takes 0 to 1 but leaves 2 at 2.
        Assert.Equal(after, m.characterProgress);
        var panel = m.winPanel;
        // The title tells a character opened just now from one that was open before, though the
        // name below is the same in both cases.
        Assert.Equal(opened ? "Открыт новый персонаж" : "Следующая история", panel.NextTitle.Text);
        Assert.Equal(opened ? "Играть за нового персонажа" : "Играть за следующего персонажа", panel.NextCaption.Text);
        Assert.Equal(Main.CharacterTitles[character + 1], panel.NextName.Text);

        // The next game's choice shows every character that was open still open.
        m.WinGoOn();
        m.NewGame();
        m.DifChange(0);
        // A card with no lock object counts as open.
        var locked = Enumerable.Range(0, 3).Select(i => game.Scene.Find($"Notices/Character/Card/{i}/Lock")?.ActiveSelf ?? false);
        // Characters numbered above the progress are locked: a progress of 1 locks only character
        // 2.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i > after), locked);
    }

    [Fact]
    public void After_the_last_story_the_second_choice_is_a_new_game_from_the_difficulty_on()
    {
        var (game, _) = Worked(2, steps: 3);
        ReachGoal(game, day: 50);
        var m = game.Main;

        Assert.True(game.Press(Next));

        // With no further character to go on to, the new game asks for the difficulty first,
        // unlike the direct start after the other two goals.
        Assert.True(m.difNoty.ActiveSelf);
        Assert.False(m.characterNoty.ActiveSelf || m.storyNoti.ActiveSelf || m.winPanel.Root.ActiveSelf);
        Assert.Equal((1, 0), (m.day, m.workSteps));
    }

    [Fact]
    public void The_figures_come_back_after_a_restart_and_a_new_game_starts_them_from_nothing()
    {
        var (played, earned) = Worked(0, steps: 12);
        played.Main.SaveGame();

        var loaded = SaveFixture.StartOn(played.Store.Values);

        var m = loaded.Main;
        // The money is compared exactly, so it must come through the save's text without rounding.
        Assert.Equal((12, earned, true), (m.workSteps, m.moneyEarned, m.countedFromStart));
        // This is the notice that carries load errors; hidden, it means the save was read without
        // complaint.
        Assert.False(m.noti4.ActiveSelf);
        m.NewGame();
        Assert.Equal((0, 0d, true), (m.workSteps, m.moneyEarned, m.countedFromStart));
    }

    [Fact]
    public void A_save_from_before_the_figures_loads_them_as_zero_and_the_panel_says_they_count_from_later()
    {
        var (played, _) = Worked(0, steps: 4);
        played.Main.SaveGame();
        // Dropping the three keys gives a save that knows nothing of the figures, which must load
        // without an error.
        var older = SaveFixture.Edited(played.Store.GetString(Main.SaveKey), r =>
        {
            r.Remove("workSteps");
            r.Remove("moneyEarned");
            r.Remove("countedFromStart");
        });

        var game = SaveFixture.StartOn(older);
        var m = game.Main;
        Assert.False(m.noti4.ActiveSelf, m.noti4Text.Text);
        // A missing flag reads as false, and that is what makes the panel hedge its figures later.
        Assert.Equal((0, 0d, false), (m.workSteps, m.moneyEarned, m.countedFromStart));
        m.SetAction("0");
        Assert.True(game.Press(SceneBuilder.WorkButtonPath));
        ReachGoal(game, day: 9);

        // Only the press after loading is counted. Four more were made before it, so the panel
        // says "at least 1" and not a plain 1.
        Assert.Equal(("9", "не меньше 1"), (m.winPanel.Days.Text, m.winPanel.Steps.Text));
        Assert.StartsWith("не меньше ", m.winPanel.Earned.Text, StringComparison.Ordinal);
        Assert.True(m.winPanel.CountedLater.ActiveSelf);
    }

    public static TheoryData<string, JsonNode, string> BadFigures => new()
    {
        { "workSteps", -1, "«workSteps» = -1" },
        { "moneyEarned", -0.5, "«moneyEarned» = -0.5" },
        { "moneyEarned", JsonNode.Parse("1e309")!, "«moneyEarned» — не число" },
    };

    [Theory]
    [MemberData(nameof(BadFigures))]
    public void A_figure_no_game_could_reach_is_a_load_error_that_loses_nothing_else(string key, JsonNode value, string message)
    {
        // A JsonNode can have only one parent, so each save gets its own copy of the shared test
        // value.
        var sv = SaveFixture.Edited(SaveFixture.PlayedSave(), r => r[key] = value.DeepClone());

        var game = SaveFixture.StartOn(sv);

        var m = game.Main;
        Assert.Contains(message, m.noti4Text.Text);
        // The save is kept aside exactly as it was read, under its own key, so the player's data
        // survives the error.
        Assert.Equal([(Main.SaveKey, sv)], game.Store.Kept);
        // Read after every other value, so all of the game is there.
        Assert.Equal((42, 0.25f), (m.day, m.disease[0].diseaseCount));
        // One bad figure resets all three, so a good count never stands beside a rejected one, and
        // the game counts as not counted from its start.
        Assert.Equal((0, 0d, false), (m.workSteps, m.moneyEarned, m.countedFromStart));
    }
}
