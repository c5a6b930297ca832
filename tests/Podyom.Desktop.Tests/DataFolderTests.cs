/*
 * Checks where the game keeps its data and how it claims that folder. DataFolder.Default works out
 * a path from the platform, a variable lookup and the home folder, all passed in, so these cases
 * do not depend on the real environment. DataFolder.Prepare creates the folder and returns a
 * disposable hold on it, returns null when the folder is already held, and throws
 * DesktopStartException when it cannot be used. The disk tests work inside a TempFolder, declared
 * first so that it is disposed after any hold taken within it.
 */
using Podyom.Engine;

namespace Podyom.Desktop.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// On Linux an empty or relative XDG_DATA_HOME counts as unset and the home folder is used;
    /// macOS ignores the variable altogether.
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
        // A plain file stands where a parent folder would have to be, so creating anything beneath
        // it fails whatever the user's permissions.
        var file = temp.File("plain-file");
        File.WriteAllText(file, "");
        var error = Assert.Throws<DesktopStartException>(() => DataFolder.Prepare(Path.Combine(file, "inside")));
        Assert.Equal(DesktopExit.DataFolder, error.ExitCode);
        // The counterpart that must succeed: two missing levels are created in one call.
        using var made = DataFolder.Prepare(Path.Combine(temp.Path, "new", "deeper"));
        Assert.Equal(Path.Combine(temp.Path, "new", "deeper"), made?.Folder);
    }

    [Fact]
    public void A_folder_in_use_is_refused_before_anything_is_written_there()
    {
        using var temp = new TempFolder();
        // This hold has to stay alive to the end of the test, since it is what makes the second
        // Prepare return null.
        using var first = DataFolder.Prepare(temp.Path);
        Assert.NotNull(first);
        var lockFile = temp.File(DataFolderLock.FileName);
        // Both times are taken after the first Prepare has written its lock file and before the
        // second call, so any difference comes from the refused attempt.
        var before = File.GetLastWriteTimeUtc(lockFile);
        var folderBefore = Directory.GetLastWriteTimeUtc(temp.Path);
        Assert.Null(DataFolder.Prepare(temp.Path));
        Assert.Equal([DataFolderLock.FileName], temp.Names());
        Assert.Equal(before, File.GetLastWriteTimeUtc(lockFile));
        // Not even the write check's file came and went: the folder itself is unchanged.
        Assert.Equal(folderBefore, Directory.GetLastWriteTimeUtc(temp.Path));
    }

    /// <summary>
    /// Names as .NET hands them over from the command line: bytes that are not UTF-8 (here 0xFF, a lone 0xC3, an
    /// over-long 0xC0 0xAF) come as U+FFFD, and such a name must not quietly become a folder of its own.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x73, 0x61, 0x76, 0x65, 0xFF }, false)]
    [InlineData(new byte[] { 0x64, 0xC3, 0x61, 0x74, 0x61 }, false)]
    [InlineData(new byte[] { 0xC0, 0xAF, 0x78 }, false)]
    [InlineData(new byte[] { 0xD0, 0x9F, 0xD0, 0xBE, 0xD0, 0xB4, 0xD1, 0x8A, 0xD1, 0x91, 0xD0, 0xBC }, true)]
    [InlineData(new byte[] { 0x73, 0x61, 0x76, 0x65, 0x73 }, true)]
    public void A_name_that_is_not_utf8_is_refused_and_nothing_is_made(byte[] name, bool valid)
    {
        using var temp = new TempFolder();
        // GetString replaces invalid bytes with U+FFFD instead of throwing, which gives Prepare
        // the same kind of string as the command line would.
        var path = Path.Combine(temp.Path, System.Text.Encoding.UTF8.GetString(name));
        if (valid)
        {
            using var made = DataFolder.Prepare(path);
            Assert.True(Directory.Exists(path));
            return;
        }
        var error = Assert.Throws<DesktopStartException>(() => DataFolder.Prepare(path));
        Assert.Equal(DesktopExit.DataFolder, error.ExitCode);
        Assert.StartsWith("Подъём: cannot use the data folder", error.Message);
        Assert.Contains("not valid UTF-8", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // An empty parent shows that the name was refused before any folder was created.
        Assert.Empty(temp.Names());
    }
}
