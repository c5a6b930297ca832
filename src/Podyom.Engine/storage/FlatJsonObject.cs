using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Podyom.Engine;

/// <summary>The data files' one shape: a JSON object whose values are all of one kind, keys written in ordinal order.</summary>
internal static class FlatJsonObject
{
    private static readonly JsonWriterOptions _writerOptions = new()
    {
        Indented = true,
        // The values hold the game's Russian text; keep them readable in the file.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Reads the object; any other shape is an InvalidDataException or a JsonException naming what is wrong.</summary>
    public static Dictionary<string, T> Parse<T>(byte[] bytes, JsonValueKind kind, Func<JsonElement, T> read)
    {
        // Editors on some systems start a UTF-8 file with a byte-order mark; the text after it is what counts.
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(Utf8ByteOrderMark)) text = text[Utf8ByteOrderMark.Length..];
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"expected a JSON object, found {document.RootElement.ValueKind}");
        var values = new Dictionary<string, T>(StringComparer.Ordinal);
        try
        {
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != kind)
                    throw new InvalidDataException($"the value of '{property.Name}' is {property.Value.ValueKind}, not {kind}");
                values[property.Name] = read(property.Value);
            }
        }
        catch (InvalidOperationException e)
        {
            // The reader parses bytes, but turning a name or a text into a string fails on bytes that are not UTF-8.
            throw new InvalidDataException("a name or a text is not valid UTF-8", e);
        }
        return values;
    }

    /// <summary>
    /// Writes the object, keys in ordinal order, after one leading string entry <paramref name="leadKey"/> when
    /// <paramref name="leadValue"/> is given.
    /// </summary>
    public static ReadOnlySpan<byte> Serialize<T>(Dictionary<string, T> values, Action<Utf8JsonWriter, string, T> write, string? leadKey = null, string? leadValue = null)
    {
        var keys = new string[values.Count];
        values.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, _writerOptions))
        {
            writer.WriteStartObject();
            if (leadKey != null && leadValue != null) writer.WriteString(leadKey, leadValue);
            foreach (var key in keys) write(writer, key, values[key]);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }
}
