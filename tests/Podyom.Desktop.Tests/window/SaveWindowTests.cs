using System.Text.Json;
using Podyom.Engine;
using Podyom.Game;
using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The saved game in the real window: played with real clicks from a fresh data folder, closed, started again on the
/// same folder; and killed outright after the window's own save. The screenshots are kept in the test output's
/// screenshots folder to be looked at.
/// </summary>
public sealed partial class SaveWindowTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{

    /// <summary>
    /// Colour levels by which the same text may differ between two runs: with the advert banner the screen is drawn
    /// scaled, and a label sampled from another place of the text atlas comes out a few levels apart at its edges.
    /// </summary>
    private const int ScaledTextNoise = 16;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void A_game_played_through_the_tutorial_comes_back_after_a_close_and_after_a_kill_following_an_autosave()
    {
        var data = _temp.File("data");
        var layout = GameHost.Create();
        layout.Frames(2);
        var top = TopOfTheScreen(layout);
        // The job's card inside its rounded corners (where the street behind never shows) and above its level bar,
        // and the level bar on its own: the list draws the bar as it was before the last step's experience.
        var card = CanvasBoxes.Of(layout.Main.action[0].ActionPanel!);
        var jobBar = CanvasBoxes.Of(layout.Main.action[0].ActionPanel!.Require("ImageTrack"));
        // The choose button is left out: it reads «Выбрано» for the chosen job, and a start clears the choice.
        var chooseJob = CanvasBoxes.Of(layout.Main.action[0].ActionPanel!.Require("Button"));
        var jobTexts = new RectBox(card.X + 12, card.Y + 12, chooseJob.X - card.X - 16, jobBar.Y - card.Y - 16);
        var choose = CanvasBoxes.Of(layout.Scene, "Screen/WorkPanel/Choose");

        // First start: difficulty, character, the story with the tutorial, the jobs list, the first job, work.
        Png beforeClose, jobsBeforeClose;
        using (var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data))
        {
            WaitFor(() => Brightness(game.Screenshot(), CanvasBoxes.Of(layout.Scene, "Notices/Difficulty/Card/Normal")) > 150, "the difficulty choice", game.Program);
            game.Click(CanvasBoxes.Of(layout.Scene, "Notices/Difficulty/Card/Normal"));
            game.Click(CanvasBoxes.Of(layout.Scene, "Notices/Character/Card/0"));
            game.Click(CanvasBoxes.Of(layout.Scene, "Notices/Story/Card/Play"), 400);
            game.Screenshot(Path.Combine(ShotFolder, "save-tutorial-start.png"));
            game.Click(choose, 600);
            game.Click(CanvasBoxes.Of(layout.Main.action[0].ActionPanel!.Require("Button")), 600);
            game.Screenshot(Path.Combine(ShotFolder, "save-tutorial-last-step.png"));
            game.Work(25);
            Thread.Sleep(2500); // the floating money numbers drift away
            beforeClose = game.Screenshot(Path.Combine(ShotFolder, "save-before-close.png"));
            game.Click(choose, 600);
            jobsBeforeClose = game.Screenshot(Path.Combine(ShotFolder, "save-jobs-before-close.png"));
            // A menu that has slid into place is drawn from its picture, which leaves the canvas's alpha below 1; the
            // file holds colour only (PNG colour type 2), as the window shows it, so no viewer sees through the menu.
            Assert.Equal(2, File.ReadAllBytes(Path.Combine(ShotFolder, "save-jobs-before-close.png"))[25]);
            game.Stop(Signals.Term);
        }
        var closed = SavedGame(data);
        Assert.True(closed.GetProperty("tutorial1").GetBoolean(), "the tutorial did not end");
        Assert.Equal(0, closed.GetProperty("activeActiion").GetInt32());
        Assert.True(closed.GetProperty("money").GetDouble() > Main.MoneyOffset, closed.ToString());
        Assert.True(closed.GetProperty("aLevelProgress")[0].GetSingle() > 0 || closed.GetProperty("aLevel")[0].GetInt32() > 0, closed.ToString());
        Assert.True(SavedVitals(data).GetProperty("food").GetSingle() < 100);

