/*
 * Checks that OptionsParser.Parse turns an argument array into a DesktopOptions, or throws a
 * UsageException whose message names the argument at fault. The cases cover the plain mapping, how
 * the frame count depends on the screenshot options, and input that is refused.
 */
namespace Podyom.Desktop.Tests;

public sealed class OptionsParserTests
{
    [Fact]
    public void Every_option_lands_in_its_field()
    {
        var o = OptionsParser.Parse(["--data-dir", "/tmp/d", "--font", "f.ttf", "--screenshot", "s.png", "--frames", "12", "--test-scene", "--dev"]);
        // Compares the whole object by value, so an option landing in the wrong field fails too.
        // The trigger is absent because it cannot be combined with --frames.
        Assert.Equal(new DesktopOptions { DataDir = "/tmp/d", FontPath = "f.ttf", ScreenshotPath = "s.png", Frames = 12, TestScene = true, Dev = true }, o);
    }

    [Fact]
    public void A_screenshot_without_a_frame_count_runs_the_default_frames() =>
        Assert.Equal(OptionsParser.DefaultScreenshotFrames, OptionsParser.Parse(["--screenshot", "s.png"]).Frames);

    [Fact]
    public void A_triggered_screenshot_keeps_running()
    {
        var o = OptionsParser.Parse(["--screenshot", "s.png", "--screenshot-trigger", "t"]);
        // A null frame count sets no limit: the trigger keeps the default for plain screenshots
        // from applying.
        Assert.Null(o.Frames);
        Assert.Equal("t", o.ScreenshotTrigger);
    }

    /// <summary>
    /// An option name is not taken as the value of the option before it, so --font followed by
    /// --dev lacks a value.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unknown option 'game'", "game")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--font needs a value", "--font", "--dev")]
    [InlineData("--frames needs a whole number above 0, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number above 0, not '-3'", "--frames", "-3")]
    [InlineData("--frames needs a whole number above 0, not '1e3'", "--frames", "1e3")]
    [InlineData("--screenshot-trigger needs --screenshot FILE", "--screenshot-trigger", "t")]
    [InlineData("--screenshot-trigger and --frames cannot be used together", "--screenshot", "s", "--screenshot-trigger", "t", "--frames", "2")]
    public void Nonsense_is_a_usage_error(string message, params string[] args) =>
        Assert.Equal(message, Assert.Throws<UsageException>(() => OptionsParser.Parse(args)).Message);
}
