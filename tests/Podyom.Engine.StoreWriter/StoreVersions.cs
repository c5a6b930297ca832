using System.Globalization;
using System.Text;

namespace Podyom.Engine.StoreWriter;

/// <summary>
/// The contents the writer saves: version n of the key <see cref="SaveKey"/> is a long text that names n, so a torn
/// or mixed file cannot pass for any version. The key <see cref="OtherKey"/> is written once and must never change.
/// </summary>
public static class StoreVersions
{
    public const string SaveKey = "sv";
    public const string OtherKey = "sv2";
    public const string OtherValue = "{\"hp\":100.0,\"food\":55.5,\"sleep\":70.0,\"note\":\"Подъём\"}";

    /// <summary>The version of the writer, recorded in the store at every write.</summary>
    public const string WriterVersion = "1.2.3";

    private const int Repeats = 4000;

    public static string Text(int version)
    {
        var builder = new StringBuilder();
        var tag = version.ToString(CultureInfo.InvariantCulture);
        builder.Append("{\"version\":").Append(tag).Append(",\"lines\":[");
        for (var i = 0; i < Repeats; i++) builder.Append("\"строка ").Append(tag).Append('/').Append(i).Append("\",");
        builder.Append("\"end ").Append(tag).Append("\"]}");
        return builder.ToString();
    }

    /// <summary>The version whose text the value is, or -1 when it is no version at all.</summary>
    public static int VersionOf(string value)
    {
        const string prefix = "{\"version\":";
        if (!value.StartsWith(prefix, StringComparison.Ordinal)) return -1;
        var end = value.IndexOf(',', prefix.Length);
        if (end < 0 || !int.TryParse(value.AsSpan(prefix.Length, end - prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var version))
            return -1;
        return value == Text(version) ? version : -1;
    }
}
