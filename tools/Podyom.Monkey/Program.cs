/*
 * Starts the reliability tools: Main wraps the raw arguments, picks a command by its word and
 * returns that command's exit code to the shell. The commands report bad input by throwing
 * ArgumentException, which Main alone turns into a message, the usage text and exit code 2. Number
 * is the shared format for counts in the console output.
 */
using System.Globalization;

namespace Podyom.Monkey;

/// <summary>
/// The reliability tools on the command line: the monkey (random play with the invariants checked at every step),
/// the replay of a monkey failure, and the fuzzing of saved games and of the content files.
/// </summary>
public static class Program
{
    /// <summary>
    /// The defaults named here are plain text. The 1 000 000 steps, for one, are set in
    /// MonkeyCommand.Run, so the two must be changed together.
    /// </summary>
    private const string Usage = """
        Podyom.Monkey — plays and breaks the game headless, and says where it broke.

          monkey [--seeds 1,2,3] [--steps N] [--click] [--new-game-chance P]
              random presses, frames of 1 ms to 2 s and pauses, N steps per seed (default 1 000 000);
              --click presses only what a click in the window could reach
          --replay SEED STEP [--click]
              plays that seed up to that step again and prints the last steps before it
          fuzz [--cases N] [--seed S]
              damaged store files (the "sv" and "sv2" records and the file around them): each must load or show the
              load error and keep the damaged text, then play 100 frames and presses clean (default 10 000 cases)
          content [--cases N] [--seed S]
              damaged content files: each must stop the start with one clear line (exit code 7), never a crash
              (default 2 000 cases)

          late-game FILE [--steps N]
              writes the late-game store file the save fuzz starts from (default 100 000 steps of play)

        Exit code 0 when nothing failed, 1 on a failure, 2 on bad arguments.
        """;

    public static int Main(string[] args)
    {
        try
        {
            // Built inside the try, so an ArgumentException from reading the arguments ends in the
            // usage text just like an unknown command.
            var arguments = new Arguments(args);
            return arguments.Command switch
            {
                "monkey" => MonkeyCommand.Run(arguments),
                "--replay" => MonkeyCommand.Replay(arguments),
                "fuzz" => FuzzCommand.Saves(arguments),
                "content" => FuzzCommand.Content(arguments),
                "late-game" => FuzzCommand.LateGame(arguments),
                "--help" or "-h" or "help" => Help(),
                _ => throw new ArgumentException($"unknown command '{arguments.Command}'"),
            };
        }
        catch (ArgumentException e)
        {
            // The full stop is added here, so messages of ArgumentException are written without
            // one, as in "unknown command 'x'".
            Console.Error.WriteLine($"Podyom.Monkey: {e.Message}.");
            Console.Error.WriteLine(Usage);
            return 2;
        }
    }

    /// <summary>
    /// Help that was asked for goes to standard output with code 0, while the same text after bad
    /// arguments goes to standard error with code 2.
    /// </summary>
    private static int Help()
    {
        Console.WriteLine(Usage);
        return 0;
    }

    /// <summary>
    /// Rounds to a whole number and groups by threes, with the invariant culture's comma swapped
    /// for a space: 1234567 gives "1 234 567" and 0 gives "0".
    /// </summary>
    public static string Number(double value) => value.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', ' ');
}
