/*
 * Turns finished runs into text: Pace, UnlockTimeline and Tables lay out aligned tables, and Csv
 * writes one record per run and day. The table methods collect rows of ready-made strings and pass
 * them to Table, which can only size the columns once it has the whole set. Nothing is simulated
 * or changed here; figures come from each RunResult and its log. Cells formatted through _c keep
 * the same decimal point on any machine.
 */
using System.Globalization;
using System.Text;

namespace Podyom.Balance;

/// <summary>Plain-text tables of a set of runs for the terminal, and a CSV of the money and level of every run by day.</summary>
public static class Report
{
    /// <summary>
    /// Days count from 1, so day d is read from MoneyByDay[d - 1]. The money table builds both its
    /// header and its cells from this array, which keeps them aligned.
    /// </summary>
    private static readonly int[] _sampleDays = [1, 3, 7, 14, 21, 30, 45, 60, 90, 120, 150, 200, 250, 300];
    private static readonly CultureInfo _c = CultureInfo.InvariantCulture;
    private static readonly Milestone[] _climb = [Milestone.Passport, Milestone.LooksJob, Milestone.Home, Milestone.DocumentJob, Milestone.Goal];

    /// <summary>
    /// The pace a new player should feel, in minutes of play at one command every two seconds: the first pay-out
    /// within a minute, the first player level within 10, the first job opened by a purchase within 20, and never
    /// more than 30 without something new until the goal; the goal itself in game days.
    /// </summary>
    public static readonly (Milestone Milestone, double Minutes)[] PaceTargets =
        [(Milestone.FirstPay, 1), (Milestone.PlayerLevel, 10), (Milestone.JobPurchase, 20)];

    /// <summary>
    /// In minutes, while the log keeps seconds; Minutes converts before it compares.
    /// </summary>
    public const double LongestWaitTarget = 30;

    /// <summary>The longest wait without an unlock as a share of the play up to the goal: the end of a climb is never flat.</summary>
    public const double LongestWaitShareTarget = 0.15;

    /// <summary>The table of <see cref="PaceTargets"/>: minutes of play to each, the longest wait without an unlock, the goal.</summary>
    public static string Pace(IReadOnlyList<RunResult> runs)
    {
        var text = new StringBuilder();
        text.AppendLine("Pace in minutes of play (2 s a command; '!' misses the target): first pay-out (<= 1), player level 1 (<= 10),");
        text.AppendLine("a job opened by a purchase (<= 20), the longest wait without an unlock until the goal (<= 30) and its share of the");
        text.AppendLine($"play up to there (<= {LongestWaitShareTarget:P0}), the goal, the share of commands that are not work (the whole run, its");
        text.AppendLine("first and its last third), the money left");
        // The names must follow the order of the row.Add calls below. The three after "bot" belong
        // to PaceTargets, so another target there needs another name here.
        var rows = new List<List<string>> { new() { "char", "bot", "pay-out", "level 1", "job bought", "longest wait", "share", "ended by", "goal", "play", "upkeep", "early", "late", "money" } };
        foreach (var r in runs)
        {
            var row = new List<string> { r.Character.ToString(_c), r.Bot };
            // A milestone that was never reached also counts as a miss, hence the mark in
            // "never!".
            foreach (var (milestone, target) in PaceTargets)
                row.Add(r.Log.Milestones.TryGetValue(milestone, out var at) ? Minutes(at.PlaySeconds, target) : "never!");
            // Waiting is measured up to the goal, or over the whole run when the goal was not
            // reached. In that case goal holds only default values, so its day is read further
            // down only after a ContainsKey check.
            var end = r.Log.Milestones.TryGetValue(Milestone.Goal, out var goal) ? goal.PlaySeconds : r.Log.PlaySeconds;
            var (wait, endedBy) = r.Log.Unlocks.LongestWait(end);
            row.Add(Minutes(wait, LongestWaitTarget));
            // A run without play time would divide zero by zero, so it gets 0. A wait of 600 s in
            // 3600 s of play gives 0.167, shown as "16.7%!" because it exceeds 0.15.
            var share = end > 0 ? wait / end : 0;
            row.Add((share * 100).ToString("F1", _c) + "%" + (share > LongestWaitShareTarget ? "!" : ""));
            row.Add(endedBy ?? "(the end)");
            row.Add(r.Log.Milestones.ContainsKey(Milestone.Goal) ? $"day {goal.Day}" : r.Ending);
            // Total play has no target; the huge limit keeps the mark away.
            row.Add(Minutes(r.Log.PlaySeconds, double.MaxValue));
            // Work steps are a part of the clicks: 240 steps in 300 clicks leave 20%. The cast
            // prevents integer division.
            row.Add(r.Clicks > 0 ? ((1 - (double)r.Log.WorkSteps / r.Clicks) * 100).ToString("F0", _c) + "%" : "-");
            row.Add(Percent(r.Log.UpkeepShare(0, 1.0 / 3)));
            row.Add(Percent(r.Log.UpkeepShare(2.0 / 3, 1)));
            row.Add(r.Money.ToString("F0", _c));
            rows.Add(row);
        }
        Table(text, rows);
        return text.ToString();
    }

