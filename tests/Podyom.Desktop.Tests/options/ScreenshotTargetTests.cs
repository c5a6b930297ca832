using System.Diagnostics;

namespace Podyom.Desktop.Tests;

/// <summary>
/// A screenshot replaces only a regular file. A named pipe, a device node (made with mknod when run as root, else a
/// link to /dev/null) or a folder at the <c>--screenshot</c> path is refused with exit 6 and one line, before the
/// window opens and again at the moment of writing, and is left exactly as it was.
/// </summary>
public sealed class ScreenshotTargetTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    public static TheoryData<string> Kinds() => ["named pipe", "device node", "link to /dev/null", "folder"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_options_refuse_a_path_that_is_not_a_regular_file(string kind)
    {
        var shot = Make(kind, _temp.File("shot.png"));

        var e = Assert.Throws<DesktopStartException>(() => OptionPaths.Check(new DesktopOptions { ScreenshotPath = shot }));

        Assert.Equal(DesktopExit.Screenshot, e.ExitCode);
        Assert.StartsWith($"Подъём: --screenshot '{shot}' is ", e.Message);
        Assert.Contains(kind == "folder" ? "a folder" : "not a regular file", e.Message);
        Assert.DoesNotContain('\n', e.Message);
        AssertUntouched(kind, shot);
    }

    [Fact]
    public void A_picture_already_there_and_a_link_to_one_may_be_replaced()
    {
        var picture = _temp.File("old.png");
        File.WriteAllText(picture, "an old picture");
        var link = _temp.File("link.png");
        File.CreateSymbolicLink(link, picture);

        OptionPaths.Check(new DesktopOptions { ScreenshotPath = picture });
        OptionPaths.Check(new DesktopOptions { ScreenshotPath = link });
    }

    /// <summary>The real executable, with no display: the path is refused before a window would be needed.</summary>
    [Fact]
    public void The_program_refuses_a_named_pipe_before_the_window_opens()
    {
        var shot = Make("named pipe", _temp.File("shot.png"));

        using var program = DesktopProcess.Start(output, null, "--test-scene", "--screenshot", shot, "--frames", "1");

        Assert.Equal(DesktopExit.Screenshot, program.WaitForExit());
        var line = Assert.Single(program.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("is a named pipe, not a regular file", line);
        AssertUntouched("named pipe", shot);
    }

    /// <summary>
    /// What stands at the path may change while the game runs: a screenshot asked for after a device or a named pipe
    /// took the path's place ends the run with exit 6 and leaves it there.
    /// </summary>
    [WindowTheory]
    [InlineData("named pipe")]
    [InlineData("device node")]
    public void The_window_never_writes_its_picture_over_a_path_that_became_a_device(string kind)
    {
        var shot = _temp.File("shot.png");
        var trigger = _temp.File("trigger");
        using var program = DesktopProcess.Start(output, display.Name, "--test-scene", "--screenshot", shot, "--screenshot-trigger", trigger);
        new Xdotool(display.Name).WindowOf(program);
        Make(kind, shot);

        File.WriteAllText(trigger, "");

        Assert.Equal(DesktopExit.Screenshot, program.WaitForExit(30));
        var line = Assert.Single(program.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("--screenshot", StringComparison.Ordinal));
        Assert.Contains("not a regular file", line);
        AssertUntouched(kind, shot);
        Assert.False(Path.Exists(shot + ".part.png"), "the picture's temporary file was left behind");
    }

    private static string Make(string kind, string path)
    {
        switch (kind)
        {
            case "named pipe":
                Run("mkfifo", path);
                break;
            case "device node" when Environment.UserName == "root":
                // A node like /dev/full's (character device 1, 7).
                Run("mknod", path, "c", "1", "7");
                break;
            case "device node":
            case "link to /dev/null":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
        return path;
    }

    private static void AssertUntouched(string kind, string path)
    {
        var what = Run("stat", "-c", "%F", path);
        var link = new FileInfo(path).LinkTarget;
        switch (kind)
        {
            case "named pipe":
                Assert.Equal("fifo", what);
                break;
            case "device node" when link == null:
                Assert.Equal(("character special file", "1,7"), (what, Run("stat", "-c", "%Hr,%Lr", path)));
                break;
            case "device node":
            case "link to /dev/null":
                Assert.Equal(("symbolic link", "/dev/null"), (what, link));
                break;
            default:
                Assert.Equal(("directory", 0), (what, Directory.GetFileSystemEntries(path).Length));
                break;
        }
    }

    private static string Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardOutput = true })!;
        var printed = process.StandardOutput.ReadToEnd().Trim();
        Assert.True(process.WaitForExit(10_000), program + " did not finish");
        Assert.Equal(0, process.ExitCode);
        return printed;
    }
}
