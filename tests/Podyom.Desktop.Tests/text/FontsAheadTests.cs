using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The glyph atlases rasterised while the window opens are those the first frames draw: the scene's label sizes
/// (known once the scene is made) at the canvas's scale in the opened window (known once it is open), whichever
/// of the two comes first.
/// </summary>
public sealed class FontsAheadTests
{
    // No such file: nothing is rasterised, but which sizes were started is still seen.
    private static FontsAhead Fonts() => new(Path.Combine(Path.GetTempPath(), "podyom-no-font-" + Guid.NewGuid() + ".ttf"), new GlyphSet());

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_scene_sizes_start_at_the_window_scale_whichever_is_known_first(bool sizesFirst)
    {
        using var fonts = Fonts();
        var root = new SceneObject("Root");
        root.AddChild("Title").Add<Label>().FontSize = 28;
        root.AddChild("Body").Add<Label>().FontSize = 20;
        var hidden = root.AddChild("Hidden");
        hidden.Add<Label>().FontSize = 40;
        hidden.SetActive(false);
        // A window 921 pixels tall, 90 % of a 1024 pixels high screen, shows the 960 units high canvas smaller.
        const float scale = 921f / 960f;

        if (sizesFirst) fonts.ShownSizes(FontsAhead.UnitSizesShown(root));
        else fonts.ShownScale(scale);
        Assert.False(fonts.IsStarted(27) || fonts.IsStarted(28) || fonts.IsStarted(19) || fonts.IsStarted(20));
        if (sizesFirst) fonts.ShownScale(scale);
        else fonts.ShownSizes(FontsAhead.UnitSizesShown(root));

        Assert.True(fonts.IsStarted(27) && fonts.IsStarted(19));
        Assert.False(fonts.IsStarted(28) || fonts.IsStarted(20), "the sizes of the canvas at its own scale were started too");
        Assert.False(fonts.IsStarted(38) || fonts.IsStarted(40), "a hidden label's size was started");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expected_scale_starts_early_and_the_real_one_adds_only_what_it_needs_more(bool sizesFirst)
    {
        using var fonts = Fonts();
        var sizes = new SortedSet<float> { 20, 44 };

        if (sizesFirst) fonts.ShownSizes(sizes);
        fonts.ExpectScale(1f);
        if (!sizesFirst) fonts.ShownSizes(sizes);
        Assert.True(fonts.IsStarted(20) && fonts.IsStarted(44));

        // 972 pixels tall: 20 still draws at 20, 44 at 45.
        fonts.ShownScale(972f / 960f);
        Assert.True(fonts.IsStarted(45));
        fonts.ExpectScale(0.5f);
        Assert.False(fonts.IsStarted(10), "a guess after the real scale was started");
    }

    [Fact]
    public void A_second_scale_starts_nothing_more()
    {
        using var fonts = Fonts();
        fonts.ShownSizes(new SortedSet<float> { 20 });
        fonts.ShownScale(1.5f);
        fonts.ShownScale(0.5f);

        Assert.True(fonts.IsStarted(30));
        Assert.False(fonts.IsStarted(10));
    }

    [Fact]
    public void A_size_already_taken_by_the_window_is_not_rasterised_again_for_the_scene()
    {
        using var fonts = Fonts();
        // The window takes its first size while the scene is still being made; the scene shows that size too.
        fonts.Start([20]);
        Assert.Null(fonts.Take(20));
        fonts.ShownScale(1f);
        fonts.ShownSizes(new SortedSet<float> { 16, 20 });

        Assert.True(fonts.IsStarted(16));
        Assert.False(fonts.IsStarted(20), "the size the window already has was started a second time");
    }
}
