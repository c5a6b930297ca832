/*
 * Checks the text FontLocator.NotFound builds for each platform against fragments it must and must
 * not contain, without looking up a font.
 */
namespace Podyom.Desktop.Tests;

public sealed class FontLocatorTests
{
    // Each system's message names what helps there, and nothing that helps only elsewhere.
    [Theory]
    [InlineData(DataPlatform.Windows, @"in 'C:\Windows\Fonts'|segoeui.ttf, arial.ttf, tahoma.ttf or verdana.ttf|--font PATH", "fonts-dejavu-core|fontconfig|Font Book|/usr/share")]
    [InlineData(DataPlatform.MacOS, "/Library/Fonts/Arial.ttf|Font Book|--font PATH", "fonts-dejavu-core|fontconfig|C:|.ttf or verdana.ttf")]
    [InlineData(DataPlatform.Linux, "install fonts-dejavu-core|fontconfig|--font PATH", @"C:\|Font Book|segoeui")]
    public void The_message_for_no_font_names_what_helps_on_that_system(DataPlatform system, string named, string absent)
    {
        // The Windows folder is passed for every system, so the "C:" fragments prove the other two
        // leave it out.
        var message = FontLocator.NotFound(system, @"C:\Windows\Fonts");
        foreach (var part in named.Split('|')) Assert.Contains(part, message, StringComparison.Ordinal);
        // The macOS row forbids ".ttf or verdana.ttf", since its required Arial.ttf path already
        // contains ".ttf".
        foreach (var part in absent.Split('|')) Assert.DoesNotContain(part, message, StringComparison.Ordinal);
    }
}