    /// <summary>Every run's unlocks in order: minute of play, game day, what came (the --unlocks switch).</summary>
    public static string UnlockTimeline(IReadOnlyList<RunResult> runs)
    {
        var text = new StringBuilder();
        foreach (var r in runs)
        {
            text.AppendLine($"Unlocks of character {r.Character}, {r.Bot}: minute of play, game day, what came");
            var u = r.Log.Unlocks;
            var rows = new List<List<string>>();
            // Unlocks adds to its lists together, so one index reads the time, day and name of the
            // same unlock.
            for (var i = 0; i < u.Times.Count; i++)
                rows.Add([(u.Times[i] / 60).ToString("F1", _c), "d" + u.Days[i].ToString(_c), u.Names[i]]);
            // Table takes a maximum over the rows and would throw on an empty list; a run without
            // unlocks shows just its heading.
            if (rows.Count > 0) Table(text, rows);
        }
        return text.ToString();
    }

    private static string Percent(double share) => (share * 100).ToString("F0", _c) + "%";

    /// <summary>
    /// The unrounded value decides the mark, so 602.4 s against a target of 10 prints "10.0!".
    /// </summary>
    private static string Minutes(double seconds, double target) =>
        (seconds / 60).ToString("F1", _c) + (seconds / 60 > target ? "!" : "");

