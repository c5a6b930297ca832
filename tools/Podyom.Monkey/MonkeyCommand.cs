/*
 * Runs the monkey from the command line and turns its results into console text and an exit code.
 * Run plays a list of seeds one after another and sums up the failures; Replay plays a single seed
 * up to a given step. Both build MonkeyOptions from the arguments, and both hand a failure to
 * Print, whose last line is the command that leads back into Replay. The exit code is 0 for a
 * clean run and 1 for a failure.
 */
namespace Podyom.Monkey;

/// <summary>The monkey's two commands: seeded runs with a summary line per seed, and the replay of a failure.</summary>
public static class MonkeyCommand
{
    /// <summary>
    /// A failing seed does not end the loop: its failure is printed and the next seed starts with a
    /// new Monkey. With three seeds and one failure the last line reads "1 of 3 seeds failed" and
    /// the result is 1.
    /// </summary>
    public static int Run(Arguments arguments)
    {
        var seeds = arguments.Seeds("--seeds", [1, 2, 3]);
        var steps = arguments.Long("--steps", 1_000_000);
        var click = arguments.Flag("--click");
        // The fallback is read from a new MonkeyOptions, so the default chance (0.0005) is kept in
        // one place only.
        var chance = arguments.Chance("--new-game-chance", new MonkeyOptions().NewGameChance);
        var failed = 0;
        foreach (var seed in seeds)
        {
            var result = new Monkey(new MonkeyOptions { Seed = seed, Steps = steps, ClickOnly = click, NewGameChance = chance }).Run();
            Console.WriteLine($"monkey{(click ? " --click" : "")} seed {seed}: {Program.Number(result.Steps)} steps "
                + $"({Program.Number(result.Presses)} presses, {Program.Number(result.Frames)} frames, {Program.Number(result.Pauses)} pauses, "
                + $"{result.NewGames} new games, {Program.Number(result.AdvertFrames)} frames waiting for an advert) in {result.Elapsed.TotalSeconds:0.0} s, {Program.Number(result.StepsPerSecond)} steps/s");
            Console.WriteLine("  reached " + result.Reached);
            if (result.Failure is { } failure)
            {
                failed++;
                Print(failure, click);
            }
        }
        Console.WriteLine(failed == 0 ? "no failures" : $"{failed} of {seeds.Length} seeds failed");
        return failed == 0 ? 0 : 1;
    }

    public static int Replay(Arguments arguments)
    {
        // The conversion is checked, so a seed above 2147483647 throws instead of wrapping round
        // to a different seed.
        var seed = checked((int)arguments.Position(0, "the seed"));
        var step = arguments.Position(1, "the step");
        var click = arguments.Flag("--click");
        // The failing step becomes the length of the run, so play ends where the failure came.
        // Seed and step lead to the same play only when the other options match those of the
        // failed run.
        var monkey = new Monkey(new MonkeyOptions { Seed = seed, Steps = step, ClickOnly = click, NewGameChance = arguments.Chance("--new-game-chance", new MonkeyOptions().NewGameChance) });
        var result = monkey.Run();
        if (result.Failure is { } failure)
        {
            Print(failure, click);
            return 1;
        }
        Console.WriteLine($"seed {seed} ran {Program.Number(result.Steps)} steps clean; the last of them:");
        // A clean run has no MonkeyFailure to carry its trail, so the steps are asked of the
        // monkey itself.
        foreach (var last in monkey.LastSteps()) Console.WriteLine(last);
        return 0;
    }

    private static void Print(MonkeyFailure failure, bool click)
    {
        Console.WriteLine($"FAILED at seed {failure.Seed}, step {failure.Step}: {failure.Problem}");
        Console.WriteLine("The last steps:");
        foreach (var step in failure.LastSteps) Console.WriteLine(step);
        Console.WriteLine($"Replay: dotnet run -c Release --project tools/Podyom.Monkey -- --replay {failure.Seed} {failure.Step}{(click ? " --click" : "")}");
    }
}
