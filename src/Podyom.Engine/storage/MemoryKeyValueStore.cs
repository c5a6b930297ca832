namespace Podyom.Engine;

/// <summary>
/// A store that lives only in memory; counts its saves so tests can see the flushes, keeps the copies set aside in a
/// list, and lets a test say what the opening of a file would have reported.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly List<(string Key, string Text)> _kept = [];

    public int SaveCount { get; private set; }

    private readonly Dictionary<string, int> _writes = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>The copies kept by <see cref="KeepAside"/>, oldest first.</summary>
    public IReadOnlyList<(string Key, string Text)> Kept => _kept;

    public string? RecoveryNotice { get; init; }

    public string? WriterVersion { get; init; }

    /// <summary>How often <paramref name="key"/> has been written, so tests can see which occasions save.</summary>
    public int Writes(string key) => _writes.GetValueOrDefault(key);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value ?? "";
        _writes[key] = Writes(key) + 1;
    }

    public void DeleteAll() => _values.Clear();

    public void Save() => SaveCount++;

    public string? KeepAside(string key, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        _kept.Add((key, text));
        return $"memory copy {_kept.Count} of '{key}'";
    }
}
