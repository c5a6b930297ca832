using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Podyom.Engine;

/// <summary>
/// Analytics written to analytics.jsonl in the data folder: one JSON object per line with the event's time (UTC),
/// its kind and its fields. Past about a megabyte the file is moved to analytics.jsonl.1 and a new one is begun, as
/// the debug log does (<see cref="LogRotation"/>); a line is never split between the two. Analytics never stop the
/// game: a failed write is reported to the debug log once and the event is dropped. An event allocates nothing: the
/// line is built in a kept buffer, enum names are made once, and the file stays open between events.
/// </summary>
public sealed class FileAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonWriterOptions _writerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly object _gate = new();
    private readonly IDebugLog _log;
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;
    private readonly long _maxBytes;
    private FileStream? _stream;
    private bool _failureReported;

    public FileAnalytics(string dataFolder, IDebugLog log) : this(dataFolder, log, LogRotation.DefaultMaxBytes)
    {
    }

    /// <param name="dataFolder">The folder the file is kept in (created when missing).</param>
    /// <param name="log">Where a file that cannot be written is reported, once.</param>
    /// <param name="maxBytes">Size past which the file is rotated.</param>
    public FileAnalytics(string dataFolder, IDebugLog log, long maxBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        _log = log;
        _maxBytes = maxBytes;
        Directory.CreateDirectory(dataFolder);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        _writer = new Utf8JsonWriter(_buffer, _writerOptions);
        if (AtomicFile.MakeWayForAppending(FilePath) is { } madeWay) log.Error("Analytics: " + madeWay);
    }

    public string FilePath { get; }

    /// <summary>Where the earlier events go when the file grows past its limit.</summary>
    public string RotatedPath => LogRotation.RotatedPath(FilePath);

    public bool Initialized { get; private set; }

    /// <summary>Marks the start of a session in the file.</summary>
    public void Initialize()
    {
        Initialized = true;
        Record("session", 0, static (_, _) => { });
    }

    public void Progression(ProgressionStatus status, string progression, int? value = null) =>
        Record("progression", (status, progression, value), static (w, e) =>
        {
            w.WriteString("status", EnumNames.Of(e.status));
            w.WriteString("progression", e.progression ?? "");
            if (e.value is { } v) w.WriteNumber("value", v);
        });

    public void Design(string eventId, float value) =>
        Record("design", (eventId, value), static (w, e) =>
        {
            w.WriteString("eventId", e.eventId ?? "");
            WriteNumber(w, "value", e.value);
        });

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Record("resource", (flow, currency, amount, itemType, itemId), static (w, e) =>
        {
            w.WriteString("flow", EnumNames.Of(e.flow));
            w.WriteString("currency", e.currency ?? "");
            WriteNumber(w, "amount", e.amount);
            w.WriteString("itemType", e.itemType ?? "");
            w.WriteString("itemId", e.itemId ?? "");
        });

    public void Error(ErrorSeverity severity, string message) =>
        Record("error", (severity, message), static (w, e) =>
        {
            w.WriteString("severity", EnumNames.Of(e.severity));
            w.WriteString("message", e.message ?? "");
        });

    /// <summary>Writes one line: time, kind, then the event's own fields. Nothing here may throw into the game.</summary>
    private void Record<T>(string kind, T fields, Action<Utf8JsonWriter, T> writeFields)
    {
        lock (_gate)
        {
            try
            {
                _buffer.ResetWrittenCount();
                _writer.Reset();
                _writer.WriteStartObject();
                _writer.WriteString("time", DateTime.UtcNow);
                _writer.WriteString("kind", kind);
                writeFields(_writer, fields);
                _writer.WriteEndObject();
                _writer.Flush();
                _buffer.Write("\n"u8);
                // A file removed while open would swallow every later line: a new file is started instead.
                if (_stream != null && !File.Exists(FilePath)) CloseStream();
                // Another writer may have added lines since the last event: each line goes at the file's end.
                _stream ??= Open();
                if (LogRotation.Due(_stream.Seek(0, SeekOrigin.End), _buffer.WrittenCount, _maxBytes))
                {
                    CloseStream();
                    LogRotation.Rotate(FilePath);
                    _stream = Open();
                }
                _stream.Write(_buffer.WrittenSpan);
            }
            catch (Exception e)
            {
                // The file is opened afresh on the next event, in case what failed was this handle.
                CloseStream();
                if (_failureReported) return;
                _failureReported = true;
                _log.Error($"Analytics: could not write {FilePath}; events are dropped while it fails", e);
            }
        }
    }

    private FileStream Open() => new(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void CloseStream()
    {
        _stream?.Dispose();
        _stream = null;
    }

    /// <summary>JSON has no NaN or infinity; such a value is written as null rather than failing the event.</summary>
    private static void WriteNumber(Utf8JsonWriter writer, string name, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumber(name, value);
        else writer.WriteNull(name);
    }
}
