#:project ../../src/Podyom.Desktop/Podyom.Desktop.csproj
// Plays the real executable on an X display with real clicks and keys (xdotool) and keeps the README's screenshots.
// Run by scripts/screenshots.sh, which provides the display and the build:
//     dotnet run scripts/screenshots/TakeScreenshots.cs -- PODYOM_DLL OUTPUT_FOLDER
// Where to click comes from the game's own scene, laid out headless the way the window lays it out, so a control
// that moves is still found.
using System.Diagnostics;
using Podyom.Engine;
using Podyom.Game;

if (args.Length != 2 || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } display)
{
    Console.Error.WriteLine("usage: DISPLAY=:N dotnet run scripts/screenshots/TakeScreenshots.cs -- PODYOM_DLL OUTPUT_FOLDER");
    return 2;
}
var output = Directory.CreateDirectory(args[1]).FullName;
var work = Directory.CreateTempSubdirectory("podyom-screenshots-").FullName;
var layout = GameHost.Create();
layout.Frames(2);
var game = Game.Start(args[0], work, display);
try
{
    game.WaitForFirstFrame();
    // The first start: the difficulty, then the first character, then its story, skipped.
    game.Click(layout.Scene, "Notices/Difficulty/Card/Normal");
    game.Click(layout.Scene, "Notices/Character/Card/0", settleMs: 800);
    game.Click(layout.Scene, "Notices/Story/Card/Skip", settleMs: 800);
    // The main screen at work: the first job chosen from the jobs list, then a few steps with Space.
    game.Click(layout.Scene, "Screen/WorkPanel/Choose", settleMs: 800);
    game.Click(layout.Main.action[0].ActionPanel!.Require("Button"), settleMs: 800);
    // A step may offer a random event, whose notice would take the next presses: Esc declines it (and does nothing
    // else here).
    for (var step = 0; step < 12; step++)
    {
        game.Key("space");
        game.Key("Escape");
    }
    Thread.Sleep(2500); // the floating money numbers drift away
    game.Shot(Path.Combine(output, "1-main-screen.png"));

    // A shop: the clothes menu.
    game.Click(layout.Main.menuLoading.Require("MenuBar/4"), settleMs: 1000);
    game.Shot(Path.Combine(output, "2-shop.png"));

    // The win panel: character 0's goal is home 5. The developers' money key pays for it; the housing menu's homes
    // are scrolled by the wheel to the foot of the list, where the goal's buy button is, and it is clicked.
    game.Key("F5");
    game.Click(layout.Main.menuLoading.Require("MenuBar/" + Main.HousingMenu), settleMs: 1000);
    // The layout's copy of the menu, opened and scrolled as far, says where the list and the button are.
    layout.Main.MenuOpen(Main.HousingMenu);
    layout.Frames(60);
    var homes = layout.Main.menu[Main.HousingMenu].menuList[0];
    game.ScrollDown(homes, notches: 20);
    var list = homes.Get<ScrollView>();
    list.ScrollTo(list.MaxOffset);
    game.Click(layout.Main.house[Main.HomeGoal].panel.Require("Button"), settleMs: 1500);
    // The goal's achievement is written as the panel opens; without it the click missed and the shot would lie.
    game.Expect(LocalGameServices.FileName, '"' + AchievementIds.GoalHome + '"', "the goal reached by the home's purchase");
    game.Shot(Path.Combine(output, "3-win.png"));
    game.Stop();
}
finally
{
    game.Kill();
    Directory.Delete(work, recursive: true);
}
Console.WriteLine($"screenshots: 1-main-screen.png, 2-shop.png, 3-win.png in {output}");
return 0;

/// <summary>The running executable, its window, and the trigger file that asks it for a screenshot.</summary>
internal sealed class Game
{
    private readonly Process _process;
    private readonly string _display;
    private readonly string _data;
    private readonly string _shot;
    private readonly string _trigger;
    private string _window = "";

    private Game(Process process, string display, string work)
    {
        _process = process;
        _display = display;
        _data = Path.Combine(work, "data");
        _shot = Path.Combine(work, "shot.png");
        _trigger = Path.Combine(work, "trigger");
    }

