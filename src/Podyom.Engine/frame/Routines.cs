using System.Collections;

namespace Podyom.Engine;

/// <summary>
/// Waiting routines, resumed once per frame by the host. A routine is an iterator that yields an <see cref="IWait"/>
/// (or null for one frame); it ends when the iterator does. Stopping a routine disposes it, so code after its
/// current wait never runs.
/// </summary>
/// <remarks>
/// A routine started before a frame's update of the routines (by <see cref="Start"/> at launch, a button press
/// between frames, a posted callback or the controller's tick inside the frame, or another routine) is admitted at
/// the end of that update: that frame's time does not count for it, since it was started after that time began.
/// So yielding null resumes it on the next frame, and <c>Wait.Seconds(s)</c> resumes it on the first later frame by
/// which s seconds of frame time have passed.
/// </remarks>
public sealed class Routines
{
    private readonly List<Routine> _running = [];
    private readonly List<Routine> _started = [];
    private bool _updating;

    /// <summary>Routines started and not yet ended or stopped.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _running.Count; i++)
                if (!_running[i].IsDone) count++;
            for (var i = 0; i < _started.Count; i++)
                if (!_started[i].IsDone) count++;
            return count;
        }
    }

    /// <summary>
    /// Frame time that surely passes before any routine runs again, at most <paramref name="longest"/>: 0 when one
    /// waits frame by frame or on a condition, or has just been started.
    /// </summary>
    public float SecondsUntilDue(float longest)
    {
        if (_started.Count > 0) return 0;
        var due = longest;
        for (var i = 0; i < _running.Count; i++) due = MathF.Min(due, _running[i].SecondsLeft);
        return due;
    }

    /// <summary>Runs the routine up to its first wait now; it resumes on later frames.</summary>
    public Routine Start(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new Routine(routine);
        if (handle.Step()) _started.Add(handle);
        return handle;
    }

    /// <summary>Ends a routine where it waits; the code after its wait never runs. Safe to call from inside a routine.</summary>
    public void Stop(Routine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        routine.Dispose();
        _started.Remove(routine);
        // While the frame walks the running list, the ended routine is removed at the end of that walk.
        if (!_updating) _running.Remove(routine);
    }

    public void StopAll()
    {
        for (var i = 0; i < _running.Count; i++) _running[i].Dispose();
        for (var i = 0; i < _started.Count; i++) _started[i].Dispose();
        if (!_updating) _running.Clear();
        _started.Clear();
    }

    /// <summary>
    /// Resumes every routine whose wait is over, then admits the routines started since the last update, which
    /// first count time on the next frame. The <paramref name="guard"/> catches a routine that throws, which then ends.
    /// </summary>
    public void Update(float dt, Action<Action>? guard = null)
    {
        _updating = true;
        try
        {
            for (var i = 0; i < _running.Count; i++)
            {
                var routine = _running[i];
                if (routine.IsDone || routine.Waiting(dt)) continue;
                if (guard == null) routine.Resume();
                else guard(routine.ResumeAction);
                if (routine.IsDone) routine.Dispose();
            }
        }
        finally
        {
            _updating = false;
            _running.RemoveAll(static r => r.IsDone);
            if (_started.Count > 0)
            {
                _running.AddRange(_started);
                _started.Clear();
            }
        }
    }
}
