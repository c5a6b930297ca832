using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Podyom.Monkey;

/// <summary>
/// Values a JSON tree cannot hold (bare words such as NaN, arrays nested thousands deep, a million entries) go into
/// the tree as marked strings, and <see cref="Expand"/> writes them out raw in the finished text.
/// </summary>
public static class RawJson
{
    /// <summary>A value written out exactly as <paramref name="raw"/>.</summary>
    public static JsonNode Mark(string raw) => JsonValue.Create("\u0001" + raw);

    /// <summary>Empty arrays nested <paramref name="depth"/> deep.</summary>
    public static JsonNode Nested(int depth) => JsonValue.Create("\u0002" + depth.ToString(CultureInfo.InvariantCulture));

    /// <summary>An array of a million copies of the raw value <paramref name="entry"/>.</summary>
    public static JsonNode Million(string entry) => JsonValue.Create("\u0003" + entry);

    /// <summary>The JSON text with its marked values written out raw.</summary>
    public static string Expand(string text)
    {
        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '"' || i + 7 >= text.Length || text[i + 1] != '\\' || text[i + 2] != 'u' || text[i + 3] != '0' || text[i + 4] != '0' || text[i + 5] != '0'
                || text[i + 6] is not ('1' or '2' or '3'))
            {
                sb.Append(text[i]);
                continue;
            }
            var mark = text[i + 6];
            var end = text.IndexOf('"', i + 7);
            var payload = text[(i + 7)..end];
            i = end;
            switch (mark)
            {
                case '1':
                    sb.Append(payload);
                    break;
                case '2':
                    var depth = int.Parse(payload, CultureInfo.InvariantCulture);
                    sb.Append('[', depth).Append(']', depth);
                    break;
                default:
                    sb.Append('[').Append(payload);
                    for (var n = 1; n < 1_000_000; n++) sb.Append(',').Append(payload);
                    sb.Append(']');
                    break;
            }
        }
        return sb.ToString();
    }

}
