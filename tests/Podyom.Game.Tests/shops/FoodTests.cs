/*
 * Drives BuyFood with the offer's place in the food list as a string and reads the outcome from
 * the messages, the money, the clock and the character's values. Purchase cases build a game
 * through With and Ready, then spoil the value under test. That has to come after Ready, which
 * overwrites satiety, alertness, cleanliness, clothes, clock and money. Label cases buy nothing
 * and read the texts on the offer's panel.
 */
namespace Podyom.Game.Tests;

using static FoodGame;

/// <summary>Buying food and rest: the gates in their order with their messages, eating, the clock, the labels.</summary>
public sealed class FoodTests
{
    private const string NoMoney = "У вас нет на это денег!";
    private const string NotHungry = "Вы недостаточно голодны, чтобы это есть.";
    private const string Closed = "Все заведения закрыты до 8 утра!";
    private const string TurnedAway = "Вас не пустили в заведение из-за внешнего вида.";
    // The bench's 50 of alertness is refused from 65 up: 100 - 65 + 15 = 50.
    private const string TooAlert = "Вы слишком бодры для этого: так можно спать, только когда бодрость ниже 65.";
    private const string Busy = "Вы еще заняты.";

    /// <summary>
    /// Each row puts right what stopped the row before. The clock stays at 100 (1:40 at night)
    /// throughout, yet the closed doors are reported only in the last row, once money, ownership
    /// and appetite pass.
    /// </summary>
    [Theory]
    // money, home and document owned, satiety, clock → the message of the first gate that fails
    [InlineData(69, false, 50f, 100, NoMoney)]
    [InlineData(70, false, 50f, 100, "Необходимо:\nДом - Койка в ночлежке\nДокумент - Паспорт")]
    [InlineData(70, true, 50f, 100, NotHungry)]
    [InlineData(70, true, 49.9f, 100, Closed)]
    public void A_refused_purchase_shows_the_first_failing_gate_money_requirements_appetite_kind_and_changes_nothing(
        double money, bool owned, float satiety, int clock, string message)
    {
        // Costs 60 + 10 = 70, so 69 is one short and 70 is enough. Its 60 of satiety with a health
        // gain is also what brings in the appetite gate.
        var lunch = Offer("Бизнес-ланч", food: 60, health: 10).Establishment();
        // Zero is a real index here and not a mark for no need: it asks for house[0] and ach[0],
        // which the message names.
        lunch.houseIdNeed = 0;
        lunch.achNeedId = 0;
        var game = With(lunch).Ready(money);
        game.Main.house[0].active = game.Main.ach[0].active = owned;
        game.Param.food = satiety;
        game.Main.time = clock;

        game.Main.BuyFood("0");

        Assert.Equal([message], game.SmallMessages());
        Assert.Equal((money, satiety, clock, 1), (game.Money, game.Param.food, game.Main.time, game.Main.day));
    }

    [Theory]
    [InlineData("Поспать на лавочке", "Спать")] // free: nothing is bought
    [InlineData("Сон в своём доме", "Спать")]
    [InlineData("Объедки из мусорки", "Съесть")]
    [InlineData("Сауна", "Купить")] // a rest that costs money is bought
    [InlineData("Батон и кефир", "Купить")]
    [InlineData("Жареная картошка", "Готовить")]
    public void The_buttons_of_the_shipped_offers_say_what_they_do(string offer, string caption)
    {
        var game = new TestGame();
        var entry = game.Main.food.Single(f => f.name == offer);

        Assert.Equal(caption, entry.Ok.Owner.Require("Text").Get<Engine.Label>().Text);
    }

    /// <summary>
    /// The home and the possession are in place and the document alone is missing, yet the message
    /// names all three: it lists what the offer needs, not what is lacking.
    /// </summary>
    [Fact]
    public void The_requirement_message_lists_home_possession_and_document_met_or_not_and_an_owned_set_passes()
    {
        var offer = Offer("Ужин дома", food: 30);
        offer.houseIdNeed = 2;
        offer.itemNeedId = 6;
        offer.achNeedId = 1;
        var game = With(offer).Ready();
        game.Main.house[2].active = true;
        game.Main.item[6].active = true;

        game.Main.BuyFood("0");
        Assert.Equal(["Необходимо:\nДом - Комната в общежитии\nПредмет - Электроплитка\nДокумент - СНИЛС"], game.SmallMessages());

        game.ClearNotifications();
        game.Main.ach[1].active = true;
        game.Main.BuyFood("0");
        Assert.Empty(game.SmallMessages());
        // The plain meal's 10 minutes pass twice, but satiety pays for them once: 10 - 10 × 0.2 +
        // 30 = 38.
        Assert.Equal(10f - 2f + 30f, game.Param.food, 3);
    }

