/*
 * Buys possessions and homes and checks what the purchase leaves behind: money, the owned flag,
 * the panel, the messages, the characters unlocked and a job's lock. Game starts past the intro
 * with the messages cleared, so a test can compare the whole list of them. Purchases go either
 * through Press, which opens the menu and tab and presses the panel's button as a player does, or
 * straight to BuyItem and HouseBuy with the index as a string.
 */
namespace Podyom.Game.Tests;

/// <summary>Possessions and homes: price labels, buying, the owned mark, the story goals, and the jobs they open.</summary>
public sealed class HousingTests
{
    private const int HomesTab = 0, PossessionsTab = 1;

    private static TestGame Game(Catalogue? catalogue = null)
    {
        var game = new TestGame(catalogue).SkipIntro();
        game.ClearNotifications();
        return game;
    }

    private static bool Press(TestGame game, int tab, Engine.SceneObject panel)
    {
        // The menu opens on the homes, so the tab has to be chosen after it; in the other order a
        // possession's button would be on the hidden list.
        game.Main.MenuOpen(Main.HousingMenu);
        game.Main.MenuListOpen(tab);
        return panel.Require("Button").Get<Engine.Button>().Press();
    }

    private static bool BuyItem(TestGame game, int i) => Press(game, PossessionsTab, game.Main.item[i].itemPanel);

    private static bool BuyHome(TestGame game, int i) => Press(game, HomesTab, game.Main.house[i].panel);

    [Fact]
    public void The_housing_menu_opens_on_the_homes_and_its_second_tab_shows_the_possessions()
    {
        var game = Game();
        var menu = game.Main.menu[Main.HousingMenu].menu!;
        game.Main.MenuOpen(Main.HousingMenu);
        Assert.Equal((true, false), (menu.Require("List0").ActiveSelf, menu.Require("List1").ActiveSelf));

        Assert.True(menu.Require("Tab1").Get<Engine.Button>().Press());

        Assert.Equal((false, true), (menu.Require("List0").ActiveSelf, menu.Require("List1").ActiveSelf));
        // The open tab's button goes dead and carries the selected mark in place of the other's.
        Assert.False(menu.Require("Tab1").Get<Engine.Button>().Interactable);
        Assert.Equal((false, true), (menu.Require("Tab0").Get<Engine.Button>().Selected, menu.Require("Tab1").Get<Engine.Button>().Selected));
        // This asks the whole chain of parents, which is how a panel on a list switched off counts
        // as hidden.
        Assert.True(game.Main.item[0].itemPanel.ActiveInHierarchy);
        Assert.False(game.Main.house[0].panel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, "0p")]
    [InlineData(999, "999p")]
    [InlineData(1000, "1 000p")]
    [InlineData(2500000, "2 500 000p")]
    public void Price_labels_are_plain_up_to_999_and_grouped_from_1000(int price, string shown)
    {
        var game = Game(PanelSteps.Shipped(c =>
        {
            c.item[1].price = price;
            c.house[1].price = price;
        }));

        Assert.Equal(shown, game.Main.item[1].itemPanel.Text("Price"));
        Assert.Equal(shown, game.Main.house[1].panel.Text("Price"));
    }

    [Theory]
    [InlineData(1_500_000, 1000, " 1 000p")]    // the record's price above 999 999 picks the long pattern
    [InlineData(5000, 1_500_000, "1500 000p")] // the number printed is the count
    public void The_pattern_follows_the_record_s_price_while_the_count_is_printed(int price, int count, string shown)
    {
        var game = Game(PanelSteps.Shipped(c => c.item[1].price = price));

        // With 1 500 000 on the record, the long pattern prints 1000 with its millions place
        // empty, hence the leading space; with 5000 the shorter one splits off three digits and
        // leaves 1500 whole.
        game.Main.item[1].Pricing(count);

        Assert.Equal(shown, game.Main.item[1].itemPanel.Text("Price"));
    }

    [Fact]
    public void A_possession_bought_is_paid_owned_and_shown_as_owned()
    {
        var game = Game();
        var phone = game.Main.item[4];
        // The test gives one more than the price, so the 1 left over proves that the exact sum was
        // taken.
        game.SetMoney(phone.price + 1);

        Assert.True(BuyItem(game, 4));

        Assert.Equal(1d, game.Money);
        Assert.True(phone.active);
        Assert.True(game.Main.ItemCheck(4));
        Assert.Equal([game.Credit(AchievementIds.FirstPossession)], game.SmallMessages());
        Assert.Equal((false, false, true), (phone.itemPanel.Shown("Button"), phone.itemPanel.Shown("Price"), phone.itemPanel.Shown("Active")));
    }

    [Fact]
    public void A_possession_that_costs_more_than_there_is_is_refused()
    {
        var game = Game();
        // Money holds fractions, and being half a rouble short is enough for a refusal.
        game.SetMoney(game.Main.item[9].price - 0.5);

        BuyItem(game, 9);

        Assert.Equal(["У вас нет на это денег"], game.SmallMessages());
        Assert.False(game.Main.item[9].active);
        Assert.True(game.Main.item[9].itemPanel.Shown("Button"));
    }

    [Fact]
    public void A_possession_already_owned_is_ignored_without_a_word()
    {
        var game = Game();
        game.Main.item[2].active = true;
        game.SetMoney(10_000);

        // Called directly, since an owned possession's panel shows no button to press.
        game.Main.BuyItem("2");

        Assert.Equal(10_000d, game.Money);
        Assert.Empty(game.SmallMessages());
    }

