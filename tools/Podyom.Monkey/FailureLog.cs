using Podyom.Engine;

namespace Podyom.Monkey;

/// <summary>
/// The debug log of a tool's host. An error that carries an exception is a failure: the host's guard and the game's
/// own catch-alls (the start, the clock) log what they caught that way. An error without one is the game reporting
/// input it refused (a damaged save it would not load, a bad credit), which is its sound behaviour. Informational
/// lines are dropped, so a long run holds no growing list.
/// </summary>
public sealed class FailureLog : IDebugLog
{
    public int FailureCount { get; private set; }

    /// <summary>The first failure, with its exception; null while there has been none.</summary>
    public string? FirstFailure { get; private set; }

    /// <summary>The last refusal the game reported, such as why a saved game did not load.</summary>
    public string? LastRefusal { get; private set; }

    public void Info(string message)
    {
    }

    public void Error(string message, Exception? exception = null)
    {
        if (exception == null)
        {
            LastRefusal = message;
            return;
        }
        FailureCount++;
        FirstFailure ??= $"{message}: {exception}";
    }
}
