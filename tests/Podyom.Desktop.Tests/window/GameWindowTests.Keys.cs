using System.Text.Json;
using Podyom.Engine;
using Podyom.Game;
using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

public sealed partial class GameWindowTests
{
    [WindowFact]
    public void A_first_start_played_with_the_keyboard_alone_reaches_the_first_purchase()
    {
        var data = _temp.File("data");
        using var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data);
        var layout = Headless();
        WaitForTheFirstRunChoice(game, layout);

        // The first arrow chooses the first choice, drawn with the ring, and Enter takes it.
        var plain = game.Screenshot();
        Choose(game, layout, "Down");
        var ring = Ring(layout);
        Assert.Equal("Normal", layout.KeyChoice!.Name);
        var notice = game.Screenshot(Path.Combine(ShotFolder, "focus-notice.png"));
        AssertRingDrawn(plain, notice, ring, "on the difficulty choice");
        Enter(game, layout);
        Choose(game, layout, "Down");
        Assert.Equal("0", layout.KeyChoice!.Name);
        Enter(game, layout);
        // The story's two buttons: the first arrow chooses the tutorial, the next goes on to «Без обучения».
        Choose(game, layout, "Down");
        Choose(game, layout, "Right");
        Assert.Equal("Skip", layout.KeyChoice!.Name);
        Enter(game, layout, 600);
        Assert.Equal(0, layout.Main.characterId);

        // On the main screen the arrows go round every control a click could reach: back from the first is the last,
        // the options button at the end of the menu bar.
        Choose(game, layout, "Left");
        Assert.Equal("Options", layout.KeyChoice!.Name);
        game.Screenshot(Path.Combine(ShotFolder, "focus-menu-bar.png"));

        // The digit 1 opens the first menu of the bar, the jobs; the first arrow chooses its first entry.
        Digit(game, layout, 1);
        Assert.Equal(Main.JobsMenu, layout.Main.menuActive);
        var jobs = game.Screenshot();
        Choose(game, layout, "Down");
        Assert.Equal(layout.Main.action[0].ActionPanel, layout.KeyChoice);
        var list = game.Screenshot(Path.Combine(ShotFolder, "focus-list.png"));
        AssertRingDrawn(jobs, list, Ring(layout), "on the first job");
        Enter(game, layout, 600);
        Assert.Equal(0, layout.Main.activeActionId);

        // Space works; Esc after each step declines an offer that would take the next presses. Six steps of the
        // first job pay for the discounted food, the second offer of the food menu, which the digit 3 opens.
        game.Work(6);
        Digit(game, layout, 3);
        Assert.Equal(Main.FoodMenu, layout.Main.menuActive);
        Choose(game, layout, "Down");
        Choose(game, layout, "Down");
        Assert.Equal("1", layout.KeyChoice!.Name);
        var before = game.Screenshot(Path.Combine(ShotFolder, "focus-food.png"));
        game.Key("Return", 600);
        var after = game.Screenshot();
        var money = Changed(before, after, CanvasBoxes.Of(layout.Main.moneyText.Owner));
        Assert.True(money >= 20, $"the money changed in only {money} pixels at the purchase");

        // The twin, given the money, buys the same meal to tell how long eating it takes: steps of the first job
        // take half-hours, so only the meal leaves the saved clock off the half-hour the game started on.
        var start = layout.Main.time;
        layout.Main.money = 100 + Main.MoneyOffset;
        Assert.True(layout.FocusKey(FocusKey.Enter)!.Press());
        var meal = layout.Main.time - start;
        Assert.True(meal % 30 != 0, $"the meal took {meal} minutes, which tells nothing beside the half-hours of work");
        CloseAndReadVitals(game, data);
        var saved = JsonDocument.Parse(JsonDocument.Parse(File.ReadAllText(Path.Combine(data, FileKeyValueStore.DefaultFileName)))
            .RootElement.GetProperty("sv").GetString()!).RootElement;
        Assert.Equal(0, saved.GetProperty("activeActiion").GetInt32());
        Assert.Equal(meal % 30, (saved.GetProperty("time").GetInt32() - start) % 30);
        AssertNoErrorsLogged(data);
    }

    /// <summary>An arrow in the window, and the same key in the headless twin, which tells where things are.</summary>
    private static void Choose(WindowSession game, GameHost layout, string arrow)
    {
        game.Key(arrow, 200);
        layout.FocusKey(arrow switch
        {
            "Up" => FocusKey.Up,
            "Down" => FocusKey.Down,
            "Left" => FocusKey.Left,
            _ => FocusKey.Right,
        });
        layout.Frames(1);
    }

    private static void Enter(WindowSession game, GameHost layout, int settleMs = 300)
    {
        game.Key("Return", settleMs);
        layout.FocusKey(FocusKey.Enter)?.Press();
        layout.Frames(60);
    }

    private static void Digit(WindowSession game, GameHost layout, int digit)
    {
        game.Key(digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 700);
        layout.MenuBarButton(digit - 1)?.Press();
        layout.Frames(60);
    }

    /// <summary>The ring's top bar in the headless twin, where the window draws it too.</summary>
    private static RectBox Ring(GameHost layout)
    {
        Assert.True(layout.Scene.Require(FocusRing.LayerName).ActiveSelf, "the ring is not shown in the twin");
        return CanvasBoxes.Of(layout.Scene, FocusRing.LayerName + "/Top");
    }

    private static void AssertRingDrawn(Png before, Png after, RectBox top, string where)
    {
        var changed = Changed(before, after, top, tolerance: 30);
        var area = (int)top.Width * (int)top.Height;
        Assert.True(changed >= area / 2, $"the ring {where} changed {changed} of {area} pixels of its top bar");
    }
}
