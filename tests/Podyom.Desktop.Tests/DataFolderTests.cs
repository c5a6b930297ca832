/*
 * Pins the default data folder on each platform, and how DataFolder.Prepare treats a path it can
 * make and one it cannot.
 */
namespace Podyom.Desktop.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// The lookup answers for one variable only and gives null for others. An empty or relative
    /// XDG_DATA_HOME falls back to the home folder just as an absent one does, and macOS ignores
    /// the variable.
    /// </summary>
    [Theory]
    [InlineData(DataPlatform.Linux, "XDG_DATA_HOME", "/data", "/data/podyom")]
    [InlineData(DataPlatform.Linux, "XDG_DATA_HOME", "", "/home/u/.local/share/podyom")]
    [InlineData(DataPlatform.Linux, "XDG_DATA_HOME", "relative/dir", "/home/u/.local/share/podyom")]
    [InlineData(DataPlatform.Linux, "OTHER", "x", "/home/u/.local/share/podyom")]
    [InlineData(DataPlatform.MacOS, "XDG_DATA_HOME", "/data", "/home/u/Library/Application Support/Podyom")]
    [InlineData(DataPlatform.Windows, "APPDATA", "/roaming", "/roaming/Podyom")]
    [InlineData(DataPlatform.Windows, "OTHER", "x", "/home/u/AppData/Roaming/Podyom")]
    public void The_default_follows_the_platforms_convention(DataPlatform platform, string variable, string value, string expected) =>
        Assert.Equal(expected, DataFolder.Default(platform, name => name == variable ? value : null, "/home/u"));

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_start_error()
    {
        using var temp = new TempFolder();
        // A plain file cannot hold a folder, so a path beneath it is sure to fail.
        var file = temp.File("plain-file");
        File.WriteAllText(file, "");
        var error = Assert.Throws<DesktopStartException>(() => DataFolder.Prepare(Path.Combine(file, "inside")));
        Assert.Equal(DesktopExit.DataFolder, error.ExitCode);
        // Two missing levels are no error, and the path comes back unchanged.
        Assert.Equal(Path.Combine(temp.Path, "new", "deeper"), DataFolder.Prepare(Path.Combine(temp.Path, "new", "deeper")));
    }
}
