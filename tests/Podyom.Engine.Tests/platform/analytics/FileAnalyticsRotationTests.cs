/*
 * Checks how an analytics log with one JSON event per line is held to a size limit. When the next
 * event would take a non-empty file past the limit, that file moves to the ".1" name and the event
 * starts a new one. The tests send events through the public methods with a small limit, then read
 * both files back from a temporary folder. Write failures are expected in the memory log, not as
 * exceptions. The last test checks the size decision alone, without files.
 */
using System.Text.Json;

namespace Podyom.Engine.Tests;

/// <summary>analytics.jsonl is kept to a size the way the debug log is: the older part moves to ".1".</summary>
public sealed class FileAnalyticsRotationTests : IDisposable
{
    /// <summary>
    /// Compared with file lengths, so it counts bytes, and it is small enough for a hundred short
    /// events to pass it.
    /// </summary>
    private const long Limit = 2000;

    private readonly TempFolder _folder = new();
    private readonly MemoryDebugLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Parsing throws on a line that was cut in two, so this helper also proves that the lines are
    /// whole.
    /// </summary>
    private static int[] Values(string path) =>
        File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("value").GetInt32()).ToArray();

    [Fact]
    public void Past_its_limit_the_file_moves_aside_whole_lines_and_all_and_the_newest_events_start_a_new_file()
    {
        var analytics = new FileAnalytics(_folder.Path, _log, Limit);

        for (var i = 0; i < 100; i++) analytics.Progression(ProgressionStatus.Start, "Day", i);

        // Only one older part is kept, however many rotations took place.
        Assert.Equal([FileAnalytics.FileName, FileAnalytics.FileName + ".1"], _folder.Names());
        Assert.InRange(new FileInfo(analytics.FilePath).Length, 1, Limit);
        Assert.InRange(new FileInfo(analytics.RotatedPath).Length, 1, Limit);
        // Every line of both files parses, and the two together end with every event since the last rotation but one.
        var rotated = Values(analytics.RotatedPath);
        var current = Values(analytics.FilePath);
        Assert.Equal(99, current[^1]);
        // The numbers must run on across the two files without a gap. If the older part began at
        // 70 and the files held 30 lines together, they would have to read 70 to 99.
        Assert.Equal(Enumerable.Range(rotated[0], rotated.Length + current.Length), rotated.Concat(current));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_file_left_near_its_limit_by_an_earlier_run_rotates_at_the_first_event_that_would_pass_it()
    {
        // With its newline this makes 1991 bytes, leaving 9, too few for a JSON event. The first
        // event must therefore rotate, which needs the size of the existing file to be counted.
        var earlier = new string('x', (int)Limit - 10);
        File.WriteAllText(_folder.File(FileAnalytics.FileName), earlier + "\n");

        new FileAnalytics(_folder.Path, _log, Limit).Design("rew_finish", 1);

        Assert.Equal(earlier + "\n", File.ReadAllText(_folder.File(FileAnalytics.FileName + ".1")));
        // Parsing the whole file as one document succeeds only if it holds a single event.
        Assert.Equal("rew_finish", JsonDocument.Parse(File.ReadAllText(_folder.File(FileAnalytics.FileName))).RootElement.GetProperty("eventId").GetString());
    }

    [Fact]
    public void An_event_longer_than_the_limit_is_written_whole_into_a_file_of_its_own()
    {
        var analytics = new FileAnalytics(_folder.Path, _log, Limit);
        // This letter takes more than one byte, so the event is well past the limit even before
        // its other fields.
        var message = new string('ж', (int)Limit);

        analytics.Error(ErrorSeverity.Error, message);
        // The long event went into an empty file, where no rotation is due; this short one then
        // pushes it aside.
        analytics.Error(ErrorSeverity.Error, "short");

        Assert.Equal(message, JsonDocument.Parse(File.ReadAllText(analytics.RotatedPath)).RootElement.GetProperty("message").GetString());
        Assert.Equal("short", JsonDocument.Parse(File.ReadAllText(analytics.FilePath)).RootElement.GetProperty("message").GetString());
    }

    [Fact]
    public void A_rotation_that_cannot_happen_drops_events_without_stopping_the_game_and_says_so_once()
    {
        // A folder, not empty, where the older part would go.
        Directory.CreateDirectory(Path.Combine(_folder.File(FileAnalytics.FileName + ".1"), "kept"));
        var analytics = new FileAnalytics(_folder.Path, _log, Limit);

        for (var i = 0; i < 100; i++) analytics.Progression(ProgressionStatus.Start, "Day", i);

        // Many events fail after the limit is reached, yet only the first failure may be logged.
        Assert.StartsWith("ERROR Analytics: could not write", Assert.Single(_log.Lines));
        // What was written before the limit is still there, unbroken.
        Assert.Equal(Enumerable.Range(0, Values(_folder.File(FileAnalytics.FileName)).Length), Values(_folder.File(FileAnalytics.FileName)));
    }

    /// <summary>
    /// An empty file is never due, even for 5000 bytes. Reaching the limit exactly is allowed: 1500
    /// + 500 = 2000 stays, while 1500 + 501 = 2001 begins a new file.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, 2000, false)]
    [InlineData(1500, 500, 2000, false)]
    [InlineData(1500, 501, 2000, true)]
    [InlineData(2000, 1, 2000, true)]
    public void A_new_file_is_begun_only_when_a_non_empty_one_would_pass_the_limit(long size, long adding, long limit, bool due) =>
        Assert.Equal(due, LogRotation.Due(size, adding, limit));
}
