using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The frame harness's own checks, on the real window with the real game: while the menu slides and the jobs list
/// scrolls, the picture the window shows (the moving subtrees drawn over the canvas) is exactly what drawing them into
/// the canvas gives; once they have come to rest, the canvas is what drawing the whole tree from nothing gives.
/// </summary>
public sealed partial class FrameHarnessCheckTests(PrivateDisplay display, BenchBuild bench, ITestOutputHelper output)
    : IClassFixture<PrivateDisplay>, IClassFixture<BenchBuild>
{
    [WindowTheory]
    // At rest the slide's canvas differs from a whole drawing in about 120 single pixels at the edges of the bottom
    // bar's text: labels baked into the atlas against labels drawn as glyphs for the first time.
    // While the menu slides at scale 1 with everything on it overlaid, 13–16 pixels by at most 7 levels differ, on the
    // edges of text in the list and the menu bar: labels drawn from the atlas against labels drawn as glyphs. A fault
    // of the moving picture differs in whole rows or cards.
    [InlineData("menu-sliding", 300, 40, 40, 8)]
    [InlineData("list-scrolling", 0, 0, 0, 0)]
    // The food list sits under a row of tabs whose shadows reach its top.
    [InlineData("food-list-scrolling", 0, 0, 0, 0)]
    // At a canvas scale other than 1 (this screen is too short for a window 1080 high, which is shrunk to 984: the
    // canvas is then 553 pixels wide) the screens' edges fall between pixels. There the work panel sliding under the
    // menu bar is overlaid too, and the bar's captions drawn again over it differ as the list's do at scale 1.
    [InlineData("menu-sliding-608x1080", 300, 40, 40, 8)]
    [InlineData("list-scrolling-608x1080", 0, 0, 0, 0)]
    public void What_moves_over_the_canvas_looks_as_if_drawn_into_it(string run, int restPixels, int restLevels, int movingPixels, int movingLevels)
    {
        var printed = RunHarness(run);

        var overlay = OverlayCheck().Match(printed);
        Assert.True(overlay.Success, $"nothing was shown over the canvas while '{run}' moved:\n{printed}");
        Assert.InRange(int.Parse(overlay.Groups[1].Value), 0, movingPixels);
        Assert.InRange(int.Parse(overlay.Groups[2].Value), 0, movingLevels);
        var rest = RestCheck().Match(printed);
        Assert.True(rest.Success, printed);
        Assert.InRange(int.Parse(rest.Groups[1].Value), 0, restPixels);
        Assert.InRange(int.Parse(rest.Groups[2].Value), 0, restLevels);
    }

    private string RunHarness(string run)
    {
        var start = new ProcessStartInfo("dotnet", [bench.Assembly, "frames", "--only", run, "--frames", "200"])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        using var harness = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        var errors = harness.StandardError.ReadToEndAsync();
        var printed = harness.StandardOutput.ReadToEndAsync();
        if (!harness.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            harness.Kill(entireProcessTree: true);
            Assert.Fail($"the harness run '{run}' did not end within 3 minutes");
        }
        harness.WaitForExit();
        output.WriteLine(printed.Result + errors.Result);
        Assert.True(harness.ExitCode == 0, $"the harness run '{run}' exited with {harness.ExitCode}:\n{printed.Result}{errors.Result}");
        return printed.Result;
    }

    [GeneratedRegex(@"against drawing it into the canvas: (\d+) px differ, by at most (\d+)")]
    private static partial Regex OverlayCheck();

    [GeneratedRegex(@"against a whole drawing: (\d+) px differ, by at most (\d+)")]
    private static partial Regex RestCheck();
}
