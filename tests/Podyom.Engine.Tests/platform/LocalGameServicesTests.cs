/*
 * Checks that the local game services record achievement progress and leaderboard scores, keep
 * them in files, show them on two panels and answer callers later. xUnit builds the class anew for
 * each test case, so a case starts with its own temporary folder, loop, log and scene. Tests
 * report values to one instance, then often open a second on the same folder, which stands for the
 * next start of the game. Both instances share the loop, so log lines and panels from either land
 * in the same place. Answers arrive when the loop runs a frame, so a test that checks one calls
 * Frame first.
 */
namespace Podyom.Engine.Tests;

public sealed class LocalGameServicesTests : IDisposable
{
    /// <summary>
    /// The order here is the order the panel tests expect, apart from earned achievements moving
    /// up. "farm" and "degree" have no description, so their rows must have no Note object at all.
    /// </summary>
    private static readonly LocalAchievement[] _known = [new("home", "Свой дом", "Купите дом"), new("farm", "Ферма"), new("degree", "Диплом")];

    /// <summary>
    /// The first two boards leave LowerIsBetter at its default, under which 25 beats 40; "richest"
    /// turns it off, so 2000 beats 900.
    /// </summary>
    private static readonly LocalLeaderboard[] _boards =
    [
        new("days-home", "Вновь обрести дом", "дн."),
        new("days-farm", "Своя ферма", "дн."),
        new("richest", "Богатейший", "p", LowerIsBetter: false),
    ];

    private readonly TempFolder _folder = new();
    private readonly TestLoop _loop = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A second call on the same folder has to get everything from disk, since the two instances
    /// share nothing but the loop. With a null folder nothing is written.
    /// </summary>
    private LocalGameServices Open(string? folder)
    {
        var services = new LocalGameServices(folder, _known, _boards);
        // Attaching gives the services the loop's log, scene and queue. The tests read problems
        // with the stored files from that log once this has returned.
        services.Attach(_loop.Context);
        return services;
    }

    [Fact]
    public void Progress_survives_a_new_instance_and_never_goes_back()
    {
        var first = Open(_folder.Path);
        first.ReportProgress("home", 100);
        // The lower report of 25 must not undo the 40, and an id outside the list is refused even
        // though its 250 is also out of range.
        first.ReportProgress("farm", 40);
        first.ReportProgress("farm", 25);
        first.ReportProgress("unlisted", 250);

        var second = Open(_folder.Path);

        Assert.Equal(100, second.GetProgress("home"));
        Assert.Equal(40, second.GetProgress("farm"));
        Assert.Equal(0, second.GetProgress("unlisted"));
        Assert.Equal(0, second.GetProgress("degree"));
        // The log is shared, so a single line proves two things: the first instance refused
        // 'unlisted', and the second found no trace of it in the file to complain about.
        Assert.Equal("ERROR Game services: achievements.json: 'unlisted' is no achievement of this game; it is not kept", Assert.Single(_loop.Log.Lines));
        // No score was reported, so no leaderboard file may appear beside the achievements.
        Assert.Equal([LocalGameServices.FileName], _folder.Names());
    }

    [Fact]
    public void Without_a_data_folder_progress_lives_in_memory_and_the_answer_still_comes()
    {
        var services = Open(null);
        bool? answer = null;

        services.ReportProgress("home", 100, ok => answer = ok);

        Assert.Null(services.FilePath);
        Assert.Equal(100, services.GetProgress("home"));
        // Progress is readable at once, but the callback waits for the queue: the answer is still
        // null here and turns true during the next frame.
        Assert.Null(answer);
        _loop.Frame(0.1f);
        Assert.True(answer);
    }

    [Fact]
    public void A_damaged_progress_file_is_kept_aside_and_reported_to_the_hosts_log()
    {
        // This is well-formed JSON, yet the value is text where a number belongs. The whole file
        // then counts as damaged, unlike a number out of range, which is dropped alone.
        File.WriteAllText(_folder.File(LocalGameServices.FileName), "{\"home\": \"сто\"}");

        var services = Open(_folder.Path);

        Assert.Equal(0, services.GetProgress("home"));
        // The name set aside ends in a part that varies, hence the pattern. The contents must be
        // unchanged, and the log line must name the file so that a player's data can be found.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, LocalGameServices.FileName + ".damaged-*"));
        Assert.Equal("{\"home\": \"сто\"}", File.ReadAllText(aside));
        Assert.Contains(Path.GetFileName(aside), Assert.Single(_loop.Log.Lines));
    }

