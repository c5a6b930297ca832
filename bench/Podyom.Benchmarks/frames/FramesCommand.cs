using System.Diagnostics;
using System.Globalization;
using Podyom.Desktop;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// The "frames" command: the busy scene standing still, with one label changing every frame, with the pointer
/// sweeping its buttons, and redrawn whole every frame; then the game's real screens: the main screen idle and while
/// the x2 bonus label counts down, the jobs menu open and still, its list scrolled every frame, a menu sliding, the
/// bin game, an advert's card playing, and the main screen at work with both countdowns running and the money
/// floating; the list scrolling and the menu sliding again in larger windows, where the canvas is drawn at another
/// scale (the screen must be at least 48 pixels taller than the window, or the window is shrunk to fit it).
/// </summary>
public static class FramesCommand
{
    /// <summary>The countdown's cycle in frames; the warm-up runs through it, so its strings are pooled before measuring.</summary>
    private const int CountdownCycle = 200;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("frames: needs an X display; run it as: xvfb-run -a -s '-screen 0 1280x1024x24' dotnet run -c Release --project bench/Podyom.Benchmarks -- frames");
            return 3;
        }
        var frames = 2000;
        string? screenshots = null;
        string? only = null;
        string? snapshots = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--only") only = args[i + 1];
            else if (args[i] == "--screenshots") screenshots = Directory.CreateDirectory(args[i + 1]).FullName;
            else if (args[i] == "--snapshots") snapshots = Directory.CreateDirectory(args[i + 1]).FullName;
            else
            {
                Console.Error.WriteLine($"frames: unknown option '{args[i]}'. usage: frames [--frames N] [--only NAME] [--screenshots DIR] [--snapshots DIR]");
                return 2;
            }
        }
        var harness = new FrameHarness(FontLocator.Resolve(null))
        {
            MeasuredFrames = frames,
            // Long enough for the pointer to sweep every button twice, so each label has been baked before measuring.
            WarmupFrames = 1200,
            ScreenshotFolder = screenshots,
        };
        if (only == null) Console.WriteLine($"Scene: {BusyScene.Labels} labels, {BusyScene.Images} images, {BusyScene.Buttons} buttons; 540 x 960, uncapped.");
        HarnessRun[] runs =
        [
            new("still", static () => new SceneOnly(BusyScene.Build())),
            new("countdown", Countdown),
            new("pointer", Pointer),
            new("everything", Everything),
            new("main-screen", static () => new HostedGame(MainScreen.Build())),
            // Long enough never to end inside a run, so the label is rewritten twice a second throughout; not so long
            // that a frame of an uncapped loop (about a millisecond) falls below the float timer's resolution.
            new("main-screen-x2", static () => new HostedGame(MainScreen.Build(bonusSeconds: 1000))),
            new("menu-open", static () => new HostedGame(MainScreen.WithMenu(Main.JobsMenu))),
            new("list-scrolling", static () => new ScrolledList(Main.JobsMenu)),
            new("food-list-scrolling", static () => new ScrolledList(Main.FoodMenu)),
            new("menu-sliding", static () => new SlidingMenu(MainScreen.Build())),
            new("bin-game", static () => new HostedGame(ScreensAtRest.BinGame())),
            new("advert-card", static () => new HostedGame(ScreensAtRest.AdvertCard())),
            new("main-screen-at-work", MainScreenAtWork.Build),
            // The moving screens at other scales: a window 1080 pixels tall, a full-HD one with bars beside the canvas, and
            // the window a screen 1080 pixels tall opens (shrunk to fit it).
            new("list-scrolling-608x1080", static () => new ScrolledList(Main.JobsMenu), 608, 1080),
            new("menu-sliding-608x1080", static () => new SlidingMenu(MainScreen.Build()), 608, 1080),
            new("list-scrolling-1920x1080", static () => new ScrolledList(Main.JobsMenu), 1920, 1080),
            new("menu-sliding-1920x1080", static () => new SlidingMenu(MainScreen.Build()), 1920, 1080),
            new("list-scrolling-553x984", static () => new ScrolledList(Main.JobsMenu), 553, 984),
            new("menu-sliding-553x984", static () => new SlidingMenu(MainScreen.Build()), 553, 984),
        ];
        if (only != null)
        {
            var run = Array.Find(runs, r => r.Name == only);
            if (run == null)
            {
                Console.Error.WriteLine($"frames: no run named '{only}'");
                return 2;
            }
            var sized = harness with { WindowWidth = run.Width, WindowHeight = run.Height };
            if (snapshots != null) sized.Snapshots(run.Name, run.Scene, snapshots);
            else Console.WriteLine(sized.Measure(run.Name, run.Scene));
            return 0;
        }
        // Each run gets a process of its own: a fresh window, JIT and heap, and no window opened after another closed
        // (a bare Raylib loop that closes and opens its window again crashes now and then under Mesa here).
        var failed = 0;
        foreach (var run in runs)
            if (RunAlone(run.Name, args) != 0) failed++;
        return failed == 0 ? 0 : 1;
    }

    /// <summary>A measured scene, in a window of the given size.</summary>
    private sealed record HarnessRun(string Name, Func<IWindowScene> Scene, int Width = (int)SceneBuilder.CanvasWidth, int Height = (int)SceneBuilder.CanvasHeight);

    private static int RunAlone(string name, string[] args)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(FramesCommand).Assembly.Location);
        start.ArgumentList.Add("frames");
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.ArgumentList.Add("--only");
        start.ArgumentList.Add(name);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("the harness could not start itself");
        child.WaitForExit();
        if (child.ExitCode != 0) Console.Error.WriteLine($"frames: the run '{name}' failed with exit code {child.ExitCode}");
        return child.ExitCode;
    }

    private static IWindowScene Countdown()
    {
        var scene = new SceneOnly(BusyScene.Build());
        var label = scene.Root.Require(BusyScene.CountdownPath).Get<Label>();
        var text = new CountdownText();
        var frame = 0;
        scene.OnFrame = _ =>
        {
            frame = (frame + 1) % CountdownCycle;
            label.Text = text.For(CountdownCycle - frame);
        };
        return scene;
    }

    /// <summary>The worst case: the background under everything changes colour every frame, so the whole canvas is drawn again.</summary>
    private static IWindowScene Everything()
    {
        var scene = new SceneOnly(BusyScene.Build());
        var background = scene.Root.Require("Background").Get<Image>();
        var dark = background.Color;
        var darker = dark with { R = dark.R * 0.9f };
        var odd = false;
        scene.OnFrame = _ =>
        {
            odd = !odd;
            background.Color = odd ? darker : dark;
        };
        return scene;
    }

    /// <summary>The pointer moves every frame along the rows of buttons, so hit testing runs and hover looks change.</summary>
    private static IWindowScene Pointer()
    {
        var scene = new SceneOnly(BusyScene.Build());
        var step = 0;
        scene.OnFrame = _ =>
        {
            step = (step + 1) % 520;
            Raylib_cs.Raylib.SetMousePosition(10 + step, 812 + step % 6 * 26);
        };
        return scene;
    }
}
