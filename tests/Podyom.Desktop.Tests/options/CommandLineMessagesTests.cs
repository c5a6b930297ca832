/*
 * Checks refusals at three levels: the parser and the path check are called in-process and judged
 * by the exceptions they throw, the line formatter by the string it returns, and the real program
 * by its exit code and standard error. The data folder and font mistakes are tried both in-process
 * and through the program, so a message is checked where it is raised and where it is printed.
 * Files live in a temporary folder owned by the test object; xUnit makes and disposes one object
 * per case, so cases share none.
 */
namespace Podyom.Desktop.Tests;

/// <summary>
/// What the program prints about its command line: one line each, beginning with the program's name, that says
/// which option was wrong and how — a repeated option, a file given as the data folder, a folder given as the font.
/// </summary>
public sealed class CommandLineMessagesTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The first value of a row is the expected message, the rest become the arguments. Repeats
    /// count even when the values are equal or another option stands between them, and -h followed
    /// by --help is a repeat reported under the long name.
    /// </summary>
    [Theory]
    [InlineData("--font is given twice; give it once", "--font", "a.ttf", "--font", "b.ttf")]
    [InlineData("--data-dir is given twice; give it once", "--data-dir", "/tmp/a", "--dev", "--data-dir", "/tmp/a")]
    [InlineData("--dev is given twice; give it once", "--dev", "--dev")]
    [InlineData("--help is given twice; give it once", "-h", "--help")]
    [InlineData("--frames is given twice; give it once", "--frames", "2", "--frames", "3")]
    public void A_repeated_option_is_named_in_its_own_usage_error(string message, params string[] args) =>
        Assert.Equal(message, Assert.Throws<UsageException>(() => OptionsParser.Parse(args)).Message);

    [Theory]
    [InlineData("data-dir-file", DesktopExit.DataFolder, "--data-dir '{0}' is a file, not a folder")]
    [InlineData("font-folder", DesktopExit.NoFont, "--font '{0}' is a folder, not a font file")]
    [InlineData("screenshot-folder", DesktopExit.Screenshot, "--screenshot '{0}' is a folder, not a file name")]
    public void A_path_of_the_wrong_kind_is_refused_with_the_exit_code_of_its_kind(string kind, int exitCode, string start)
    {
        var file = _temp.File("store.json");
        File.WriteAllText(file, "{}");
        // Each case sets a single path, so the exit code can come only from that option. The last
        // arm takes any other kind, so a new row needs its own arm here and a matching path below.
        var options = kind switch
        {
            "data-dir-file" => new DesktopOptions { DataDir = file },
            "font-folder" => new DesktopOptions { FontPath = _temp.Path },
            _ => new DesktopOptions { ScreenshotPath = _temp.Path },
        };
        var path = kind == "data-dir-file" ? file : _temp.Path;

        var e = Assert.Throws<DesktopStartException>(() => OptionPaths.Check(options));

        Assert.Equal(exitCode, e.ExitCode);
        // The row's {0} is filled with the offending path first; the message may go on after this
        // beginning.
        Assert.StartsWith("Подъём: " + string.Format(System.Globalization.CultureInfo.InvariantCulture, start, path), e.Message);
        // The file given by mistake is left as it was.
        Assert.Equal("{}", File.ReadAllText(file));
    }

    [Fact]
    public void Paths_of_the_right_kind_and_paths_not_yet_made_pass()
    {
        var font = _temp.File("font.ttf");
        File.WriteAllText(font, "glyphs");
        var shot = _temp.File("new.png");
        var notYetMade = _temp.File("not/yet/made");

        // Passing is throwing nothing and touching nothing: the check only looks, the start makes what is missing.
        Assert.Null(Record.Exception(() => OptionPaths.Check(new DesktopOptions { DataDir = _temp.Path, FontPath = font, ScreenshotPath = shot })));
        Assert.Null(Record.Exception(() => OptionPaths.Check(new DesktopOptions { DataDir = notYetMade })));
        Assert.Null(Record.Exception(() => OptionPaths.Check(new DesktopOptions())));

        // The listing is of the top level only, which is enough: a created data folder would show
        // up as "not", and a screenshot as "new.png".
        Assert.Equal([font], Directory.GetFileSystemEntries(_temp.Path));
        Assert.Equal("glyphs", File.ReadAllText(font));
    }

    /// <summary>
    /// The rows cover a missing prefix, one already there that must not be doubled, and line
    /// breaks, where \n and \r\n each become one space.
    /// </summary>
    [Theory]
    [InlineData("cannot open", "Подъём: cannot open")]
    [InlineData("Подъём: cannot open", "Подъём: cannot open")]
    [InlineData("two\nlines\r\nhere", "Подъём: two lines here")]
    public void Every_line_begins_with_the_program_name_once(string message, string line) =>
        Assert.Equal(line, ProgramName.Line(message));

    /// <summary>The real executable, with no display: each of these is refused before a window would be needed.</summary>
    [Theory]
    [InlineData("data-dir-file", DesktopExit.DataFolder, "is a file, not a folder")]
    [InlineData("font-folder", DesktopExit.NoFont, "is a folder, not a font file")]
    [InlineData("repeated", DesktopExit.Usage, "--frames is given twice")]
    [InlineData("unknown", DesktopExit.Usage, "unknown option '--fullscreen'")]
    public void The_program_prints_one_line_beginning_with_its_name(string kind, int exitCode, string expected)
    {
        var file = _temp.File("plain-file");
        File.WriteAllText(file, "not a folder");
        string[] args = kind switch
        {
            "data-dir-file" => ["--data-dir", file, "--frames", "1"],
            "font-folder" => ["--font", _temp.Path, "--data-dir", _temp.Path, "--frames", "1"],
            "repeated" => ["--frames", "1", "--frames", "2"],
            _ => ["--fullscreen"],
        };

        using var program = DesktopProcess.Start(output, null, args);

        Assert.Equal(exitCode, program.WaitForExit());
        // Fails on no line as well as on several; blank lines are dropped before counting.
        var line = Assert.Single(program.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith("Подъём: ", line);
        Assert.Contains(expected, line);
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
