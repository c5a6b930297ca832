using Podyom.KillTest;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The Release executable on one data folder, kept writing by its autosave, Space and F8, killed with SIGKILL twenty
/// times at random moments (half of them just as a write begins) and started again each time. The kill tool runs the
/// same for any number of kills.
/// </summary>
public sealed class KillTests(PrivateDisplay display, ReleaseBuild build, ITestOutputHelper output)
    : IClassFixture<PrivateDisplay>, IClassFixture<ReleaseBuild>, IDisposable
{
    private const int Kills = 20;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void After_every_kill_the_store_opens_as_it_was_and_holds_the_last_or_the_one_before_the_last_contents_written()
    {
        var report = KillRun.Run(new KillRunOptions
        {
            Executable = build.Executable,
            Display = display.Name,
            DataDir = _temp.File("data"),
            Kills = Kills,
            Seed = 20261224,
            Log = output.WriteLine,
        });
        output.WriteLine(report.Summary());

        Assert.Equal(Kills, report.Kills.Count);
        var failures = string.Join(Environment.NewLine, report.Failures);
        Assert.True(failures.Length == 0, failures);
        Assert.Empty(report.LoggedErrors);
        // The kills came while the game was playing and writing: its window was up and saving in most runs, its work
        // passed game time, and some kills cut a write.
        Assert.True(report.Kills.Count(k => k.WindowShown && k.WritesThisRun > 0) >= Kills / 2, report.Summary());
        Assert.True(report.GameMinutes > 0, report.Summary());
        Assert.Contains(report.Kills, k => k.Store.Held == Held.BeforeLast);
    }
}
