/*
 * Checks how documents are ordered, made and received, and what owning one opens elsewhere. An
 * order sets buyStart, timeToBuy then runs down at midnights, and at the end active is set;
 * timeToBuyCurrent keeps the full time, to which a new game returns timeToBuy. Since midnights
 * count and not minutes since the order, tests place Main.time (0 to 1439) before they order and
 * then move the clock with TimeUpdate. Some tests write these fields directly to start from the
 * middle of that path.
 */
namespace Podyom.Game.Tests;

/// <summary>Documents: ordering in its gate order, days of making, receiving at midnight, the diploma goal.</summary>
public sealed class DocumentsTests
{
    // Shipped documents used here: 0 the passport (500, 7 days), 1 the insurance number (200, needs 0), 9 the
    // university diploma (character 2's goal).
    private const int Passport = 0, Insurance = 1, Diploma = 9;

    private static TestGame Game(Catalogue? catalogue = null)
    {
        var game = new TestGame(catalogue).SkipIntro();
        game.ClearNotifications();
        return game;
    }

    /// <summary>
    /// Both times get the same value, since an entry not yet ordered has its full time left; a new
    /// game is expected to restore that equality.
    /// </summary>
    private static Catalogue Taking(int document, int minutes) => PanelSteps.Shipped(c =>
    {
        c.ach[document].timeToBuyCurrent = minutes;
        c.ach[document].timeToBuy = minutes;
    });

    /// <summary>
    /// False when the press does not go through, as on the disabled button of a document being
    /// made.
    /// </summary>
    private static bool Order(TestGame game, int document) =>
        game.PressIn(Main.DocumentsMenu, game.Main.ach[document].panel, "Button");

    /// <summary>Opens the documents menu afresh, which brings the days left up to date.</summary>
    private static string DaysShown(TestGame game, int document)
    {
        game.ReopenMenu(Main.DocumentsMenu);
        return game.Main.ach[document].panel.Text("Price");
    }

    /// <summary>
    /// The insurance number costs 200, so 100 is too little and 1000 is enough.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, "У вас нет на это денег")]      // money first, though the passport is missing too
    [InlineData(1000, false, false, "Для начала вам нужно сделать Паспорт")]
    [InlineData(1000, true, true, null)]                           // owned and affordable: ignored
    [InlineData(100, true, true, "У вас нет на это денег")]        // owned but too dear: the money message
    public void Ordering_is_refused_for_money_first_then_for_the_prerequisite(double money, bool passport, bool owned, string? message)
    {
        var game = Game();
        game.Main.ach[Passport].active = passport;
        game.Main.ach[Insurance].active = owned;
        game.SetMoney(money);

        // Called directly rather than through the panel, so the command is tested for an owned
        // entry whatever its panel shows.
        game.Main.AchivBuy("1");

        // A null message stands for an empty list: the owned and affordable case must say nothing
        // at all.
        Assert.Equal(message == null ? [] : [message], game.SmallMessages());
        // Holds for the ignored order too, so an owned document is not charged for twice.
        Assert.Equal(money, game.Money);
        Assert.False(game.Main.ach[Insurance].buyStart);
    }

    [Fact]
    public void An_order_is_paid_and_made_in_days_while_its_button_cannot_be_pressed()
    {
        var game = Game();
        var passport = game.Main.ach[Passport];
        game.SetMoney(600);

        Assert.True(Order(game, Passport));

        Assert.Equal(100d, game.Money);
        Assert.True(passport.buyStart);
        Assert.False(passport.active);
        Assert.Equal([passport.buyNoty + " Будет готово через 7д"], game.SmallMessages());
        Assert.Equal("7д", passport.panel.Text("Price"));
        Assert.True(passport.panel.Shown("Button"));
        // The button stays visible and is only disabled, which is why the second order at the end
        // fails to press.
        Assert.False(passport.panel.Require("Button").Get<Engine.Button>().Interactable);
        Assert.False(passport.panel.Shown("Active"));
        Assert.False(Order(game, Passport));
    }

    [Fact]
    public void An_orderable_entry_shows_its_price_in_the_long_pattern()
    {
        var game = Game();

        // The long pattern has two thousands groups and each empty one leaves its space: 500 gets
        // two in front, 800 000 gets one.
        Assert.Equal("  500p", game.Main.ach[Passport].panel.Text("Price"));
        Assert.Equal(" 800 000p", game.Main.ach[Diploma].panel.Text("Price"));
    }

