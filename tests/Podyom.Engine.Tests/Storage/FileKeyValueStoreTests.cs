/*
 * Checks a key-value store that keeps its string values in one file, working on real files in a
 * temporary folder. Most tests write through one store and read through another opened later on
 * the same folder, so the answer has to come from disk and not from the first store's memory.
 * Others put files in the folder by hand before opening: damaged contents, leftovers of an
 * interrupted write, or a directory that blocks the file's name. The stores of a test share one
 * in-memory log, which shows whether an open or a write reported trouble.
 */
using System.Text;

namespace Podyom.Engine.Tests;

public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryDebugLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each call builds a fresh store over the same folder, so calling it again in mid-test acts as
    /// a restart of the program.
    /// </summary>
    private FileKeyValueStore Open() => new(_folder.Path, _log);

    [Fact]
    public void Values_written_by_one_instance_are_read_by_the_next()
    {
        var record = "{\"money\":1500.25,\"name\":\"Василий \\\"Вася\\\"\",\"note\":\"строка\\nдругая\"}";
        var first = Open();
        first.SetString("sv", record);
        first.SetString("sv2", "");
        first.SetString("temp", "x");
        first.SetString("temp", "y");

        var second = Open();

        Assert.Equal(record, second.GetString("sv"));
        Assert.True(second.HasKey("sv2"));
        // A stored empty string counts as a value: the fallback is for keys that are absent, as
        // "none" shows below.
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
        // Read back before any Save, so this passes only if SetString itself has already written
        // the file.
        Assert.Equal("1", Open().GetString("sv"));

        store.DeleteAll();
        Assert.False(Open().HasKey("sv"));

        store.SetString("sv", "2");
        store.Save();
        store.Save();
        Assert.Equal("2", Open().GetString("sv"));
    }

    [Fact]
    public void Only_the_store_file_remains_in_the_folder_after_writes()
    {
        var store = Open();
        for (var i = 0; i < 5; i++) store.SetString("k" + i, "значение " + i);

        Assert.Equal([FileKeyValueStore.DefaultFileName], _folder.Names());
    }

    /// <summary>
    /// Each entry breaks a different rule: not JSON, cut short, an array instead of an object, a
    /// number or null as a value, a bare null, an empty file, invalid UTF-8 in a key, and zero
    /// bytes. Some are valid JSON, so a store that only caught parse errors would not pass.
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
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".damaged-*"));
        // Compared as bytes, because decoding to text could hide a change in the invalid UTF-8
        // case.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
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
        // Opened only for its effect: finding the damage moves the file aside, which frees the
        // name for the second one.
        Open();
        File.WriteAllText(path, "second damage");
        Open();

        // Sorted by content, since the order in which the directory lists the files is not
        // guaranteed.
        var kept = Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".damaged-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first damage", "second damage"], kept);
    }

    [Fact]
    public void Temporary_files_of_a_killed_write_are_removed_at_open_and_do_not_change_the_contents()
    {
        Open().SetString("sv", "kept");
        // The name follows the pattern of the store's own temporary files, a dot, the store file
        // name, a middle part and .tmp; unrelated.tmp lacks that prefix and must survive.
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
        var store = Open();
        // A folder where the file should be makes every rename over it fail.
        var blocker = Directory.CreateDirectory(_folder.File(FileKeyValueStore.DefaultFileName));

        store.SetString("sv", "unsaved");

        Assert.Equal("unsaved", store.GetString("sv"));
        Assert.Contains(_log.Lines, l => l.StartsWith("ERROR Key-value store: could not write", StringComparison.Ordinal));
        // The one name left is the blocking directory itself.
        Assert.Single(_folder.Names()); // no temporary file is left behind

        // This non-recursive delete also needs the directory to be empty. Save then has to write a
        // value that so far lives only in memory.
        blocker.Delete();
        store.Save();

        Assert.Equal("unsaved", Open().GetString("sv"));
    }
}
