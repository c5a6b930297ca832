using System.Diagnostics;
using Podyom.Engine;
using Podyom.Game;
using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The real executable started on a data folder another game holds: it says so in its own window and in one line,
/// exits with its own code, and changes nothing in the folder; the game that holds it plays on. And a folder name
/// that is not UTF-8, as the system hands it over, is refused.
/// </summary>
public sealed class DataFolderInUseTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void A_second_start_on_a_running_games_folder_is_refused_changes_no_file_there_and_the_first_plays_on()
    {
        var data = _temp.File("data");
        var layout = GameHost.Create();
        layout.Frames(2);
        var normal = CanvasBoxes.Of(layout.Scene, "Notices/Difficulty/Card/Normal");
        using var first = WindowSession.Start(output, display.Name, _temp, "--data-dir", data);
        WaitFor(() => Brightness(first.Screenshot(), normal) > 150, "the first game's difficulty choice", first.Program);
        var before = Contents(data);

        // The second window opens on a screen of its own: a window appearing on the first one's screen takes the
        // focus from it, and the first game then saves, as it does whenever it goes to the background.
        using var otherScreen = new PrivateDisplay();
        var shot = Path.Combine(ShotFolder, "already-open.png");
        File.Delete(shot);
        using (var second = DesktopProcess.Start(output, otherScreen.Name, "--data-dir", data, "--frames", "20", "--screenshot", shot))
        {
            Assert.Equal(DesktopExit.AlreadyOpen, second.WaitForExit());
            var line = Assert.Single(Lines(second.Stderr));
            Assert.StartsWith("Подъём: the game is already open on the data folder", line);
            Assert.Empty(second.Stdout);
        }
        Assert.Equal(before, Contents(data));
        // What the second start showed: the notice's light card over the dark screen.
        var notice = Png.Load(shot);
        var card = CanvasBoxes.Of(StartNoticeBuilder.AlreadyOpen(), StartNoticeBuilder.CardPath);
        Assert.True(Brightness(notice, card) > 150, "the notice's card is not shown");
        Assert.True(Brightness(notice, new RectBox(0, 700, 540, 200)) < 40, "the screen around the notice is not dark");

        // The first game plays on: it answers, starts a game at a click, and saves it at its close.
        Assert.True(Brightness(first.Screenshot(), normal) > 150);
        first.Click(normal);
        first.Stop(Signals.Term);
        Assert.True(File.Exists(Path.Combine(data, FileKeyValueStore.DefaultFileName)), "the first game did not save at its close");
        Assert.NotEqual(before, Contents(data));
    }

    [WindowTheory]
    [InlineData("Escape")]
    [InlineData("the close button")]
    public void The_notice_of_a_folder_in_use_closes_with_its_button_or_Esc(string how)
    {
        var data = Directory.CreateDirectory(_temp.File("data")).FullName;
        using var held = DataFolderLock.TryTake(data);
        Assert.NotNull(held);
        using var second = DesktopProcess.Start(output, display.Name, "--data-dir", data);
        var x = new Xdotool(display.Name);
        var window = x.WindowOf(second);
        Thread.Sleep(500);
        second.AssertRunning("before the notice was answered");
        if (how == "Escape")
        {
            x.Run("mousemove", "--window", window, "270", "30");
            x.HoldKey("Escape");
        }
        else
        {
            var button = CanvasBoxes.Of(StartNoticeBuilder.AlreadyOpen(), StartNoticeBuilder.ClosePath);
            x.Click(window, (int)(button.X + button.Width / 2), (int)(button.Y + button.Height / 2));
        }
        Assert.Equal(DesktopExit.AlreadyOpen, second.WaitForExit(20));
        Assert.Single(Lines(second.Stderr));
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
    }

    [Fact]
    public void Without_a_display_a_folder_in_use_is_still_one_line_and_its_own_exit_code()
    {
        var data = Directory.CreateDirectory(_temp.File("data")).FullName;
        using var held = DataFolderLock.TryTake(data);
        Assert.NotNull(held);
        var before = Contents(data);
        using var second = DesktopProcess.Start(output, null, "--data-dir", data);
        Assert.Equal(DesktopExit.AlreadyOpen, second.WaitForExit());
        Assert.StartsWith("Подъём: the game is already open", Assert.Single(Lines(second.Stderr)));
        Assert.Equal(before, Contents(data));
    }

    [Fact]
    public void A_data_folder_named_in_bytes_that_are_not_utf8_is_refused_and_not_made()
    {
        // The shell passes the bytes as they are (0xFF is never UTF-8); .NET would read them as U+FFFD.
        var info = new ProcessStartInfo("sh", ["-c", "cd \"$2\" && exec \"$0\" \"$1\" --data-dir \"$(printf 'save\\377')\" --frames 1",
            "dotnet", DesktopProcess.ExecutablePath, _temp.Path])
        {
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.Environment.Remove("DISPLAY");
        using var program = Process.Start(info)!;
        var stderr = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(60_000), "Podyom did not exit");
        output.WriteLine(stderr);
        Assert.Equal(DesktopExit.DataFolder, program.ExitCode);
        var line = Assert.Single(Lines(stderr));
        Assert.Contains("not valid UTF-8", line);
        Assert.Empty(_temp.Names());
    }

    /// <summary>Every entry of a folder, with its size and time of last change, and the folder's own time.</summary>
    private static string[] Contents(string folder) =>
        [
            "(folder) " + Directory.GetLastWriteTimeUtc(folder).Ticks,
            .. Directory.GetFileSystemEntries(folder).Order(StringComparer.Ordinal)
                .Select(path => new FileInfo(path))
                .Select(file => $"{file.Name} {(file.Exists ? file.Length : -1)} {file.LastWriteTimeUtc.Ticks}"),
        ];

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
