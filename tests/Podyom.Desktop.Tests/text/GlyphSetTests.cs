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
    public void CharactersOutsideTheSetAreDrawnAsQuestionMarks(int codepoint, int drawn) =>
        Assert.Equal(drawn, new GlyphSet().Drawable(codepoint));
}
