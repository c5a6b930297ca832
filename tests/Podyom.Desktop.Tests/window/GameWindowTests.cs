using System.Text.Json;
using Podyom.Engine;
using Podyom.Game;
using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The real game in the real window on a private Xvfb screen, played with real clicks and keys from a fresh data
/// folder. Where things are on the canvas is taken from the game's own scene, built headless and brought to the same
/// state by the same commands. The screenshots are kept in the test output's screenshots folder to be looked at.
/// </summary>
public sealed partial class GameWindowTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void Twenty_work_steps_on_the_first_job_move_money_clock_vitals_and_the_level_bar()
    {
        var data = _temp.File("data");
        using var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data);
        var layout = Headless();
        WaitForTheFirstRunChoice(game, layout);
        PlayTheFirstRunChoices(game, layout, "Normal");
        layout.Main.DifChange(0);
        layout.Main.CharacterChoice(0);
        layout.Main.StartTutorial(0);

        var choose = Box(layout, "Screen/WorkPanel/Choose");
        game.Click(choose, 600);
        layout.Main.DoAction(99);
        layout.Frames(60);
        var jobLevelBar = CanvasBoxes.Of(layout.Main.action[0].ActionPanel!.Require("ImageTrack"));
        var jobsBefore = game.Screenshot(Path.Combine(ShotFolder, "jobs-before.png"));
        game.Click(CanvasBoxes.Of(layout.Main.action[0].ActionPanel!.Require("Button")), 600);
        var before = game.Screenshot(Path.Combine(ShotFolder, "work-before.png"));

        game.Work(20);
        var after = game.Screenshot(Path.Combine(ShotFolder, "work-after-20-steps.png"));

        // The job's own level shows on its panel in the jobs list, which the choose control opens again.
        game.Click(choose, 600);
        var jobsAfter = game.Screenshot(Path.Combine(ShotFolder, "jobs-after-20-steps.png"));
        var jobLevelChanged = Changed(jobsBefore, jobsAfter, jobLevelBar);
        Assert.True(jobLevelChanged >= 20, $"the job's level bar changed in only {jobLevelChanged} pixels after twenty steps");

        var main = layout.Main;
        var param = layout.Param;
        (string Name, RectBox Box, int AtLeast)[] regions =
        [
            ("money", CanvasBoxes.Of(main.moneyText.Owner), 60),
            ("clock", CanvasBoxes.Of(main.dayText.Owner), 60),
            ("health ring", CanvasBoxes.Of(param.hpCirc.Owner.Parent!), 20),
            ("satiety ring", CanvasBoxes.Of(param.foodCirc.Owner.Parent!), 60),
            ("alertness ring", CanvasBoxes.Of(param.sleepCirc.Owner.Parent!), 60),
            ("player level bar", CanvasBoxes.Of(main.levelFill.Owner), 20),
        ];
        foreach (var (name, box, atLeast) in regions)
        {
            var changed = Changed(before, after, box);
            Assert.True(changed >= atLeast, $"the {name} changed in only {changed} pixels after twenty steps");
        }

        // Closing saves: a stop request ends the loop as the window's close button does, and the vitals are on disk.
        var vitals = CloseAndReadVitals(game, data);
        Assert.True(vitals.GetProperty("food").GetSingle() < 100, $"the stored vitals are those of the start: {vitals}");
        AssertNoErrorsLogged(data);
    }

    [WindowFact]
    public void The_figure_is_filthy_and_overgrown_after_weeks_without_care_and_clean_and_shaven_after_the_salon()
    {
        // Weeks of work with no wash, cut or shave, played headless into the real store of the window's data folder,
        // ending at an hour of daylight; the salon visit after it keeps the sky behind the figure much the same.
        var data = _temp.File("data");
        PreparedSave.HardGameOnTheFirstJob(data, WeeksWithoutCare);
        using var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data);
        var layout = PreparedSave.Layout(data, _temp);
        var main = layout.Main;
        Assert.True(main.hairStyle > 90 && main.beardStyle > 90 && main.clear == 0, $"the save is not of a neglected figure: hair {main.hairStyle}, beard {main.beardStyle}, clean {main.clear}");
        var choose = Box(layout, "Screen/WorkPanel/Choose");
        var card = choose with { X = choose.X - 36, Y = choose.Y + choose.Height / 2 - 5, Width = 24, Height = 10 };
        WaitFor(() => Brightness(game.Screenshot(), card) > 150, "the main screen of the saved game", game.Program);
        Thread.Sleep(500);
        var neglected = game.Screenshot(Path.Combine(ShotFolder, "figure-after-weeks-without-care.png"));

        // The salon: wash, cut and shave in one visit, the last service of the appearance list.
        const int appearanceMenu = 5;
        const int salon = 10;
        game.Click(Box(layout, $"Screen/MenuLayer/MenuBar/{appearanceMenu}"), 600);
        main.MenuOpen(appearanceMenu);
        layout.Frames(60);
        var list = main.menu[appearanceMenu].menuList[0];
        game.WheelDown(CanvasBoxes.Of(list), 30);
        list.Get<ScrollView>().ScrollBy(100_000);
        game.Click(CanvasBoxes.Of(main.actionEvent[salon].panel!.Require("Button")), 400);
        main.DoActionEvent(salon.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CloseEverythingWithEsc(game, layout);
        Assert.Equal((0f, 0f, 100f), (main.hairStyle, main.beardStyle, main.clear));
        Assert.InRange(main.time, 480, 900);
        var clean = game.Screenshot(Path.Combine(ShotFolder, "figure-clean-and-shaven.png"));
        Assert.True(Brightness(clean, card) > 150, $"the work panel's card is dark: brightness {Brightness(clean, card):F0}");

        var head = main.character.character[0];
        var hair = CanvasBoxes.Of(head.hair[4]);
        var beard = CanvasBoxes.Of(head.beard[3]);
        var body = CanvasBoxes.Of(main.character.body.Owner);
        Assert.True(Changed(clean, neglected, hair) > hair.Width * hair.Height * 0.25, "the long hair looks as it does after the cut");
        Assert.True(Changed(clean, neglected, beard) > beard.Width * beard.Height * 0.25, "the beard looks as the chin does after the shave");
        // Dirt darkens the skin and the legs; the sky behind, at much the same hour, barely moves. The legs are the
        // foot of the body's box: above them long hair falls over the shoulders, lighter than the rags it covers.
        var legs = body with { Y = body.Y + body.Height * 0.7f, Height = body.Height * 0.3f };
        var face = CanvasBoxes.Of(head.headDirty.Owner);
        foreach (var (name, box) in new[] { ("legs", legs), ("face", face) })
        {
            var (darker, lighter) = (Darkened(clean, neglected, box, 25), Darkened(clean, neglected, box, -25));
            // The painted blotches darken more than a hundred pixels of each box (about 160 of the legs, measured).
            Assert.True(darker > 100 && darker > 3 * lighter, $"the {name} is not visibly dirtier: {darker} pixels darker, {lighter} lighter");
        }
        AssertNoErrorsLogged(data);
    }

    /// <summary>A copy of the program with one entry's field of a content file set out of range.</summary>
    [WindowTheory]
    [InlineData(Catalogue.ActionFile, 1, "actionId", 57)]   // a job that names a job that does not exist
    [InlineData(AdTips.FileName, 3, "maxJobPay", -5)]       // a tip for a stage of negative pay
    public void A_broken_content_file_stops_the_start_with_one_line_naming_the_file_and_loses_nothing(string file, int entry, string field, int value)
    {
        var program = _temp.File("program");
        CopyFolder(Path.GetDirectoryName(DesktopProcess.ExecutablePath)!, program);
        var path = Path.Combine(program, "content", file);
        var content = JsonDocument.Parse(File.ReadAllText(path)).RootElement;
        var broken = content.EnumerateArray().Select((e, i) => i == entry ? WithField(e, field, value) : e.GetRawText());
        File.WriteAllText(path, "[" + string.Join(",", broken) + "]");
        var data = Directory.CreateDirectory(_temp.File("data")).FullName;
        var store = Path.Combine(data, FileKeyValueStore.DefaultFileName);
        const string saved = "{\"sv2\": \"{\\\"hp\\\":55,\\\"food\\\":40,\\\"sleep\\\":30,\\\"paramPoint\\\":0}\"}";
        File.WriteAllText(store, saved);

        using var run = DesktopProcess.StartProgram(output, Path.Combine(program, "Podyom.dll"), display.Name, "--data-dir", data, "--frames", "1");
        Assert.Equal(DesktopExit.Content, run.WaitForExit());
        var line = Assert.Single(run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains(file, line);
        Assert.Contains($"entry {entry}", line);
        Assert.Contains(field, line);
        Assert.Equal(saved, File.ReadAllText(store));
        // Besides the store, only the empty lock file the start took before anything else.
        Assert.Equal([Path.Combine(data, DataFolderLock.FileName), store], Directory.GetFiles(data).Order(StringComparer.Ordinal));
        Assert.Equal(0, new FileInfo(Path.Combine(data, DataFolderLock.FileName)).Length);
    }

    [WindowFact]
    public void A_start_stopped_by_broken_content_says_so_in_a_window_until_the_player_closes_it()
    {
        var program = _temp.File("program");
        CopyFolder(Path.GetDirectoryName(DesktopProcess.ExecutablePath)!, program);
        File.WriteAllText(Path.Combine(program, "content", Catalogue.ActionFile), "[{\"name\": ");
        var data = _temp.File("data");
        var notice = StartNoticeWindow.For(DesktopExit.Content)!.Value;
        var layout = StartNoticeBuilder.Problem(notice.Title, notice.Text, "…");
        var card = CanvasBoxes.Of(layout, StartNoticeBuilder.CardPath);

        using var run = WindowSession.StartProgram(output, Path.Combine(program, "Podyom.dll"), display.Name, _temp, "--data-dir", data);
        WindowSession.WaitFor(() => WindowSession.Brightness(run.Screenshot(), card) > 150, "the notice's card", run.Program);
        var shot = run.Screenshot(Path.Combine(WindowSession.ShotFolder, "start-problem-content.png"));
        // The card holds its title, its text and the details, dark on light, in its upper part.
        Assert.True(WindowSession.Brightness(shot, card) < 250, "the card shows no text");
        Thread.Sleep(500);
        run.Program.AssertRunning("before the player closed the notice");

        run.Click(CanvasBoxes.Of(layout, StartNoticeBuilder.ClosePath));
        Assert.Equal(DesktopExit.Content, run.Program.WaitForExit(20));
        var line = Assert.Single(run.Program.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains(Catalogue.ActionFile, line);
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_made_stops_the_start_with_one_line()
    {
        // Below a plain file no folder can be made, whoever runs the test.
        var file = _temp.File("not-a-folder");
        File.WriteAllText(file, "");
        using var run = DesktopProcess.Start(output, display.Name, "--data-dir", Path.Combine(file, "podyom"), "--frames", "1");
        Assert.Equal(DesktopExit.DataFolder, run.WaitForExit());
        var line = Assert.Single(run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains("cannot use the data folder", line);
    }

    /// <summary>A started game, headless, at the first-run choice, as the window's is.</summary>
    private static GameHost Headless()
    {
        var host = GameHost.Create();
        host.Frames(2);
        return host;
    }

    private static RectBox Box(GameHost layout, string path) => CanvasBoxes.Of(layout.Scene, path);

    /// <summary>Waits until the loading screen has gone and the difficulty choice is drawn (a light card over the dark screen).</summary>
    private static void WaitForTheFirstRunChoice(WindowSession game, GameHost layout)
    {
        var normal = Box(layout, "Notices/Difficulty/Card/Normal");
        WaitFor(() => Brightness(game.Screenshot(), normal) > 150, "the difficulty choice", game.Program);
    }

    private static void PlayTheFirstRunChoices(WindowSession game, GameHost layout, string difficulty)
    {
        game.Click(Box(layout, "Notices/Difficulty/Card/" + difficulty));
        game.Click(Box(layout, "Notices/Character/Card/0"));
        game.Click(Box(layout, "Notices/Story/Card/Skip"), 400);
    }

    /// <summary>Esc until the notification slots and any open menu are closed (more presses than there can be open), in both games.</summary>
    private static void CloseEverythingWithEsc(WindowSession game, GameHost layout)
    {
        for (var i = 0; i < 6; i++)
        {
            game.Key("Escape", 80);
            layout.EscapeButton()?.Press();
        }
        Thread.Sleep(300);
    }

    /// <summary>Steps of work that let hair and beard grow past 90 and the body get filthy.</summary>
    private const int LongStretch = 1000;

    /// <summary>Work of <see cref="LongStretch"/> steps and on until the clock stands between 8:00 and 15:00, with no wash, cut or shave.</summary>
    private static void WeeksWithoutCare(GameHost host)
    {
        for (var step = 0; step < LongStretch || host.Main.time is < 480 or > 900; step++)
        {
            Assert.True(step < LongStretch + 200, "no stretch of work ends in daylight");
            PreparedSave.WorkStep(host);
        }
    }

    private static JsonElement CloseAndReadVitals(WindowSession game, string data)
    {
        game.Stop(Signals.Term);
        var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, FileKeyValueStore.DefaultFileName))).RootElement;
        return JsonDocument.Parse(store.GetProperty("sv2").GetString()!).RootElement;
    }

    private static void AssertNoErrorsLogged(string data)
    {
        // The log file is made with its first line: a run that logged nothing has none.
        var path = Path.Combine(data, FileDebugLog.FileName);
        var log = File.Exists(path) ? File.ReadAllLines(path) : [];
        Assert.DoesNotContain(log, line => line.Contains(" ERROR ", StringComparison.Ordinal));
    }

    private static string WithField(JsonElement entry, string field, int value)
    {
        var fields = entry.EnumerateObject().Where(p => p.Name != field).Select(p => $"\"{p.Name}\":{p.Value.GetRawText()}");
        return "{" + string.Join(",", fields.Append($"\"{field}\":{value}")) + "}";
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