    [Theory]
    [InlineData(479, false)]
    [InlineData(480, true)]
    [InlineData(1320, true)]
    [InlineData(1321, false)]
    public void Establishments_are_open_from_8_00_to_22_00_inclusive(int clock, bool open)
    {
        var game = With(Offer("Шаурма", food: 50).Establishment()).Ready();
        game.Main.time = clock;

        game.Main.BuyFood("0");

        Assert.Equal(open ? [] : [Closed], game.SmallMessages());
        // Exactly 10 + 50: the minutes of an establishment's meal take nothing off satiety, unlike
        // those of a plain one.
        Assert.Equal(open ? 60f : 10f, game.Param.food);
    }

    /// <summary>
    /// The sum has to exceed 70, so 70 + 0 and 20 + 50 are turned away while 71 + 0 and 20 + 51 get
    /// in; one level of skill 9 lets in the same 70.
    /// </summary>
    [Theory]
    [InlineData(71f, 0f, 0, true)]
    [InlineData(70f, 0f, 0, false)]
    [InlineData(70f, 0f, 1, true)]    // skill 9: the doormen know you
    [InlineData(20f, 51f, 0, true)]   // cleanliness and clothes count together
    [InlineData(20f, 50f, 0, false)]
    public void An_establishment_lets_in_only_a_character_whose_cleanliness_and_clothes_add_up_to_more_than_70(
        float cleanliness, float strength, int doormen, bool served)
    {
        var game = With(Offer("Шаурма", food: 50).Establishment()).Ready();
        game.Main.clear = cleanliness;
        game.Main.cloth[game.Main.activeClothID].strength = strength;
        game.Main.prerk[9].level = doormen;

        game.Main.BuyFood("0");

        Assert.Equal(served ? [] : [TurnedAway], game.SmallMessages());
        Assert.Equal(served ? 9950d : 10_000d, game.Money);
    }

    /// <summary>
    /// The first two rows fix the limit at 50 of satiety, with 50 itself refused. The others each
    /// drop one condition of the gate and pass at 90 or 100: satiety of 60 or more, a health gain,
    /// no full alertness gain.
    /// </summary>
    [Theory]
    [InlineData(60f, 10f, 0f, 50f, false)]
    [InlineData(60f, 10f, 0f, 49.9f, true)]
    [InlineData(59f, 10f, 0f, 100f, true)]   // 59 satiety is never too much
    [InlineData(80f, 0f, 0f, 90f, true)]     // without health gain
    [InlineData(80f, 10f, 100f, 90f, true)]  // with a full alertness gain
    public void A_tasty_meal_is_refused_to_a_character_not_hungry_enough(float food, float health, float sleep, float satiety, bool eaten)
    {
        var meal = Offer("Обед", food: food, health: health, sleep: sleep).Establishment();
        var game = With(meal).Ready();
        game.Param.food = satiety;
        // Ready leaves alertness at 100, which has no room for the last row's gain of 100; at
        // zero, alertness has no say in the result.
        game.Param.sleep = 0;

        game.Main.BuyFood("0");

        Assert.Equal(eaten ? [] : [NotHungry], game.SmallMessages());
        Assert.Equal(eaten, game.Main.time != 720);
    }

    /// <summary>
    /// A rest is taken while its gain is below 100 - alertness + 15. For a gain of 50 that is 50
    /// &lt; 50 at 65, refused, and 50 &lt; 51 at 64, taken; an establishment changes nothing in it.
    /// </summary>
    [Theory]
    [InlineData(false, 65f, false)]
    [InlineData(false, 64f, true)]
    [InlineData(true, 65f, false)]
    [InlineData(true, 64f, true)]
    public void A_rest_is_refused_while_the_character_is_too_alert_for_it(bool establishment, float alertness, bool rested)
    {
        var rest = Offer("Лавочка", sleep: 50, minutes: 60);
        if (establishment) rest.Establishment();
        var game = With(rest).Ready();
        game.Param.sleep = alertness;

        game.Main.BuyFood("0");

        Assert.Equal(rested ? [] : [TooAlert], game.SmallMessages());
        Assert.Equal(rested ? 100f : alertness, game.Param.sleep);
        Assert.Equal(rested ? 780 : 720, game.Main.time);
        if (rested) Assert.Equal(10f - 6f, game.Param.food, 3); // asleep, satiety drains at half rate
    }

    [Theory]
    // the clock from 12:00 after an offer of 30 minutes
    [InlineData("plain meal", 780)]
    [InlineData("plain rest", 750)]
    [InlineData("establishment meal", 750)]
    [InlineData("establishment rest", 750)]
    public void A_plain_meal_passes_its_minutes_twice_every_other_offer_once(string kind, int time)
    {
        var offer = kind.EndsWith("rest") ? Offer("Отдых", sleep: 20, minutes: 30) : Offer("Еда", food: 20, minutes: 30);
        if (kind.StartsWith("establishment")) offer.Establishment();
        var game = With(offer).Ready();
        // At Ready's alertness of 100 a rest has to give less than 15, and this one gives 20; at
        // 50 the limit is 65.
        game.Param.sleep = 50;

        game.Main.BuyFood("0");

        Assert.Equal(time, game.Main.time);
    }

