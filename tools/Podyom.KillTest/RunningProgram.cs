using System.Diagnostics;
using System.Text;

namespace Podyom.KillTest;

/// <summary>One start of the window's executable on a data folder, its output kept, ended by SIGKILL.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    public RunningProgram(string executable, string display, string journal, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(executable);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment[Podyom.Engine.WriteJournal.EnvironmentVariable] = journal;
        _process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        Clock = Stopwatch.StartNew();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    /// <summary>Time since the start.</summary>
    public Stopwatch Clock { get; }

    /// <summary>The exit code, once exited.</summary>
    public int ExitCode => _process.ExitCode;

    /// <summary>What the program printed on both outputs, in the order it came (complete once it has exited and <see cref="Kill"/> or <see cref="WaitForExit"/> returned).</summary>
    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    /// <summary>SIGKILL: no handler, no flush, no finally. Returns once the process is gone and its output read.</summary>
    public void Kill()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        _process.WaitForExit();
    }

    /// <summary>Waits for an exit, reading the output to its end; false when still running after <paramref name="timeout"/>.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) return false;
        _process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line == null) return;
        lock (_output) _output.AppendLine(line);
    }
}