    [Fact]
    public void Sign_in_answers_through_the_main_thread_queue()
    {
        var services = Open(null);
        var answers = new List<(bool Ok, bool FromQueue)>();

        // Draining is read inside the callback, so a true value shows that the answer came from
        // the queue and not straight from SignIn.
        services.SignIn(ok => answers.Add((ok, _loop.Draining)));

        Assert.False(services.IsSignedIn);
        Assert.Empty(answers);
        _loop.Frame(0.1f);
        Assert.True(services.IsSignedIn);
        Assert.Equal([(true, true)], answers);
    }

    [Fact]
    public void An_achievement_is_unlocked_only_once_complete_and_stays_unlocked_in_a_new_instance()
    {
        var first = Open(_folder.Path);
        // 99.9 is the near miss: progress has to reach 100 to unlock, and nothing may round it up,
        // either now or after reading it back.
        first.ReportProgress("farm", 99.9);
        first.ReportProgress("home", 100);

        Assert.False(first.IsUnlocked("farm"));
        Assert.True(first.IsUnlocked("home"));
        // An id with no progress gives false and does not throw.
        Assert.False(first.IsUnlocked("never-reported"));
        Assert.True(Open(_folder.Path).IsUnlocked("home"));
        Assert.False(Open(_folder.Path).IsUnlocked("farm"));
    }

    [Fact]
    public void The_achievements_screen_lists_every_achievement_with_its_progress_and_closes()
    {
        var services = Open(_folder.Path);
        services.ReportProgress("home", 100);
        // The half percent is there to pin the display: 62.5 must read "62%", not "63%".
        services.ReportProgress("farm", 62.5);
        // An id outside the list is refused, so it adds no row and the total stays 3.
        services.ReportProgress("secret", 10);

        services.ShowAchievements();

        var panel = _loop.Scene.Require(LocalGameServices.AchievementsPanelName);
        // The last child lies above its siblings, so the panel covers whatever the scene already
        // holds.
        Assert.Same(panel, _loop.Scene.Children[^1]);
        Assert.Equal("Достижения", panel.Require("Card/Title").Get<Label>().Text);
        var rows = panel.Require("Card/List/Content").Children
            .Select(r => (r.Require("Title").Get<Label>().Text, r.Find("Note")?.Get<Label>().Text, r.Require("Value").Get<Label>().Text)).ToArray();
        Assert.Equal([("Свой дом", "Купите дом", "получено"), ("Ферма", null, "62%"), ("Диплом", null, "")], rows);
        Assert.Equal("Получено 1 из 3", panel.Require("Card/Note").Get<Label>().Text);

        // Showing the screen again while it is open must not stack a second panel, or one press of
        // Close would leave the other behind.
        services.ShowAchievements();
        Assert.Single(_loop.Scene.Children, c => c.Name == LocalGameServices.AchievementsPanelName);

        // The panel is gone as soon as the press returns; no frame is run in between.
        Assert.True(_loop.Scene.Require(LocalGameServices.AchievementsPanelName + "/Card/Close").Get<Button>().Press());
        Assert.Null(_loop.Scene.Find(LocalGameServices.AchievementsPanelName));
    }

    [Theory]
    // progress of «Свой дом», «Ферма», «Диплом» (-1: never reported) → the rows, top to bottom, as title: value
    [InlineData(-1, -1, -1, "Свой дом: |Ферма: |Диплом: ", "Получено 0 из 3")]
    [InlineData(0, 0, 100, "Диплом: получено|Свой дом: |Ферма: ", "Получено 1 из 3")]
    [InlineData(0, 100, 100, "Ферма: получено|Диплом: получено|Свой дом: ", "Получено 2 из 3")]
    [InlineData(40, -1, 100, "Диплом: получено|Свой дом: 40%|Ферма: ", "Получено 1 из 3")]
    public void The_achievements_screen_lists_the_earned_first_and_shows_no_percent_before_any_progress(
        double home, double farm, double degree, string expected, string note)
    {
        var services = Open(_folder.Path);
        // -1 marks an achievement to leave unreported; passing it on would test a refused value
        // instead.
        foreach (var (id, progress) in new[] { ("home", home), ("farm", farm), ("degree", degree) })
            if (progress >= 0) services.ReportProgress(id, progress);

        services.ShowAchievements();

        var panel = _loop.Scene.Require(LocalGameServices.AchievementsPanelName);
        var rows = panel.Require("Card/List/Content").Children
            .Select(r => r.Require("Title").Get<Label>().Text + ": " + r.Require("Value").Get<Label>().Text);
        Assert.Equal(expected, string.Join("|", rows));
        Assert.Equal(note, panel.Require("Card/Note").Get<Label>().Text);
    }

