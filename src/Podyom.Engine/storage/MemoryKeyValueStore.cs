namespace Podyom.Engine;

/// <summary>
/// A store that lives only in memory; counts its saves and the writes a file store would make, so tests can see the
/// flushes and the saving occasions, keeps the copies set aside in a list, lets a test say what the opening of a file
/// would have reported, and can be told to fail its writes as a full disk would.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly List<(string Key, string Text)> _kept = [];
    private readonly Dictionary<string, int> _writes = new(StringComparer.Ordinal);
    private int _batchDepth;
    private bool _unwritten;

    public int SaveCount { get; private set; }

    /// <summary>The whole-store writes a file store would have made: one per change outside a batch, one per batch.</summary>
    public int WriteCount { get; private set; }

    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>The copies kept by <see cref="KeepAside"/>, oldest first.</summary>
    public IReadOnlyList<(string Key, string Text)> Kept => _kept;

    public string? RecoveryNotice { get; init; }

    public string? WriterVersion { get; init; }

    /// <summary>While set, every write fails with this, as a full disk or a read-only file would make it.</summary>
    public Exception? FailWrites { get; set; }

    public Exception? WriteFailure { get; private set; }

    /// <summary>How often <paramref name="key"/> has been written, so tests can see which occasions save.</summary>
    public int Writes(string key) => _writes.GetValueOrDefault(key);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value ?? "";
        _writes[key] = Writes(key) + 1;
        _unwritten = true;
        WriteOutsideBatch();
    }

    public void DeleteAll()
    {
        _values.Clear();
        _unwritten = true;
        WriteOutsideBatch();
    }

    public void Save()
    {
        SaveCount++;
        WriteOutsideBatch();
    }

    public void BeginBatch() => _batchDepth++;

    public void EndBatch()
    {
        if (_batchDepth == 0) throw new InvalidOperationException("No batch of the store is open.");
        _batchDepth--;
        WriteOutsideBatch();
    }

    public string? KeepAside(string key, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        _kept.Add((key, text));
        return $"memory copy {_kept.Count} of '{key}'";
    }

    private void WriteOutsideBatch()
    {
        if (_batchDepth > 0 || !_unwritten) return;
        if (FailWrites != null)
        {
            WriteFailure = FailWrites;
            return;
        }
        WriteCount++;
        _unwritten = false;
        WriteFailure = null;
    }
}
