/*
 * Checks the journal both hooked into a store, through the store's Writing callback, and on its
 * own. Append adds one digest line per call, and Read returns the whole lines, oldest first. The
 * store test can match each digest with a file because three writes fill exactly the store file
 * and its two backups.
 */
namespace Podyom.Engine.Tests;

/// <summary>The record of a store's writes that the kill tests compare the store file with.</summary>
public sealed class WriteJournalTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_write_of_the_store_gets_one_line_whose_digest_is_that_of_the_file_it_wrote()
    {
        var path = _folder.File("writes");
        var store = new FileKeyValueStore(_folder.Path, new MemoryDebugLog());
        using (var journal = new WriteJournal(path))
        {
            store.Writing = journal.Append;
            store.SetString("sv", "первая");
            store.SetString("sv2", "{\"hp\":100}");
            store.SetString("sv2", "{\"hp\":100}"); // unchanged: no write
            store.SetString("sv", "вторая");
        }

        var digests = WriteJournal.Read(path);

        Assert.Equal(3, digests.Count);
        // The newest write is in the store file and the earlier ones have moved back, so the
        // digest index falls as the backup number rises.
        Assert.Equal(WriteJournal.Digest(File.ReadAllBytes(store.FilePath)), digests[2]);
        Assert.Equal(WriteJournal.Digest(File.ReadAllBytes(store.BackupPath(1))), digests[1]);
        Assert.Equal(WriteJournal.Digest(File.ReadAllBytes(store.BackupPath(2))), digests[0]);
    }

    [Fact]
    public void A_journal_goes_on_after_the_lines_of_an_earlier_run_and_a_line_cut_short_is_not_read()
    {
        var path = _folder.File("writes");
        using (var first = new WriteJournal(path)) first.Append("one"u8);
        using (var second = new WriteJournal(path)) second.Append("two"u8);
        // Twenty characters of a digest without a line end imitate a writer killed in the middle
        // of an append.
        File.AppendAllText(path, WriteJournal.Digest("three"u8)[..20]);

        Assert.Equal([WriteJournal.Digest("one"u8), WriteJournal.Digest("two"u8)], WriteJournal.Read(path));
        Assert.Empty(WriteJournal.Read(_folder.File("none")));
    }
}
