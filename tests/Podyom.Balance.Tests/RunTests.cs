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

        var row = Report.Pace([run]).Split('\n')[3].Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // The bottle collector is paid at once, reaches level 1 only after half an hour, buys nothing, and so waits
        // the whole run of 1000 commands (33.3 minutes) for something new.
        Assert.Equal(["0", "careful"], row[..2]);
        Assert.DoesNotContain("!", row[2]);
        Assert.True(row[3].EndsWith('!') && double.Parse(row[3].TrimEnd('!'), CultureInfo.InvariantCulture) > 10, row[3]);
        Assert.Equal(["never!", "33.3!", "(the", "end)", "clicks", "33.3"], row[4..]);
    }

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
