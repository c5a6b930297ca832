using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Podyom.Engine;

/// <summary>
/// A record of what a store wrote, one line per write: a SHA-256 digest of the contents and their length. A line is
/// appended in one system call before the write it names begins, so after a kill the store file holds the contents
/// of the last line or of the one before it, and a kill test can tell which. The window keeps one when the
/// environment variable <see cref="EnvironmentVariable"/> names its file.
/// </summary>
public sealed class WriteJournal : IDisposable
{
    public const string EnvironmentVariable = "PODYOM_WRITE_JOURNAL";

    private readonly FileStream _file;

    /// <summary>Opens the journal at <paramref name="path"/> to add lines after those already there.</summary>
    public WriteJournal(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        // Unbuffered: each line reaches the file in the one write that makes it, whatever comes after.
        _file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    /// <summary>Adds the line of a write of <paramref name="contents"/>.</summary>
    public void Append(ReadOnlySpan<byte> contents) =>
        _file.Write(Encoding.ASCII.GetBytes(Digest(contents) + " " + contents.Length.ToString(CultureInfo.InvariantCulture) + "\n"));

    /// <summary>The digest a line gives for <paramref name="contents"/>.</summary>
    public static string Digest(ReadOnlySpan<byte> contents) => Convert.ToHexStringLower(SHA256.HashData(contents));

    /// <summary>The digests of the journal's complete lines, oldest first; none when there is no journal.</summary>
    public static List<string> Read(string path)
    {
        var digests = new List<string>();
        if (!File.Exists(path)) return digests;
        var text = File.ReadAllText(path, Encoding.ASCII);
        // A line is complete once its newline is there.
        foreach (var line in text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            digests.Add(line.Split(' ')[0]);
        return digests;
    }

    public void Dispose() => _file.Dispose();
}
