/*
 * Checks changes of the coin count by two routes: direct calls of AddCoin and FaithBuy, and the
 * same commands bound to a button with a text argument. FaithGame.Start supplies a game with a
 * chosen count and cleared notifications, so messages found afterwards come from the command under
 * test. The count is held in faithCoin with Main.CoinOffset added, and FaithCoin gives it without
 * the offset. The last test starts a second host on the same store to show that the count was
 * saved.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Crediting faith coins, and the faith commands pressed with arguments that are no number or out of range.</summary>
public sealed class FaithCreditTests
{
    [Fact]
    public void A_credit_adds_the_coins_with_a_message()
    {
        var game = FaithGame.Start(4);

        game.Main.AddCoin(25);

        Assert.Equal((29, "29"), (game.Main.FaithCoin(), game.Main.faithText.Text));
        Assert.Equal(["Добавлено 25 монет судьбы"], game.SmallMessages());
        // Boost 3 costs 21, so going from 4 coins to 29 has to recolour its price as affordable.
        Assert.Equal(Palette.Ink, game.Main.faithPriceTexts[3].Color);
    }

    [Fact]
    public void A_credit_onto_a_held_value_below_the_offset_is_kept_whole()
    {
        var game = FaithGame.Start();
        // The raw value 3 lies below the offset and counts as no coins, so a credit of 5 gives 5,
        // with no shortfall taken off.
        game.Main.faithCoin = 3;

        game.Main.AddCoin(5);

        Assert.Equal(5, game.Main.FaithCoin());
    }

    /// <summary>
    /// A refusal leaves the count alone, shows no message and logs one error. The last row would
    /// sum to 3,000,000,000, above the int maximum of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, -7)]
    [InlineData(10, int.MinValue)]
    [InlineData(2_000_000_000, 1_000_000_000)] // would overflow the held value into a negative one
    public void A_credit_of_no_coins_or_too_many_is_refused_and_logged(int held, int credit)
    {
        var game = FaithGame.Start(held);

        game.Main.AddCoin(credit);

        Assert.Equal(held, game.Main.FaithCoin());
        Assert.Empty(game.SmallMessages());
        Assert.Equal(1, game.Log.ErrorCount);
        Assert.Contains(game.Log.Lines, l => l.Contains("AddCoin(", StringComparison.Ordinal));
    }

    /// <summary>
    /// Text that is no int becomes 0, and each command then applies its own rule: FaithBuy sells
    /// boost 0 for 35, leaving 15, while AddCoin refuses a credit of 0. Spaces around a number are
    /// accepted.
    /// </summary>
    public static TheoryData<string, string, int, string> Presses => new()
    {
        // command, argument, coins after (from 50), small message
        { nameof(Main.FaithBuy), "abc", 15, "Добавлено 10 000" }, // no number: boost 0
        { nameof(Main.FaithBuy), "-1", 50, "" },
        { nameof(Main.FaithBuy), "12", 50, "" },
        { nameof(Main.FaithBuy), "99999999999", 15, "Добавлено 10 000" }, // no int: boost 0
        { nameof(Main.AddCoin), "abc", 50, "" },
        { nameof(Main.AddCoin), "-30", 50, "" },
        { nameof(Main.AddCoin), " 3 ", 53, "Добавлено 3 монет судьбы" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Pressed_with_a_bad_argument_the_commands_create_no_coin(string command, string argument, int coins, string message)
    {
        var game = FaithGame.Start(50);
        // A button made for the test, so either command can be bound with any argument.
        var probe = game.Scene.AddChild("Probe").Add<Button>();
        if (command == nameof(Main.FaithBuy)) SceneCommands.Bind(probe, game.Main.FaithBuy, argument);
        else SceneCommands.Bind(probe, game.Main.AddCoin, argument);

        Assert.True(probe.Press());
        game.Host.Frames(2);

        Assert.Equal(coins, game.Main.FaithCoin());
        Assert.Equal(message.Length == 0 ? [] : [message], game.SmallMessages());
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// From 40 coins, a credit of 5 gives 45 and boost 8 at 6 leaves 34. Boost 1 asks 170 and 9 is
    /// no boost, so both keep 40.
    /// </summary>
    [Theory]
    [InlineData(nameof(Main.AddCoin), 5, 45)]
    [InlineData(nameof(Main.FaithBuy), 8, 34)]
    [InlineData(nameof(Main.FaithBuy), 1, 40)] // too few coins: saved all the same
    [InlineData(nameof(Main.FaithBuy), 9, 40)]
    public void Every_coin_operation_saves_the_count(string command, int argument, int expected)
    {
        var game = FaithGame.Start(40);
        if (command == nameof(Main.AddCoin)) game.Main.AddCoin(argument);
        else game.Main.FaithBuy(argument);

        // Killed without a pause and started again on the same store.
        var again = GameHost.Create(new GameHostOptions { Store = game.Store, Ads = new QuietAdClient() });
        again.Frames(2);

        Assert.Equal(expected, again.Main.FaithCoin());
    }
}
