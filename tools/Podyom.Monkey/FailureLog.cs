using Podyom.Engine;

namespace Podyom.Monkey;

/// <summary>
/// The debug log of a tool's host: keeps the first error it is given (every failure the host's guard catches lands
/// here) and counts them; informational lines are dropped, so a long run holds no growing list.
/// </summary>
public sealed class FailureLog : IDebugLog
{
    public int ErrorCount { get; private set; }

    /// <summary>The first error, with its exception; null while there has been none.</summary>
    public string? FirstError { get; private set; }

    public void Info(string message)
    {
    }

    public void Error(string message, Exception? exception = null)
    {
        ErrorCount++;
        FirstError ??= exception == null ? message : $"{message}: {exception}";
    }
}
