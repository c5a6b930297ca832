/*
 * Checks the arithmetic of window placement on made-up screens, then the text form of a placement
 * and the file that carries it between runs. First sizes and centres a new window from one screen
 * and the canvas size; OnScreens takes a saved placement, the present screens and a fallback
 * screen. RememberedWindow stores a placement in a folder and reports trouble to the writer it is
 * given, so the tests can read what was said.
 */
namespace Podyom.Desktop.Tests;

/// <summary>Where a first window opens, how a remembered one is fitted to today's screens, and its file.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// The two screens lie side by side: the second begins at x 1366, where the first ends. The
    /// laptop also serves as the fallback.
    /// </summary>
    private static readonly ScreenArea _laptop = new(0, 0, 1366, 768);
    private static readonly ScreenArea _right = new(1366, 0, 1920, 1080);

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Worked through for 1366 by 768: nine tenths of 768 is 691.2, so the height is 691; 691 * 540
    /// / 960 gives a width of 389; the halves of what is left over, 488.5 and 38.5, drop to 488 and
    /// 38.
    /// </summary>
    [Theory]
    // The whole canvas shows on a short screen, at its own shape; a tall one gets the canvas at its own size.
    [InlineData(1366, 768, 389, 691, 488, 38)]
    [InlineData(1280, 1024, 518, 921, 381, 51)]
    [InlineData(1920, 1080, 540, 960, 690, 60)]
    [InlineData(3840, 2160, 540, 960, 1650, 600)]
    // Shorter than the window's least height: the least height, still centred.
    [InlineData(800, 500, 270, 480, 265, 10)]
    public void A_first_window_takes_at_most_nine_tenths_of_its_screen_s_height(int screenWidth, int screenHeight, int width, int height, int x, int y) =>
        Assert.Equal(new WindowPlacement(x, y, width, height, false), WindowPlacement.First(new ScreenArea(0, 0, screenWidth, screenHeight), 540, 960));

    [Fact]
    public void A_first_window_on_a_second_screen_is_centred_on_that_screen() =>
        Assert.Equal(new WindowPlacement(1366 + 690, 60, 540, 960, false), WindowPlacement.First(_right, 540, 960));

    /// <summary>
    /// A row holds the reason, the saved placement and the fitted one. The window at x 1100 has 266
    /// of its 500 columns on the laptop and 234 on the second screen; it is pulled back to 1366 -
    /// 500 = 866. The one at x 4000 lies past the second screen's end at 3286, so it is centred on
    /// the laptop: (1366 - 500) / 2 = 433 and (768 - 700) / 2 = 34.
    /// </summary>
    public static TheoryData<string, WindowPlacement, WindowPlacement> Remembered => new()
    {
        { "kept as it was", new(100, 20, 500, 700, false), new(100, 20, 500, 700, false) },
        { "full screen kept with its windowed rectangle", new(100, 20, 500, 700, true), new(100, 20, 500, 700, true) },
        { "on the second screen", new(2000, 50, 540, 960, false), new(2000, 50, 540, 960, false) },
        { "hanging off the right edge, pulled back", new(1100, 100, 500, 600, false), new(866, 100, 500, 600, false) },
        { "above the top, pulled down", new(100, -300, 500, 700, false), new(100, 0, 500, 700, false) },
        { "taller than its screen, made the screen's height", new(100, 0, 540, 960, false), new(100, 0, 540, 768, false) },
        { "smaller than the least size, grown to it", new(10, 10, 100, 100, false), new(10, 10, 270, 480, false) },
        { "on a screen since unplugged, centred on the fallback", new(4000, 100, 500, 700, false), new(433, 34, 500, 700, false) },
    };

    [Theory]
    [MemberData(nameof(Remembered))]
    public void A_remembered_placement_is_fitted_to_the_screens_there_are_now(string why, WindowPlacement saved, WindowPlacement fitted) =>
        Assert.True(fitted == saved.OnScreens([_laptop, _right], _laptop), $"{why}: {saved.OnScreens([_laptop, _right], _laptop)}");

    /// <summary>
    /// The least size wins over the screen's: 100 by 100 grows to 270 by 480 and is centred, (200 -
    /// 270) / 2 = -35 and (300 - 480) / 2 = -90. Holding x between 0 and 200 - 270 = -70 would be
    /// an empty range, which Math.Clamp rejects with an exception.
    /// </summary>
    [Fact]
    public void A_screen_smaller_than_the_least_size_still_gets_a_window_of_the_least_size_without_failing() =>
        Assert.Equal(new WindowPlacement(-35, -90, 270, 480, false), new WindowPlacement(0, 0, 100, 100, false).OnScreens([new ScreenArea(0, 0, 200, 300)], _laptop));

    /// <summary>
    /// Positions may be negative, since a screen can lie left of or above the main one; sizes may
    /// not be zero, negative or huge. A missing, unknown or extra word refuses the whole line.
    /// </summary>
    [Theory]
    [InlineData("100 20 500 700 windowed", true)]
    [InlineData("-1500 -20 500 700 full-screen", true)]
    [InlineData("", false)]
    [InlineData("100 20 500 700", false)]
    [InlineData("100 20 500 700 maximised", false)]
    [InlineData("100 20 0 700 windowed", false)]
    [InlineData("100 20 500 -7 windowed", false)]
    [InlineData("1e3 20 500 700 windowed", false)]
    [InlineData("100 20 5000000 700 windowed", false)]
    [InlineData("100 20 500 700 windowed extra", false)]
    public void Only_a_placement_s_own_line_reads_back(string text, bool reads)
    {
        Assert.Equal(reads, WindowPlacement.TryParse(text, out var placement));
        // Text that reads must be written back letter for letter, so the reader and the writer
        // cannot drift apart.
        if (reads) Assert.Equal(text, placement.ToText());
    }

    [Fact]
    public void A_placement_kept_by_one_run_is_read_by_the_next_from_the_data_folder()
    {
        var saved = new WindowPlacement(-1200, 40, 600, 900, true);
        // Saving and loading use separate objects, so the placement can only have come through the
        // file.
        new RememberedWindow(_temp.Path, TextWriter.Null).Save(saved);

        var messages = new StringWriter();
        Assert.Equal(saved, new RememberedWindow(_temp.Path, messages).Load());
        Assert.Equal("", messages.ToString());
        Assert.True(File.Exists(_temp.File(RememberedWindow.FileName)));
    }

    /// <summary>
    /// Three kinds of damage: JSON cut short, sound JSON whose text is no placement, and a number
    /// where text belongs.
    /// </summary>
    [Theory]
    [InlineData("{\"placement\": ", "Could not read")]
    [InlineData("{\"placement\": \"1 2 three 4 windowed\"}", "does not read ('1 2 three 4 windowed')")]
    [InlineData("{\"placement\": 42}", "Could not read")]
    public void A_damaged_file_gives_a_first_window_with_one_line_that_says_so_and_keeps_the_bytes(string contents, string said)
    {
        File.WriteAllText(_temp.File(RememberedWindow.FileName), contents);
        var messages = new StringWriter();

        Assert.Null(new RememberedWindow(_temp.Path, messages).Load());

        var line = Assert.Single(messages.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Подъём: ", line);
        Assert.Contains(said, line);
        // Either left where it was, or set aside under a name of its own, never lost.
        Assert.Contains(Directory.GetFiles(_temp.Path), f => File.ReadAllText(f) == contents);
    }

    /// <summary>
    /// Unlike a damaged file, a missing one is the normal state of a first run, so it must give
    /// null without a message.
    /// </summary>
    [Fact]
    public void No_file_yet_is_no_placement_and_nothing_said()
    {
        var messages = new StringWriter();
        Assert.Null(new RememberedWindow(_temp.Path, messages).Load());
        Assert.Equal("", messages.ToString());
    }
}
