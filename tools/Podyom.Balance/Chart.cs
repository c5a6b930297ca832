using System.Globalization;
using ScottPlot;

namespace Podyom.Balance;

/// <summary>
/// One PNG per bot: the money at the start of every game day (left axis, thousands of roubles, solid lines) and the
/// player level (right axis, dashed lines), one colour per character, so the characters' climbs read side by side.
/// </summary>
public static class Chart
{
    public const int Width = 1200;
    public const int Height = 700;

    /// <summary>Writes a chart for each bot of <paramref name="runs"/> into <paramref name="folder"/>; returns the files.</summary>
    public static List<string> WriteAll(IReadOnlyList<RunResult> runs, string folder)
    {
        Directory.CreateDirectory(folder);
        var files = new List<string>();
        foreach (var bot in runs.Select(r => r.Bot).Distinct())
        {
            var path = Path.Combine(folder, $"balance-{bot}.png");
            Write(runs.Where(r => r.Bot == bot).ToList(), path);
            files.Add(path);
        }
        return files;
    }

    /// <summary>Writes the chart of one bot's runs (one per character) to <paramref name="path"/>.</summary>
    public static void Write(IReadOnlyList<RunResult> runs, string path)
    {
        var plot = new Plot();
        var palette = new ScottPlot.Palettes.Category10();
        var bot = runs.Count > 0 ? runs[0].Bot : "";
        plot.Title($"Balance bot '{bot}': money and player level by game day");
        plot.Axes.Bottom.Label.Text = "Game day";
        plot.Axes.Left.Label.Text = "Money at the start of the day, thousand p";
        plot.Axes.Right.Label.Text = "Player level (dashed)";
        var maxLevel = 1;
        var maxDay = 1;
        var maxMoney = 1.0;
        for (var i = 0; i < runs.Count; i++)
        {
            var r = runs[i];
            var colour = palette.GetColor(r.Character);
            var days = Enumerable.Range(1, r.Log.MoneyByDay.Count).Select(d => (double)d).ToArray();
            var money = plot.Add.ScatterLine(days, r.Log.MoneyByDay.Select(m => m / 1000).ToArray());
            money.Color = colour;
            money.LineWidth = 2;
            money.LegendText = $"Character {r.Character}: money ({Ending(r)})";
            var level = plot.Add.ScatterLine(days, r.Log.LevelByDay.Select(l => (double)l).ToArray());
            level.Color = colour;
            // Characters often share a level for days: the wider dash of an earlier character shows around a later one.
            level.LineWidth = 2 + 2 * (runs.Count - 1 - i);
            level.LinePattern = LinePattern.Dashed;
            level.LegendText = $"Character {r.Character}: level";
            level.Axes.YAxis = plot.Axes.Right;
            maxLevel = Math.Max(maxLevel, r.Log.LevelByDay.Count > 0 ? r.Log.LevelByDay.Max() : 0);
            maxDay = Math.Max(maxDay, days.Length);
            maxMoney = Math.Max(maxMoney, r.Log.MoneyByDay.Count > 0 ? r.Log.MoneyByDay.Max() / 1000 : 0);
        }
        plot.Axes.SetLimitsX(0, maxDay + 1);
        plot.Axes.SetLimitsY(0, maxMoney * 1.05, plot.Axes.Left);
        plot.Axes.SetLimitsY(0, maxLevel + 1, plot.Axes.Right);
        plot.Axes.Right.TickGenerator = new ScottPlot.TickGenerators.NumericFixedInterval(1);
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, Width, Height);
    }

    /// <summary>
    /// The first stretch of play of one bot's runs (--early): the count of unlocks so far by minute of play, a step
    /// line per run, one colour per character and one dash per seed, so a flat step is a wait without anything new.
    /// </summary>
    public static void WriteEarly(IReadOnlyList<EarlyPace> runs, string path)
    {
        var plot = new Plot();
        var palette = new ScottPlot.Palettes.Category10();
        LinePattern[] dashes = [LinePattern.Solid, LinePattern.Dashed, LinePattern.Dotted];
        var bot = runs.Count > 0 ? runs[0].Bot : "";
        var window = runs.Count > 0 ? runs.Max(r => r.WindowMinutes) : 1;
        plot.Title($"Balance bot '{bot}': unlocks in the first {window:F0} minutes of play (longest wait in the legend)");
        plot.Axes.Bottom.Label.Text = "Minutes of play (2 s a command)";
        plot.Axes.Left.Label.Text = "Unlocks so far (jobs, possessions, homes, garments, documents)";
        for (var i = 0; i < runs.Count; i++)
        {
            var r = runs[i];
            // The count steps up at each unlock and runs flat to the end of the stretch.
            double[] xs = [0, .. r.UnlockMinutes, r.WindowMinutes];
            double[] ys = [0, .. Enumerable.Range(1, r.UnlockMinutes.Count).Select(n => (double)n), r.UnlockMinutes.Count];
            var line = plot.Add.ScatterLine(xs, ys);
            line.ConnectStyle = ConnectStyle.StepHorizontal;
            line.Color = palette.GetColor(r.Character);
            line.LinePattern = dashes[Math.Abs(r.Seed - 1) % dashes.Length];
            line.LineWidth = 2;
            line.LegendText = string.Create(CultureInfo.InvariantCulture,
                $"Character {r.Character}, seed {r.Seed}: longest wait {r.LongestWait:F1} min from minute {r.WaitFrom:F1}");
        }
        plot.Axes.SetLimitsX(0, window);
        plot.Axes.SetLimitsY(0, runs.Count > 0 ? runs.Max(r => r.UnlockMinutes.Count) + 2 : 1);
        plot.ShowLegend(Alignment.LowerRight);
        plot.SavePng(path, Width, Height);
    }

    private static string Ending(RunResult r) => r.Ending switch
    {
        "goal" => "goal on day " + r.Days.ToString(CultureInfo.InvariantCulture),
        "died" => "died on day " + r.Days.ToString(CultureInfo.InvariantCulture),
        _ => "stopped on day " + r.Days.ToString(CultureInfo.InvariantCulture),
    };
}
