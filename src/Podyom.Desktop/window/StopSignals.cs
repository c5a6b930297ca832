using System.Runtime.InteropServices;

namespace Podyom.Desktop;

/// <summary>
/// Turns the signals that ask a program to end (SIGTERM at log-out or from a task manager, SIGINT from Ctrl+C in a
/// terminal, SIGHUP when the terminal goes) into a request the frame loop sees, so the game closes as when its window
/// is closed, saving on the way, instead of being cut off.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public StopSignals() =>
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
        ];

    /// <summary>True once a stop signal has arrived.</summary>
    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        // The loop ends after this frame and closes the game itself.
        context.Cancel = true;
        _requested = true;
    }
}
