/*
 * Runs bots through the headless game and prints what they achieved. The options are read first,
 * and --ladder prints its tables before any game is played. Then one of two modes runs: --early
 * plays each mix of seed, character and bot for a short stretch and returns, while the default
 * plays full runs on a single seed. Both modes lay out a plan array, play it in parallel and store
 * each result at its plan index, so the reports keep plan order whichever run finishes first. The
 * exit code is 0 on success and 2 for an unknown option or several seeds without --early.
 */
using System.Diagnostics;
using System.Globalization;
using Podyom.Balance;
using Podyom.Game;

// Bots that play the real game headless and report how long each step of the climb takes.
int[] seeds = [1];
// Null selects the full runs; a number of minutes selects the early mode.
double? early = null;
var maxClicks = 60000;
var maxDays = 300;
string? csv = null;
var trace = false;
var ladder = false;
var unlocks = false;
var charts = Path.Combine(Path.GetTempPath(), "podyom-balance");
string? content = null;
var bots = new[] { "greedy", "novice", "careful", "naive" };
var characters = new[] { 0, 1, 2 };
for (var a = 0; a < args.Length; a++)
{
    // Looks one argument ahead, giving an empty string at the end. Cases that use it also advance
    // a, or the value would be read next as an option.
    var value = a + 1 < args.Length ? args[a + 1] : "";
    switch (args[a])
    {
        case "--seed": seeds = [int.Parse(value, CultureInfo.InvariantCulture)]; a++; break;
        case "--seeds": seeds = value.Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray(); a++; break;
        case "--early": early = double.Parse(value, CultureInfo.InvariantCulture); a++; break;
        case "--clicks": maxClicks = int.Parse(value, CultureInfo.InvariantCulture); a++; break;
        case "--days": maxDays = int.Parse(value, CultureInfo.InvariantCulture); a++; break;
        case "--trace": trace = true; break;
        case "--ladder": ladder = true; break;
        case "--unlocks": unlocks = true; break;
        case "--charts": charts = value; a++; break;
        case "--csv": csv = value; a++; break;
        case "--content": content = value; a++; break;
        case "--bots": bots = value.Split(','); a++; break;
        case "--chars": characters = value.Split(',').Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToArray(); a++; break;
        case "--help":
            Console.WriteLine("Podyom.Balance [--seed N | --seeds 1,2,3] [--early MINUTES] [--clicks N] [--days N] [--bots greedy,novice,careful,naive] [--chars 0,1,2] [--content DIR] [--csv FILE] [--trace] [--ladder] [--unlocks] [--charts DIR]");
            return 0;
        default:
            Console.Error.WriteLine($"Unknown option '{args[a]}'. Try --help.");
            return 2;
    }
}

// Builds a new bot for each run, so parallel runs share none. A wrong name throws only when its
// run starts, not while the options are read.
Bot MakeBot(string name) => name switch
{
    "greedy" => new GreedyBot(),
    "novice" => new NoviceBot(),
    "careful" => new CarefulBot(),
    "naive" => new NaiveBot(),
    _ => throw new ArgumentException($"No bot named '{name}'."),
};

if (ladder)
{
    var catalogue = content == null ? Catalogue.LoadDefault() : Catalogue.Load(content);
    foreach (var c in characters) Console.WriteLine(JobLadder.Table(catalogue, c));
}

if (early is { } window)
{
    // The first minutes of play alone: every seed, character and bot, only as many commands as fill the stretch.
    var earlyPlan = seeds.SelectMany(s => characters.SelectMany(c => bots.Select(b => (s, c, b)))).ToArray();
    var paces = new EarlyPace[earlyPlan.Length];
    // Turns minutes into commands at two seconds each, rounded up: 5 minutes give 150, and 0.05
    // minutes (3 seconds) give 2.
    var commands = (int)Math.Ceiling(window * 60 / Player.SecondsPerCommand);
    Parallel.For(0, earlyPlan.Length, i =>
    {
        var (s, c, b) = earlyPlan[i];
        var catalogue = content == null ? Catalogue.LoadDefault() : Catalogue.Load(content);
        paces[i] = EarlyPace.Of(s, Run.Play(catalogue, MakeBot(b), c, s, commands, maxDays, trace), window);
    });
    Console.WriteLine($"The first {window.ToString(CultureInfo.InvariantCulture)} minutes of play: minutes to the first pay-out and purchase, jobs opened,");
    Console.WriteLine($"the longest wait without an unlock ('!' over {EarlyPace.WaitTarget.ToString(CultureInfo.InvariantCulture)}), the minute it began and what ended it\n");
    Console.WriteLine(EarlyPace.Table(paces));
    Console.WriteLine("The minute each job opened, by character/seed\n");
    Console.WriteLine(EarlyPace.JobTable(paces));
    Directory.CreateDirectory(charts);
    foreach (var bot in bots)
    {
        var path = Path.Combine(charts, $"early-{bot}.png");
        Chart.WriteEarly(paces.Where(p => p.Bot == bot).ToList(), path);
        Console.WriteLine("chart: " + path);
    }
    // Returning here means --csv and --unlocks have no effect together with --early.
    return 0;
}

if (seeds.Length != 1)
{
    Console.Error.WriteLine("Several seeds are played only with --early; give one --seed for the full tables.");
    return 2;
}
var seed = seeds[0];
// Bots vary fastest: with the default lists there are 12 runs, and index 5 is character 1 with the
// novice bot.
var plan = characters.SelectMany(c => bots.Select(b => (c, b))).ToArray();
var results = new RunResult[plan.Length];
var clock = Stopwatch.StartNew();
Parallel.For(0, plan.Length, i =>
{
    // Each run loads its own catalogue: the game keeps its state in the records.
    var catalogue = content == null ? Catalogue.LoadDefault() : Catalogue.Load(content);
    results[i] = Run.Play(catalogue, MakeBot(plan[i].b), plan[i].c, seed, maxClicks, maxDays, trace);
});
Console.Write(Report.Pace(results));
Console.WriteLine();
Console.Write(Report.Tables(results));
if (unlocks) Console.Write("\n" + Report.UnlockTimeline(results));
// The time is wall-clock time for the parallel runs and the tables printed above, not a sum over
// runs.
Console.WriteLine($"\n{plan.Length} runs, seed {seed}, {clock.Elapsed.TotalSeconds:F1} s");
if (csv != null) File.WriteAllText(csv, Report.Csv(results));
foreach (var file in Chart.WriteAll(results, charts)) Console.WriteLine("chart: " + file);
return 0;
