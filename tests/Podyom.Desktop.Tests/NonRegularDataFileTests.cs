using System.Diagnostics;
using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The data folder's files are read only when they are regular files of a sane size. A link to /dev/zero (which
/// never ends), a named pipe (whose opening waits for a writer), a folder or a file over the limit under the name of
/// the store, one of its backups, a services file or the window's file is set aside unread with one line, and the
/// start goes on from a backup or as a first start. Each read runs on a thread of its own that the test gives up on,
/// so a reader that hangs fails its row instead of hanging the run.
/// </summary>
public sealed class NonRegularDataFileTests : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(20);
    private static readonly WindowPlacement _remembered = new(40, 30, 480, 800, FullScreen: false);

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var kind in new[] { "link to /dev/zero", "named pipe", "folder", "over the limit" })
            foreach (var reader in new[] { "store", "store backup", "achievements", "leaderboards", "window" })
                cases.Add(kind, reader);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Is_set_aside_unread_with_one_line_and_the_start_goes_on(string kind, string reader)
    {
        var name = reader switch
        {
            "store" => FileKeyValueStore.DefaultFileName,
            "store backup" => FileKeyValueStore.DefaultFileName + ".1",
            "achievements" => LocalGameServices.FileName,
            "leaderboards" => LocalGameServices.LeaderboardFileName,
            _ => RememberedWindow.FileName,
        };
        var path = _temp.File(name);
        Make(kind, path);
        // The store goes on from the backup there is: store.json.1 for a bad store.json, store.json.2 for a bad store.json.1.
        if (reader == "store") WriteStore("store.json.1", "sv", "из копии");
        if (reader == "store backup") WriteStore("store.json.2", "sv", "из копии");

        var (lines, started) = Guarded(kind, path, () => Start(reader));

        var line = Assert.Single(lines, l => l.Contains(name + ".damaged-", StringComparison.Ordinal));
        Assert.Contains(kind == "over the limit" ? "more than" : "not a regular file", line);
        // Besides that line, only the store's usual word of the backup it loaded.
        Assert.All(lines.Where(l => l != line), other => Assert.Contains("loaded the backup", other));
        Assert.True(started, "the start did not go on as it should: " + string.Join(" | ", lines));
        // The name holds nothing now, or the regular file the start went on to write.
        Assert.True(!Path.Exists(path) || new FileInfo(path) is { LinkTarget: null, Length: < 1024 }, $"{name} is still what it was");
        var aside = Assert.Single(Directory.GetFileSystemEntries(_temp.Path, name + ".damaged-*"));
        AssertSameKind(kind, aside);
    }

    [Fact]
    public void A_link_to_a_regular_file_is_followed_and_read()
    {
        var elsewhere = _temp.File("elsewhere");
        Directory.CreateDirectory(elsewhere);
        var target = Path.Combine(elsewhere, "saved.json");
        File.WriteAllText(target, "{\"sv\":\"по ссылке\"}");
        File.CreateSymbolicLink(_temp.File(FileKeyValueStore.DefaultFileName), target);
        var log = new MemoryDebugLog();

        var store = new FileKeyValueStore(_temp.Path, log);

        Assert.Equal("по ссылке", store.GetString("sv"));
        Assert.Empty(log.Lines);
        Assert.Empty(Directory.GetFileSystemEntries(_temp.Path, "*.damaged-*"));
    }

    /// <summary>Opens what reads the file, as a start does, and says whether it went on as it should.</summary>
    private (List<string> Lines, bool Started) Start(string reader)
    {
        var log = new MemoryDebugLog();
        switch (reader)
        {
            case "store":
            case "store backup":
                var store = new FileKeyValueStore(_temp.Path, log);
                var fromBackup = store.GetString("sv") == "из копии";
                store.SetString("sv", "дальше");
                return (log.Lines.ToList(), fromBackup && File.ReadAllText(store.FilePath).Contains("дальше", StringComparison.Ordinal));
            case "achievements":
            case "leaderboards":
                var services = new LocalGameServices(_temp.Path, [new LocalAchievement("home", "Свой дом")], [new LocalLeaderboard("days-home", "Вновь обрести дом", "дн.")]);
                services.Attach(new PlatformContext(new SceneObject("Canvas"), new MainThread(), new Routines(), new FrameClock(), log));
                var empty = services.Progress.Count == 0;
                services.ReportProgress("home", 40);
                services.ReportScore("days-home", 12);
                return (log.Lines.ToList(), empty && services.GetProgress("home") == 40 && services.GetBest("days-home") == 12
                    && File.Exists(_temp.File(LocalGameServices.FileName)) && File.Exists(_temp.File(LocalGameServices.LeaderboardFileName)));
            default:
                var messages = new StringWriter();
                var window = new RememberedWindow(_temp.Path, messages);
                var first = window.Load() == null;
                window.Save(_remembered);
                var again = new RememberedWindow(_temp.Path, TextWriter.Null).Load();
                return (messages.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList(), first && again == _remembered);
        }
    }

    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "named pipe":
                Run("mkfifo", path);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            default:
                // An empty JSON object that reads as one, but with a byte more than the limit of blanks in it.
                using (var stream = File.Create(path))
                {
                    stream.WriteByte((byte)'{');
                    var blanks = new byte[1024 * 1024];
                    Array.Fill(blanks, (byte)' ');
                    for (var i = 0; i < 16; i++) stream.Write(blanks);
                    stream.WriteByte((byte)'}');
                }
                break;
        }
    }

    private static void AssertSameKind(string kind, string aside)
    {
        switch (kind)
        {
            case "link to /dev/zero":
                Assert.Equal("/dev/zero", new FileInfo(aside).LinkTarget);
                break;
            case "named pipe":
                Assert.Equal("fifo", Run("stat", "-c", "%F", aside));
                break;
            case "folder":
                Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
                break;
            default:
                Assert.Equal(16 * 1024 * 1024 + 2, new FileInfo(aside).Length);
                break;
        }
    }

    /// <summary>
    /// Runs the start on a background thread and waits a bounded time. A read stuck on the named pipe is let go by
    /// opening the pipe for writing and closing it, so that no thread of the test run stays blocked.
    /// </summary>
    private static (List<string> Lines, bool Started) Guarded(string kind, string path, Func<(List<string>, bool)> start)
    {
        (List<string>, bool)? result = null;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = start();
            }
            catch (Exception e)
            {
                failure = e;
            }
        })
        { IsBackground = true };
        thread.Start();
        if (!thread.Join(_patience))
        {
            if (kind == "named pipe") File.OpenWrite(path).Dispose();
            thread.Join(_patience);
            Assert.Fail($"the start was still reading {Path.GetFileName(path)} ({kind}) after {_patience.TotalSeconds} s");
        }
        if (failure != null) Assert.Fail($"the start failed: {failure.GetType().Name}: {failure.Message}");
        return result!.Value;
    }

    private void WriteStore(string name, string key, string value) =>
        File.WriteAllText(_temp.File(name), System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { [key] = value }));

    private static string Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        Assert.True(process.WaitForExit(10_000), program + " did not finish");
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
