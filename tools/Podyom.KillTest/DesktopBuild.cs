using System.Diagnostics;

namespace Podyom.KillTest;

/// <summary>Where the window's executable of a configuration is built, and a build of it made on demand.</summary>
public static class DesktopBuild
{
    private const string ProjectFolder = "src/Podyom.Desktop";

    private static readonly object _buildLock = new();

    /// <summary>Podyom.dll of <paramref name="configuration"/> in the desktop project's own output, found above <paramref name="from"/>; null when not built.</summary>
    public static string? Find(string configuration, string? from = null)
    {
        for (var dir = new DirectoryInfo(from ?? AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, ProjectFolder, "bin", configuration, "net10.0", "Podyom.dll");
            if (File.Exists(candidate)) return candidate;
            if (File.Exists(Path.Combine(dir.FullName, "Podyom.sln"))) return null;
        }
        return null;
    }

    /// <summary>
    /// Builds the desktop project in Release (an up-to-date build takes a few seconds) and returns its Podyom.dll.
    /// No build server is left running, so nothing holds on to the caller's output.
    /// </summary>
    /// <exception cref="InvalidOperationException">The build failed; the message holds its last lines.</exception>
    public static string BuildRelease(string? from = null) =>
        BuildRelease(ProjectFolder, "Podyom.dll", from);

    /// <summary>
    /// Builds a project of the repository (<paramref name="projectFolder"/>, from its root) in Release and returns its
    /// <paramref name="assembly"/>. Builds in one process run one at a time, as they share the projects they build on.
    /// </summary>
    /// <exception cref="InvalidOperationException">The build failed; the message holds its last lines.</exception>
    public static string BuildRelease(string projectFolder, string assembly, string? from = null)
    {
        var root = RepositoryRoot(from ?? AppContext.BaseDirectory);
        var start = new ProcessStartInfo("dotnet", ["build", Path.Combine(root, projectFolder), "-c", "Release", "-nologo", "-v", "q", "-nodeReuse:false", "-p:UseSharedCompilation=false"])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0";
        lock (_buildLock)
        {
            using var build = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
            var errors = build.StandardError.ReadToEndAsync();
            var output = build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            if (build.ExitCode != 0)
                throw new InvalidOperationException($"the Release build of {projectFolder} failed ({build.ExitCode}): {Tail(output + errors.Result)}");
        }
        var built = Path.Combine(root, projectFolder, "bin", "Release", "net10.0", assembly);
        return File.Exists(built) ? built : throw new InvalidOperationException($"the Release build of {projectFolder} left no {assembly}");
    }

    private static string RepositoryRoot(string from)
    {
        for (var dir = new DirectoryInfo(from); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Podyom.sln"))) return dir.FullName;
        throw new InvalidOperationException($"no Podyom.sln above {from}");
    }

    private static string Tail(string text) => text.Length <= 2000 ? text : text[^2000..];
}
