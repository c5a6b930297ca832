using System.Globalization;
using System.Text;

namespace Podyom.Engine;

/// <summary>
/// The debug log in the data folder (debug.log): one line per entry starting with its local time and level, the
/// stack trace of an exception on the indented lines below it, every entry echoed to standard error. Past about a
/// megabyte the file is moved to debug.log.1 (replacing the older one) and a new file is begun (<see cref="LogRotation"/>).
/// </summary>
public sealed class FileDebugLog : IDebugLog
{
    public const string FileName = "debug.log";
    public const long DefaultMaxBytes = LogRotation.DefaultMaxBytes;

    private const string Continuation = "    ";

    private readonly object _gate = new();
    private readonly TextWriter? _echo;
    private readonly long _maxBytes;
    private readonly StringBuilder _entry = new();
    private long _size;
    private bool _fileFailed;

    /// <summary>A log in <paramref name="dataFolder"/> echoed to standard error.</summary>
    public FileDebugLog(string dataFolder) : this(dataFolder, Console.Error, DefaultMaxBytes)
    {
    }

    /// <param name="dataFolder">The folder the file is kept in (created when missing).</param>
    /// <param name="echo">Where each entry is echoed as well; null for nowhere.</param>
    /// <param name="maxBytes">Size past which the file is rotated.</param>
    public FileDebugLog(string dataFolder, TextWriter? echo, long maxBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        Directory.CreateDirectory(dataFolder);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        _echo = echo;
        _maxBytes = maxBytes;
        var madeWay = AtomicFile.MakeWayForAppending(FilePath);
        var existing = new FileInfo(FilePath);
        _size = existing.Exists ? existing.Length : 0;
        if (madeWay != null) Error("Debug log: " + madeWay);
    }

    public string FilePath { get; }

    /// <summary>Where the previous part of the log goes when the file grows past its limit.</summary>
    public string RotatedPath => LogRotation.RotatedPath(FilePath);

    public void Info(string message) => Write("INFO", message, null);

    public void Error(string message, Exception? exception = null) => Write("ERROR", message, exception);

    private void Write(string level, string? message, Exception? exception)
    {
        lock (_gate)
        {
            _entry.Clear();
            _entry.Append(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture))
                .Append(' ').Append(level).Append(' ');
            AppendIndented(message ?? "");
            if (exception != null)
            {
                _entry.Append('\n').Append(Continuation);
                AppendIndented(exception.ToString());
            }
            _entry.Append('\n');
            var text = _entry.ToString();
            _echo?.Write(text);
            AppendToFile(text);
        }
    }

    /// <summary>Keeps an entry's later lines indented, so every line that starts at the margin starts an entry.</summary>
    private void AppendIndented(string text)
    {
        if (text.Contains('\r')) text = text.Replace("\r\n", "\n").Replace('\r', '\n');
        var start = 0;
        for (var i = text.IndexOf('\n'); i >= 0; i = text.IndexOf('\n', start))
        {
            _entry.Append(text, start, i - start).Append('\n').Append(Continuation);
            start = i + 1;
        }
        _entry.Append(text, start, text.Length - start);
    }

    private void AppendToFile(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            if (LogRotation.Due(_size, bytes.Length, _maxBytes))
            {
                LogRotation.Rotate(FilePath);
                _size = 0;
            }
            using (var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
                stream.Write(bytes);
            _size += bytes.Length;
            _fileFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nowhere else to write this; say it once on the echo and keep the game running.
            if (!_fileFailed) _echo?.WriteLine($"The debug log {FilePath} cannot be written: {e.Message}");
            _fileFailed = true;
        }
    }
}
