using System.Globalization;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>
/// Every text of the game stays readable in the first window a 1366 × 768 laptop gets: at least 9 pixels high as
/// drawn there, on every screen the player reaches — the first run's choices, the main screen at work, every menu and
/// tab, the options, the stats, the pay's reasons, a chance and the bin game, the lottery, the records, death and the
/// win panel — with the advert banner's room kept, as it is from the start.
/// </summary>
public sealed class LaptopTextSizeTests
{
    private const float LeastPixels = 9;

    /// <summary>Window pixels per canvas unit in the first window on a screen of that size, found as the window finds them.</summary>
    private static float FirstWindowPixelsPerUnit(int screenWidth, int screenHeight)
    {
        var window = WindowPlacement.First(new ScreenArea(0, 0, screenWidth, screenHeight), (int)SceneBuilder.CanvasWidth, (int)SceneBuilder.CanvasHeight);
        return CanvasFit.For(window.Width, window.Height, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Scale;
    }

    /// <summary>Window pixels per canvas unit in the first window a 1366 × 768 laptop gets, 389 × 691.</summary>
    private static float LaptopPixelsPerUnit()
    {
        var window = WindowPlacement.First(new ScreenArea(0, 0, 1366, 768), (int)SceneBuilder.CanvasWidth, (int)SceneBuilder.CanvasHeight);
        Assert.Equal((389, 691), (window.Width, window.Height));
        return FirstWindowPixelsPerUnit(1366, 768);
    }

    [Fact]
    public void No_label_of_any_screen_is_drawn_below_nine_pixels_in_a_laptops_first_window()
    {
        var pixelsPerUnit = LaptopPixelsPerUnit();
        var small = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (screen, host) in GameScreens.Each())
            foreach (var (label, scale) in GameScreens.ShownLabels(host.Scene))
            {
                var path = GameScreens.PathOf(label.Owner);
                seen.Add(path);
                var drawn = DrawnPixels(label.FontSize, pixelsPerUnit, scale);
                if (drawn < LeastPixels)
                    small.TryAdd(path, string.Create(CultureInfo.InvariantCulture,
                        $"{drawn:0.0} px (size {label.FontSize}, «{Shorten(label.Text)}», {screen})"));
            }

        // The walk must reach the screens it names, or it would pass by seeing little.
        string[] reached =
        [
            "Notices/Loading/Title", "Notices/Difficulty/Card/Normal/Note", "Screen/MenuLayer/MenuBar/Options/Text",
            "Screen/WorkPanel/PayoutSteps", "Notices/PayFactor/Card/Part0/Reason", "ScrollMenu/Menus/0/List/Content/1/Hidden/Text",
            "ScrollMenu/Menus/2/Tab1/Text", "Notices/Stats/Card/Lottery/Odds", "Notices/Noti4/Text", "BinGame/Card/Note",
            "LeaderboardPanel/Card/Note", "Notices/Dead/Card/Note", "Win/Card/Figures/Days/Caption", "Screen/Tutorial1/Text",
            "AdOverlay/Card/Headline", "AdBanner/Text", "Notices/Phone/PhoneText",
        ];
        var missed = reached.Where(p => !seen.Contains(p)).ToList();
        Assert.True(missed.Count == 0, "Never shown: " + string.Join(", ", missed));
        Assert.True(small.Count == 0, "Drawn below 9 px:\n" + string.Join("\n", small.Select(p => p.Key + ": " + p.Value)));
    }

    /// <summary>
    /// Every text shown fits its box as the window lays it out with its own font, in the laptop's first window and in
    /// those of a full-HD and a larger screen, whose whole-pixel font sizes round differently: no line wider or block
    /// taller than the box, no word cut for lack of width.
    /// </summary>
    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void Every_label_shown_fits_its_box_in_the_first_window(int screenWidth, int screenHeight)
    {
        var pixelsPerUnit = FirstWindowPixelsPerUnit(screenWidth, screenHeight);
        var glyphs = new GlyphSet();
        var fonts = new Dictionary<int, MeasuredFont>();
        var over = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (screen, host) in GameScreens.Each())
            foreach (var (label, _) in GameScreens.ShownLabels(host.Scene))
            {
                var box = GameScreens.LayoutBox(label.Owner);
                var pixels = (int)MathF.Round(label.FontSize * pixelsPerUnit);
                if (!fonts.TryGetValue(pixels, out var font)) fonts.Add(pixels, font = MeasuredFont.Load(glyphs, pixels));
                var text = new LabelText();
                text.Update(label.Chars, label.TextVersion, font, glyphs, box.Width * pixelsPerUnit, label.Wrap);
                if (Overflow(text, label, font, box, pixelsPerUnit) is { } how)
                    over.TryAdd(GameScreens.PathOf(label.Owner), $"{how} («{Shorten(label.Text)}», {screen})");
            }
        Assert.True(over.Count == 0, over.Count + " past their box:\n" + string.Join("\n", over.Select(p => p.Key + ": " + p.Value)));
    }

    /// <summary>How the laid-out text passes its box in window pixels, or null when it fits: wider, taller, or a word cut.</summary>
    private static string? Overflow(LabelText text, Label label, MeasuredFont font, in RectBox box, float pixelsPerUnit)
    {
        var width = box.Width * pixelsPerUnit;
        var height = box.Height * pixelsPerUnit;
        if (text.Width > width + 0.5f) return string.Create(CultureInfo.InvariantCulture, $"{text.Width:0} px wide in {width:0}");
        if (text.Height > height + 0.5f) return string.Create(CultureInfo.InvariantCulture, $"{text.Height:0} px tall in {height:0}");
        foreach (var word in label.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var w = 0f;
            foreach (var rune in word.EnumerateRunes()) w += font.Advance(rune.Value);
            if (w > width + 0.5f) return string.Create(CultureInfo.InvariantCulture, $"«{word}» cut, {w:0} px in {width:0}");
        }
        return null;
    }

    /// <summary>
    /// The height a label's glyphs are drawn at: rasterised at its size in window pixels, rounded to a whole pixel,
    /// then stretched by the scale its object and its parents are drawn at (the screens fitted above the banner).
    /// </summary>
    private static float DrawnPixels(float fontSize, float pixelsPerUnit, float objectScale) =>
        MathF.Round(fontSize * pixelsPerUnit) * objectScale;

    private static string Shorten(string text)
    {
        var line = text.Replace('\n', ' ');
        return line.Length <= 24 ? line : line[..24] + "…";
    }
}
