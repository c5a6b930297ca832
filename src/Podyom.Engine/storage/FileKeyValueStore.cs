using System.Text.Json;

namespace Podyom.Engine;

/// <summary>
/// The key-value store kept as one JSON object of strings in a file of the data folder. Every change is written
/// through at once, atomically (see <see cref="AtomicFile"/>), so a crash or a kill at any moment leaves on disk
/// either the contents before the change or after it. <see cref="Save"/> retries a write that failed; when every
/// change is already on disk it does nothing.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string DefaultFileName = "store.json";

    private readonly object _gate = new();
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly IDebugLog _log;
    private bool _unwritten;

    /// <summary>Opens the store in <paramref name="dataFolder"/> (created when missing); a damaged file is set aside and reported to <paramref name="log"/>.</summary>
    public FileKeyValueStore(string dataFolder, IDebugLog log, string fileName = DefaultFileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        _log = log;
        Directory.CreateDirectory(dataFolder);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), fileName);
        if (AtomicFile.TryLoad(FilePath, Parse, out var loaded, out var notice))
        {
            foreach (var pair in loaded!) _values[pair.Key] = pair.Value;
        }
        else if (notice != null)
        {
            _log.Error("Key-value store: " + notice);
        }
    }

    public string FilePath { get; }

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
        value ??= "";
        lock (_gate)
        {
            if (!_unwritten && _values.TryGetValue(key, out var old) && old == value) return;
            _values[key] = value;
            Write();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (!_unwritten && _values.Count == 0 && !File.Exists(FilePath)) return;
            _values.Clear();
            Write();
        }
    }

    /// <summary>Every change is already on disk unless its write failed; then this writes again.</summary>
    public void Save()
    {
        lock (_gate)
            if (_unwritten) Write();
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(FilePath, Serialize());
            _unwritten = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game goes on with the values in memory; the next change or Save tries again.
            _unwritten = true;
            _log.Error($"Key-value store: could not write {FilePath}", e);
        }
    }

    private ReadOnlySpan<byte> Serialize() =>
        FlatJsonObject.Serialize(_values, static (writer, key, value) => writer.WriteString(key, value));

    private static Dictionary<string, string> Parse(byte[] bytes) =>
        FlatJsonObject.Parse(bytes, JsonValueKind.String, static element => element.GetString()!);
}
