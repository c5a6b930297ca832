namespace Podyom.Desktop;

/// <summary>The window cannot start; carries the one line to print and the exit code of <see cref="DesktopExit"/>.</summary>
public sealed class DesktopStartException(int exitCode, string message) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
