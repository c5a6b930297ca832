using System.Collections;

namespace Podyom.Engine;

/// <summary>A handle of a started routine.</summary>
public sealed class Routine : IDisposable
{
    private readonly IEnumerator _body;
    private IWait? _wait;
    private bool _disposed;

    internal Routine(IEnumerator body)
    {
        _body = body;
        ResumeAction = Resume;
    }

    public bool IsDone { get; private set; }

    /// <summary>The one delegate of <see cref="Resume"/>, handed to the frame's guard without allocating each frame.</summary>
    internal Action ResumeAction { get; }

    internal bool Waiting(float dt) => _wait != null && _wait.KeepWaiting(dt);

    /// <summary>Frame time that surely passes before the routine runs again; 0 when it is resumed frame by frame.</summary>
    internal float SecondsLeft => IsDone ? float.MaxValue : _wait?.SecondsLeft ?? 0;

    internal void Resume() => Step();

    /// <summary>Runs the body to its next wait; false when it has ended.</summary>
    internal bool Step()
    {
        if (IsDone) return false;
        try
        {
            if (!_body.MoveNext())
            {
                IsDone = true;
                _wait = null;
                return false;
            }
        }
        catch
        {
            IsDone = true;
            _wait = null;
            throw;
        }
        _wait = _body.Current as IWait;
        return true;
    }

    public void Dispose()
    {
        IsDone = true;
        _wait = null;
        if (_disposed) return;
        _disposed = true;
        (_body as IDisposable)?.Dispose();
    }
}
