using System.Buffers.Binary;
using System.Globalization;
using Podyom.Game;

namespace Podyom.Balance.Tests;

/// <summary>Short runs of the novice bot on the shipped catalogue, and the chart drawn from them.</summary>
public sealed class RunTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_novice_plays_its_first_hour_without_a_refused_command_and_is_paid_and_opens_a_job(int character)
    {
        var run = Run.Play(Catalogue.LoadDefault(), new NoviceBot(), character, seed: 1, maxClicks: 1800, maxDays: 300);

        Assert.Equal("clicks", run.Ending);
        Assert.Equal(0, run.Refused);
        Assert.True(run.Log.Milestones[Milestone.FirstPay].PlaySeconds <= 60);
        Assert.True(run.Log.Milestones.ContainsKey(Milestone.JobPurchase));
        // Every command is two seconds of play; nothing the novice does waits on the stove.
        Assert.Equal(1800 * Player.SecondsPerCommand, run.Log.PlaySeconds, 0.5);
        Assert.True(run.Log.Unlocks.Times.Count >= 10, string.Join(", ", run.Log.Unlocks.Names));
    }

    [Fact]
    public void The_pace_table_marks_what_misses_its_target_and_what_never_came()
    {
        var run = Run.Play(Catalogue.LoadDefault(), new CarefulBot(), 0, seed: 1, maxClicks: 1000, maxDays: 300);

        var row = Report.Pace([run]).Split('\n')[5].Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // The bottle collector is paid at once, reaches level 1 only after half an hour, buys nothing, and so waits
        // the whole run of 1000 commands (33.3 minutes) for something new.
        Assert.Equal(["0", "careful"], row[..2]);
        Assert.DoesNotContain("!", row[2]);
        Assert.True(row[3].EndsWith('!') && double.Parse(row[3].TrimEnd('!'), CultureInfo.InvariantCulture) > 10, row[3]);
        Assert.Equal(["never!", "33.3!", "100.0%!", "(the", "end)", "clicks", "33.3"], row[4..11]);
        Assert.Equal(4, row.Length - 11);
    }

    /// <summary>
    /// The climb has no flat end: from the first command to the goal, neither bot waits more than 15 % of its play
    /// for something new.
    /// </summary>
    [Theory]
    [InlineData("greedy", 0)]
    [InlineData("greedy", 1)]
    [InlineData("greedy", 2)]
    [InlineData("novice", 0)]
    [InlineData("novice", 1)]
    [InlineData("novice", 2)]
    public void No_stretch_of_a_climb_waits_more_than_a_seventh_of_its_play_for_an_unlock(string bot, int character)
    {
        var run = Run.Play(Catalogue.LoadDefault(), Bot(bot), character, seed: 1, maxClicks: 8000, maxDays: 400);

        Assert.Equal("goal", run.Ending);
        var end = run.Log.Milestones[Milestone.Goal].PlaySeconds;
        var (wait, endedBy) = run.Log.Unlocks.LongestWait(end);
        Assert.True(wait / end <= Report.LongestWaitShareTarget, $"{wait / 60:F1} of {end / 60:F1} minutes, ended by {endedBy}");
    }

    /// <summary>The first two hours of a new player never go a quarter of an hour without something new.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    public void The_novice_waits_at_most_15_minutes_for_an_unlock_in_its_first_two_hours(int character, int seed)
    {
        var run = Run.Play(Catalogue.LoadDefault(), new NoviceBot(), character, seed, maxClicks: 3600, maxDays: 400);

        var pace = EarlyPace.Of(seed, run, windowMinutes: 120);
        Assert.Equal(120, pace.WindowMinutes, 1);
        Assert.True(pace.LongestWait <= EarlyPace.WaitTarget, $"{pace.LongestWait:F1} minutes from minute {pace.WaitFrom:F1}, ended by {pace.EndedBy}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_greedy_bot_reaches_each_goal_between_day_100_and_200(int character)
    {
        var run = Run.Play(Catalogue.LoadDefault(), new GreedyBot(), character, seed: 1, maxClicks: 8000, maxDays: 400);

        Assert.Equal("goal", run.Ending);
        Assert.InRange(run.Log.Milestones[Milestone.Goal].Day, 100, 200);
    }

    /// <summary>
    /// Upkeep does not crowd out the late game: the share of commands that are not work in the last third of a climb
    /// is at most ten points above the first third's (a two-hour step of office work once ate a meal every few steps).
    /// </summary>
    [Theory]
    [InlineData("greedy", 0)]
    [InlineData("greedy", 1)]
    [InlineData("greedy", 2)]
    [InlineData("novice", 0)]
    [InlineData("novice", 1)]
    [InlineData("novice", 2)]
    public void The_share_of_upkeep_does_not_grow_late(string bot, int character)
    {
        var run = Run.Play(Catalogue.LoadDefault(), Bot(bot), character, seed: 1, maxClicks: 8000, maxDays: 400);

        var early = run.Log.UpkeepShare(0, 1.0 / 3);
        var late = run.Log.UpkeepShare(2.0 / 3, 1);
        Assert.True(late - early <= 0.10, $"not work: {early:P0} early, {late:P0} late");
    }

    [Fact]
    public void The_upkeep_share_of_a_stretch_counts_the_commands_that_were_not_work()
    {
        var log = new RunLog(new Player(Catalogue.LoadDefault(), 0, 1));
        // Six commands: work, rest, work, work, rest, rest.
        foreach (var steps in new[] { 1, 1, 2, 3, 3, 3 }) log.WorkStepsByCommand.Add(steps);

        Assert.Equal(0.5, log.UpkeepShare(0, 1), 6);
        Assert.Equal(0.5, log.UpkeepShare(0, 1.0 / 3), 6);
        Assert.Equal(1.0, log.UpkeepShare(2.0 / 3, 1), 6);
    }

    private static Bot Bot(string name) => name == "greedy" ? new GreedyBot() : new NoviceBot();

    [Fact]
    public void The_chart_of_a_bot_is_a_png_of_the_chart_size_named_for_the_bot()
    {
        var runs = new[] { 0, 1 }.Select(c => Run.Play(Catalogue.LoadDefault(), new NoviceBot(), c, 1, maxClicks: 300, maxDays: 300)).ToList();
        var folder = Path.Combine(Path.GetTempPath(), "podyom-balance-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = Chart.WriteAll(runs, folder);

            var file = Assert.Single(files);
            Assert.Equal("balance-novice.png", Path.GetFileName(file));
            var bytes = File.ReadAllBytes(file);
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
            Assert.Equal(Chart.Width, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
            Assert.Equal(Chart.Height, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
