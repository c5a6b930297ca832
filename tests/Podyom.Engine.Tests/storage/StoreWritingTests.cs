/*
 * Drives a FileKeyValueStore on a temporary folder through sets, saves, batches and reopenings,
 * then compares what it holds in memory with what lies on disk. Outside a batch each changing
 * SetString writes at once, so the tests use plain sets to build up the file and its backups.
 * Failures are provoked with real file-system obstacles, a folder under a backup's name or a data
 * folder that is gone, and read from WriteFailure, since the set itself does not throw. xUnit
 * makes a new instance for each test, so the folder and the log are not shared between them.
 */
using System.Text.Json;

namespace Podyom.Engine.Tests;

/// <summary>
/// The file store's saving occasions and its failures: a batch is one write; a write that fails keeps the values,
/// says why, and is tried again; a store that cannot be written is known when it opens; a copy kept of the whole file.
/// </summary>
public sealed class StoreWritingTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryDebugLog _log = new();

    public void Dispose() => _folder.Dispose();

    private FileKeyValueStore Open() => new(_folder.Path, _log);

    /// <summary>
    /// Parses the file itself instead of asking a store, so an assert on it proves what reached the
    /// disk and not what is held in memory.
    /// </summary>
    private static Dictionary<string, string> Read(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path))!;

    [Fact]
    public void The_changes_of_a_batch_go_to_disk_in_one_write_at_its_outermost_end_and_a_save_inside_it_waits()
    {
        var store = Open();
        var writes = 0;
        store.Writing = _ => writes++;

        using (StoreBatch.Begin(store))
        {
            store.SetString("sv", "a");
            using (StoreBatch.Begin(store))
            {
                store.SetString("sv2", "b");
                store.Save();
            }
            // The inner batch has ended and Save was called, yet the outer batch is still open, so
            // the file has not even been created.
            Assert.Equal(0, writes);
            Assert.False(File.Exists(store.FilePath));
            Assert.Equal("b", store.GetString("sv2")); // in memory at once
        }

        Assert.Equal(1, writes);
        Assert.Equal(("a", "b"), (Read(store.FilePath)["sv"], Read(store.FilePath)["sv2"]));
        using (StoreBatch.Begin(store)) store.SetString("sv", "a"); // unchanged: nothing to write
        Assert.Equal(1, writes);
        // Both batches above have been closed by their using blocks, so this end has no beginning
        // to match and must throw.
        Assert.Throws<InvalidOperationException>(store.EndBatch);
    }

    [Fact]
    public void A_write_that_fails_keeps_the_values_says_why_and_the_next_save_writes_them_once_the_cause_is_gone()
    {
        var store = Open();
        store.SetString("sv", "1");
        // A folder under the newest backup's name: the write's rotation of the backups cannot replace it.
        Directory.CreateDirectory(store.BackupPath(1));

        store.SetString("sv", "2");

        Assert.NotNull(store.WriteFailure);
        Assert.Equal("2", store.GetString("sv"));
        Assert.Equal("1", Read(store.FilePath)["sv"]);
        // The obstacle is still there: the retry fails again, and the log must still hold the one
        // line from the first failure.
        store.Save();
        Assert.NotNull(store.WriteFailure);
        Assert.Single(_log.Lines, line => line.Contains("could not write", StringComparison.Ordinal)); // told once

        // A non-recursive delete succeeds only on an empty folder, so it also shows that the
        // failed writes left nothing inside.
        Directory.Delete(store.BackupPath(1));
        store.Save();

        Assert.Null(store.WriteFailure);
        Assert.Equal("2", Read(store.FilePath)["sv"]);
    }

    [Fact]
    public void The_data_folder_removed_while_running_fails_the_write_and_a_folder_made_again_takes_it()
    {
        var store = Open();
        store.SetString("sv", "1");
        Directory.Delete(_folder.Path, recursive: true);

        store.SetString("sv", "2");
        Assert.IsAssignableFrom<IOException>(store.WriteFailure);

        Directory.CreateDirectory(_folder.Path);
        store.Save();
        Assert.Null(store.WriteFailure);
        Assert.Equal("2", Open().GetString("sv"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_store_whose_backups_a_write_could_not_rotate_is_known_when_it_opens_before_anything_is_lost(int backup)
    {
        var first = Open();
        first.SetString("sv", "1");
        first.SetString("sv", "2");
        var path = first.BackupPath(backup);
        // A folder cannot be created where a file has the same name, so a backup already written
        // under this number makes way first.
        if (File.Exists(path)) File.Delete(path);
        Directory.CreateDirectory(path);

        var reopened = Open();

        Assert.NotNull(reopened.WriteFailure);
        Assert.Contains("is a folder", reopened.WriteFailure!.Message);
        Assert.Equal("2", reopened.GetString("sv"));
    }

    [Fact]
    public void An_open_check_leaves_every_file_as_it_was()
    {
        var store = Open();
        store.SetString("sv", "1");
        store.SetString("sv", "2");
        store.SetString("sv", "3");
        // Three writes come first so that the snapshot covers more than a lone fresh file. Names
        // are paired with contents, so a file added, removed or rewritten by the reopening would
        // show.
        var before = _folder.Names().Select(name => (name, File.ReadAllText(_folder.File(name)))).ToList();

        var reopened = Open();

        Assert.Null(reopened.WriteFailure);
        Assert.Equal(before, _folder.Names().Select(name => (name, File.ReadAllText(_folder.File(name)))).ToList());
    }

    [Fact]
    public void A_copy_of_the_whole_file_keeps_its_bytes_under_a_safe_name_of_its_own_that_later_writes_leave_alone()
    {
        var store = Open();
        // Nothing has been written yet, so there is no file to copy and the answer is null.
        Assert.Null(store.KeepCopy("newer-1.0.0"));
        store.SetString("sv", "old");
        var bytes = File.ReadAllBytes(store.FilePath);

        // Each slash in the label becomes an underscore while dots and hyphens stay, so the copy
        // lands beside the store's file. The same label asked for again gets "-2" and leaves the
        // first copy alone.
        var copy = store.KeepCopy("newer-1.0.0/../x");
        var again = store.KeepCopy("newer-1.0.0/../x");
        for (var i = 0; i < 4; i++) store.SetString("sv", "new" + i);

        Assert.Equal(store.FilePath + ".newer-1.0.0_.._x", copy);
        Assert.Equal(copy + "-2", again);
        Assert.Equal(bytes, File.ReadAllBytes(copy!));
    }
}
