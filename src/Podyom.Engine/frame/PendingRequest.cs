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

    public bool IsDone
    {
        get { lock (_gate) return _done; }
    }

    public T Result
    {
        get
        {
            lock (_gate)
                return _done ? _result! : throw new InvalidOperationException("The request has not completed yet.");
        }
    }

    /// <summary>Completes the request; may be called from any thread, once.</summary>
    public void Complete(T result)
    {
        lock (_gate)
        {
            if (_done) return;
            _result = result;
            _done = true;
        }
    }

    public bool KeepWaiting(float dt) => !IsDone;

    public static PendingRequest<T> FromTask(Task<T> task)
    {
        var request = new PendingRequest<T>();
        task.ContinueWith(static (t, state) => ((PendingRequest<T>)state!).Complete(t.Result), request,
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnRanToCompletion);
        return request;
    }
}
