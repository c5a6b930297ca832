using Podyom.KillTest;

namespace Podyom.Desktop.Tests;

/// <summary>The window's Release build, as players get it: built once for the test class that asks for it, on first use.</summary>
public sealed class ReleaseBuild
{
    private readonly Lazy<string> _executable = new(() => DesktopBuild.BuildRelease());

    /// <summary>Podyom.dll of the Release build, up to date with the sources.</summary>
    public string Executable => _executable.Value;
}
