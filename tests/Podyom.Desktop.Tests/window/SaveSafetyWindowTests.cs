using System.Diagnostics;
using Podyom.Engine;
using Podyom.Game;
using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>
/// What the real program does with a save it must not write over, and with a save it cannot write: a newer version's
/// save left byte for byte through many autosaves behind its notice; a full disk told on screen, then saved once there
/// is room again, and a close that could not save said on the way out.
/// </summary>
public sealed class SaveSafetyWindowTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>A game past its first start, saved into <paramref name="data"/> as the given version would save it.</summary>
    private static void SavedGame(string data, string version)
    {
        var store = new FileKeyValueStore(data, new MemoryDebugLog(), runningVersion: version);
        var host = GameHost.Create(new GameHostOptions { Store = store });
        host.Frames(2);
        host.Main.DifChange(0);
        host.Main.CharacterChoice(0);
        host.Main.StartTutorial(1);
        host.Main.money = 4321;
        host.SaveNow();
    }

    [WindowFact]
    public void A_newer_versions_save_stays_byte_for_byte_behind_its_notice_through_autosaves_and_a_close_and_play_on_keeps_a_copy()
    {
        var data = _temp.File("data");
        SavedGame(data, "99.0.0");
        var store = Path.Combine(data, FileKeyValueStore.DefaultFileName);
        var bytes = File.ReadAllBytes(store);
        var backup = File.ReadAllBytes(store + ".1");
        // Laid out as the window lays it: held behind the same notice, before any banner's room is kept.
        var layout = GameHost.Create(new GameHostOptions { Store = new MemoryKeyValueStore { WriterVersion = "99.0.0" } });
        layout.Frames(2);

        using (var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data, "--autosave-seconds", "1"))
        {
            WaitFor(() => game.Program.Stderr.Contains("the start waits for the player"), "the version notice", game.Program);
            Thread.Sleep(4000); // four autosave intervals with the notice up
            game.Screenshot(Path.Combine(ShotFolder, "newer-save-notice.png"));
            Assert.Equal(bytes, File.ReadAllBytes(store));
            game.Stop(Signals.Term);
        }
        Assert.Equal(bytes, File.ReadAllBytes(store));
        Assert.Equal(backup, File.ReadAllBytes(store + ".1"));

        using (var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data, "--autosave-seconds", "1"))
        {
            WaitFor(() => game.Program.Stderr.Contains("the start waits for the player"), "the version notice again", game.Program);
            Thread.Sleep(500);
            game.Click(CanvasBoxes.Of(layout.Scene, "Notices/Version/Card/Play"), 600);
            WaitFor(() => File.Exists(store + ".newer-99.0.0"), "the newer save's copy", game.Program);
            Thread.Sleep(3500); // autosaves now write, more of them than there are backups
            game.Stop(Signals.Term);
        }
        Assert.Equal(bytes, File.ReadAllBytes(store + ".newer-99.0.0"));
        Assert.NotEqual(bytes, File.ReadAllBytes(store));
        Assert.Contains("store.json.newer-99.0.0", File.ReadAllText(Path.Combine(data, "debug.log")));
    }

    [WindowFact(NeedsRoot = true)]
    public void A_full_disk_is_told_on_screen_the_game_saves_once_there_is_room_and_a_close_while_full_says_it_was_lost()
    {
        var disk = _temp.File("disk");
        Directory.CreateDirectory(disk);
        Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", disk);
        try
        {
            var data = Path.Combine(disk, "data");
            SavedGame(data, GameVersion.Text);
            var store = Path.Combine(data, FileKeyValueStore.DefaultFileName);
            var filler = Path.Combine(disk, "filler");
            var layout = GameHost.Create();
            layout.Frames(2);
            var notice = CanvasBoxes.Of(layout.Scene, "Notices/Save/Card/Close");

            using (var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data, "--autosave-seconds", "1"))
            {
                var before = game.Screenshot();
                Fill(filler);
                WaitFor(() => Changed(before, game.Screenshot(), notice, 40) > notice.Width * notice.Height / 2, "the save notice", game.Program);
                game.Screenshot(Path.Combine(ShotFolder, "save-failed-notice.png"));
                var written = File.GetLastWriteTimeUtc(store);

                File.Delete(filler);
                WaitFor(() => File.GetLastWriteTimeUtc(store) > written, "the save once there is room", game.Program);
                game.Screenshot(Path.Combine(ShotFolder, "save-works-again.png"));

                // The window's close while the disk is full: the window stays and says what would be lost; once
                // there is room, «Сохранить и выйти» saves and closes.
                Fill(filler);
                WindowCloseRequest.Send(display.Name, game.Window);
                var retry = CanvasBoxes.Of(layout.Scene, "Notices/Save/Card/Retry");
                Thread.Sleep(1000);
                var asked = game.Screenshot(Path.Combine(ShotFolder, "save-failed-at-close.png"));
                Assert.True(Brightness(asked, retry) > 120, "the close's choice to save and leave is not shown");
                File.Delete(filler);
                written = File.GetLastWriteTimeUtc(store);
                game.Click(retry);
                Assert.Equal(DesktopExit.Ok, game.Program.WaitForExit());
                Assert.True(File.GetLastWriteTimeUtc(store) > written);
            }

            // A stop signal while the disk is full cannot wait for the player: it ends with a code and a line of its own.
            using (var game = WindowSession.Start(output, display.Name, _temp, "--data-dir", data, "--autosave-seconds", "1"))
            {
                game.Screenshot();
                Fill(filler);
                Thread.Sleep(1500); // an autosave fails
                Assert.Equal(0, Signals.Send(game.Program.Id, Signals.Term));
                Assert.Equal(DesktopExit.Unsaved, game.Program.WaitForExit());
                Assert.Contains("Подъём: the game could not be saved", game.Program.Stderr);
            }
        }
        finally
        {
            Run("umount", "-l", disk);
        }
    }

    /// <summary>Writes a file until the disk under it is full.</summary>
    private static void Fill(string path)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        var block = new byte[64 * 1024];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
            // the disk is full
        }
        try
        {
            stream.Flush();
        }
        catch (IOException)
        {
            // what was buffered did not fit either
        }
    }

    private static void Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', args)}: {process.StandardError.ReadToEnd()}");
    }
}
