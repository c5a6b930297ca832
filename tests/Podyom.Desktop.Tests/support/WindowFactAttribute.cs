namespace Podyom.Desktop.Tests;

/// <summary>A test that opens the real window: skipped, saying why, when no X display is set (./test.sh always sets one).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No X display: DISPLAY is unset. Run ./test.sh, which starts Xvfb for the window tests.";
    }
}
