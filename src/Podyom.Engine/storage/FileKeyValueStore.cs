using System.Globalization;
using System.Text.Json;

namespace Podyom.Engine;

/// <summary>
/// The key-value store kept as one JSON object of strings in a file of the data folder. Every change is written
/// through at once, atomically (see <see cref="AtomicFile"/>), so a crash or a kill at any moment leaves on disk
/// either the contents before the change or after it; the changes of one batch (a saving occasion) go in one write.
/// <see cref="Save"/> retries a write that failed; when every change is already on disk it does nothing. A write that
/// fails is kept as <see cref="WriteFailure"/> until a later one succeeds, for the game to tell the player.
/// </summary>
/// <remarks>
/// The two files a write replaces are kept as backups (<c>store.json.1</c>, then <c>store.json.2</c>), moved along by
/// renames and a link: a write costs one new file written and flushed to the device, and the store file is there
/// with the old or the new contents at every moment of it. When the store file cannot be read, or is missing while a
/// backup is there, the newest backup that reads is loaded and <see cref="RecoveryNotice"/> says so. The file also names the version of the game that wrote it, under a key of
/// its own that the store's users never see.
/// </remarks>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string DefaultFileName = "store.json";

    /// <summary>The file's entry for the writer's version; not a key of the store.</summary>
    public const string WriterVersionKey = "$writerVersion";

    /// <summary>How many earlier files are kept beside the store file.</summary>
    public const int BackupCount = 2;

    private readonly object _gate = new();
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly IDebugLog _log;
    private readonly string? _runningVersion;
    private bool _unwritten;
    private int _batchDepth;

    /// <summary>
    /// Opens the store in <paramref name="dataFolder"/> (created when missing); a damaged file is set aside and
    /// reported to <paramref name="log"/>, and the newest backup that reads is loaded in its place.
    /// <paramref name="runningVersion"/> is recorded in the file at every write.
    /// </summary>
    public FileKeyValueStore(string dataFolder, IDebugLog log, string fileName = DefaultFileName, string? runningVersion = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        _log = log;
        _runningVersion = runningVersion;
        Directory.CreateDirectory(dataFolder);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), fileName);
        Open();
        WriteFailure = StoreWriteCheck.Problem(FilePath, BackupPath(1), BackupPath(2));
        if (WriteFailure != null)
        {
            _unwritten = true;
            _log.Error($"Key-value store: {FilePath} cannot be written", WriteFailure);
        }
    }

    public string FilePath { get; }

    public string? RecoveryNotice { get; private set; }

    public string? WriterVersion { get; private set; }

    public Exception? WriteFailure { get; private set; }

    /// <summary>
    /// Told the whole contents of every write just before the write begins, for tools that check what a kill of the
    /// program leaves on disk (<see cref="WriteJournal"/>).
    /// </summary>
    public Action<ReadOnlySpan<byte>>? Writing { get; set; }

    /// <summary>The name of backup <paramref name="n"/> (1 the newest).</summary>
    public string BackupPath(int n) => FilePath + "." + n.ToString(CultureInfo.InvariantCulture);

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    public string GetString(string key, string fallback = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.GetValueOrDefault(key, fallback);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key == WriterVersionKey) throw new ArgumentException($"'{WriterVersionKey}' is the store's own entry", nameof(key));
        value ??= "";
        lock (_gate)
        {
            if (!_unwritten && _values.TryGetValue(key, out var old) && old == value) return;
            _values[key] = value;
            _unwritten = true;
            WriteOutsideBatch();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (!_unwritten && _values.Count == 0 && !File.Exists(FilePath)) return;
            _values.Clear();
            _unwritten = true;
            WriteOutsideBatch();
        }
    }

    /// <summary>
    /// Every change is already on disk unless its write failed; then this writes again. Inside a batch it waits for
    /// the batch's end, which writes anyway.
    /// </summary>
    public void Save()
    {
        lock (_gate) WriteOutsideBatch();
    }

    public void BeginBatch()
    {
        lock (_gate) _batchDepth++;
    }

    public void EndBatch()
    {
        lock (_gate)
        {
            if (_batchDepth == 0) throw new InvalidOperationException("No batch of the store is open.");
            _batchDepth--;
            WriteOutsideBatch();
        }
    }

    /// <summary>
    /// Copies the store file as it stands on disk to <c>store.json.SUFFIX</c> (a name not yet taken, the suffix made
    /// of letters, digits, dots and dashes only), which no later write touches; null when there is no file to copy or
    /// the copy failed (said in the log).
    /// </summary>
    public string? KeepCopy(string suffix)
    {
        ArgumentNullException.ThrowIfNull(suffix);
        if (!AtomicFile.Exists(FilePath)) return null;
        byte[] bytes;
        try
        {
            bytes = AtomicFile.Read(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _log.Error($"Key-value store: could not read {FilePath} to keep a copy of it", e);
            return null;
        }
        return Keep(FilePath + "." + SafeName(suffix, keep: ".-"), bytes, FilePath);
    }

    /// <summary>
    /// Keeps <paramref name="text"/> in a file of its own beside the store (store.json.sv-kept-20261223-231500), which
    /// no later write touches, and returns its path; null when it could not be written.
    /// </summary>
    public string? KeepAside(string key, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        return Keep(FilePath + "." + SafeName(key) + "-kept-" + stamp, System.Text.Encoding.UTF8.GetBytes(text ?? ""), $"'{key}'");
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> to <paramref name="stem"/>, or to the first of stem-2, stem-3… not yet taken,
    /// and returns that path; null when it could not be written (said in the log, naming <paramref name="what"/>).
    /// </summary>
    private string? Keep(string stem, byte[] bytes, string what)
    {
        var path = stem;
        for (var n = 2; AtomicFile.Exists(path); n++) path = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            AtomicFile.Write(path, bytes);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Key-value store: could not keep a copy of {what} as {path}", e);
            return null;
        }
    }

    private void Open()
    {
        var hadFile = AtomicFile.Exists(FilePath);
        if (AtomicFile.TryLoad(FilePath, Parse, out var loaded, out var notice))
        {
            Take(loaded!);
            return;
        }
        if (notice != null) _log.Error("Key-value store: " + notice);
        for (var n = 1; n <= BackupCount; n++)
        {
            var backup = BackupPath(n);
            if (!AtomicFile.Exists(backup)) continue;
            if (AtomicFile.NotADataFile(backup) is { } notData)
            {
                // Not left in place: the next write would move it along as a backup again.
                _log.Error("Key-value store: " + AtomicFile.SetAsideSaying(backup, notData));
                continue;
            }
            try
            {
                Take(Parse(AtomicFile.Read(backup)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
            {
                _log.Error($"Key-value store: the backup {backup} cannot be read either ({e.Message})");
                continue;
            }
            _log.Info($"Key-value store: {(hadFile ? "the file could not be read" : "the file was missing")}; loaded the backup {backup}");
            RecoveryNotice = hadFile
                ? "Файл сохранения был повреждён, игра загружена из резервной копии. Последние действия могли не сохраниться."
                : "Последняя запись сохранения прервалась, игра загружена из резервной копии.";
            return;
        }
        if (hadFile) RecoveryNotice = "Файл сохранения был повреждён, и резервной копии нет. Игра начата заново, старый файл сохранён рядом.";
    }

    private void Take(Dictionary<string, string> loaded)
    {
        WriterVersion = loaded.Remove(WriterVersionKey, out var version) ? version : null;
        foreach (var pair in loaded) _values[pair.Key] = pair.Value;
    }

    /// <summary>Writes what is not yet on disk, unless a batch is open: its end writes.</summary>
    private void WriteOutsideBatch()
    {
        if (_batchDepth == 0 && _unwritten) Write();
    }

    private void Write()
    {
        try
        {
            var contents = Serialize();
            Writing?.Invoke(contents);
            AtomicFile.WriteKeepingBackups(FilePath, contents, BackupPath(1), BackupPath(2));
            _unwritten = false;
            if (WriteFailure != null) _log.Info($"Key-value store: {FilePath} is written again");
            WriteFailure = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or OutOfMemoryException)
        {
            // The game goes on with the values in memory and tells the player; the next change or Save tries again.
            // A value too large for the file's JSON is an ArgumentException of the writer, not a fault of the caller.
            if (WriteFailure == null) _log.Error($"Key-value store: could not write {FilePath}", e);
            WriteFailure = e;
        }
    }

    private ReadOnlySpan<byte> Serialize() =>
        FlatJsonObject.Serialize(_values, static (writer, key, value) => writer.WriteString(key, value), WriterVersionKey, _runningVersion);

    private static Dictionary<string, string> Parse(byte[] bytes) =>
        FlatJsonObject.Parse(bytes, JsonValueKind.String, static element => element.GetString()!);

    private static string SafeName(string key, string keep = "")
    {
        var chars = key.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (!char.IsAsciiLetterOrDigit(chars[i]) && !keep.Contains(chars[i])) chars[i] = '_';
        return chars.Length == 0 ? "_" : new string(chars);
    }
}
