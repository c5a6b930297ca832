/*
 * Writes the two service files by hand with values that don't belong there, then opens the
 * services on them and checks what was kept, what was logged and what the panel counts. The load
 * tests end by reporting a good value or one more bad id, to show that the dropped entry left
 * nothing behind. The two helpers at the end do this by saving, opening a third time and comparing
 * the number of log lines. The last test covers the same limits for a score reported while the
 * game runs.
 */
namespace Podyom.Engine.Tests;

/// <summary>
/// Values in the services' files that no achievement or leaderboard can hold: each is dropped at start with one line
/// in the host's log, the values beside it stay, and the achievement or board works on as if it had none.
/// </summary>
public sealed class ServiceFileValuesTests : IDisposable
{
    private static readonly LocalAchievement[] _known = [new("home", "Свой дом"), new("farm", "Ферма")];

    /// <summary>
    /// Least and Most are the limits the log lines quote as 1–1000000. Changing them here means
    /// changing the expected texts below.
    /// </summary>
    private static readonly LocalLeaderboard[] _boards =
        [new("days-home", "Вновь обрести дом", "дн.", Least: 1, Most: 1_000_000), new("days-farm", "Своя ферма", "дн.", Least: 1, Most: 1_000_000)];

    private readonly TempFolder _folder = new();
    private readonly TestLoop _loop = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The files must be written before this call, since they are read and their bad values logged
    /// by the time it returns.
    /// </summary>
    private LocalGameServices Open()
    {
        var services = new LocalGameServices(_folder.Path, _known, _boards);
        services.Attach(_loop.Context);
        return services;
    }

    [Theory]
    [InlineData("1e400", "the progress of 'home' is Infinity, not 0–100")]
    [InlineData("-1e308", "the progress of 'home' is -1E+308, not 0–100")]
    [InlineData("-5", "the progress of 'home' is -5, not 0–100")]
    [InlineData("100.5", "the progress of 'home' is 100.5, not 0–100")]
    public void A_progress_out_of_its_range_is_dropped_with_one_line_and_the_achievement_still_unlocks(string value, string reason)
    {
        // The value is a string so that it reaches the file exactly as typed: 1e400 is too large
        // for a double and is read as Infinity. With $$ the single braces are JSON and the double
        // ones insert the value.
        File.WriteAllText(_folder.File(LocalGameServices.FileName), $$"""{"home": {{value}}, "farm": 40}""");

        var services = Open();

        Assert.Equal($"ERROR Game services: achievements.json: {reason}; it is dropped", Assert.Single(_loop.Log.Lines));
        Assert.Equal(0, services.GetProgress("home"));
        Assert.Equal(40, services.GetProgress("farm"));
        services.ShowAchievements();
        // "farm" stands at 40 and the bad "home" is gone, so none is earned. Had 100.5 or Infinity
        // been kept, a plain test for 100 or more would have counted it.
        Assert.Equal("Получено 0 из 2", _loop.Scene.Require(LocalGameServices.AchievementsPanelName + "/Card/Note").Get<Label>().Text);
        AssertStillUnlocks(services);
    }

    [Fact]
    public void An_id_no_achievement_has_is_dropped_with_one_line_and_not_counted()
    {
        File.WriteAllText(_folder.File(LocalGameServices.FileName), """{"castle": 100, "home": 100, "farm": 40}""");

        var services = Open();

        Assert.Equal("ERROR Game services: achievements.json: 'castle' is no achievement of this game; it is dropped", Assert.Single(_loop.Log.Lines));
        services.ShowAchievements();
        // Had "castle" been kept at 100, the note could have claimed two earned achievements
        // instead of one.
        Assert.Equal("Получено 1 из 2", _loop.Scene.Require(LocalGameServices.AchievementsPanelName + "/Card/Note").Get<Label>().Text);
        // The keys are sorted because the check is about which ids remain, not about their order.
        Assert.Equal(["farm", "home"], services.Progress.Keys.Order(StringComparer.Ordinal));

        services.ReportProgress("castle", 100, _ => { });
        // One line came from loading and the second from this refused report.
        Assert.Equal(2, _loop.Log.Lines.Count);
        Assert.False(services.IsUnlocked("castle"));
    }

