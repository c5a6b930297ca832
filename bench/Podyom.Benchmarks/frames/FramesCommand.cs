using System.Globalization;
using Podyom.Desktop;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks.Frames;

/// <summary>The "frames" command: the busy scene standing still, with one label changing every frame, and redrawn whole every frame; then the game's own scene.</summary>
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
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--screenshots") screenshots = Directory.CreateDirectory(args[i + 1]).FullName;
            else
            {
                Console.Error.WriteLine($"frames: unknown option '{args[i]}'. usage: frames [--frames N] [--screenshots DIR]");
                return 2;
            }
        }
        var harness = new FrameHarness(FontLocator.Resolve(null))
        {
            MeasuredFrames = frames,
            WarmupFrames = Math.Max(240, CountdownCycle + 40),
            ScreenshotFolder = screenshots,
        };
        Console.WriteLine($"Scene: {BusyScene.Labels} labels, {BusyScene.Images} images, {BusyScene.Buttons} buttons; 540 x 960, uncapped.");
        Console.WriteLine(harness.Measure("still", static () => new SceneOnly(BusyScene.Build())));
        Console.WriteLine(harness.Measure("countdown label every frame", Countdown));
        Console.WriteLine(harness.Measure("everything redrawn per frame", Everything));
        Console.WriteLine(harness.Measure("game scene, started", static () =>
        {
            var host = GameHost.Create();
            host.Start();
            return host;
        }));
        return 0;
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
}
