/*
 * Presses a scene button bound to a food, medicine or treatment command with an argument that
 * picks no entry. Money, health, food, time and the disease count are captured before the press
 * and compared after it, and exactly one error must be logged.
 */
using Podyom.Game.Tests.Diseases;

namespace Podyom.Game.Tests.Food;

/// <summary>The food, medicine and treatment commands pressed with text that is no entry: logged, nothing lost.</summary>
public sealed class BadCommandTests
{
    /// <summary>
    /// The arguments cover text, an empty string, a fraction, negative numbers, numbers that match
    /// no entry, and 2147483648, which is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("food", "abc")]
    [InlineData("food", "")]
    [InlineData("food", "26")]
    [InlineData("food", "-1")]
    [InlineData("med", "два")]
    [InlineData("med", "13")]
    [InlineData("med", "2147483648")]
    [InlineData("treat", "1.5")]
    [InlineData("treat", "15")]
    [InlineData("treat", "-3")]
    public void A_command_with_a_bad_index_is_logged_changes_nothing_and_the_game_goes_on(string list, string argument)
    {
        var game = HealthGame.Start();
        game.SetMoney(100_000);
        game.Param.food = 10;
        game.BreakOut(0, 90);
        var before = (game.Money, game.Param.hp, game.Param.food, game.Main.time, game.Main.disease[0].diseaseCount);
        var button = game.Main.food[0].Panel.Button;
        // The first food row's button is borrowed for all three commands, so whatever was bound to
        // it must go or it would run as well.
        button.RemoveAllListeners();
        System.Action<string> command = list switch
        {
            "food" => game.Main.BuyFood,
            "med" => game.Main.BuyMed,
            _ => game.Main.Healing,
        };
        SceneCommands.Bind(button, command, argument);
        game.Main.MenuOpen(Main.FoodMenu);
        game.ClearNotifications(); // the menu's first hint

        Assert.True(game.Press("ScrollMenu/Menus/2/List/Content/0/Button"));

        Assert.Equal(1, game.Log.ErrorCount);
        Assert.Contains(argument, game.Log.Lines[^1]);
        Assert.Equal(before, (game.Money, game.Param.hp, game.Param.food, game.Main.time, game.Main.disease[0].diseaseCount));
        Assert.Empty(game.SmallMessages());
        // Later frames must not repeat the error or raise another.
        game.Host.Frames(3);
        Assert.Equal(1, game.Log.ErrorCount);
    }
}
