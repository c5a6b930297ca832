namespace Podyom.Benchmarks.Frames;

/// <summary>
/// The text of a countdown that changes every frame, made without allocating once warmed up: the number is
/// formatted into a kept character buffer and the string for those characters is taken from a pool, which is
/// filled during the first pass through the cycle.
/// </summary>
public sealed class CountdownText
{
    private const string Prefix = "Осталось: ";
    private readonly char[] _buffer = new char[32];
    private readonly Dictionary<string, string> _pool = [];
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> _lookup;

    public CountdownText() => _lookup = _pool.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The text for a number of hundredths of a second, "Осталось: 9.99 c".</summary>
    public string For(int hundredths)
    {
        Prefix.CopyTo(_buffer);
        var length = Prefix.Length;
        hundredths.TryFormat(_buffer.AsSpan(length), out var written);
        length += written;
        _buffer[length++] = ' ';
        _buffer[length++] = 'c';
        var key = _buffer.AsSpan(0, length);
        if (_lookup.TryGetValue(key, out var text)) return text;
        text = new string(key);
        _pool.Add(text, text);
        return text;
    }
}
