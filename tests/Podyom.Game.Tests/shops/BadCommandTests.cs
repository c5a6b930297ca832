namespace Podyom.Game.Tests;

/// <summary>
/// The food, medicine and treatment commands pressed with arguments no catalogue button carries: text that is no
/// number acts on entry 0, as for every command; an index that names no entry is logged and changes nothing.
/// </summary>
public sealed class BadCommandTests
{
    [Theory]
    [InlineData("food", "abc")]
    [InlineData("food", "")]
    [InlineData("med", "два")]
    [InlineData("med", "2147483648")]
    [InlineData("treat", "1.5")]
    public void Text_that_is_no_number_acts_on_entry_0(string list, string argument)
    {
        var withText = Pressed(list, argument);
        var withZero = Pressed(list, "0");

        Assert.Equal(State(withZero), State(withText));
        Assert.Equal(0, withText.Log.ErrorCount);
    }

    [Theory]
    [InlineData("food", "26")]
    [InlineData("food", "-1")]
    [InlineData("med", "13")]
    [InlineData("treat", "15")]
    [InlineData("treat", "-3")]
    public void A_command_with_a_bad_index_is_logged_changes_nothing_and_the_game_goes_on(string list, string argument)
    {
        var game = Ready();
        var before = State(game);

        Press(game, list, argument);

        Assert.Equal(1, game.Log.ErrorCount);
        Assert.Contains(argument, game.Log.Lines[^1]);
        Assert.Equal(before, State(game));
        Assert.Empty(game.SmallMessages());
        game.Host.Frames(3);
        Assert.Equal(1, game.Log.ErrorCount);
    }

    private static TestGame Pressed(string list, string argument)
    {
        var game = Ready();
        Press(game, list, argument);
        return game;
    }

    private static (double, float, float, int, float, string) State(TestGame game) =>
        (game.Money, game.Param.hp, game.Param.food, game.Main.time, game.Main.disease[0].diseaseCount, string.Join('/', game.SmallMessages()));

    private static TestGame Ready()
    {
        var game = HealthGame.Start();
        game.SetMoney(100_000);
        game.Param.food = 10;
        game.BreakOut(0, 90);
        return game;
    }

    /// <summary>Presses a food panel's button bound to the command with the argument, through the real menu.</summary>
    private static void Press(TestGame game, string list, string argument)
    {
        var button = game.Main.food[0].Panel.Button;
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

        Assert.True(game.Press("ScrollMenu/Menus/2/List0/Content/0/Button"));
    }
}
