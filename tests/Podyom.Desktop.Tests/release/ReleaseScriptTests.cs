/*
 * Runs scripts/release.sh as a real bash process and judges it by its exit code, its text and the
 * files it leaves. RunRelease does the shared work: it writes the fake dotnet, puts it first on
 * PATH, starts the script and returns the code with both output streams. xUnit builds a new
 * instance for each case, so each run gets its own temporary folder, which holds the fake and is
 * also the script's --out, until Dispose deletes it.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Podyom.Desktop.Tests;

/// <summary>
/// scripts/release.sh's exit codes, run with a stand-in `dotnet` first on PATH: the stand-in paints empty icon files
/// and publishes an empty executable, so the script's own steps (arguments, copying, archiving, the summary) run in a
/// second, without a real build.
/// </summary>
[SupportedOSPlatform("linux")] // the script is bash, as are its runs here
public sealed class ReleaseScriptTests : IDisposable
{
    /// <summary>
    /// `${@: -1}` is the last argument, the icon folder; the publish loop shifts through its
    /// arguments until it meets -o. Any other command matches no case and exits 0.
    /// </summary>
    private const string FakeDotnet = """
        #!/usr/bin/env bash
        # Stands in for dotnet: `run PaintIcon.cs -- DIR` paints the icons, `publish ... -o DIR` the executable.
        case "$1" in
          run) dir="${@: -1}"; mkdir -p "$dir"; touch "$dir/podyom.ico" "$dir/podyom.png" "$dir/podyom.icns" ;;
          publish) while [ $# -gt 0 ]; do [ "$1" = -o ] && { mkdir -p "$2"; touch "$2/Podyom" "$2/Podyom.exe"; }; shift; done ;;
        esac
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("podyom-release-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--only linux-x64", 0, "release: done")]
    [InlineData("--only win-x64", 0, "release: done")]
    [InlineData("", 0, "release: done")]
    [InlineData("--help", 0, "Usage:")]
    [InlineData("--only freebsd-x64", 2, "no build for 'freebsd-x64'")]
    [InlineData("--fast", 2, "unknown argument '--fast'")]
    public void The_script_exits_zero_on_success_and_two_on_a_bad_argument(string arguments, int exitCode, string said)
    {
        var (code, output) = RunRelease(arguments);

        Assert.True(code == exitCode, $"exit code {code}, expected {exitCode}; output:\n{output}");
        Assert.Contains(said, output);
    }

    [Fact]
    public void A_linux_build_leaves_its_folder_and_archive()
    {
        var (code, output) = RunRelease("--only linux-x64");

        Assert.True(code == 0, output);
        // Single fails on no match as well as on two, and the archive cannot match because only
        // directories are listed.
        var folder = Assert.Single(Directory.GetDirectories(_folder, "podyom-*-linux-x64"));
        Assert.True(File.Exists(folder + ".tar.gz"));
        Assert.True(File.Exists(Path.Combine(folder, "podyom.desktop")));
        Assert.Empty(Directory.GetFiles(_folder, "*.zip"));
    }

    private (int Code, string Output) RunRelease(string arguments)
    {
        var bin = Path.Combine(_folder, "fake-bin");
        Directory.CreateDirectory(bin);
        var dotnet = Path.Combine(bin, "dotnet");
        // The literal takes its line ends from this source file, and a carriage return after
        // `bash` in the first line would stop the fake from starting.
        File.WriteAllText(dotnet, FakeDotnet.Replace("\r", "") + "\n");
        File.SetUnixFileMode(dotnet, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var script = Path.Combine(RepositoryRoot(), "scripts", "release.sh");
        // The arguments stay unquoted so that "--only linux-x64" arrives as two words and "" as
        // none.
        var start = new ProcessStartInfo("bash", $"\"{script}\" {arguments} --out \"{_folder}\"")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");
        using var run = Process.Start(start) ?? throw new InvalidOperationException("bash did not start");
        // Both pipes are drained at once: read one after the other, a full error pipe could block
        // the script while this side waits for its output to end.
        var errors = run.StandardError.ReadToEndAsync();
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return (run.ExitCode, output + errors.Result);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Podyom.sln"))) return dir.FullName;
        throw new InvalidOperationException("no Podyom.sln above the tests");
    }
}
