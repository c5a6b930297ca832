namespace Podyom.Engine;

/// <summary>
/// Tries, when a store opens, the steps its writes take, without changing what is stored: a new file written,
/// flushed and renamed in the folder; the store file and each backup opened for writing where they exist (a read-only
/// or immutable file, or a folder under one of their names, refuses). So a store that cannot save is known at the start,
/// before the first change is lost, and not only at the first write.
/// </summary>
internal static class StoreWriteCheck
{
    /// <summary>Why a write of the store would fail; null when every step it takes works.</summary>
    public static Exception? Problem(string storePath, params string[] backups)
    {
        try
        {
            RenameInFolder(storePath);
            OpenForWriting(storePath);
            foreach (var backup in backups) OpenForWriting(backup);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }

    /// <summary>Writes a hidden file beside the store, flushes it, renames it, and deletes it.</summary>
    private static void RenameInFolder(string storePath)
    {
        var folder = Path.GetDirectoryName(storePath)!;
        var first = Path.Combine(folder, "." + Path.GetFileName(storePath) + ".check-" + Guid.NewGuid().ToString("N"));
        var second = first + "-renamed";
        try
        {
            using (var stream = new FileStream(first, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.WriteByte((byte)'{');
                stream.Flush(flushToDisk: true);
            }
            File.Move(first, second);
        }
        finally
        {
            File.Delete(first);
            File.Delete(second);
        }
    }

    /// <summary>
    /// Opens an existing file for writing without changing a byte of it; a folder of that name is refused, and what
    /// is neither a file nor a folder (a named pipe, whose opening would wait for a reader) is not opened at all.
    /// </summary>
    private static void OpenForWriting(string path)
    {
        var entry = FileKinds.Of(path);
        if (entry.Kind == FileKind.Folder) throw new IOException($"'{path}' is a folder, not a file");
        if (entry.Kind != FileKind.Regular) return;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
    }
}
