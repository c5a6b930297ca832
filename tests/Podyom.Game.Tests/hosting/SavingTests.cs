/*
 * Drives a whole GameHost over a memory or file store and checks what reaches that store when the
 * game pauses, autosaves or closes. Most tests build their host through Host, call DifChange(0) so
 * that there is a game to save, and then change values or make the store fail through FailWrites.
 * Run passes game time in small frames, so autosave intervals elapse without real waiting. Results
 * are read from outside the game: the store's counters, its files through Hp and Money, or the
 * labels of the notices in the scene.
 */
using System.Text.Json;
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The saving occasions of the hosting: the pause hook, the autosave and the close each write both records in one
/// write; the autosave's policy; nothing written behind the version notice; and a save that fails, told to the player.
/// </summary>
public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// Seconds in one frame. Sums of it are rounded, so the runs below end well away from an
    /// interval's edge, such as 1.2 seconds for an interval of 1.
    /// </summary>
    private const float Frame = 1f / 60;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The caller creates the store and keeps it, so a test can read its counters or make it fail
    /// while the host is using it.
    /// </summary>
    private static GameHost Host(IKeyValueStore store, float autosaveSeconds = 0) =>
        GameHost.Create(new GameHostOptions { Store = store, Ads = new QuietAdClient(), AutosaveSeconds = autosaveSeconds });

    /// <summary>
    /// Steps frame by frame until the summed time reaches the given seconds: 2.5 seconds make about
    /// 150 frames, and 0 makes none.
    /// </summary>
    private static void Run(GameHost host, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) host.Frame(Frame);
    }

    /// <summary>
    /// The file is one JSON object whose values are strings, and each string is a JSON record of
    /// its own, hence the two parses. A missing record or field throws and fails the test instead
    /// of reading as 0.
    /// </summary>
    private static int Hp(string storeFile, string key = Param.SaveKey)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(storeFile));
        using var record = JsonDocument.Parse(file.RootElement.GetProperty(key).GetString()!);
        return record.RootElement.GetProperty("hp").GetInt32();
    }

    /// <summary>
    /// Money lives in the record under Main.SaveKey and hp in the one under Param.SaveKey, so a
    /// file is known to show one moment only when both are read.
    /// </summary>
    private static float Money(string storeFile)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(storeFile));
        using var record = JsonDocument.Parse(file.RootElement.GetProperty(Main.SaveKey).GetString()!);
        return record.RootElement.GetProperty("money").GetSingle();
    }

    [Fact]
    public void Each_saving_occasion_is_one_write_and_the_store_and_both_backups_each_hold_both_records_of_one_moment()
    {
        var store = new FileKeyValueStore(_temp.Path, new MemoryDebugLog());
        var writes = 0;
        // Counts the store's writes, so a host that wrote the two records one after the other
        // would give 2 in the loop below.
        store.Writing = _ => writes++;
        var host = Host(store);
        host.Frames(2);
        host.Main.DifChange(0);

        // Three moments, each with its own money and health, saved by the three occasions of the hosting.
        (float Money, int Hp)[] moments = [(111, 61), (222, 62), (333, 63)];
        // The order decides the asserts after the loop: the pause saves 111, SaveNow 222 and Quit
        // 333.
        Action[] occasions = [() => host.Pause(true), () => host.SaveNow(), () => host.Quit()];
        for (var i = 0; i < moments.Length; i++)
        {
            host.Main.money = moments[i].Money;
            host.Param.hp = moments[i].Hp;
            // Cleared for each occasion, so that a write made earlier, by DifChange for example,
            // is not counted.
            writes = 0;
            occasions[i]();
            Assert.Equal(1, writes);
        }

        // Each write moves the previous file one backup along: the last moment is in the file, the
        // second in backup 1 and the first in backup 2. Money and health from different rows would
        // mean a torn save.
        Assert.Equal((333f, 63), (Money(store.FilePath), Hp(store.FilePath)));
        Assert.Equal((222f, 62), (Money(store.BackupPath(1)), Hp(store.BackupPath(1))));
        Assert.Equal((111f, 61), (Money(store.BackupPath(2)), Hp(store.BackupPath(2))));
    }

    [Fact]
    public void The_autosave_saves_both_records_at_its_interval_once_a_game_is_saved_and_not_on_a_first_run_before()
    {
        var store = new MemoryKeyValueStore();
        var host = Host(store, autosaveSeconds: 2);
        Run(host, 3); // three seconds of a first run before any choice
        // Three seconds are longer than the interval of two, so an autosave that ignored the
        // missing game would have left a record by now.
        Assert.False(store.HasKey(Main.SaveKey));
        Assert.Equal(0, host.Autosave!.Count);

        host.Main.DifChange(0);
        host.Param.hp = 42;
        // Taken after the choice, so that anything DifChange itself saves stays out of the
        // difference.
        var (flushes, written) = (store.SaveCount, store.WriteCount);
        Run(host, 2.5f);

        Assert.Equal(1, host.Autosave.Count);
        // SaveCount also rises for attempts that fail, as the failing test below shows, so
        // WriteCount is compared too.
        Assert.Equal((flushes + 1, written + 1), (store.SaveCount, store.WriteCount));
        Assert.Contains("\"hp\":42", store.GetString(Param.SaveKey));
        Assert.False(host.Main.noti1.ActiveSelf); // no notice of its own
    }

    [Fact]
    public void Behind_the_version_notice_nothing_is_written_however_long_and_playing_on_first_keeps_the_newer_file()
    {
        // A store that a newer version wrote, well into play.
        var newer = new FileKeyValueStore(_temp.Path, new MemoryDebugLog(), runningVersion: "99.0.0");
        var played = Host(newer);
        played.Frames(2);
        played.Main.DifChange(0);
        played.Main.money = 98765;
        played.SaveNow();
        // Bytes are compared rather than values, so even a rewrite with the same contents in
        // another layout would be noticed.
        var bytes = File.ReadAllBytes(newer.FilePath);

        var log = new MemoryDebugLog();
        // Opens the same folder and so the same file; only the running version differs, and that
        // is what makes the host hold back.
        var store = new FileKeyValueStore(_temp.Path, log, runningVersion: GameVersion.Text);
        // Built without Host, which has no parameter for a log: the host and the store share this
        // one, and it is searched below.
        var host = GameHost.Create(new GameHostOptions { Store = store, Ads = new QuietAdClient(), Log = log, AutosaveSeconds = 1 });
        Run(host, 5); // five autosave intervals
        // A pause writes at once in an ordinary game, so it is tried here besides the autosave.
        host.Pause(true);
        host.Pause(false);
        Assert.True(host.HeldByNewerSave);
        Assert.Equal(bytes, File.ReadAllBytes(store.FilePath));

        host.Press(NoticesBuilder.VersionPlayPath);
        var copy = store.FilePath + ".newer-99.0.0";
        Assert.Equal(bytes, File.ReadAllBytes(copy));
        Assert.Contains(log.Lines, line => line.Contains(copy, StringComparison.Ordinal));
        // Each write shifts the backups and in the end drops the oldest. The copy must lie outside
        // that rotation to outlast four writes.
        for (var i = 0; i < 4; i++) host.SaveNow(); // more writes than there are backups
        Assert.Equal(bytes, File.ReadAllBytes(copy));
    }

    [Fact]
    public void A_save_that_fails_is_told_once_with_its_reason_tried_again_at_every_autosave_and_its_recovery_said_once()
    {
        var store = new MemoryKeyValueStore();
        var host = Host(store, autosaveSeconds: 1);
        host.Frames(2);
        host.Main.DifChange(0);
        var notice = host.Scene.Require(NoticesBuilder.SavePath);
        var text = notice.Require("Card/Text").Get<Label>();

        store.FailWrites = new IOException("No space left on device", 28);
        Run(host, 1.2f);
        Assert.True(notice.ActiveSelf);
        Assert.Contains("на диске не осталось места", text.Text);
        Assert.True(host.Press(NoticesBuilder.SavePath + "/Card/" + Ui.CloseName)); // «Понятно»
        Assert.False(notice.ActiveSelf);

        // SaveCount is used here because it counts attempts, and no write succeeds while
        // FailWrites is set.
        var flushes = store.SaveCount;
        // The run before ended about 0.2 seconds past an autosave, so three more seconds cross
        // three intervals.
        Run(host, 3);
        Assert.Equal(flushes + 3, store.SaveCount); // tried again at each of the three autosaves
        Assert.False(notice.ActiveSelf); // the same failure is not told again

        store.FailWrites = null;
        var written = store.WriteCount;
        Run(host, 1.2f);
        Assert.Equal(written + 1, store.WriteCount);
        // The recovery is told in the small message noti1, not in the save notice that told the
        // failure.
        Assert.Equal(SaveProblemTexts.Recovered, host.Main.noti1Text.Text);
        Assert.True(host.Main.noti1.ActiveSelf);
    }

    [Fact]
    public void A_close_that_cannot_save_keeps_the_window_with_the_choice_to_try_again_or_leave_without_saving()
    {
        var store = new MemoryKeyValueStore();
        var host = Host(store);
        host.Frames(2);
        host.Main.DifChange(0);
        var card = host.Scene.Require(NoticesBuilder.SavePath + "/Card");
        store.FailWrites = new UnauthorizedAccessException("Access to the path is denied.");

        Assert.False(host.Close());
        Assert.False(host.Quitting);
        Assert.Contains("нет прав на запись", card.Require("Text").Get<Label>().Text);
        // The card's usual close button gives way to the two choices, so the notice cannot simply
        // be dismissed during a close.
        Assert.Equal((false, true, true), (card.Require(Ui.CloseName).ActiveSelf, card.Require(NoticesBuilder.RetryName).ActiveSelf, card.Require(NoticesBuilder.QuitName).ActiveSelf));
        Assert.Null(host.EscapeButton()); // Esc has no way back at the close: the choice is the player's

        // «Сохранить и выйти» while it still fails keeps the window; once the cause is gone it saves and closes.
        Assert.True(host.Press(NoticesBuilder.SavePath + "/Card/" + NoticesBuilder.RetryName));
        Assert.False(host.Quitting);
        store.FailWrites = null;
        var written = store.WriteCount;
        Assert.True(host.Press(NoticesBuilder.SavePath + "/Card/" + NoticesBuilder.RetryName));
        Assert.True(host.Quitting);
        // Null marks a close that did save; the next test finds the exception here instead.
        Assert.Null(host.ClosedUnsaved);
        Assert.Equal(written + 1, store.WriteCount);
    }

    [Fact]
    public void Leaving_without_saving_and_a_signal_while_saving_fails_end_the_game_with_the_failure_kept()
    {
        var failure = new IOException("No space left on device", 28);
        // The first way is refused by Close and then leaves by the card's button; the second quits
        // without being asked anything. Each gets a new host and store, since a host that has quit
        // cannot show the other way.
        foreach (var leave in new Action<GameHost>[]
                 {
                     host => { host.Close(); host.Press(NoticesBuilder.SavePath + "/Card/" + NoticesBuilder.QuitName); },
                     host => host.Quit(),
                 })
        {
            var store = new MemoryKeyValueStore();
            var host = Host(store);
            host.Frames(2);
            host.Main.DifChange(0);
            store.FailWrites = failure;

            leave(host);

            Assert.True(host.Quitting);
            Assert.Same(failure, host.ClosedUnsaved);
        }
    }

    /// <summary>
    /// Attribute arguments cannot hold exceptions, so each row carries a word that the switch below
    /// turns into one.
    /// </summary>
    [Theory]
    [InlineData("nospace", "на диске не осталось места")]
    [InlineData("quota", "на диске не осталось места")]
    [InlineData("windows-full", "на диске не осталось места")]
    [InlineData("denied", "нет прав на запись в папку сохранения")]
    [InlineData("readonly-fs", "нет прав на запись в папку сохранения")]
    [InlineData("gone", "папка сохранения пропала")]
    [InlineData("folder", "на месте файла сохранения лежит папка")]
    [InlineData("too-large", "сохранение слишком велико для записи")]
    [InlineData("other", "ошибка записи (Input/output error)")]
    public void The_reason_says_what_the_player_can_act_on(string kind, string reason)
    {
        // The second argument of IOException is its HResult: a plain errno in the Unix cases, such
        // as 28 for a full disk, and a full HRESULT in the Windows one, which needs unchecked
        // because it does not fit a positive int.
        Exception failure = kind switch
        {
            "nospace" => new IOException("No space left on device", 28),
            "quota" => new IOException("Disk quota exceeded", 122),
            "windows-full" => new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)),
            "denied" => new UnauthorizedAccessException("Access to the path is denied."),
            "readonly-fs" => new IOException("Read-only file system", 30),
            "gone" => new DirectoryNotFoundException("Could not find a part of the path."),
            "folder" => new IOException("Is a directory", 21),
            "too-large" => new ArgumentException("The JSON value of length 200000000 is too large and not supported."),
            _ => new IOException("Input/output error", 5),
        };

        // A cause without a text of its own falls back to the exception's message in brackets, as
        // the last row shows.
        Assert.Equal(reason, SaveProblemTexts.Reason(failure));
    }
}