    [Theory]
    [InlineData("days-home", new long[] { 40, 25, 31 }, 25)] // fewer days are better
    [InlineData("richest", new long[] { 500, 2000, 900 }, 2000)] // a board where more is better
    public void A_leaderboard_keeps_the_best_score_reported_and_it_survives_a_new_instance(string board, long[] scores, long best)
    {
        var services = Open(_folder.Path);
        var answers = new List<bool>();
        // Each report is answered true, even one that does not improve the best: 31 after 25 is
        // accepted, but the best stays 25.
        foreach (var score in scores) services.ReportScore(board, score, answers.Add);
        _loop.Frame(0.1f);

        Assert.Equal(best, services.GetBest(board));
        Assert.Equal(best, Open(_folder.Path).GetBest(board));
        Assert.Equal([true, true, true], answers);
        // A board without a score gives null, so that it can't be mistaken for a best of 0.
        Assert.Null(services.GetBest("days-farm"));
        Assert.Contains(LocalGameServices.LeaderboardFileName, _folder.Names());
    }

    [Fact]
    public void The_leaderboard_shows_the_local_players_best_on_each_board_and_closes()
    {
        // Built by hand because Open passes no player name, and the name is what the Note of each
        // row must show.
        var services = new LocalGameServices(null, _known, _boards, playerName: "Вася");
        services.Attach(_loop.Context);
        services.ReportScore("days-home", 41);
        services.ReportScore("days-home", 37);
        // Not a listed board, so it must not add a fourth row.
        services.ReportScore("speedrun", 12);

        services.ShowLeaderboard();

        var rows = _loop.Scene.Require(LocalGameServices.LeaderboardPanelName + "/Card/List/Content").Children
            .Select(r => (r.Require("Title").Get<Label>().Text, r.Require("Note").Get<Label>().Text, r.Require("Value").Get<Label>().Text)).ToArray();
        Assert.Equal(
        [
            ("Вновь обрести дом", "Вася", "37 дн."),
            ("Своя ферма", "Вася", LocalGameServices.NoScoreText),
            ("Богатейший", "Вася", LocalGameServices.NoScoreText),
        ], rows);
        _loop.Scene.Require(LocalGameServices.LeaderboardPanelName + "/Card/Close").Get<Button>().Press();
        Assert.Null(_loop.Scene.Find(LocalGameServices.LeaderboardPanelName));
    }

    [Fact]
    public void Services_given_no_lists_keep_any_achievement_and_board_and_show_each_by_its_id()
    {
        // Without lists there is nothing to check ids against: "secret" and "speedrun", refused in
        // the tests above, are kept here, and the log must stay empty.
        var services = new LocalGameServices(_folder.Path);
        services.Attach(_loop.Context);
        services.ReportProgress("secret", 10);
        foreach (var score in new long[] { 7, 3, 9 }) services.ReportScore("speedrun", score);

        // The panels are shown by a fresh instance, so the ids on them can have come from nowhere
        // but the files.
        var again = new LocalGameServices(_folder.Path);
        again.Attach(_loop.Context);
        again.ShowAchievements();
        again.ShowLeaderboard();

        Assert.Equal(10, again.GetProgress("secret"));
        Assert.Equal(3, again.GetBest("speedrun")); // a board nobody described keeps the lowest
        Assert.Equal("10%", _loop.Scene.Require(LocalGameServices.AchievementsPanelName + "/Card/List/Content").Children.Single().Require("Value").Get<Label>().Text);
        // With no description there is no unit either, so the value is the bare number.
        Assert.Equal("3", _loop.Scene.Require(LocalGameServices.LeaderboardPanelName + "/Card/List/Content").Children.Single().Require("Value").Get<Label>().Text);
        Assert.Empty(_loop.Log.Lines);
    }
}