    public static Game Start(string dll, string work, string display)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { dll, "--data-dir", Path.Combine(work, "data"), "--screenshot", Path.Combine(work, "shot.png"), "--screenshot-trigger", Path.Combine(work, "trigger"), "--dev" })
            start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return new Game(process, display, work);
    }

    /// <summary>Waits for the window and its first frame (the debug log says when); clicks before it are lost.</summary>
    public void WaitForFirstFrame()
    {
        Wait(() => (_window = Xdotool("search", "--onlyvisible", "--pid", _process.Id.ToString()).Split('\n')[0]).Length > 0, "the window");
        var size = Xdotool("getwindowgeometry", _window);
        if (!size.Contains("Geometry: 540x960", StringComparison.Ordinal))
            throw new InvalidOperationException($"the window is not at the canvas's own size (540x960) — is the screen tall enough? {size}");
        var log = Path.Combine(_data, "debug.log");
        Wait(() => File.Exists(log) && ReadShared(log).Contains("First frame", StringComparison.Ordinal), "the first frame");
    }

    public void Click(SceneObject scene, string path, int settleMs = 400) => Click(scene.Require(path), settleMs);

    /// <summary>A press held across frames (a click inside one frame is never seen) at the middle of the object.</summary>
    public void Click(SceneObject target, int settleMs = 400)
    {
        PointAt(target);
        Thread.Sleep(150);
        Xdotool("mousedown", "1");
        Thread.Sleep(300);
        Xdotool("mouseup", "1");
        Thread.Sleep(settleMs);
    }

    /// <summary>A key held across frames, with the pointer over the top bar (keys go to the window under it).</summary>
    public void Key(string key)
    {
        Xdotool("mousemove", "--window", _window, "270", "30");
        Xdotool("keydown", key);
        Thread.Sleep(200);
        Xdotool("keyup", key);
        Thread.Sleep(150);
    }

    /// <summary>Turns the wheel down <paramref name="notches"/> times over the middle of a list.</summary>
    public void ScrollDown(SceneObject list, int notches)
    {
        PointAt(list);
        for (var notch = 0; notch < notches; notch++)
        {
            Xdotool("click", "5");
            Thread.Sleep(50);
        }
        Thread.Sleep(300);
    }

    /// <summary>Moves the pointer to the middle of the object, where the scene lays it out.</summary>
    private void PointAt(SceneObject target)
    {
        var box = HitTester.PlacementOf(target, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
        Xdotool("mousemove", "--window", _window, ((int)(box.X + box.Width / 2)).ToString(), ((int)(box.Y + box.Height / 2)).ToString());
    }

    /// <summary>Waits until the data folder's file <paramref name="file"/> holds <paramref name="text"/>.</summary>
    public void Expect(string file, string text, string what)
    {
        var path = Path.Combine(_data, file);
        Wait(() => File.Exists(path) && ReadShared(path).Contains(text, StringComparison.Ordinal), what, seconds: 10);
    }

    /// <summary>
    /// Keeps what the window shows as <paramref name="keepAs"/>. An interstitial advert (opened by a menu once the
    /// game has run long enough) would cover the screen, so a shot after one is refused.
    /// </summary>
    public void Shot(string keepAs)
    {
        var analytics = Path.Combine(_data, FileAnalytics.FileName);
        if (File.Exists(analytics) && ReadShared(analytics).Contains("\"int_start\"", StringComparison.Ordinal))
            throw new InvalidOperationException($"an interstitial advert opened before {Path.GetFileName(keepAs)}; the shot would show it");
        File.WriteAllBytes(_trigger, []);
        Wait(() => !File.Exists(_trigger), "the screenshot");
        File.Copy(_shot, keepAs, overwrite: true);
        Console.WriteLine("screenshots: " + keepAs);
    }

    /// <summary>Closes the window as a player does (SIGTERM is the close button's path).</summary>
    public void Stop()
    {
        Process.Start("kill", ["-TERM", _process.Id.ToString()])!.WaitForExit();
        if (!_process.WaitForExit(20_000)) throw new InvalidOperationException("the game did not close");
    }

    public void Kill()
    {
        if (!_process.HasExited) _process.Kill();
    }

    private void Wait(Func<bool> condition, string what, int seconds = 60)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (_process.HasExited) throw new InvalidOperationException($"the game exited (code {_process.ExitCode}) while waiting for {what}");
            if (DateTime.UtcNow > deadline) throw new TimeoutException("timed out waiting for " + what);
            Thread.Sleep(50);
        }
    }

    private string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = _display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var text = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return text.Trim();
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
