/*
 * Checks that Drawable returns a character of the set unchanged and '?' for others, with int code
 * points so that values above 0xFFFF fit.
 */
namespace Podyom.Desktop.Tests;

public sealed class GlyphSetTests
{
    [Theory]
    [InlineData('Ж', 'Ж')]
    [InlineData('ё', 'ё')]
    [InlineData('—', '—')]
    [InlineData('«', '«')]
    [InlineData('№', '№')]
    [InlineData('₽', '₽')]
    [InlineData('\n', '\n')]
    [InlineData('中', '?')]
    [InlineData(0x1F600, '?')]
    public void Characters_outside_the_set_are_drawn_as_question_marks(int codepoint, int drawn) =>
        Assert.Equal(drawn, new GlyphSet().Drawable(codepoint));
}
