using System.Text.Json;

namespace Podyom.Engine;

/// <summary>
/// Numbers by name, kept in one flat JSON file of the data folder and rewritten atomically after each change; in
/// memory only when there is no folder. A file that cannot be read is set aside and the values start empty, with a
/// notice for the host's log.
/// </summary>
internal sealed class NumberFile
{
    private readonly Dictionary<string, double> _values = new(StringComparer.Ordinal);

    /// <param name="folder">The data folder, or null to keep the values in memory only.</param>
    /// <param name="fileName">The file's name in the folder.</param>
    /// <param name="notice">Why the file's contents were not loaded, or null when they were (or there was none).</param>
    public NumberFile(string? folder, string fileName, out string? notice)
    {
        notice = null;
        if (folder == null) return;
        Path = System.IO.Path.Combine(System.IO.Path.GetFullPath(folder), fileName);
        if (AtomicFile.TryLoad(Path, Parse, out var loaded, out notice))
            foreach (var pair in loaded!) _values[pair.Key] = pair.Value;
    }

    /// <summary>The file, or null when the values are kept in memory only.</summary>
    public string? Path { get; }

    public IReadOnlyDictionary<string, double> Values => _values;

    public bool TryGet(string name, out double value) => _values.TryGetValue(name, out value);

    /// <summary>
    /// Removes every value that <paramref name="refusal"/> gives a reason against, adding each reason to
    /// <paramref name="reasons"/>. The file keeps them until the next write, which leaves them out.
    /// </summary>
    public void DropWhere(Func<string, double, string?> refusal, List<string> reasons)
    {
        List<string>? dropped = null;
        foreach (var pair in _values)
        {
            if (refusal(pair.Key, pair.Value) is not { } reason) continue;
            (dropped ??= []).Add(pair.Key);
            reasons.Add(reason);
        }
        if (dropped == null) return;
        foreach (var name in dropped) _values.Remove(name);
    }

    /// <summary>
    /// Sets a value and writes the file; false when the file could not be written (the value is kept in memory, and
    /// the failure goes to <paramref name="log"/>).
    /// </summary>
    public bool Set(string name, double value, IDebugLog? log)
    {
        _values[name] = value;
        if (Path == null) return true;
        try
        {
            AtomicFile.Write(Path, FlatJsonObject.Serialize(_values, static (writer, id, number) => writer.WriteNumber(id, number)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Game services: could not write {Path}", e);
            return false;
        }
    }

    private static Dictionary<string, double> Parse(byte[] bytes) =>
        FlatJsonObject.Parse(bytes, JsonValueKind.Number, static element => element.GetDouble());
}
