using System.Diagnostics;

namespace Podyom.Engine.Tests;

/// <summary>
/// The files the game appends to, the debug log and the analytics, under a name that holds a named pipe (whose opening
/// to append waits for a reader for good) or a folder: set aside unopened with one line, and a new file started.
/// </summary>
public sealed class AppendedFileKindsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("named pipe", FileDebugLog.FileName)]
    [InlineData("folder", FileDebugLog.FileName)]
    [InlineData("named pipe", FileAnalytics.FileName)]
    [InlineData("folder", FileAnalytics.FileName)]
    public async Task Is_set_aside_with_one_line_and_a_new_file_takes_its_place(string kind, string name)
    {
        var path = _folder.File(name);
        if (kind == "folder") Directory.CreateDirectory(path);
        else Run("mkfifo", path);
        var echo = new StringWriter();
        var log = new MemoryDebugLog();

        // On a thread the test can give up on, so a start that waits on the pipe fails instead of hanging the run.
        var writing = Task.Run(() =>
        {
            if (name == FileDebugLog.FileName) new FileDebugLog(_folder.Path, echo, 1024 * 1024).Info("after");
            else new FileAnalytics(_folder.Path, log).Design("after", 1);
        });

        var finished = await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(20)));
        Assert.True(finished == writing, $"writing to a {kind} named {name} did not end");
        await writing;
        var lines = name == FileDebugLog.FileName ? File.ReadAllLines(path) : [.. log.Lines];
        Assert.Single(lines, line => line.Contains(name + ".damaged-", StringComparison.Ordinal) && line.Contains("not a file", StringComparison.Ordinal));
        Assert.Equal(FileKind.Regular, FileKinds.Of(path).Kind);
        Assert.Contains("after", File.ReadAllText(path));
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path, name + ".damaged-*"));
    }

    private static void Run(string program, string argument)
    {
        using var process = Process.Start(program, argument);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
