using System.Collections;

namespace Podyom.Engine;

/// <summary>
/// Waiting routines, resumed once per frame by the host. A routine is an iterator that yields an <see cref="IWait"/>
/// (or null for one frame); it ends when the iterator does. Stopping a routine disposes it, so code after its
/// current wait never runs.
/// </summary>
public sealed class Routines
{
    private readonly List<Routine> _running = [];
    private readonly List<Routine> _started = [];

    public int Count => _running.Count + _started.Count;

    /// <summary>Runs the routine up to its first wait now; it resumes on later frames.</summary>
    public Routine Start(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new Routine(routine);
        if (handle.Step()) _started.Add(handle);
        return handle;
    }

    public void Stop(Routine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        routine.Dispose();
        _running.Remove(routine);
        _started.Remove(routine);
    }

    public void StopAll()
    {
        foreach (var r in _running) r.Dispose();
        foreach (var r in _started) r.Dispose();
        _running.Clear();
        _started.Clear();
    }

    /// <summary>
    /// Resumes every routine whose wait is over. A routine started during this frame first waits from the next frame;
    /// the <paramref name="guard"/> catches a routine that throws, which then ends.
    /// </summary>
    public void Update(float dt, Action<Action>? guard = null)
    {
        if (_started.Count > 0)
        {
            _running.AddRange(_started);
            _started.Clear();
        }
        for (var i = 0; i < _running.Count; i++)
        {
            var routine = _running[i];
            if (routine.IsDone || routine.Waiting(dt)) continue;
            var alive = false;
            if (guard == null) alive = routine.Step();
            else guard(() => alive = routine.Step());
            if (!alive) routine.Dispose();
        }
        _running.RemoveAll(static r => r.IsDone);
    }
}

/// <summary>A handle of a started routine.</summary>
public sealed class Routine : IDisposable
{
    private readonly IEnumerator _body;
    private IWait? _wait;

    internal Routine(IEnumerator body) => _body = body;

    public bool IsDone { get; private set; }

    internal bool Waiting(float dt) => _wait != null && _wait.KeepWaiting(dt);

    /// <summary>Runs the body to its next wait; false when it has ended.</summary>
    internal bool Step()
    {
        if (IsDone) return false;
        try
        {
            if (!_body.MoveNext())
            {
                IsDone = true;
                return false;
            }
        }
        catch
        {
            IsDone = true;
            throw;
        }
        _wait = _body.Current as IWait;
        return true;
    }

    public void Dispose()
    {
        if (IsDone && _wait == null) return;
        IsDone = true;
        _wait = null;
        (_body as IDisposable)?.Dispose();
    }
}
