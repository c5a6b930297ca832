/*
 * Starts the real executable with a setup or option it cannot use, waits for it to end, then
 * checks the exit code and the single line left on standard error. The second argument of
 * DesktopProcess.Start is the display: null for none, or a name such as ":634".
 */
namespace Podyom.Desktop.Tests;

/// <summary>The executable refuses to start, with one clear line and its own exit code, when it cannot work.</summary>
public sealed class StartFailureTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var program = DesktopProcess.Start(output, null, "--test-scene", "--frames", "1");
        Assert.Equal(DesktopExit.NoDisplay, program.WaitForExit());
        var line = Assert.Single(Lines(program.Stderr));
        Assert.Contains("display", line, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_display_with_no_server_is_one_line_too()
    {
        // The process id gives a starting number from 600 to 899 (id 1234 gives 634), and the loop
        // steps past numbers whose lock file or socket shows a server.
        var n = 600 + Environment.ProcessId % 300;
        while (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) n++;
        using var program = DesktopProcess.Start(output, $":{n}", "--test-scene", "--frames", "1");
        Assert.Equal(DesktopExit.NoDisplay, program.WaitForExit());
        var line = Assert.Single(Lines(program.Stderr));
        Assert.Contains($"cannot open the X display ':{n}'", line);
    }

    [Theory]
    [InlineData("missing", "cannot read")]
    [InlineData("not-a-font", "not a TrueType")]
    [InlineData("latin-only", "Russian letters")]
    public void An_unusable_font_is_one_line(string kind, string expected)
    {
        // For "missing" neither branch below writes a file, so the path leads nowhere.
        var path = _temp.File(kind + ".ttf");
        if (kind == "not-a-font") File.WriteAllText(path, "this is a text file, not a font");
        if (kind == "latin-only") File.WriteAllBytes(path, TinyFont.LatinOnly());
        // With no display here either, the NoFont code also shows that the font is judged before
        // the display is opened.
        using var program = DesktopProcess.Start(output, null, "--test-scene", "--font", path, "--frames", "1");
        Assert.Equal(DesktopExit.NoFont, program.WaitForExit());
        var line = Assert.Single(Lines(program.Stderr));
        Assert.Contains(expected, line);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--frames", "many")]
    [InlineData("--font")]
    public void Nonsense_options_give_the_usage_line(params string[] args)
    {
        using var program = DesktopProcess.Start(output, null, args);
        Assert.Equal(DesktopExit.Usage, program.WaitForExit());
        var line = Assert.Single(Lines(program.Stderr));
        Assert.Contains("usage: Podyom", line);
    }

    /// <summary>
    /// Dropping empty entries keeps the newline that ends a message from counting as a second line.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