    /// <summary>
    /// Joins several sections in one text: first those comparing runs side by side, then a job
    /// table for each run. The rows variable gets a new list for each table, so nothing carries
    /// over.
    /// </summary>
    public static string Tables(IReadOnlyList<RunResult> runs)
    {
        var text = new StringBuilder();
        text.AppendLine("Levels and skills at the end: the player level, points unspent, skills learnt and jobs levelled");
        foreach (var r in runs)
        {
            text.AppendLine($"  {r.Character} {r.Bot,-7} level {r.Log.LevelByDay.LastOrDefault()}, {r.SkillPoints} points left: "
                + $"{(r.Skills.Length == 0 ? "no skills" : r.Skills)}; jobs: {(r.JobLevels.Length == 0 ? "none" : r.JobLevels)}");
        }
        text.AppendLine();
        text.AppendLine("Milestones: game day / clicks / work steps when first reached");
        var head = new List<string> { "char", "bot" };
        foreach (var m in _climb) head.Add(m.ToString());
        head.AddRange(["end", "days", "clicks", "steps", "money", "outbreaks", "refused"]);
        var rows = new List<List<string>> { head };
        foreach (var r in runs)
        {
            var row = new List<string> { r.Character.ToString(_c), r.Bot };
            foreach (var m in _climb)
                row.Add(r.Log.Milestones.TryGetValue(m, out var at) ? $"d{at.Day}/{at.Clicks}/{at.WorkSteps}" : "-");
            row.AddRange([r.Ending, r.Days.ToString(_c), r.Clicks.ToString(_c), r.Log.WorkSteps.ToString(_c), Money(r.Money), r.Log.Outbreaks.ToString(_c), r.Refused.ToString(_c)]);
            rows.Add(row);
        }
        Table(text, rows);

        text.AppendLine().AppendLine("Money at the start of the day");
        rows = [["char", "bot", .. _sampleDays.Select(d => "d" + d.ToString(_c))]];
        // A day the run did not reach stays blank: with 20 days logged, d14 is filled and d21 is
        // empty.
        foreach (var r in runs)
            rows.Add([r.Character.ToString(_c), r.Bot, .. _sampleDays.Select(d => d <= r.Log.MoneyByDay.Count ? Money(r.Log.MoneyByDay[d - 1]) : "")]);
        Table(text, rows);

        text.AppendLine().AppendLine("Earned by work, by random events, other income (investments), and spending");
        rows = [["char", "bot", "earned", "events", "other", .. Enum.GetValues<SpendKind>().Select(k => k.ToString())]];
        foreach (var r in runs)
        {
            // What remains once the known flows are taken out of the final balance. Ending with
            // 500 after spending 2000, with 1800 earned and 300 from events, leaves 400. Starting
            // money would land here too, as would losses at work, because Earned counts those as
            // zero.
            var other = r.Money + r.Log.Spending.Values.Sum() - r.Log.Earned - r.Log.EventMoney;
            rows.Add([r.Character.ToString(_c), r.Bot, Money(r.Log.Earned), Money(r.Log.EventMoney), Money(other), .. Enum.GetValues<SpendKind>().Select(k => Money(r.Log.Spending.GetValueOrDefault(k)))]);
        }
        Table(text, rows);

        text.AppendLine().AppendLine("Random events: offered, taken, won; what the taken ones brought in money and health");
        rows = [["char", "bot", "offered", "taken", "won", "money", "health"]];
        foreach (var r in runs)
            rows.Add([r.Character.ToString(_c), r.Bot, r.Log.EventsOffered.ToString(_c), r.Log.EventsTaken.ToString(_c), r.Log.EventsWon.ToString(_c), Money(r.Log.EventMoney), r.Log.EventHealth.ToString("F0", _c)]);
        Table(text, rows);

        foreach (var r in runs)
        {
            text.AppendLine().AppendLine($"Jobs of character {r.Character}, {r.Bot} ({r.Ending} on day {r.Days})");
            rows = [["job", "steps", "hours", "earned", "share", "p/hour", "days"]];
            // Jobs and JobNames both follow the order of the game's action list, so j fits both.
            for (var j = 0; j < r.Log.Jobs.Length; j++)
            {
                var job = r.Log.Jobs[j];
                if (job.Steps == 0) continue;
                var hours = job.Minutes / 60.0;
                // Both divisors are at least 1, which avoids dividing by zero. A job worked for 30
                // minutes that earned 40 therefore shows 40 per hour.
                rows.Add([r.JobNames[j], job.Steps.ToString(_c), hours.ToString("F0", _c), Money(job.Earned),
                    (job.Earned / Math.Max(1, r.Log.Earned) * 100).ToString("F0", _c) + "%", (job.Earned / Math.Max(1, hours)).ToString("F0", _c),
                    $"{job.FirstDay}-{job.LastDay}"]);
            }
            Table(text, rows);
            if (r.Log.OutbreaksByDisease.Count > 0)
                text.AppendLine("  outbreaks: " + string.Join(", ", r.Log.OutbreaksByDisease.OrderBy(o => o.Key).Select(o => $"{r.DiseaseNames[o.Key]} {o.Value}")));
        }
        return text.ToString();
    }

    /// <summary>
    /// The money and level lists grow to the same day count in RunLog.Observe, so one index serves
    /// both, and d + 1 turns it into the game day.
    /// </summary>
    public static string Csv(IReadOnlyList<RunResult> runs)
    {
        var text = new StringBuilder("character,bot,day,money,level\n");
        foreach (var r in runs)
        {
            for (var d = 0; d < r.Log.MoneyByDay.Count; d++)
                text.Append(_c, $"{r.Character},{r.Bot},{d + 1},{r.Log.MoneyByDay[d]:F0},{r.Log.LevelByDay[d]}\n");
        }
        return text.ToString();
    }

    private static string Money(double amount) => amount.ToString("F0", _c);

    /// <summary>
    /// Needs at least one row; rows may differ in length. The first two columns hold labels and are
    /// padded on the right, the others are aligned right for figures.
    /// </summary>
    private static void Table(StringBuilder text, List<List<string>> rows)
    {
        var widths = new int[rows.Max(r => r.Count)];
        foreach (var row in rows)
        {
            for (var i = 0; i < row.Count; i++) widths[i] = Math.Max(widths[i], row[i].Length);
        }
        foreach (var row in rows)
        {
            text.Append("  ");
            for (var i = 0; i < row.Count; i++) text.Append(i < 2 ? row[i].PadRight(widths[i] + 2) : row[i].PadLeft(widths[i]) + "  ");
            text.AppendLine();
        }
    }
}
