/*
 * Exercises the file-backed key-value store against real files in a temporary folder. Each test
 * writes through one store, may then damage, delete or block files in the folder, and opens
 * another store on it, which stands for the next start of the program. The outcome is read from
 * the values, the recovery notice, the log lines and the names and bytes of the files left behind.
 * xUnit builds a new instance for every test case, so folder and log are shared by the stores of
 * one case but not between cases.
 */
using System.Text;

namespace Podyom.Engine.Tests;

public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryDebugLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Builds a new store on the same folder at each call, so a value it returns has come from disk
    /// and not from the memory of an earlier store. The log is shared, so an empty log at the end
    /// of a test covers all the opens before it. No running version is passed, which the writer
    /// version test relies on.
    /// </summary>
    private FileKeyValueStore Open() => new(_folder.Path, _log);

    [Fact]
    public void Values_written_by_one_instance_are_read_by_the_next()
    {
        // The value is itself JSON with escaped quotes, an escaped line break and Cyrillic text,
        // so its quotes and backslashes must survive a second round of escaping inside the store's
        // own JSON.
        var record = "{\"money\":1500.25,\"name\":\"Василий \\\"Вася\\\"\",\"note\":\"строка\\nдругая\"}";
        var first = Open();
        first.SetString("sv", record);
        // An empty string is a stored value, not a missing key: HasKey is true for it and
        // GetString returns it instead of the fallback.
        first.SetString("sv2", "");
        first.SetString("temp", "x");
        first.SetString("temp", "y");

        var second = Open();

        Assert.Equal(record, second.GetString("sv"));
        Assert.True(second.HasKey("sv2"));
        Assert.Equal("", second.GetString("sv2", "fallback"));
        Assert.Equal("y", second.GetString("temp"));
        Assert.False(second.HasKey("none"));
        Assert.Equal("fallback", second.GetString("none", "fallback"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Every_write_is_on_disk_before_save_and_delete_all_is_too()
    {
        var store = Open();
        store.SetString("sv", "1");
        // Save has not been called yet, so only SetString itself can have put the value on disk.
        Assert.Equal("1", Open().GetString("sv"));

        store.DeleteAll();
        Assert.False(Open().HasKey("sv"));

        store.SetString("sv", "2");
        store.Save();
        store.Save();
        Assert.Equal("2", Open().GetString("sv"));
    }

    [Fact]
    public void Only_the_store_file_and_its_two_backups_remain_in_the_folder_after_writes()
    {
        var store = Open();
        // Each write moves the older files one place back. After k0 to k4 the store file holds all
        // five keys, backup 1 holds k0 to k3 and backup 2 holds k0 to k2; anything older is gone.
        for (var i = 0; i < 5; i++) store.SetString("k" + i, "значение " + i);

        Assert.Equal([FileKeyValueStore.DefaultFileName, FileKeyValueStore.DefaultFileName + ".1", FileKeyValueStore.DefaultFileName + ".2"], _folder.Names());
        // The backups are the two files the last writes replaced.
        Assert.Equal("значение 3", Read(store.BackupPath(1))["k3"]);
        Assert.False(Read(store.BackupPath(1)).ContainsKey("k4"));
        Assert.False(Read(store.BackupPath(2)).ContainsKey("k3"));
    }

    /// <summary>
    /// Parses a file directly instead of opening a store on it, because a backup has to be looked
    /// at without starting recovery or changing the folder.
    /// </summary>
    private static Dictionary<string, string> Read(string path) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;

    /// <summary>
    /// Several of these are well-formed JSON and still count as damage: the store takes only an
    /// object whose values are all strings, so an array, a number, a null value and a bare null are
    /// refused like torn text.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles => new()
    {
        Encoding.UTF8.GetBytes("not json at all"),
        Encoding.UTF8.GetBytes("{\"sv\":\"half a rec"),
        Encoding.UTF8.GetBytes("[\"sv\",\"1\"]"),
        Encoding.UTF8.GetBytes("{\"sv\":1500}"),
        Encoding.UTF8.GetBytes("{\"sv\":null}"),
        Encoding.UTF8.GetBytes("null"),
        Array.Empty<byte>(),
        new byte[] { 0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x22, 0x31, 0x22, 0x7D }, // {"<bad UTF-8>":"1"}
        new byte[] { 0, 0, 0, 0, 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_with_its_bytes_and_the_store_starts_empty(byte[] damaged)
    {
        File.WriteAllBytes(_folder.File(FileKeyValueStore.DefaultFileName), damaged);

        var store = Open();

        Assert.False(store.HasKey("sv"));
        Assert.NotNull(store.RecoveryNotice); // no backup to fall back on: the player is told the game starts afresh
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // One damaged file gives exactly one log line, and that line must name the file set aside
        // so that it can be found.
        var line = Assert.Single(_log.Lines);
        Assert.StartsWith("ERROR", line);
        Assert.Contains(Path.GetFileName(aside), line);

        // The next writes make a sound file again and leave the damaged one where it is.
        store.SetString("sv", "new");
        Assert.Equal("new", Open().GetString("sv"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
    }

    [Fact]
    public void Files_set_aside_at_different_opens_get_names_of_their_own()
    {
        var path = _folder.File(FileKeyValueStore.DefaultFileName);
        File.WriteAllText(path, "first damage");
        Open();
        File.WriteAllText(path, "second damage");
        Open();

        // The two opens may come within the same moment, so a name built from the time alone could
        // collide and lose the first file. The contents are sorted because the order of a
        // directory listing is not guaranteed.
        var kept = Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".damaged-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first damage", "second damage"], kept);
    }

    [Fact]
    public void Temporary_files_of_a_killed_write_are_removed_at_open_and_do_not_change_the_contents()
    {
        Open().SetString("sv", "kept");
        // The leading dot, the store's file name and the .tmp ending mark a file as the store's
        // own leftover. The file unrelated.tmp shares only the ending and must survive the
        // clean-up.
        var leftover = _folder.File("." + FileKeyValueStore.DefaultFileName + ".0123456789abcdef.tmp");
        File.WriteAllText(leftover, "{\"sv\":\"torn");
        File.WriteAllText(_folder.File("unrelated.tmp"), "not ours");

        var store = Open();

        Assert.Equal("kept", store.GetString("sv"));
        Assert.False(File.Exists(leftover));
        Assert.True(File.Exists(_folder.File("unrelated.tmp")));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_failed_write_keeps_the_value_in_memory_reports_it_and_is_retried_by_save()
    {
        // Opened before the blocker exists, so the open itself succeeds and only the later write
        // fails.
        var store = Open();
        // A folder where the file should be makes every rename over it fail.
        var blocker = Directory.CreateDirectory(_folder.File(FileKeyValueStore.DefaultFileName));

        // The failure does not come out of SetString as an exception; the caller sees the new
        // value and only the log tells that it is not on disk.
        store.SetString("sv", "unsaved");

        Assert.Equal("unsaved", store.GetString("sv"));
        Assert.Contains(_log.Lines, l => l.StartsWith("ERROR Key-value store: could not write", StringComparison.Ordinal));
        Assert.DoesNotContain(_folder.Names(), n => n.EndsWith(".tmp", StringComparison.Ordinal)); // no temporary file is left behind

        blocker.Delete();
        // Nothing was set since the failure, so Save has to remember that the value in memory is
        // still unwritten.
        store.Save();

        Assert.Equal("unsaved", Open().GetString("sv"));
    }

    /// <summary>
    /// Null contents mean that the store file is deleted rather than overwritten.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableAtOpen => new()
    {
        { "damaged", Encoding.UTF8.GetBytes("{\"sv\":\"half") },
        { "emptied", [] },
        { "missing", null! },
    };

    [Theory]
    [MemberData(nameof(UnreadableAtOpen))]
    public void A_store_file_that_cannot_be_read_gives_way_to_the_newest_backup_that_reads(string what, byte[]? contents)
    {
        var first = Open();
        // Three writes leave "newest" in the store file, "middle" in backup 1 and "old" in backup
        // 2. With the first two made unreadable below, "old" is the only value left to load.
        first.SetString("sv", "old");
        first.SetString("sv", "middle");
        first.SetString("sv", "newest");
        var path = _folder.File(FileKeyValueStore.DefaultFileName);
        File.WriteAllText(first.BackupPath(1), "{\"sv\":"); // the newest backup is damaged too
        if (contents == null) File.Delete(path);
        else File.WriteAllBytes(path, contents);

        var store = Open();

        Assert.True(store.GetString("sv") == "old", what);
        Assert.Contains("резервной копии", store.RecoveryNotice);
        Assert.Contains(_log.Lines, l => l.Contains(first.BackupPath(2), StringComparison.Ordinal) && !l.StartsWith("ERROR", StringComparison.Ordinal));
        // A missing file leaves nothing to set aside. In the other cases the single match also
        // shows that the damaged backup is not kept under such a name.
        if (contents != null) Assert.Equal(contents, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder.Path, "*.damaged-*"))));

        // Writing on does not lose the loaded contents, and the next open is clean.
        store.SetString("sv2", "x");
        var again = Open();
        Assert.Equal(("old", "x"), (again.GetString("sv"), again.GetString("sv2")));
        // The notice belongs to the open that had to recover. The write above made a sound store
        // file again, so this open needs no backup.
        Assert.Null(again.RecoveryNotice);
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read()
    {
        File.WriteAllBytes(_folder.File(FileKeyValueStore.DefaultFileName), [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"sv\":\"Подъём\"}")]);

        var store = Open();

        Assert.Equal("Подъём", store.GetString("sv"));
        Assert.Null(store.RecoveryNotice);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void The_writers_version_is_kept_in_the_file_but_is_no_key_of_the_store()
    {
        Assert.Null(Open().WriterVersion); // a new store
        Open().SetString("sv", "older"); // a store whose writer did not record its version
        Assert.Null(Open().WriterVersion);

        var store = new FileKeyValueStore(_folder.Path, _log, runningVersion: "9.1.0");
        Assert.Null(store.WriterVersion); // as the file was opened
        store.SetString("sv", "newer");
        // Deleting all keys must not drop the recorded version, which the next open still reads as
        // 9.1.0.
        store.DeleteAll();

        var reopened = new FileKeyValueStore(_folder.Path, _log, runningVersion: "0.7.0");
        // This is the version of whoever wrote the file last, not the 0.7.0 that the opening
        // program runs.
        Assert.Equal("9.1.0", reopened.WriterVersion);
        Assert.False(reopened.HasKey(FileKeyValueStore.WriterVersionKey));
        Assert.Equal("", reopened.GetString(FileKeyValueStore.WriterVersionKey));
        // The version's key is reserved: it reads as absent, and writing to it is refused so that
        // no caller can forge the record.
        Assert.Throws<ArgumentException>(() => reopened.SetString(FileKeyValueStore.WriterVersionKey, "1.0.0"));
        reopened.SetString("sv", "x");
        // The last writer counts, not the highest version: one write by 0.7.0 replaces 9.1.0.
        Assert.Equal("0.7.0", Open().WriterVersion);
    }

    [Fact]
    public void A_kept_copy_gets_a_file_of_its_own_that_later_writes_leave_alone()
    {
        var store = Open();
        store.SetString("sv", "{\"money\":\"повреждено\"}");

        var first = store.KeepAside("sv", store.GetString("sv"));
        // The second copy of the same key may be made within the same second as the first, so the
        // names must differ even when their time stamps would not.
        var second = store.KeepAside("sv", "второй");
        // Four writes and a DeleteAll are more than the two backups can hold, so a copy that took
        // part in the rotation would be lost by now.
        for (var i = 0; i < 4; i++) store.SetString("sv", "new " + i);
        store.DeleteAll();

        Assert.NotNull(first);
        Assert.NotEqual(first, second);
        Assert.Equal(_folder.Path, Path.GetDirectoryName(first));
        Assert.Matches(@"store\.json\.sv-kept-\d{8}-\d{6}$", Path.GetFileName(first));
        Assert.Equal("{\"money\":\"повреждено\"}", File.ReadAllText(first));
        Assert.Equal("второй", File.ReadAllText(second!));
    }
}
