using System.Globalization;
using System.Text;

namespace Podyom.Balance;

/// <summary>
/// How the first stretch of play feels (the --early switch): the minute of the first pay-out, of the first purchase
/// (a possession, a home or a garment) and of each job that opens, and the longest wait without an unlock within
/// the stretch, with the minute it began and what ended it. Minutes are of play, at one command every two seconds.
/// </summary>
public sealed record EarlyPace(int Seed, int Character, string Bot, double WindowMinutes, double? FirstPay, double? FirstPurchase,
    IReadOnlyList<(double Minute, string Job)> Jobs, IReadOnlyList<double> UnlockMinutes, double LongestWait, double WaitFrom, string? EndedBy)
{
    /// <summary>No wait without an unlock in the first hours is longer than this, in minutes.</summary>
    public const double WaitTarget = 15;

    private static readonly CultureInfo _c = CultureInfo.InvariantCulture;

    public static EarlyPace Of(int seed, RunResult run, double windowMinutes) =>
        Of(seed, run.Character, run.Bot, run.Log.Unlocks,
            run.Log.Milestones.TryGetValue(Milestone.FirstPay, out var pay) ? pay.PlaySeconds : null, run.Log.PlaySeconds, windowMinutes);

    /// <summary>
    /// The pace of the first <paramref name="windowMinutes"/> of a run that played <paramref name="playSeconds"/>
    /// (a run that ended sooner is measured to its end); what came later does not count.
    /// </summary>
    public static EarlyPace Of(int seed, int character, string bot, Unlocks unlocks, double? firstPaySeconds, double playSeconds, double windowMinutes)
    {
        var end = Math.Min(windowMinutes * 60, playSeconds);
        double? firstPurchase = null;
        var jobs = new List<(double, string)>();
        var minutes = new List<double>();
        for (var i = 0; i < unlocks.Times.Count && unlocks.Times[i] <= end; i++)
        {
            var minute = unlocks.Times[i] / 60;
            minutes.Add(minute);
            if (unlocks.Kinds[i] == UnlockKind.Job) jobs.Add((minute, unlocks.Names[i]["job ".Length..]));
            else if (unlocks.Kinds[i] != UnlockKind.Document) firstPurchase ??= minute;
        }
        var (start, wait, endedBy) = unlocks.LongestWaitFrom(end);
        var pay = firstPaySeconds <= end ? firstPaySeconds / 60 : null;
        return new EarlyPace(seed, character, bot, end / 60, pay, firstPurchase, jobs, minutes, wait / 60, start / 60, endedBy);
    }

    /// <summary>One line per run: the first pay-out and purchase, the jobs opened, the longest wait ("!" over the target).</summary>
    public static string Table(IReadOnlyList<EarlyPace> runs)
    {
        var text = new StringBuilder();
        text.AppendLine("| seed | char | bot | first pay-out | first purchase | jobs opened | longest wait | from minute | ended by |");
        text.AppendLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var r in runs)
        {
            text.Append(_c, $"| {r.Seed} | {r.Character} | {r.Bot} | {Minute(r.FirstPay)} | {Minute(r.FirstPurchase)} | {r.Jobs.Count} | ");
            text.Append(r.LongestWait.ToString("F1", _c)).Append(r.LongestWait > WaitTarget ? "!" : "");
            text.Append(_c, $" | {r.WaitFrom:F1} | {r.EndedBy ?? $"(minute {r.WindowMinutes:F0}, the end)"} |\n");
        }
        return text.ToString();
    }

    /// <summary>The minute each job opened, one row per job in the order they first opened, one column per run.</summary>
    public static string JobTable(IReadOnlyList<EarlyPace> runs)
    {
        var text = new StringBuilder("| job |");
        foreach (var r in runs) text.Append(_c, $" {r.Character}/{r.Seed} |");
        text.Append("\n|---|").Append(string.Concat(Enumerable.Repeat("---|", runs.Count))).Append('\n');
        var jobs = runs.SelectMany(r => r.Jobs).OrderBy(j => j.Minute).Select(j => j.Job).Distinct();
        foreach (var job in jobs)
        {
            text.Append("| ").Append(job).Append(" |");
            foreach (var r in runs)
            {
                var opened = r.Jobs.Where(j => j.Job == job).Select(j => (double?)j.Minute).FirstOrDefault();
                text.Append(' ').Append(Minute(opened)).Append(" |");
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    private static string Minute(double? minute) => minute is { } m ? m.ToString("F1", _c) : "—";
}
