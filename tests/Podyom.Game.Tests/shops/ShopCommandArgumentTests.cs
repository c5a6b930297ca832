using System.Globalization;
using System.Text;
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The commands of the services, clothes, possessions, homes and documents pressed with arguments no catalogue
/// button carries: text that is no number acts as index 0; an index out of range ends that one command in the
/// host's guard, is logged, and leaves the game as it was, with the frames going on.
/// </summary>
public sealed class ShopCommandArgumentTests
{
    public static TheoryData<string> Commands => new() { "DoActionEvent", "BuyCloth", "ClothChoice", "BuyItem", "HouseBuy", "AchivBuy" };

    private static Action<string> Command(Main main, string name) => name switch
    {
        "DoActionEvent" => main.DoActionEvent,
        "BuyCloth" => main.BuyCloth,
        "ClothChoice" => main.ClothChoice,
        "BuyItem" => main.BuyItem,
        "HouseBuy" => main.HouseBuy,
        "AchivBuy" => main.AchivBuy,
        _ => throw new ArgumentException(name),
    };

    private static TestGame Game()
    {
        var game = new TestGame().SkipIntro();
        game.ClearNotifications();
        game.SetMoney(10_000_000);
        game.Main.cloth[3].buying = true; // a garment that can be put on
        return game;
    }

    /// <summary>Presses a scene button bound to the command with the argument, as the window would press it.</summary>
    private static void PressWith(TestGame game, string command, string argument)
    {
        var button = game.Scene.AddChild("TestButton-" + command + argument).Add<Button>();
        SceneCommands.Bind(button, Command(game.Main, command), argument);
        Assert.True(button.Press());
    }

    /// <summary>Everything these commands can change, written out for comparison.</summary>
    private static string State(TestGame game)
    {
        var m = game.Main;
        var s = new StringBuilder();
        s.Append(CultureInfo.InvariantCulture, $"{game.Money} {m.time} {m.day} {m.clear} {m.hairStyle} {m.beardStyle} {m.activeClothID} {m.characterProgress}|");
        foreach (var i in m.item) s.Append(i.active ? '1' : '0');
        s.Append('|');
        foreach (var h in m.house) s.Append(h.active ? '1' : '0');
        s.Append('|');
        foreach (var c in m.cloth) s.Append(CultureInfo.InvariantCulture, $"{c.buying}{c.active}{c.strength};");
        s.Append('|');
        foreach (var d in m.ach) s.Append(CultureInfo.InvariantCulture, $"{d.active}{d.buyStart}{d.timeToBuy};");
        s.Append('|').Append(m.clothImage.Sprite?.Name).Append(m.rectMask.Get<Mask>().Enabled);
        s.Append('|').AppendJoin('/', game.SmallMessages());
        return s.ToString();
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void Text_that_is_no_number_acts_on_entry_0(string command)
    {
        var withText = Game();
        var withZero = Game();

        PressWith(withText, command, "дом");
        PressWith(withZero, command, "0");

        Assert.Equal(State(withZero), State(withText));
        Assert.Empty(withText.Log.Lines);
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void An_index_out_of_range_is_logged_and_changes_nothing(string command)
    {
        foreach (var argument in new[] { "99", "-1", "2147483647" })
        {
            var game = Game();
            var before = State(game);

            PressWith(game, command, argument);

            Assert.Equal(before, State(game));
            Assert.Equal(1, game.Log.ErrorCount);
            Assert.Contains(game.Log.Lines, line => line.Contains(nameof(ArgumentOutOfRangeException), StringComparison.Ordinal));

            // The game goes on: frames run and the next command works.
            game.Host.Frames(3);
            game.Main.SetAction("0");
            var time = game.Main.time;
            game.Host.WorkButton.Press();
            Assert.True(game.Main.time > time);
            Assert.Equal(1, game.Log.ErrorCount);
        }
    }
}
