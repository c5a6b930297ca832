/*
 * Plays the lottery on a started game whose whole-number draws are scripted through ChanceDraws,
 * then reads back the money, the small message and the bounds that were asked for. Two tests call
 * Main.Lottery directly and one goes through the ticket button of the stats panel. A winning
 * number has to be queued before the ticket is played, because the source throws when it is asked
 * for a draw it does not hold.
 */
namespace Podyom.Game.Tests;

/// <summary>The lottery: a free draw whose range shrinks as luck grows, won only by the number 666.</summary>
public sealed class LotteryTests
{
    [Theory]
    // luck, the number drawn, the range asked for, won
    [InlineData(1, 666, 100_000, true)]
    [InlineData(100, 666, 1_000, true)]
    [InlineData(3, 666, 33_333, true)] // the range is a whole-number division
    [InlineData(1, 665, 100_000, false)]
    [InlineData(50, 667, 2_000, false)]
    public void A_ticket_wins_ten_million_only_on_666_with_odds_that_grow_with_luck(int luck, int draw, int range, bool won)
    {
        var draws = new ChanceDraws().Whole(draw);
        var game = ChanceGame.Start(draws);
        game.Param.luck = luck;
        var (time, day) = (game.Main.time, game.Main.day);

        game.Main.Lottery();

        // The upper bound is 100,000 divided by luck, so luck 3 gives 33,333. Single also fails if
        // one ticket draws twice.
        Assert.Equal((0, range), draws.WholeBounds.Single());
        Assert.Equal(won ? 10_000_000 : 0, game.Money, 3);
        Assert.Equal([won ? "Вы выиграли в лотерею 10 000 000! Поздравляем!" : "Вам не повезло"], game.SmallMessages());
        Assert.Equal((time, day), (game.Main.time, game.Main.day)); // a ticket takes no time
    }

    [Fact]
    public void With_no_luck_at_all_the_draw_has_the_single_value_0_and_never_wins()
    {
        // The winning number is queued, yet WholeBounds stays empty: with luck 0 the source is not
        // asked at all and the ticket still loses.
        var draws = new ChanceDraws().Whole(666);
        var game = ChanceGame.Start(draws);
        game.Param.luck = 0;

        game.Main.Lottery();

        Assert.Equal(0, game.Money);
        Assert.Equal(["Вам не повезло"], game.SmallMessages());
        Assert.Empty(draws.WholeBounds);
    }

    [Fact]
    public void The_stats_panel_ticket_draws_again_at_every_press_for_free()
    {
        // The first two presses use up 1 and 2 and lose, so the ten million comes from the third
        // press alone.
        var draws = new ChanceDraws().Whole(1, 2, 666);
        var game = ChanceGame.Start(draws);
        Assert.True(game.Press("Screen/Street/PersButtons/Toggle"));
        game.Host.Frames(30);
        Assert.True(game.Press("Screen/Street/PersButtons/Menu/Stats"));

        for (var i = 0; i < 3; i++) Assert.True(game.Press("Notices/Stats/Card/Lottery/Ticket"));

        Assert.Equal(3, draws.WholeBounds.Count);
        Assert.Equal(10_000_000, game.Money, 3);
    }
}
