/*
 * Runs the two fuzzers from the command line and writes the store file the save fuzz starts from.
 * Both fuzz loops build case n from the seed, run it, and print any problem with a command that
 * repeats it. They go on after a failure and return 1 if any case failed, else 0, so a script can
 * rely on the exit code.
 */
using System.Diagnostics;

namespace Podyom.Monkey;

/// <summary>The fuzzing commands: damaged store files, and damaged content files.</summary>
public static class FuzzCommand
{
    public static int Saves(Arguments arguments)
    {
        var cases = arguments.Int("--cases", 10_000);
        var seed = arguments.Int("--seed", 1);
        var watch = Stopwatch.StartNew();
        var fuzzer = new SaveFuzzer(SaveFuzzer.PlayLateGame(arguments.Long("--late-steps", 100_000)));
        Console.WriteLine($"late-game store: {Program.Number(fuzzer.LateGameFile.Length)} bytes, made in {watch.Elapsed.TotalSeconds:0.0} s");
        // Restarted so that the closing total leaves out the time spent playing the late game.
        watch.Restart();
        var failed = 0;
        var first = arguments.Int("--case", -1);
        // A --case of 0 or more runs that number alone and ignores --cases: 37 loops from 37 to
        // below 38.
        for (var n = first >= 0 ? first : 0; n < (first >= 0 ? first + 1 : cases); n++)
        {
            var damaged = fuzzer.Case(seed, n);
            var started = watch.Elapsed;
            var outcome = fuzzer.Run(damaged);
            // Printed before the outcome is looked at, so passing cases are listed with their
            // times too.
            if (arguments.Flag("--each")) Console.WriteLine($"{(watch.Elapsed - started).TotalMilliseconds,8:0} ms  {damaged}");
            if (outcome is not { } problem) continue;
            failed++;
            Console.WriteLine($"FAILED {damaged}\n  {problem}\n  again: dotnet run -c Release --project tools/Podyom.Monkey -- fuzz --seed {seed} --case {n}");
        }
        var ran = first >= 0 ? 1 : cases;
        Console.WriteLine($"save fuzz seed {seed}: {Program.Number(ran)} cases in {watch.Elapsed.TotalSeconds:0.0} s, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Writes a late-game store file, the one the save fuzz starts from, for a look or a window run.</summary>
    public static int LateGame(Arguments arguments)
    {
        var path = arguments.Positional.Count > 0 ? arguments.Positional[0] : throw new ArgumentException("late-game needs the file to write");
        // The game is played before the file is opened, so an exception in play leaves an existing
        // file as it was.
        File.WriteAllBytes(path, SaveFuzzer.PlayLateGame(arguments.Long("--steps", 100_000)));
        Console.WriteLine("wrote " + path);
        return 0;
    }

    public static int Content(Arguments arguments)
    {
        var cases = arguments.Int("--cases", 2_000);
        var seed = arguments.Int("--seed", 1);
        var fuzzer = new ContentFuzzer();
        var watch = Stopwatch.StartNew();
        var failed = 0;
        var first = arguments.Int("--case", -1);
        // Case numbers need no earlier cases to have run, which is why a single one can be
        // repeated alone.
        for (var n = first >= 0 ? first : 0; n < (first >= 0 ? first + 1 : cases); n++)
        {
            var damaged = fuzzer.Case(seed, n);
            var problem = fuzzer.Run(damaged);
            if (problem == null) continue;
            failed++;
            Console.WriteLine($"FAILED {damaged}\n  {problem}\n  again: dotnet run -c Release --project tools/Podyom.Monkey -- content --seed {seed} --case {n}");
        }
        var ran = first >= 0 ? 1 : cases;
        Console.WriteLine($"content fuzz seed {seed}: {Program.Number(ran)} cases in {watch.Elapsed.TotalSeconds:0.0} s, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
