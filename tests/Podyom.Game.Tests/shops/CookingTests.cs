/*
 * Follows a cooked meal from payment to eating. Ordering takes the money and marks the meal as
 * pressed, host frames then use up its countdown in real seconds, and the frame that reaches 0
 * feeds the character and moves the game clock on by the meal's minutes. isCook blocks further
 * cooked meals meanwhile, though other offers still sell. The ready game starts with 10,000 money,
 * food at 10 and the clock at 720, and the expected numbers build on these.
 */
namespace Podyom.Game.Tests;

using static FoodGame;

/// <summary>Cooked meals: paid at once, one at a time, counted down in real time and eaten in the frame the countdown ends.</summary>
public sealed class CookingTests
{
    [Fact]
    public void The_countdown_shows_seconds_and_progress_and_the_meal_is_eaten_within_the_frame_it_reaches_0()
    {
        var game = With(Offer("Борщ", food: 50, health: 10, minutes: 40).Cooked(2)).Ready();
        var meal = game.Main.food[0];
        var fill = meal.panelMark.Require("Fill").Get<Engine.Image>();
        Assert.Equal("2c", game.Label(0, "Time"));

        game.Main.BuyFood("0");
        Assert.Equal((9940d, 10f, 720), (game.Money, game.Param.food, game.Main.time)); // paid, not eaten yet

        // Three frames use 1.5 of the 2 seconds: the remaining 0.5 is shown as a whole 0, and the
        // fill is 1.5 / 2 = 0.75. A label of 0 therefore does not yet mean eaten.
        game.Host.Frames(3, 0.5f);
        Assert.Equal(("0c", 0.75f), (game.Label(0, "Time"), fill.FillAmount));
        Assert.True(meal.pressed);
        Assert.Equal(10f, game.Param.food);

        game.Host.Frame(0.5f);
        // Food goes from 10 to 60 and the clock from 720 to 760, while the label returns to the
        // full time for the next order.
        Assert.Equal((60f, 760), (game.Param.food, game.Main.time));
        Assert.Equal(("2c", 0f), (game.Label(0, "Time"), fill.FillAmount));
        Assert.False(meal.pressed);
        Assert.False(game.Main.isCook);

        game.Host.Frames(10, 0.5f); // eaten once only
        Assert.Equal(760, game.Main.time);
        Assert.Empty(game.Log.Lines);
    }

    [Theory]
    [InlineData(1f, 0.25f, 4)]
    [InlineData(1f, 0.4f, 3)]   // the last frame overshoots 0
    [InlineData(2f, 3f, 1)]     // a long frame cooks it at once
    public void A_meal_is_eaten_in_the_frame_whose_time_uses_up_its_countdown(float seconds, float frame, int frames)
    {
        var game = With(Offer("Яичница", food: 30, minutes: 15).Cooked(seconds)).Ready();
        game.Main.BuyFood("0");

        // All frames but the last run first and must leave the clock alone; in the long-frame case
        // that is no frame at all.
        game.Host.Frames(frames - 1, frame);
        Assert.Equal(720, game.Main.time);
        game.Host.Frame(frame);

        Assert.Equal((735, 40f), (game.Main.time, game.Param.food));
        Assert.False(game.Main.isCook);
    }

    [Fact]
    public void Frames_of_a_running_countdown_allocate_nothing()
    {
        var game = With(Offer("Борщ", food: 50).Cooked(60)).Ready();
        game.Main.BuyFood("0");
        // Some frames run before measuring, so that work done only once at the beginning is not
        // counted.
        game.Host.Frames(30, 0.05f);

        // The warm-up and four runs of 100 frames use 21.5 of the 60 seconds, so the meal is still
        // cooking throughout.
        var allocated = Podyom.Tests.Allocations.Least(() => game.Host.Frames(100, 0.05f), measurements: 4);

        Assert.True(game.Main.food[0].pressed);
        Assert.Equal($"{(int)game.Main.food[0].coockTime}c", game.Label(0, "Time"));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void With_the_developer_switch_a_cooked_meal_is_eaten_at_once_and_costs_nothing()
    {
        var game = With(Offer("Борщ", food: 50, minutes: 40).Cooked(30)).Ready();
        game.Main.ACha(4);

        game.Main.BuyFood("0");

        // The switch removes the wait and the price, but the meal's 40 minutes still pass on the
        // game clock.
        Assert.Equal((10_000d, 60f, 760), (game.Money, game.Param.food, game.Main.time));
        Assert.False(game.Main.isCook);
        Assert.False(game.Main.food[0].pressed);
    }

    [Fact]
    public void While_a_meal_cooks_every_cooked_meal_is_refused_and_other_offers_are_sold()
    {
        var game = With(
            Offer("Борщ", food: 50).Cooked(30),
            Offer("Гречка", food: 40).Cooked(20),
            Offer("Шаурма", food: 10).Establishment(),
            Offer("Батон", food: 10)).Ready();
        game.Main.BuyFood("0");

        game.Main.BuyFood("0");
        game.Main.BuyFood("1");
        Assert.Equal(["Вы еще заняты.", "Вы еще заняты."], game.SmallMessages());
        Assert.False(game.Main.food[1].pressed);
        // Only the first order was paid; the two refused ones took nothing.
        Assert.Equal(10_000d - 50, game.Money);

        game.ClearNotifications();
        game.Main.BuyFood("2");
        game.Main.BuyFood("3");
        Assert.Empty(game.SmallMessages());
        Assert.Equal(10f + 10f - 2f + 10f, game.Param.food, 3); // the plain offer's first minutes drain before it is eaten
        Assert.True(game.Main.food[0].pressed);
    }

    [Fact]
    public void The_full_refresh_of_a_new_game_cancels_the_cooking_without_refund_and_a_meal_can_be_ordered_at_once()
    {
        var game = With(Offer("Борщ", food: 50).Cooked(30), Offer("Гречка", food: 40).Cooked(20)).Ready();
        game.Main.BuyFood("0");
        game.Host.Frames(5, 1f);

        game.Main.ParamUpdate();

        Assert.False(game.Main.food[0].pressed);
        Assert.Equal("30c", game.Label(0, "Time"));
        Assert.Equal(9950d, game.Money);
        game.Main.BuyFood("1");
        Assert.True(game.Main.food[1].pressed);
        // 40 seconds would be enough for both meals. Food ends at 10 + 40 = 50, where a surviving
        // first meal would have added another 50.
        game.Host.Frames(40, 1f);
        Assert.Equal(50f, game.Param.food); // only the second meal was eaten
    }
}
