using System.Globalization;
using System.Text;
using Podyom.Game;

namespace Podyom.Balance;

/// <summary>
/// The jobs of a catalogue side by side: pay, hours, what it takes to open them, and the hours of the day in which
/// each is the best paid of the jobs that are no harder to open (no more money, no more steps of earlier jobs). A job
/// that is best in no hour is dominated for its whole range.
/// </summary>
public static class JobLadder
{
    public static string Table(Catalogue catalogue, int characterId)
    {
        var jobs = catalogue.action;
        var money = new int[jobs.Count];
        var steps = new double[jobs.Count];
        for (var j = 0; j < jobs.Count; j++)
        {
            money[j] = Money(catalogue, j);
            steps[j] = Steps(catalogue, j);
        }
        var text = new StringBuilder($"Job ladder for character {characterId}: typical pay an hour, what opens the job, and the hours (6–23) in which it pays best of the jobs no harder to open\n");
        var rows = new List<string[]> { new[] { "job", "p/hour", "hours", "money to open", "steps to open", "best at" } };
        for (var j = 0; j < jobs.Count; j++)
        {
            var best = new List<int>();
            for (var hour = 6; hour < 24; hour++)
            {
                var mine = JobValue.PerHour(jobs[j], characterId, hour);
                var beaten = false;
                for (var k = 0; k < jobs.Count && !beaten; k++)
                    beaten = k != j && money[k] <= money[j] && steps[k] <= steps[j] && JobValue.PerHour(jobs[k], characterId, hour) > mine;
                if (!beaten) best.Add(hour);
            }
            var job = jobs[j];
            rows.Add([job.name, JobValue.PerHour(job, characterId, job.minTime / 60).ToString("F0", CultureInfo.InvariantCulture),
                $"{job.minTime / 60}-{job.maxTime / 60}", money[j].ToString(CultureInfo.InvariantCulture), steps[j].ToString("F0", CultureInfo.InvariantCulture), best.Count == 0 ? "DOMINATED" : Ranges(best)]);
        }
        var widths = new int[6];
        foreach (var row in rows)
        {
            for (var i = 0; i < row.Length; i++) widths[i] = Math.Max(widths[i], row[i].Length);
        }
        foreach (var row in rows)
            text.Append("  ").AppendJoin("  ", row.Select((cell, i) => i == 0 ? cell.PadRight(widths[i]) : cell.PadLeft(widths[i]))).AppendLine();
        return text.ToString();
    }

    /// <summary>Everything job <paramref name="j"/> needs: its possession, its papers with the papers they need, earlier jobs at their levels.</summary>
    private static HashSet<string> Needs(Catalogue catalogue, int j)
    {
        var set = new HashSet<string>();
        for (var k = j; k != 99; k = catalogue.action[k].actionId)
        {
            var job = catalogue.action[k];
            if (job.itemNeedId != 99) set.Add("item" + job.itemNeedId);
            for (var d = job.achNeedId; d != 99; d = catalogue.ach[d].previousIdNeed) set.Add("doc" + d);
            if (job.actionId != 99) set.Add($"job{job.actionId}");
        }
        return set;
    }

    /// <summary>Steps of work in earlier jobs, from level 0, before job <paramref name="j"/> opens.</summary>
    private static double Steps(Catalogue catalogue, int j)
    {
        var steps = 0.0;
        for (var k = j; k != 99; k = catalogue.action[k].actionId)
        {
            var job = catalogue.action[k];
            var divisor = 3.33;
            for (var l = 0; l < job.actionLevel; l++)
            {
                steps += 100 * divisor;
                divisor *= 1.39;
            }
        }
        return steps;
    }

    /// <summary>The money a new player spends before job <paramref name="j"/> opens, its work clothes included.</summary>
    private static int Money(Catalogue catalogue, int j)
    {
        var sum = 0;
        foreach (var need in Needs(catalogue, j))
        {
            if (need.StartsWith("item", StringComparison.Ordinal)) sum += catalogue.item[int.Parse(need[4..], CultureInfo.InvariantCulture)].price;
            if (need.StartsWith("doc", StringComparison.Ordinal)) sum += catalogue.ach[int.Parse(need[3..], CultureInfo.InvariantCulture)].price;
        }
        var clothes = catalogue.action[j].clothIdNeed;
        return clothes != 99 ? sum + catalogue.cloth[clothes].price : sum;
    }

    private static string Ranges(List<int> hours)
    {
        var parts = new List<string>();
        for (var i = 0; i < hours.Count;)
        {
            var start = hours[i];
            while (i + 1 < hours.Count && hours[i + 1] == hours[i] + 1) i++;
            parts.Add(start == hours[i] ? $"{start}" : $"{start}-{hours[i] + 1}");
            i++;
        }
        return string.Join(",", parts);
    }
}
