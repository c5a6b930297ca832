/*
 * Writes events through FileAnalytics into a temporary folder and reads the file back as JSON, so
 * the checks rest on what reached the disk. Lines is that way back, and _log catches what
 * FileAnalytics reports when it cannot write. xUnit builds a new instance of the class for each
 * test, so no test sees another's folder or log.
 */
using System.Text.Json;

namespace Podyom.Engine.Tests;

public sealed class FileAnalyticsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryDebugLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each line is parsed on its own, so an event broken over two lines throws here instead of
    /// passing. Clone detaches the element from its JsonDocument, which is not kept.
    /// </summary>
    private JsonElement[] Lines() =>
        File.ReadAllLines(_folder.File(FileAnalytics.FileName)).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToArray();

    [Fact]
    public void Each_event_is_one_json_line_with_its_time_kind_and_fields()
    {
        var analytics = new FileAnalytics(_folder.Path, _log);
        // A second of slack here and at the upper bound absorbs rounding in the written times.
        var before = DateTime.UtcNow.AddSeconds(-1);

        analytics.Initialize();
        analytics.Progression(ProgressionStatus.Complete, "Day", 12);
        analytics.Progression(ProgressionStatus.Start, "Day");
        analytics.Design("rew_finish", 1);
        analytics.Resource(ResourceFlow.Sink, "Faith", 2.5f, "Boost", "x2");
        // The quotes and the line break must be escaped: a raw line break would split this event
        // in two and break both the parsing and the count of six.
        analytics.Error(ErrorSeverity.Error, "Ошибка! \"sv\"\nвторая строка");

        var lines = Lines();
        Assert.Equal(["session", "progression", "progression", "design", "resource", "error"], lines.Select(l => l.GetProperty("kind").GetString()));
        Assert.All(lines, l => Assert.InRange(l.GetProperty("time").GetDateTime(), before, DateTime.UtcNow.AddSeconds(1)));
        Assert.Equal(("Complete", "Day", 12), (lines[1].GetProperty("status").GetString(), lines[1].GetProperty("progression").GetString(), lines[1].GetProperty("value").GetInt32()));
        // Progression without a value leaves the property out altogether; it is not written as
        // null or 0.
        Assert.False(lines[2].TryGetProperty("value", out _));
        Assert.Equal(("rew_finish", 1.0), (lines[3].GetProperty("eventId").GetString(), lines[3].GetProperty("value").GetDouble()));
        Assert.Equal(("Sink", "Faith", 2.5, "Boost", "x2"), (lines[4].GetProperty("flow").GetString(), lines[4].GetProperty("currency").GetString(),
            lines[4].GetProperty("amount").GetDouble(), lines[4].GetProperty("itemType").GetString(), lines[4].GetProperty("itemId").GetString()));
        Assert.Equal("Ошибка! \"sv\"\nвторая строка", lines[5].GetProperty("message").GetString());
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_new_instance_appends_to_the_file_and_a_value_json_cannot_hold_is_written_as_null()
    {
        new FileAnalytics(_folder.Path, _log).Design("int_start", 5);
        // JSON has no number for NaN, so the line keeps its "value" property and holds null there.
        new FileAnalytics(_folder.Path, _log).Design("broken", float.NaN);

        var lines = Lines();
        Assert.Equal(2, lines.Length);
        Assert.Equal(JsonValueKind.Null, lines[1].GetProperty("value").ValueKind);
    }

    [Fact]
    public void A_file_that_cannot_be_written_never_stops_the_game_and_is_reported_once()
    {
        var analytics = new FileAnalytics(_folder.Path, _log);
        // A folder in the file's place once the game runs (one there at the start is set aside).
        Directory.CreateDirectory(_folder.File(FileAnalytics.FileName));

        analytics.Design("a", 1);
        analytics.Error(ErrorSeverity.Critical, "b");
        analytics.Progression(ProgressionStatus.Fail, "c");

        // Three events failed, one of each kind, yet only the first failure may reach the log.
        var line = Assert.Single(_log.Lines);
        Assert.StartsWith("ERROR Analytics: could not write", line);
    }

    [Fact]
    public void Once_warmed_up_an_event_of_any_kind_allocates_nothing()
    {
        var analytics = new FileAnalytics(_folder.Path, _log);
        // Counts the warm-up and every measured run, so the line count below holds however often
        // Least calls Events. Without that count, a writer that dropped events could pass as free
        // of allocations.
        var runs = 0;
        void Events()
        {
            runs++;
            analytics.Progression(ProgressionStatus.Complete, "Day", 12);
            analytics.Progression(ProgressionStatus.Start, "Day", 13);
            analytics.Design("rew_finish", 1);
            analytics.Resource(ResourceFlow.Sink, "Faith", 2.5f, "Boost", "x2");
            analytics.Error(ErrorSeverity.Warning, "нет связи");
        }
        Events();

        var allocated = Podyom.Tests.Allocations.Least(Events);

        Assert.Equal(0, allocated);
        Assert.Equal(5 * runs, Lines().Length);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Lines_another_writer_adds_are_kept_and_a_file_that_can_be_written_again_takes_events_again()
    {
        var file = _folder.File(FileAnalytics.FileName);
        var first = new FileAnalytics(_folder.Path, _log);
        first.Design("one", 1);
        new FileAnalytics(_folder.Path, _log).Design("two", 2);
        first.Design("three", 3);
        Assert.Equal(["one", "two", "three"], Lines().Select(l => l.GetProperty("eventId").GetString()));

        File.Delete(file);
        // The same instance must start a new file after the old one was deleted, not go on writing
        // to the deleted one.
        first.Design("four", 4);
        Assert.Equal(["four"], Lines().Select(l => l.GetProperty("eventId").GetString()));

        File.Delete(file);
        Directory.CreateDirectory(file);
        // This event is dropped, not kept for later: once the folder is gone only "five" is in the
        // file.
        first.Design("lost", 5);
        Directory.Delete(file);
        first.Design("five", 5);

        Assert.Equal(["five"], Lines().Select(l => l.GetProperty("eventId").GetString()));
        Assert.StartsWith("ERROR Analytics: could not write", Assert.Single(_log.Lines));
    }
}
