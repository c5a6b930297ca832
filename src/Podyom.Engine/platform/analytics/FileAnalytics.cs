using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Podyom.Engine;

/// <summary>
/// Analytics written to analytics.jsonl in the data folder: one JSON object per line with the event's time (UTC),
/// its kind and its fields. Analytics never stop the game: a failed write is reported to the debug log once and
/// the event is dropped.
/// </summary>
public sealed class FileAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly object _gate = new();
    private readonly IDebugLog _log;
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;
    private bool _failureReported;

    public FileAnalytics(string dataFolder, IDebugLog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        Directory.CreateDirectory(dataFolder);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        _writer = new Utf8JsonWriter(_buffer, WriterOptions);
    }

    public string FilePath { get; }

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
            w.WriteString("status", e.status.ToString());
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
            w.WriteString("flow", e.flow.ToString());
            w.WriteString("currency", e.currency ?? "");
            WriteNumber(w, "amount", e.amount);
            w.WriteString("itemType", e.itemType ?? "");
            w.WriteString("itemId", e.itemId ?? "");
        });

    public void Error(ErrorSeverity severity, string message) =>
        Record("error", (severity, message), static (w, e) =>
        {
            w.WriteString("severity", e.severity.ToString());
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
                using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                stream.Write(_buffer.WrittenSpan);
            }
            catch (Exception e)
            {
                if (_failureReported) return;
                _failureReported = true;
                _log.Error($"Analytics: could not write {FilePath}; events are dropped while it fails", e);
            }
        }
    }

    /// <summary>JSON has no NaN or infinity; such a value is written as null rather than failing the event.</summary>
    private static void WriteNumber(Utf8JsonWriter writer, string name, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumber(name, value);
        else writer.WriteNull(name);
    }
}
