using System.Diagnostics;
using System.Text;

namespace Podyom.Desktop.Tests;

/// <summary>The real executable, as built from src/Podyom.Desktop, started the way a player starts it.</summary>
public sealed class DesktopProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _stderr = new();
    private readonly StringBuilder _stdout = new();

    private DesktopProcess(Process process)
    {
        _process = process;
        _process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_stderr) _stderr.AppendLine(e.Data); };
        _process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_stdout) _stdout.AppendLine(e.Data); };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    public string Stderr
    {
        get { lock (_stderr) return _stderr.ToString(); }
    }

    public string Stdout
    {
        get { lock (_stdout) return _stdout.ToString(); }
    }

    /// <summary>Starts the program; <paramref name="display"/> null runs it with no display at all.</summary>
    public static DesktopProcess Start(string? display, params string[] args) => StartProgram(ExecutablePath, display, args);

    /// <summary>Starts a copy of the program at <paramref name="dll"/>.</summary>
    public static DesktopProcess StartProgram(string dll, string? display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(dll);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        return new DesktopProcess(Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start"));
    }

    /// <summary>Waits for the exit and returns the code; a program that hangs fails the test.</summary>
    public int WaitForExit(int seconds = 60)
    {
        if (!_process.WaitForExit(seconds * 1000))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"Podyom did not exit within {seconds} s. stderr: {Stderr}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }
        _process.Dispose();
    }

    /// <summary>Podyom.dll in the desktop project's own output, of the same configuration as these tests.</summary>
    public static string ExecutablePath => Executable();

    private static string Executable()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var configuration = here.Parent?.Name ?? "Debug";
        for (var dir = here; dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Podyom.Desktop", "bin", configuration, "net10.0", "Podyom.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"Podyom.dll of configuration {configuration} was not found above {here.FullName}; build src/Podyom.Desktop first.");
    }
}
