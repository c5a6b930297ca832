using System.Diagnostics;
using System.Text;
using Podyom.KillTest;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The real executable, as built from src/Podyom.Desktop, started the way a player starts it. What it prints is
/// kept: every failure the support reports about it quotes it (<see cref="Printed"/>), and at the end it goes to the
/// test's output, which the runner shows for a test that failed.
/// </summary>
public sealed class DesktopProcess : IDisposable
{
    private readonly Process _process;
    private readonly ITestOutputHelper _output;
    private readonly StringBuilder _stderr = new();
    private readonly StringBuilder _stdout = new();

    private DesktopProcess(Process process, ITestOutputHelper output)
    {
        _process = process;
        _output = output;
        _process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_stderr) _stderr.AppendLine(e.Data); };
        _process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_stdout) _stdout.AppendLine(e.Data); };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    /// <summary>Standard error so far; once the program has exited, all of it.</summary>
    public string Stderr
    {
        get
        {
            DrainIfExited();
            lock (_stderr) return _stderr.ToString();
        }
    }

    /// <summary>Standard output so far; once the program has exited, all of it.</summary>
    public string Stdout
    {
        get
        {
            DrainIfExited();
            lock (_stdout) return _stdout.ToString();
        }
    }

    /// <summary>What a failure says about the program: its exit code once it has one, and both its outputs.</summary>
    public string Printed
    {
        get
        {
            var stderr = Stderr;
            var state = _process.HasExited ? $"exit code {_process.ExitCode}" : "still running";
            return $"[Podyom {Id}, {state}] stdout: {Quote(Stdout)} stderr: {Quote(stderr)}";
        }
    }

    /// <summary>Starts the program; <paramref name="display"/> null runs it with no display at all.</summary>
    public static DesktopProcess Start(ITestOutputHelper output, string? display, params string[] args) => StartProgram(output, ExecutablePath, display, args);

    /// <summary>Starts a copy of the program at <paramref name="dll"/>.</summary>
    public static DesktopProcess StartProgram(ITestOutputHelper output, string dll, string? display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(dll);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        return new DesktopProcess(Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start"), output);
    }

    /// <summary>Waits for the exit and returns the code; a program that hangs fails the test.</summary>
    public int WaitForExit(int seconds = 60)
    {
        if (!_process.WaitForExit(seconds * 1000))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            Assert.Fail($"Podyom did not exit within {seconds} s. {Printed}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Fails the test, quoting what the program printed, when it has exited; <paramref name="when"/> says at which point of the test.</summary>
    public void AssertRunning(string when) => Assert.False(_process.HasExited, $"Podyom exited {when}. {Printed}");

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }
        try
        {
            _output.WriteLine(Printed);
        }
        catch (InvalidOperationException)
        {
            // The test has already ended: there is no output to write to.
        }
        _process.Dispose();
    }

    /// <summary>Podyom.dll in the desktop project's own output, of the same configuration as these tests.</summary>
    public static string ExecutablePath
    {
        get
        {
            var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent?.Name ?? "Debug";
            return DesktopBuild.Find(configuration)
                ?? throw new FileNotFoundException($"Podyom.dll of configuration {configuration} was not found above {AppContext.BaseDirectory}; build src/Podyom.Desktop first.");
        }
    }

    /// <summary>
    /// An exited program's asynchronous readers may not have had its last lines yet when <see cref="HasExited"/>
    /// turns true; waiting without a limit returns once both outputs are read to their end.
    /// </summary>
    private void DrainIfExited()
    {
        if (_process.HasExited) _process.WaitForExit();
    }

    private static string Quote(string text) => text.Length == 0 ? "(nothing)" : "\n" + text.TrimEnd();
}
