using Podyom.KillTest;

namespace Podyom.Desktop.Tests;

/// <summary>The benchmarks' Release build, with the frame harness: built once for the test class that asks for it, on first use.</summary>
public sealed class BenchBuild
{
    private readonly Lazy<string> _assembly = new(() => DesktopBuild.BuildRelease("bench/Podyom.Benchmarks", "Podyom.Benchmarks.dll"));

    /// <summary>Podyom.Benchmarks.dll of the Release build, up to date with the sources.</summary>
    public string Assembly => _assembly.Value;
}