        // Second start on the same folder: the same top bar and vitals, the same job level in the jobs list, and a
        // save that holds what the first run saved (the play time grows), the chosen job included.
        using (var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data, "--autosave-seconds", "2"))
        {
            var restarted = WaitForTheSame(game, beforeClose, top, "save-after-restart.png");
            foreach (var (name, box) in top) Assert.True(Changed(beforeClose, restarted, box, ScaledTextNoise) == 0, $"the {name} differs after the restart");
            game.Click(choose, 600);
            var jobs = game.Screenshot(Path.Combine(ShotFolder, "save-jobs-after-restart.png"));
            Assert.Equal(0, Changed(jobsBeforeClose, jobs, jobTexts, ScaledTextNoise));
            var (barBefore, barAfter) = (Green(jobsBeforeClose, jobBar), Green(jobs, jobBar));
            Assert.True(barBefore > 0 && barAfter >= barBefore, $"the job's level bar had {barBefore} green pixels and has {barAfter}");
            game.Key("Escape", 600);
            // The window's first save of this run writes back what the first run saved, but for the play time.
            Thread.Sleep(2500);
            var (first, second) = (Without(closed, "playTime"), Without(SavedGame(data), "playTime"));
            var differences = string.Join(" | ", first.Where(p => second.GetValueOrDefault(p.Key) != p.Value).Select(p => $"{p.Key}: {p.Value} then {second.GetValueOrDefault(p.Key)}"));
            Assert.True(differences.Length == 0, differences);

            // Then the window saves on its own: work, wait past the interval, and kill the program outright.
            game.Click(CanvasBoxes.Of(layout.Main.action[0].ActionPanel!.Require("Button")), 100);
            game.Click(choose, 600);
            game.Click(CanvasBoxes.Of(layout.Main.action[0].ActionPanel!.Require("Button")), 600);
            game.Work(10);
            Thread.Sleep(4000);
            var beforeKill = game.Screenshot(Path.Combine(ShotFolder, "save-before-kill.png"));
            var autosaved = SavedGame(data);
            Assert.True(autosaved.GetProperty("time").GetInt32() != closed.GetProperty("time").GetInt32() || autosaved.GetProperty("day").GetInt32() != closed.GetProperty("day").GetInt32(),
                "the autosave did not store the work done after the restart");
            game.Stop(Signals.Kill);

            using var third = WindowSession.Start(output, display.Name, _temp, "--data-dir", data);
            var afterKill = WaitForTheSame(third, beforeKill, top, "save-after-kill.png");
            foreach (var (name, box) in top) Assert.True(Changed(beforeKill, afterKill, box, ScaledTextNoise) == 0, $"the {name} differs after the kill");
            third.Stop(Signals.Term);
        }
        // The log file is made with its first line: a run that logged nothing has none.
        var logPath = Path.Combine(data, FileDebugLog.FileName);
        var log = File.Exists(logPath) ? File.ReadAllLines(logPath) : [];
        Assert.DoesNotContain(log, line => line.Contains(" ERROR ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("soon")]
    [InlineData("86401")]
    public void A_bad_autosave_interval_is_a_usage_error_that_names_the_option(string value)
    {
        using var program = DesktopProcess.Start(output, null, "--autosave-seconds", value, "--data-dir", _temp.File("data"));
        Assert.Equal(DesktopExit.Usage, program.WaitForExit());
        Assert.Contains("--autosave-seconds", program.Stderr);
        Assert.False(Directory.Exists(_temp.File("data")));
    }

    /// <summary>The parts of the main screen a restart must draw as they were: money, faith, level, clock, vitals.</summary>
    private static (string Name, RectBox Box)[] TopOfTheScreen(GameHost layout)
    {
        var main = layout.Main;
        var param = layout.Param;
        return
        [
            ("money", CanvasBoxes.Of(main.moneyText.Owner)),
            ("level label", CanvasBoxes.Of(main.levelText.Owner)),
            ("level bar", CanvasBoxes.Of(main.levelFill.Owner)),
            ("clock", CanvasBoxes.Of(main.dayText.Owner)),
            ("weekday", CanvasBoxes.Of(main.dayNameText.Owner)),
            ("health ring", CanvasBoxes.Of(param.hpCirc.Owner.Parent!)),
            ("satiety ring", CanvasBoxes.Of(param.foodCirc.Owner.Parent!)),
            ("alertness ring", CanvasBoxes.Of(param.sleepCirc.Owner.Parent!)),
        ];
    }

    /// <summary>Waits until the started game draws the top of the screen as in <paramref name="expected"/>; returns the last screenshot.</summary>
    private static Png WaitForTheSame(WindowSession game, Png expected, (string Name, RectBox Box)[] top, string keepAs)
    {
        Png? shot = null;
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < deadline)
        {
            shot = game.Screenshot();
            if (top.All(t => Changed(expected, shot, t.Box, ScaledTextNoise) == 0)) break;
            Thread.Sleep(200);
        }
        Thread.Sleep(300);
        return game.Screenshot(Path.Combine(ShotFolder, keepAs));
    }

    /// <summary>Pixels of a box that are clearly green: the filled part of a level bar.</summary>
    private static int Green(Png png, RectBox box)
    {
        var count = 0;
        for (var py = (int)box.Y; py < (int)box.Bottom; py++)
            for (var px = (int)box.X; px < (int)box.Right; px++)
            {
                var p = png[px, py];
                if (p.G > p.R + 40 && p.G > p.B + 40) count++;
            }
        return count;
    }

    private static JsonElement Stored(string data, string key)
    {
        var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, FileKeyValueStore.DefaultFileName))).RootElement;
        return JsonDocument.Parse(store.GetProperty(key).GetString()!).RootElement;
    }

    private static JsonElement SavedGame(string data) => Stored(data, Main.SaveKey);

    private static JsonElement SavedVitals(string data) => Stored(data, Param.SaveKey);

    private static Dictionary<string, string> Without(JsonElement record, params string[] keys) =>
        record.EnumerateObject().Where(p => !keys.Contains(p.Name)).ToDictionary(p => p.Name, p => p.Value.GetRawText());
}
