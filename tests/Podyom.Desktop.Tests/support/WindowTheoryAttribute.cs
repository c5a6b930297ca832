namespace Podyom.Desktop.Tests;

/// <summary>A table of cases that open the real window: skipped, saying why, when no X display is set.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No X display: DISPLAY is unset. Run ./test.sh, which starts Xvfb for the window tests.";
    }
}