    [Fact]
    public void An_entry_of_no_minutes_is_owned_at_once_without_a_message()
    {
        var game = Game(Taking(Passport, 0));
        game.SetMoney(500);

        Order(game, Passport);
        // Lets a midnight pass, so the message list below also shows that no arrival message comes
        // later.
        game.Main.TimeUpdate(1440);

        Assert.True(game.Main.ach[Passport].active);
        Assert.False(game.Main.ach[Passport].buyStart);
        // The one message is the achievement's credit; neither the order nor the arrival has a
        // line of its own.
        Assert.Equal([game.Credit(AchievementIds.FirstDocument)], game.SmallMessages());
        Assert.True(game.Main.ach[Passport].panel.Shown("Active"));
        Assert.False(game.Main.ach[Passport].panel.Shown("Price"));
    }

    [Fact]
    public void Two_days_ordered_at_23_59_count_down_by_midnights()
    {
        var game = Game(Taking(Passport, 2880));
        var passport = game.Main.ach[Passport];
        game.SetMoney(500);
        // Set before ordering, so the first midnight is one minute away and the two days take only
        // 1441 minutes in all.
        game.Main.time = 1439;

        Order(game, Passport);
        Assert.Equal([passport.buyNoty + " Будет готово через 2д"], game.SmallMessages());
        Assert.Equal("2д", passport.panel.Text("Price"));
        // Drops the order's message, leaving the list at the end to the arrival and its credit.
        game.ClearNotifications();

        game.Main.TimeUpdate(1); // the first midnight
        Assert.Equal("1д", DaysShown(game, Passport));
        Assert.False(passport.active);

        game.Main.TimeUpdate(1439); // 23:59 of the next day
        Assert.False(passport.active);
        game.Main.TimeUpdate(1); // the second midnight
        Assert.True(passport.active);
        Assert.Equal(["Паспорт теперь у вас.", game.Credit(AchievementIds.FirstDocument)], game.SmallMessages());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1439)]
    [InlineData(2, 600)]
    [InlineData(3, 0)]
    [InlineData(3, 1439)]
    public void An_entry_of_n_days_is_owned_at_the_n_th_midnight_after_the_order(int days, int orderedAt)
    {
        var game = Game(Taking(Passport, days * 1440));
        game.SetMoney(500);
        game.Main.time = orderedAt;
        Order(game, Passport);

        // Each step of 1440 minutes crosses exactly one midnight, whatever the minute of the
        // order. The loop checks midnights 1 to n - 1, so for one day it does not run and only the
        // last step counts.
        for (var midnight = 1; midnight < days; midnight++)
        {
            game.Main.TimeUpdate(1440);
            Assert.False(game.Main.ach[Passport].active, $"owned already at midnight {midnight}");
        }
        game.Main.TimeUpdate(1440);

        Assert.True(game.Main.ach[Passport].active);
    }

    /// <summary>
    /// The label shows minutes / 1440 rounded: 2159 / 1440 is just under 1.5 and gives 1, and a
    /// single minute gives 0, so an unfinished document can read 0д.
    /// </summary>
    [Theory]
    [InlineData(3600, "2д")] // 2.5 days: the half goes to the even neighbour
    [InlineData(2160, "2д")] // 1.5 days
    [InlineData(2159, "1д")]
    [InlineData(1, "0д")]
    public void The_days_left_are_rounded_half_to_even(int minutes, string shown)
    {
        var game = Game();
        var passport = game.Main.ach[Passport];
        // Puts the entry in the making without an order, so any number of minutes can be tried;
        // BuyPanelCheck then redraws the label from these fields.
        passport.buyStart = true;
        passport.timeToBuy = minutes;

        passport.BuyPanelCheck();

        Assert.Equal(shown, passport.panel.Text("Price"));
    }

    [Theory]
    [InlineData(2, "Поздравляю!\nВы достигли основной цели игры за 41 день! Мечта вашего персонажа о высшем образовании исполнена!")]
    [InlineData(0, null)]
    [InlineData(1, null)]
    public void The_diploma_congratulates_character_2_and_comes_silently_to_the_others(int character, string? message)
    {
        var game = Game();
        var diploma = game.Main.ach[Diploma];
        game.Main.characterId = character;
        // A known value, so that a goal which opened another character would show as a change at
        // the end.
        game.Main.characterProgress = 1;
        diploma.buyStart = true;
        // Less than a day is left, so the next midnight completes it.
        diploma.timeToBuy = 30;
        (game.Main.day, game.Main.time) = (40, 1439);

        // Crosses from day 40 into day 41, and 41 is the number the congratulation names.
        game.Main.TimeUpdate(1);

        Assert.True(diploma.active);
        // The order matters: the goal's message, the goal's credit, then the credit for a first
        // document. The other characters get only the last, with no line saying the diploma has
        // arrived.
        var credits = new List<string>();
        if (message != null) credits.AddRange([message, game.Credit(AchievementIds.GoalDegree)]);
        credits.Add(game.Credit(AchievementIds.FirstDocument));
        Assert.Equal(credits, game.SmallMessages());
        Assert.Equal(1, game.Main.characterProgress); // the last goal unlocks nothing
    }

    [Fact]
    public void Character_2_starts_with_documents_0_to_2_and_a_new_game_takes_them_back()
    {
        // The intro is not skipped, because the test makes the difficulty and character choices
        // itself.
        var game = new TestGame();
        // Progress has to reach 2 before character 2 can be chosen.
        game.Main.characterProgress = 2;
        game.Main.DifChange(0);

        game.Main.CharacterChoice(2);

        // The fourth entry is included to show that the gift stops after document 2.
        Assert.Equal([true, true, true, false], game.Main.ach.Take(4).Select(d => d.active));
        Assert.True(game.Main.ach[2].panel.Shown("Active"));

        game.Main.NewGame();
        game.Main.DifChange(0);
        // Character 0 is given no documents, so anything still owned here would be left over from
        // character 2.
        game.Main.CharacterChoice(0);

        Assert.All(game.Main.ach, d => Assert.Equal((false, false, d.timeToBuyCurrent), (d.active, d.buyStart, d.timeToBuy)));
        Assert.True(game.Main.ach[2].panel.Shown("Button"));
    }

    [Fact]
    public void A_new_game_stops_a_document_being_made()
    {
        var game = Game();
        game.SetMoney(500);
        game.Main.AchivBuy("0");
        // One midnight takes a day off timeToBuy, so the check below can tell a restored time from
        // one never touched.
        game.Main.TimeUpdate(1440);

        game.Main.NewGame();

        var passport = game.Main.ach[Passport];
        Assert.Equal((false, false, passport.timeToBuyCurrent), (passport.active, passport.buyStart, passport.timeToBuy));
        // The order had disabled the button; left that way, the passport could not be ordered in
        // the new game.
        Assert.True(passport.panel.Require("Button").Get<Engine.Button>().Interactable);
    }

    [Fact]
    public void The_phone_rings_only_with_the_passport()
    {
        var game = Game();

        game.Main.PhoneNotyfication("Алло");
        // A frame runs before each check, so a notice that only comes up during a frame is not
        // missed.
        game.Host.Frame(TestGame.FrameTime);
        Assert.False(game.Main.pNoty.ActiveSelf);

        game.Main.ach[Passport].active = true;
        game.Main.PhoneNotyfication("Алло");
        game.Host.Frame(TestGame.FrameTime);
        Assert.True(game.Main.pNoty.ActiveSelf);
    }

    [Fact]
    public void The_dishwasher_job_opens_with_the_medical_record()
    {
        var game = Game();
        var dishwasher = game.Main.action[4];
        // An actionId other than 99 is the index of another job whose level counts. That level is
        // granted first, so the document is the only thing still missing.
        if (dishwasher.actionId != 99) game.Main.action[dishwasher.actionId].level = dishwasher.actionLevel;
        var locked = dishwasher.ActionPanel!.Require("Hidden");
        game.Main.MenuOpen(Main.JobsMenu);
        // Confirms that the job is locked to begin with; without this the last check could pass on
        // a job that was never locked.
        Assert.True(locked.ActiveSelf);

        game.Main.ach[dishwasher.achNeedId].active = true;
        // The flag was written straight into the field, so the menu is shown again to bring its
        // locks up to date.
        game.ReopenMenu(Main.JobsMenu);

        Assert.False(locked.ActiveSelf);
    }
}
