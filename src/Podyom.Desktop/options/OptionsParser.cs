/*
 * Turns the argument list into one DesktopOptions in a single pass, then checks the rules that tie
 * options to each other. Each argument is tested for repetition, then matched in a switch; options
 * that take a value fetch it through Value, which also moves the loop's index past it. Numeric
 * values go through AutosaveInterval or FrameCount, which hold the range checks. Paths are taken
 * as text, and what they point at is checked by OptionPaths.Check. Bad input ends parsing at the
 * first problem with a UsageException.
 */
using System.Globalization;

namespace Podyom.Desktop;

/// <summary>Reads the command line into <see cref="DesktopOptions"/>; anything it does not understand is a <see cref="UsageException"/>.</summary>
public static class OptionsParser
{
    public const string Usage =
        "usage: Podyom [--help] [--data-dir DIR] [--font PATH] [--screenshot FILE [--frames N | --screenshot-trigger PATH]] [--frames N] [--test-scene] [--dev] [--autosave-seconds N]";

    /// <summary>
    /// The default of 3 frames and the limit of 86400 seconds are typed into this text by hand, so
    /// change them together with DefaultScreenshotFrames and MaxAutosaveSeconds.
    /// </summary>
    public const string Help = """
        Подъём — a life-simulation game.

        usage: Podyom [options]

          --help                     show this text and exit
          --data-dir DIR             keep the saved game, analytics and the debug log in DIR
                                     (default: $XDG_DATA_HOME/podyom or ~/.local/share/podyom on Linux,
                                     %APPDATA%\Podyom on Windows, ~/Library/Application Support/Podyom on macOS)
          --font PATH                draw text with this TrueType/OpenType font (it must have Cyrillic glyphs);
                                     by default a system font is found through fontconfig or the usual font folders
          --screenshot FILE          write a PNG of the canvas to FILE: after --frames N frames (default 3), then exit;
                                     or, with --screenshot-trigger PATH, every time PATH appears (PATH is then deleted)
          --frames N                 run N frames, then exit
          --screenshot-trigger PATH  keep running and take a screenshot whenever the file PATH is created
          --test-scene               show the developers' test scene instead of the game
          --dev                      developer mode: the cheat keys F5 +1 000 000 money, F6 +100 stat points,
                                     F7 instant cooked meals on/off, F8 works up to 100 steps, F9 runs the play-tester
          --autosave-seconds N       save the game every N seconds of play (default 60; at most 86400)

        Keys: F11 full screen, Space works a step, Esc closes the topmost notice or the open menu.
        Exit codes: 0 done, 1 failure, 2 bad options, 3 no display, 4 no usable font, 5 data folder unusable,
        6 screenshot not written, 7 the game's content files are broken, 8 the game is already open on the data folder,
        9 the game ended with play it could not save.
        """;

    public const int DefaultScreenshotFrames = 3;

    /// <summary>
    /// Options may come in any order, because the rules between them are checked only after the
    /// loop. An empty list gives the defaults of DesktopOptions.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new DesktopOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // A second value would silently win over the first; the player is told which option came twice instead.
            if (Known(arg) is { } name && !given.Add(name)) throw new UsageException($"{name} is given twice; give it once");
            switch (arg)
            {
                // Reading goes on after this, so "--help --bogus" still throws for the unknown
                // option.
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--data-dir":
                    options = options with { DataDir = Value(args, ref i) };
                    break;
                case "--font":
                    options = options with { FontPath = Value(args, ref i) };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Value(args, ref i) };
                    break;
                case "--screenshot-trigger":
                    options = options with { ScreenshotTrigger = Value(args, ref i) };
                    break;
                case "--frames":
                    options = options with { Frames = FrameCount(Value(args, ref i)) };
                    break;
                case "--test-scene":
                    options = options with { TestScene = true };
                    break;
                case "--autosave-seconds":
                    options = options with { AutosaveSeconds = AutosaveInterval(Value(args, ref i)) };
                    break;
                case "--dev":
                    options = options with { Dev = true };
                    break;
                default:
                    throw new UsageException($"unknown option '{arg}'");
            }
        }
        // Tested before the clash with --frames, so a trigger given with --frames but without
        // --screenshot is told about the missing file first.
        if (options.ScreenshotTrigger != null && options.ScreenshotPath == null)
            throw new UsageException("--screenshot-trigger needs --screenshot FILE");
        // A frame count ends the run, while a trigger keeps the window open waiting for its file.
        if (options.ScreenshotTrigger != null && options.Frames != null)
            throw new UsageException("--screenshot-trigger and --frames cannot be used together");
        // "--screenshot a.png" alone gets 3 frames, and adding "--frames 10" keeps 10. With a
        // trigger Frames stays null, so the program runs until closed.
        if (options.ScreenshotPath != null && options.ScreenshotTrigger == null && options.Frames == null)
            options = options with { Frames = DefaultScreenshotFrames };
        return options;
    }

    /// <summary>
    /// Must match the switch in Parse: an option missing here would still be read, but its
    /// repetition would go unnoticed.
    /// </summary>
    private static readonly string[] _names =
        ["--help", "--data-dir", "--font", "--screenshot", "--screenshot-trigger", "--frames", "--test-scene", "--autosave-seconds", "--dev"];

    /// <summary>The option's own name (-h is --help), or null for an argument that is no option.</summary>
    private static string? Known(string arg) => arg == "-h" ? "--help" : Array.IndexOf(_names, arg) >= 0 ? arg : null;

    /// <summary>
    /// Returns the argument after the option and leaves i on it, so the loop's own increment moves
    /// to the next option. A following argument that starts with "--" counts as a missing value:
    /// "--font --dev" is an error, though "-h" there would be taken as the value.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        // Read before i moves, so both errors name the option rather than its value.
        var name = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{name} needs a value");
        i++;
        if (args[i].Length == 0) throw new UsageException($"{name} needs a value");
        return args[i];
    }

    /// <summary>The longest interval the option takes: a day.</summary>
    public const float MaxAutosaveSeconds = 86400;

    /// <summary>
    /// Takes digits with an optional decimal point, always a dot whatever the system's language:
    /// "0.5" passes, while "-5", "1e3" and "1,5" do not. NaN fails the range test too, since its
    /// comparisons are false.
    /// </summary>
    private static float AutosaveInterval(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && seconds <= MaxAutosaveSeconds
            ? seconds
            : throw new UsageException($"--autosave-seconds needs a number of seconds above 0 and at most 86400, not '{text}'");

    /// <summary>
    /// Digits only: signs, spaces and "5.0" are refused. A number too large for an int, such as
    /// 2147483648, fails to parse and gets the same message as "0".
    /// </summary>
    private static int FrameCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new UsageException($"--frames needs a whole number above 0, not '{text}'");
}