    [Fact]
    public void A_free_possession_is_taken_without_a_message()
    {
        var game = Game(PanelSteps.Shipped(c => c.item[3].price = 0));
        game.SetMoney(0);

        BuyItem(game, 3);

        Assert.True(game.Main.item[3].active);
        Assert.Equal([game.Credit(AchievementIds.FirstPossession)], game.SmallMessages());
    }

    [Fact]
    public void A_home_that_costs_more_than_there_is_is_refused_and_an_owned_home_hides_its_button()
    {
        var game = Game();
        var hostel = game.Main.house[1];
        game.SetMoney(hostel.price - 1);

        BuyHome(game, 1);
        Assert.Equal(["У вас нет на это денег"], game.SmallMessages());
        Assert.False(hostel.active);

        // The exact price suffices: one rouble less was refused above, and this leaves zero.
        game.SetMoney(hostel.price);
        BuyHome(game, 1);
        Assert.True(hostel.active);
        Assert.Equal(0d, game.Money);
        Assert.False(hostel.panel.Require("Button").Get<Engine.Button>().CanPress);
        Assert.True(hostel.panel.Shown("Active"));
    }

    /// <summary>
    /// Columns are the home, the character, the day, the goal's message (null where the home is not
    /// that character's goal) and the progress expected from a start of 1. Home 5 as character 0
    /// leaves 1, home 6 as character 1 gives 2; the other pairs still buy the home but move
    /// nothing.
    /// </summary>
    public static TheoryData<int, int, int, string?, int> Goals => new()
    {
        { 5, 0, 12, "Поздравляю!\nВы достигли основной цели игры за 12 дней! Мечта вашего персонажа — вновь обрести дом — исполнена!", 1 },
        { 6, 1, 37, "Поздравляю!\nВы достигли основной цели игры за 37 дней! Мечта вашего персонажа о собственной ферме исполнена!", 2 },
        { 5, 1, 37, null, 1 },
        { 6, 0, 37, null, 1 },
        { 6, 2, 37, null, 1 },
        { 4, 0, 37, null, 1 },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void Homes_5_and_6_are_the_goals_of_characters_0_and_1(int home, int character, int day, string? message, int progress)
    {
        var game = Game();
        game.Main.characterId = character;
        game.Main.characterProgress = 1;
        game.Main.day = day;
        game.SetMoney(game.Main.house[home].price);

        BuyHome(game, home);

        Assert.True(game.Main.house[home].active);
        // The lists are compared in order: the goal's message and its credit come before the
        // credit of the first home, which every row earns.
        var credits = new List<string>();
        if (message != null) credits.AddRange([message, game.Credit(AchievementIds.Goals[character])]);
        credits.Add(game.Credit(AchievementIds.FirstHome));
        Assert.Equal(credits, game.SmallMessages());
        Assert.Equal(progress, game.Main.characterProgress);
    }

    [Fact]
    public void The_goal_raises_the_characters_unlocked_and_never_lowers_them()
    {
        var game = Game();
        // Already above the 1 that home 5 leaves in Goals, so progress set outright, and not to
        // the larger of the two, would show as a drop.
        game.Main.characterProgress = 2;
        game.SetMoney(game.Main.house[5].price);

        game.Main.HouseBuy("5");

        Assert.Equal(2, game.Main.characterProgress);
    }

    [Fact]
    public void The_farm_makes_character_2_selectable()
    {
        var game = Game();
        game.Main.characterId = 1;
        game.Main.characterProgress = 1;
        game.SetMoney(game.Main.house[6].price);
        game.Main.HouseBuy("6");
        // Drops the purchase's messages, so the empty list at the end speaks for the choice of
        // character alone.
        game.ClearNotifications();

        game.Main.CharacterChoice(2);

        Assert.Equal(2, game.Main.characterId);
        Assert.Empty(game.SmallMessages());
    }

    [Fact]
    public void After_a_new_game_nothing_is_owned_and_the_goal_can_be_reached_again()
    {
        var game = Game();
        game.SetMoney(10_000_000);
        game.Main.BuyItem("4");
        game.Main.HouseBuy("5");

        game.Main.NewGame();
        game.Main.DifChange(0);
        game.Main.CharacterChoice(0);
        game.Main.StartTutorial(0);

        Assert.All(game.Main.item, i => Assert.False(i.active));
        Assert.All(game.Main.house, h => Assert.False(h.active));
        Assert.True(game.Main.item[4].itemPanel.Shown("Button"));
        Assert.True(game.Main.house[5].panel.Shown("Button"));
        game.ClearNotifications();
        game.SetMoney(game.Main.house[5].price);
        game.Main.HouseBuy("5");
        // The singular «1 день» shows that the day count began anew; the predicate lets other
        // messages, such as credits, stand beside the goal's.
        Assert.Single(game.SmallMessages(), m => m.StartsWith(Main.GoalCongratulation + "1 день! ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_courier_job_asks_for_the_phone_and_opens_once_it_is_bought()
    {
        var game = Game();
        var courier = game.Main.action[7];
        // With the document owned, the phone is all that is missing, though the lock's text goes
        // on naming both.
        game.Main.ach[courier.achNeedId].active = true;
        var locked = courier.ActionPanel!.Require("Hidden");

        Assert.Equal("Необходимо:\nПредмет - Мобильный телефон\nДокумент - Паспорт",
            locked.Require("Text").Get<Engine.Label>().Text);
        game.Main.MenuOpen(Main.JobsMenu);
        Assert.True(locked.ActiveSelf);

        game.SetMoney(game.Main.item[4].price);
        game.Main.BuyItem("4");
        // The lock is read after a fresh opening of the menu; the test does not claim that it
        // lifts while the menu stays open.
        game.ReopenMenu(Main.JobsMenu);

        Assert.False(locked.ActiveSelf); // work clothes never lock a job
    }
}
