namespace Podyom.Engine;

/// <summary>
/// Writes data files so that a crash or a kill at any moment leaves either the old or the new contents, never a torn
/// file: the new contents go to a temporary file in the same folder, are flushed to the device, and the temporary
/// file is then renamed over the old one in one step. Reads only regular files of a sane size, and sets aside
/// files that cannot be read, so nothing is lost.
/// </summary>
internal static class AtomicFile
{
    private const string TemporaryExtension = ".tmp";

    /// <summary>Replaces the file's contents in one step. Throws IOException or UnauthorizedAccessException on failure, leaving the old file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = WriteTemporary(path, contents);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Replaces the file's contents in one step and keeps the contents it replaces as <paramref name="backup1"/>, the
    /// former <paramref name="backup1"/> as <paramref name="backup2"/>. The new contents are on the device before any
    /// rename, and the file itself is never missing: the old contents get their backup name as a second link (or a
    /// copy) while they still stand under the file's name, and the new file is then renamed over them. A kill at any
    /// moment leaves the file with the old or the new contents. Throws like <see cref="Write"/>.
    /// </summary>
    public static void WriteKeepingBackups(string path, ReadOnlySpan<byte> contents, string backup1, string backup2)
    {
        var temporary = WriteTemporary(path, contents);
        try
        {
            if (File.Exists(path))
            {
                if (File.Exists(backup1)) File.Move(backup1, backup2, overwrite: true);
                File.Replace(temporary, path, backup1, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Deletes temporary files left beside the file by a write that was killed before its rename.</summary>
    public static void RemoveLeftovers(string path)
    {
        var prefix = TemporaryPrefix(path);
        var folder = Path.GetDirectoryName(prefix)!;
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, Path.GetFileName(prefix) + "*" + TemporaryExtension))
                TryDelete(leftover);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// The largest data file read. The game's own files are a few kilobytes (a store with both records of a long
    /// game is some ten); 16 MiB is far above anything it writes, yet small enough to read into memory at once. A
    /// larger file is none of the game's own and is set aside unread.
    /// </summary>
    public const long MaxDataBytes = 16L * 1024 * 1024;

    /// <summary>Whether anything stands under the name: a file, a folder, a named pipe, a link (to nothing, too).</summary>
    public static bool Exists(string path) => FileKinds.Of(path).Kind != FileKind.Missing;

    /// <summary>
    /// Why the path is not a data file that can be read whole — not a regular file (a folder, a named pipe, a device,
    /// a link to one of them or to nothing), or one over <see cref="MaxDataBytes"/> — or null when it is one (a link
    /// to a regular file is followed) or when nothing is there. Found without opening the file.
    /// </summary>
    public static string? NotADataFile(string path)
    {
        var entry = FileKinds.Of(path);
        return entry.Kind switch
        {
            FileKind.Missing => null,
            FileKind.Regular when entry.Length <= MaxDataBytes => null,
            FileKind.Regular => $"it holds {entry.Length} bytes, more than the {MaxDataBytes} a data file may",
            _ => $"it is {entry.What}, not a regular file",
        };
    }

    /// <summary>
    /// Reads a data file whole, only when it is a regular file of at most <see cref="MaxDataBytes"/>: anything else
    /// throws <see cref="InvalidDataException"/> unopened. The read stops at the limit too, should the file grow meanwhile.
    /// </summary>
    public static byte[] Read(string path)
    {
        if (NotADataFile(path) is { } problem) throw new InvalidDataException(problem);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        using var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (bytes.Length + read > MaxDataBytes) throw new InvalidDataException($"it holds more than the {MaxDataBytes} bytes a data file may");
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Opens a data file: removes leftovers of killed writes, then reads and parses the file. A missing file gives
    /// false with no notice. A file that cannot be read or parsed, or is not a data file at all (see
    /// <see cref="NotADataFile"/>), is set aside under a new name and gives false with a <paramref name="notice"/> for
    /// the debug log that says what happened and where the old bytes are.
    /// </summary>
    public static bool TryLoad<T>(string path, Func<byte[], T> parse, out T? value, out string? notice)
    {
        RemoveLeftovers(path);
        value = default;
        notice = null;
        if (!Exists(path)) return false;
        string problem;
        try
        {
            value = parse(Read(path));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or InvalidDataException)
        {
            problem = e.Message;
        }
        notice = SetAsideSaying(path, problem);
        return false;
    }

    /// <summary>
    /// Sets aside a file that could not be read for <paramref name="problem"/> (see <see cref="SetAside"/>) and returns
    /// the one line for the debug log that says so and where it went.
    /// </summary>
    public static string SetAsideSaying(string path, string problem)
    {
        try
        {
            var aside = SetAside(path);
            return $"Could not read {path} ({problem}); kept it as {aside} and started without its contents.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Could not read {path} ({problem}) nor move it aside ({e.Message}); started without its contents.";
        }
    }

    /// <summary>
    /// Makes way for a file that is appended to (a log): a named pipe, a device or a folder under its name is set
    /// aside unopened, since opening a named pipe to append waits for a reader for good. Returns the line for the log
    /// that says so, or null when the name holds a regular file or nothing.
    /// </summary>
    public static string? MakeWayForAppending(string path)
    {
        var entry = FileKinds.Of(path);
        if (entry.Kind is FileKind.Missing or FileKind.Regular) return null;
        try
        {
            return $"{path} is {entry.What}, not a file; kept it as {SetAside(path)} and started a new one.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{path} is {entry.What}, not a file, and could not be moved aside ({e.Message}).";
        }
    }

    /// <summary>
    /// Moves a file that could not be read to a new name beside it (store.json.damaged-20261222-231500), bytes intact,
    /// and returns that name. Only the name moves: a symbolic link is moved, not what it leads to, and a named pipe or
    /// a device is renamed without being opened; a folder is moved whole.
    /// </summary>
    public static string SetAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = path + ".damaged-" + stamp;
        for (var n = 2; Exists(aside); n++)
            aside = path + ".damaged-" + stamp + "-" + n;
        // Both are one rename; File.Move will not take a folder, nor a link to one.
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>Writes the contents to a new temporary file beside the file and flushes it to the device.</summary>
    private static string WriteTemporary(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = TemporaryPrefix(path) + Guid.NewGuid().ToString("N") + TemporaryExtension;
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096);
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        return temporary;
    }

    /// <summary>Temporary files are hidden and named after their file, so that each file cleans up only its own.</summary>
    private static string TemporaryPrefix(string path)
    {
        var full = Path.GetFullPath(path);
        return Path.Combine(Path.GetDirectoryName(full)!, "." + Path.GetFileName(full) + ".");
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
