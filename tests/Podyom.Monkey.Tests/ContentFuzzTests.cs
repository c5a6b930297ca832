using System.Diagnostics;
using Podyom.Game;

namespace Podyom.Monkey.Tests;

/// <summary>Damaged content files: each stops the start with one clear line and exit code 7, or plays clean.</summary>
public sealed class ContentFuzzTests
{
    [Fact]
    public void Five_hundred_seeded_damaged_content_files_each_stop_with_one_line_or_play()
    {
        var fuzzer = new ContentFuzzer();
        var failures = new System.Collections.Concurrent.ConcurrentBag<(int Number, string Text)>();

        // Each case is a game of its own in a folder of its own, so a few run side by side.
        Parallel.For(0, 500, new ParallelOptions { MaxDegreeOfParallelism = 4 }, n =>
        {
            var damaged = fuzzer.Case(seed: 1, n);
            if (fuzzer.Run(damaged) is { } problem) failures.Add((n, $"{damaged}\n  {problem}"));
        });

        Assert.True(failures.IsEmpty, string.Join("\n", failures.OrderBy(f => f.Number).Select(f => f.Text)));
    }

    /// <summary>The window itself, on a copy of its folder with one content file damaged: exit code 7 and one line.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(40)]
    [InlineData(58)]
    public void The_real_program_stops_on_a_damaged_content_file_with_exit_code_7_and_one_line(int number)
    {
        var fuzzer = new ContentFuzzer();
        var damaged = FirstRefused(fuzzer, number);
        var game = Directory.CreateTempSubdirectory("podyom-exe-").FullName;
        var data = Directory.CreateTempSubdirectory("podyom-exe-data-").FullName;
        try
        {
            // The program reads its content beside its own file, with links resolved: its files are copied, its
            // folders of native libraries linked, and the content is the damaged copy.
            foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
                File.Copy(file, Path.Combine(game, Path.GetFileName(file)));
            foreach (var folder in Directory.EnumerateDirectories(AppContext.BaseDirectory))
                if (Path.GetFileName(folder) != "content") Directory.CreateSymbolicLink(Path.Combine(game, Path.GetFileName(folder)), folder);
            var content = fuzzer.DamagedFolder(damaged);
            Directory.Move(content, Path.Combine(game, "content"));

            var (code, stderr) = RunProgram(Path.Combine(game, "Podyom.dll"), "--data-dir", data, "--frames", "1");

            var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(code == 7 && lines.Length == 1, $"{damaged}: exit code {code}, stderr:\n{stderr}");
            Assert.Null(fuzzer.LineProblem(lines[0].TrimEnd('\r'), damaged.File));
            Assert.Empty(Directory.GetFileSystemEntries(data, "store.json*"));
        }
        finally
        {
            Directory.Delete(game, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The first case from <paramref name="number"/> on whose damage the loading refuses.</summary>
    private static ContentCase FirstRefused(ContentFuzzer fuzzer, int number)
    {
        for (var n = number; ; n++)
        {
            var damaged = fuzzer.Case(seed: 1, n);
            var folder = fuzzer.DamagedFolder(damaged);
            try
            {
                Catalogue.Load(folder);
                AdTips.Load(folder);
            }
            catch (CatalogueException)
            {
                return damaged;
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static (int Code, string Stderr) RunProgram(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the program did not stop within a minute");
        }
        _ = stdout.Result;
        return (process.ExitCode, stderr.Result);
    }
}
