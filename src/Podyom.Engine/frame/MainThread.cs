using System.Collections.Concurrent;

namespace Podyom.Engine;

/// <summary>
/// The queue through which platform clients hand their callbacks to the game: posted from any thread, run by the
/// host once per frame on the main thread.
/// </summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    /// <summary>Something was posted and waits for the next frame.</summary>
    public bool HasPending => !_queue.IsEmpty;

    /// <summary>Runs what was posted before this call; callbacks posted while draining wait for the next frame.</summary>
    public void Drain(Action<Action>? guard = null)
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var action); i++)
        {
            if (guard == null) action();
            else guard(action);
        }
    }
}
