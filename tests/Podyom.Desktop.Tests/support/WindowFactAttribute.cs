namespace Podyom.Desktop.Tests;

/// <summary>A test that opens the real window: skipped, saying why, when no X display is set (./test.sh always sets one).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No X display: DISPLAY is unset. Run ./test.sh, which starts Xvfb for the window tests.";
    }

    /// <summary>The test mounts a file system of its own (a small tmpfs): skipped, saying why, unless run as root.</summary>
    public bool NeedsRoot
    {
        get => false;
        init
        {
            if (value && Skip == null && Environment.UserName != "root")
                Skip = "Needs root to mount a small tmpfs as a full disk; run ./test.sh as root (as CI does) to include it.";
        }
    }
}
