/*
 * Checks a text log that writes each entry to a file and, when given one, to an echo writer as
 * well. The first test covers the format: a stamped first line, with continuation lines indented
 * beneath it. The other two cover rotation by size: once an entry would take the file past its
 * limit, the file becomes the rotated one and a new file begins. Sizes are worked out in bytes
 * from the fixed-length prefix, so a change of the entry format also changes the numbers in these
 * tests.
 */
namespace Podyom.Engine.Tests;

public sealed class FileDebugLogTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _echo = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Really throws and catches, because an exception that was only constructed has no stack
    /// trace; the test looks for this method's name in it.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("команда сломалась");
        }
        catch (Exception e)
        {
            return e;
        }
    }

    [Fact]
    public void Each_entry_starts_a_line_with_time_and_level_and_an_exception_follows_with_its_stack_trace()
    {
        var log = new FileDebugLog(_folder.Path, _echo, FileDebugLog.DefaultMaxBytes);

        log.Info("Запуск");
        log.Error("Main.DoAction failed", Thrown());
        log.Info("two\nlines");

        var text = File.ReadAllText(_folder.File(FileDebugLog.FileName));
        Assert.Equal(text, _echo.ToString());
        // Continuation lines start with a space, so dropping them leaves one line per entry:
        // three, although the text has more lines.
        var entries = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith(' ')).ToArray();
        Assert.Equal(3, entries.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} INFO Запуск$", entries[0]);
        Assert.Matches(@"^\S+ \S+ ERROR Main\.DoAction failed$", entries[1]);
        Assert.Contains("    System.InvalidOperationException: команда сломалась", text);
        // Four spaces are the log's indent; the three before "at" belong to the .NET stack trace.
        Assert.Contains("    " + "   at Podyom.Engine.Tests.FileDebugLogTests.Thrown()", text);
        Assert.Contains("INFO two\n    lines\n", text);
    }

    [Fact]
    public void Past_its_limit_the_log_moves_to_the_rotated_file_and_starts_again()
    {
        var log = new FileDebugLog(_folder.Path, echo: null, maxBytes: 2000);

        // An entry is 80 bytes: 23 for the time, 6 for the level and its spaces, 50 for the text
        // and 1 for the line break. A hundred make 8000, so the log rotates several times.
        for (var i = 0; i < 100; i++) log.Info($"entry {i:000} " + new string('x', 40));

        var current = File.ReadAllText(log.FilePath);
        var rotated = File.ReadAllText(log.RotatedPath);
        Assert.InRange(new FileInfo(log.FilePath).Length, 1, 2000);
        Assert.InRange(new FileInfo(log.RotatedPath).Length, 1, 2000);
        Assert.EndsWith("entry 099 " + new string('x', 40) + "\n", current);
        // Nothing is lost between the two files: the rotated one ends just before the current one begins.
        var firstCurrent = int.Parse(current.Split(' ')[4]);
        // Split at spaces, a line gives date, time, level, "entry" and then the number, hence
        // index 4 above. The rotated file must end with the number just below it.
        Assert.Contains($"entry {firstCurrent - 1:000} ", rotated.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
        Assert.Equal([FileDebugLog.FileName, FileDebugLog.FileName + ".1"], _folder.Names());
    }

    [Fact]
    public void A_log_reopened_counts_the_size_already_written()
    {
        // Each entry is 110 bytes: nine fit under the limit, a tenth does not.
        var first = new FileDebugLog(_folder.Path, echo: null, maxBytes: 1000);
        // Nine entries take 990 of the 1000 bytes, so no rotation has happened yet.
        for (var i = 0; i < 9; i++) first.Info(new string('a', 80));
        Assert.False(File.Exists(first.RotatedPath));

        var second = new FileDebugLog(_folder.Path, echo: null, maxBytes: 1000);
        // 990 + 110 passes the limit only if the new instance starts from the size of the existing
        // file; counting from zero, it would not rotate.
        second.Info(new string('b', 80));

        Assert.True(File.Exists(second.RotatedPath));
        Assert.DoesNotContain("aaaa", File.ReadAllText(second.FilePath));
    }
}
