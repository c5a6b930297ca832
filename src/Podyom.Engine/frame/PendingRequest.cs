namespace Podyom.Engine;

/// <summary>
/// A request whose answer arrives later (an HTTP probe, a sign-in). A routine yields it and is resumed on the
/// first frame after it completes; the result is then read from <see cref="Result"/>.
/// </summary>
public sealed class PendingRequest<T> : IWait
{
    private readonly object _gate = new();
    private bool _done;
    private T? _result;
    private Exception? _failure;

    public bool IsDone
    {
        get { lock (_gate) return _done; }
    }

    /// <summary>Why the request failed, when it ended by <see cref="Fail"/>; null otherwise.</summary>
    public Exception? Failure
    {
        get { lock (_gate) return _failure; }
    }

    /// <summary>The answer; reading it before completion, or after a failure, is an error.</summary>
    public T Result
    {
        get
        {
            lock (_gate)
            {
                if (!_done) throw new InvalidOperationException("The request has not completed yet.");
                if (_failure != null) throw new InvalidOperationException("The request failed: " + _failure.Message, _failure);
                return _result!;
            }
        }
    }

    /// <summary>Completes the request; may be called from any thread. Only the first completion or failure counts.</summary>
    public void Complete(T result)
    {
        lock (_gate)
        {
            if (_done) return;
            _result = result;
            _done = true;
        }
    }

    /// <summary>Ends the request without an answer, so that a routine waiting on it resumes instead of waiting forever.</summary>
    public void Fail(Exception failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        lock (_gate)
        {
            if (_done) return;
            _failure = failure;
            _done = true;
        }
    }

    public bool KeepWaiting(float dt) => !IsDone;

    /// <summary>A request that completes with the task's result, or fails with its exception or cancellation.</summary>
    public static PendingRequest<T> FromTask(Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        var request = new PendingRequest<T>();
        task.ContinueWith(static (t, state) =>
        {
            var r = (PendingRequest<T>)state!;
            if (t.IsCompletedSuccessfully) r.Complete(t.Result);
            else if (t.Exception != null) r.Fail(t.Exception.InnerExceptions.Count == 1 ? t.Exception.InnerException! : t.Exception);
            else r.Fail(new TaskCanceledException(t));
        }, request, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return request;
    }
}
