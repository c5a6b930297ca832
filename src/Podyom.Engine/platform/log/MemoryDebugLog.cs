namespace Podyom.Engine;

/// <summary>A debug log that keeps its lines in memory, for tests and for hosts without a data folder.</summary>
public sealed class MemoryDebugLog : IDebugLog
{
    private readonly List<string> _lines = [];
    private readonly object _gate = new();

    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.ToArray(); }
    }

    public int ErrorCount { get; private set; }

    public void Info(string message)
    {
        lock (_gate) _lines.Add(message);
    }

    public void Error(string message, Exception? exception = null)
    {
        lock (_gate)
        {
            ErrorCount++;
            _lines.Add(exception == null ? "ERROR " + message : $"ERROR {message}: {exception}");
        }
    }
}
