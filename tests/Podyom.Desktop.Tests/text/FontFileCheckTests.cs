/*
 * Writes tiny generated fonts to a temporary folder and checks that FontFileCheck.Problem returns
 * a reason for unfit ones and null for usable ones.
 */
namespace Podyom.Desktop.Tests;

public sealed class FontFileCheckTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The 64 letters are U+0410 to U+044F, so a map ending at 0x42F holds the 32 capitals and
    /// lacks the 32 small ones.
    /// </summary>
    [Theory]
    [InlineData(0x20, 0x7E, "lacks 64 of the 64 Russian letters")]
    [InlineData(0x400, 0x42F, "lacks 32 of the 64 Russian letters")]
    [InlineData(0x20, 0x45F, null)]
    public void A_character_map_without_the_Russian_alphabet_is_refused(int first, int last, string? problem)
    {
        var path = _temp.File("font.ttf");
        File.WriteAllBytes(path, TinyFont.WithRange(first, last));
        var found = FontFileCheck.Problem(path);
        if (problem == null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }

    [Fact]
    public void The_system_font_the_tests_run_with_passes()
    {
        var font = FontLocator.Resolve(null);
        Assert.Null(FontFileCheck.Problem(font));
    }

    [Fact]
    public void Truncated_fonts_are_refused_not_thrown()
    {
        var whole = TinyFont.LatinOnly();
        // Cuts the 72-byte font at 0, 3, up to 69 bytes, never reaching the whole file.
        for (var length = 0; length < whole.Length; length += 3)
        {
            var path = _temp.File($"cut{length}.ttf");
            File.WriteAllBytes(path, whole[..length]);
            Assert.NotNull(FontFileCheck.Problem(path));
        }
    }
}