    [Theory]
    [InlineData("-5", "the best of 'days-home' is -5, not a whole number in 1–1000000")]
    [InlineData("0", "the best of 'days-home' is 0, not a whole number in 1–1000000")]
    [InlineData("2.5", "the best of 'days-home' is 2.5, not a whole number in 1–1000000")]
    [InlineData("5000000", "the best of 'days-home' is 5000000, not a whole number in 1–1000000")]
    [InlineData("1e400", "the best of 'days-home' is Infinity, not a whole number in 1–1000000")]
    [InlineData("-1e308", "the best of 'days-home' is -1E+308, not a whole number in 1–1000000")]
    public void A_best_no_board_can_hold_is_dropped_with_one_line_and_the_board_can_be_beaten_again(string value, string reason)
    {
        // On a board where fewer is better, a stored -5 or 0 would beat every score allowed, so
        // the board could never be improved again. The other cases are a fraction, a number above
        // Most and one too large for a double.
        File.WriteAllText(_folder.File(LocalGameServices.LeaderboardFileName), $$"""{"days-home": {{value}}, "days-farm": 12}""");

        var services = Open();

        Assert.Equal($"ERROR Game services: leaderboards.json: {reason}; it is dropped", Assert.Single(_loop.Log.Lines));
        // The dropped best becomes null, as if the board had never been played, and is not pulled
        // to the nearest limit.
        Assert.Null(services.GetBest("days-home"));
        Assert.Equal(12, services.GetBest("days-farm"));
        AssertBoardStillTakesAScore(services);
    }

    [Fact]
    public void A_board_this_game_does_not_have_is_dropped_with_one_line()
    {
        File.WriteAllText(_folder.File(LocalGameServices.LeaderboardFileName), """{"days-castle": 3, "days-farm": 12}""");

        var services = Open();

        Assert.Equal("ERROR Game services: leaderboards.json: 'days-castle' is no leaderboard of this game; it is dropped", Assert.Single(_loop.Log.Lines));
        Assert.Null(services.GetBest("days-castle"));
        Assert.Equal(12, services.GetBest("days-farm"));
        // The helper also saves the file again and checks that "castle" is no longer in it.
        AssertBoardStillTakesAScore(services);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_score_the_board_cannot_hold_is_refused_with_one_line_and_keeps_the_best(long score)
    {
        var services = Open();
        // A good best of 30 is set first. Both bad scores are lower, so they would win if they
        // were compared before the limits were checked.
        services.ReportScore("days-home", 30);
        bool? answer = null;

        services.ReportScore("days-home", score, ok => answer = ok);
        _loop.Frame(0.1f);

        // A refusal is answered too, with false and through the queue, so a caller is not left
        // waiting.
        Assert.False(answer);
        Assert.Equal(30, services.GetBest("days-home"));
        // The text matches the one for a bad stored value except for its end: a reported value "is
        // not kept", a stored one "is dropped".
        Assert.Equal(
            $"ERROR Game services: leaderboards.json: the best of 'days-home' is {score}, not a whole number in 1–1000000; it is not kept",
            Assert.Single(_loop.Log.Lines));
    }

    /// <summary>The achievement is reached, the file is written again without the dropped value, and a new start reads it whole.</summary>
    private void AssertStillUnlocks(LocalGameServices services)
    {
        bool? answer = null;
        services.ReportProgress("home", 100, ok => answer = ok);
        _loop.Frame(0.1f);
        Assert.True(answer);

        // The log already holds the line from the first load, so the count is compared before and
        // after. A bad value still in the file would add another line.
        var lines = _loop.Log.Lines.Count;
        var again = Open();
        Assert.True(again.IsUnlocked("home"));
        Assert.Equal(40, again.GetProgress("farm"));
        Assert.Equal(lines, _loop.Log.Lines.Count);
    }

    /// <summary>
    /// Needs a file in which "days-farm" is 12 and "days-home" has no usable best. A score of 30
    /// must be accepted and saved, "days-farm" must survive the rewrite, and a new start must have
    /// nothing to log.
    /// </summary>
    private void AssertBoardStillTakesAScore(LocalGameServices services)
    {
        bool? answer = null;
        services.ReportScore("days-home", 30, ok => answer = ok);
        _loop.Frame(0.1f);
        Assert.True(answer);

        var lines = _loop.Log.Lines.Count;
        var again = Open();
        Assert.Equal(30, again.GetBest("days-home"));
        Assert.Equal(12, again.GetBest("days-farm"));
        Assert.Equal(lines, _loop.Log.Lines.Count);
        // This matters for the test that put "days-castle" in the file; for the others it holds
        // from the start.
        Assert.DoesNotContain("castle", File.ReadAllText(_folder.File(LocalGameServices.LeaderboardFileName)));
    }
}