    [Fact]
    public void A_meal_leaves_satiety_where_it_put_it_and_changes_alertness_and_health_by_whole_numbers()
    {
        // Each gain carries a fraction to show that it is cut toward zero and not rounded: 40.9
        // counts as 40, 5.7 as 5 and -10.5 as -10.
        var game = With(Offer("Ужин", food: 40.9f, health: 5.7f, sleep: -10.5f, minutes: 240).Establishment()).Ready();
        game.Param.food = 30;
        game.Param.sleep = 50;
        game.Param.hp = 50;

        game.Main.BuyFood("0");

        Assert.Equal(70f, game.Param.food);
        Assert.Equal(14.8f, game.Param.sleep, 3); // the meal's 10 and 240 minutes at 0.105 (25.2)
        Assert.Equal(55f, game.Param.hp);
        Assert.Equal(10_000d - 36, game.Money); // (40.9 + 5.7 - 10.5) truncated
    }

    [Fact]
    public void A_meal_feeds_its_diseases_and_one_fed_past_100_breaks_out_in_the_meal_s_own_advance()
    {
        var meal = Offer("Объедки", food: 20);
        meal.diseaseId = [1, 17];
        meal.diseaseCount = [10, 5];
        var game = With(meal).Ready();
        var poisoning = game.Main.disease[1];
        // One short of 100, so this single meal carries it over and the outbreak shows right after
        // the purchase.
        poisoning.diseaseCount = 99;

        game.Main.BuyFood("0");

        Assert.True(poisoning.diseaseActive);
        Assert.Contains(poisoning.notification, game.SmallMessages());
        // fed 5 × 0.6 between the two checks of a plain meal's minutes, each of which applies selfDestruct
        Assert.Equal(2f, game.Main.disease[17].diseaseCount, 4); // 5 × 0.6 = 3, less 0.5 at each of the two checks
    }

    /// <summary>
    /// Health is shown with either sign, satiety and alertness only when they rise, so the -10 of
    /// the last two rows leaves no line. Lines come in the order health, satiety, alertness, and
    /// fractions are cut: 3.9 reads +3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 40f, "+40 бодрости")]
    [InlineData(-5f, 0f, 10f, "-5 к здоровью\n+10 бодрости")]
    [InlineData(3.9f, 25f, 0f, "+3 к здоровью\n+25 сытости")]
    [InlineData(0f, 30f, 0f, "+30 сытости")]
    [InlineData(10f, 70f, 20f, "+10 к здоровью\n+70 сытости\n+20 бодрости")]
    [InlineData(0f, 30f, -10f, "+30 сытости")]
    [InlineData(0f, -10f, 20f, "+20 бодрости")]
    public void The_description_shows_health_signed_and_satiety_and_alertness_gains(float health, float food, float sleep, string text)
    {
        var game = With(Offer("Еда", food: food, health: health, sleep: sleep, modifier: 0));

        Assert.Equal(text, game.Label(0, "Discription"));
    }

    /// <summary>
    /// The products are 0, 999, 1000, 25 000 and 1 200 000. Zero reads as free, grouping starts at
    /// 1000, and just the last three digits are set apart, which is why the largest reads 1200
    /// 000p.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, "Бесплатно")]
    [InlineData(27f, 37f, "999p")]
    [InlineData(100f, 10f, "1 000p")]
    [InlineData(100f, 250f, "25 000p")]
    [InlineData(100f, 12_000f, "1200 000p")]
    public void The_price_is_the_influences_times_the_factors_and_its_label_groups_thousands(float food, float modifier, string label)
    {
        var game = With(Offer("Еда", food: food, modifier: modifier));

        Assert.Equal(label, game.Label(0, "Price"));
        Assert.Equal("Еда", game.Label(0, "Name"));
        Assert.False(game.Main.food[0].panelMark.Require("Hidden").ActiveSelf);
    }

    [Fact]
    public void Cooked_meals_and_establishments_cost_cleanliness_and_plain_offers_do_not()
    {
        var plain = Offer("Батон", food: 10);
        var cafe = Offer("Кафе", food: 10).Establishment();
        var stove = Offer("Картошка", food: 10).Cooked(5);
        // Despite its name, clothInfluence is taken from cleanliness here: 4 for the café, 4 for
        // the stove, and none for the plain offer though it carries the same 4.
        foreach (var offer in new[] { plain, cafe, stove }) offer.clothInfluence = 4;
        var game = With(plain, cafe, stove).Ready();
        game.Main.clearMod = 0; // passing minutes leave cleanliness alone here

        game.Main.BuyFood("0");
        Assert.Equal(100f, game.Main.clear, 2);
        game.Main.BuyFood("1");
        Assert.Equal(96f, game.Main.clear, 2);
        // No frames are run between the press and the check, so a cooked meal costs its
        // cleanliness at the press and not when its 5 seconds are over.
        game.Main.BuyFood("2");
        Assert.Equal(92f, game.Main.clear, 2);
    }
}
