/*
 * Splits the command line once, in the constructor, into a command, named options and positional
 * words, all kept as text. Numbers are parsed only when a caller asks for one, so a malformed
 * value throws at that call and not at construction. An absent option gives the caller's fallback,
 * while one present without a usable value throws.
 */
using System.Globalization;

namespace Podyom.Monkey;

/// <summary>The command and its options: "--name value" pairs and "--flag" switches, plus the replay's two numbers.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string?> _options = new(StringComparer.Ordinal);
    private readonly List<string> _positional = [];

    public Arguments(string[] args)
    {
        Command = args.Length == 0 ? "monkey" : args[0];
        for (var i = 1; i < args.Length; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                _positional.Add(arg);
                continue;
            }
            // The two named switches never take a value: "--click 7 300" leaves 7 and 300
            // positional, whereas another option would take the 7. A single dash does not mark an
            // option, so "-5" can be a value. A repeated option keeps its last value.
            var takesValue = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) && arg is not ("--click" or "--each");
            _options[arg] = takesValue ? args[++i] : null;
        }
    }

    public string Command { get; }

    public IReadOnlyList<string> Positional => _positional;

    public bool Flag(string name) => _options.ContainsKey(name);

    /// <summary>
    /// An option given without a value is stored as null, which fails to parse and throws instead
    /// of using the fallback.
    /// </summary>
    public long Long(string name, long fallback) =>
        !_options.TryGetValue(name, out var text) ? fallback
        : long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= 0 ? value
        : throw new ArgumentException($"{name} needs a whole number of at least 0, not '{text}'");

    /// <summary>
    /// A number beyond the int range, such as 3000000000, throws OverflowException instead of
    /// wrapping.
    /// </summary>
    public int Int(string name, int fallback) => checked((int)Long(name, fallback));

    /// <summary>
    /// The range pattern also turns away NaN, which parses as a double.
    /// </summary>
    public double Chance(string name, double fallback) =>
        !_options.TryGetValue(name, out var text) ? fallback
        : double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value is >= 0 and <= 1 ? value
        : throw new ArgumentException($"{name} needs a number from 0 to 1, not '{text}'");

    public int[] Seeds(string name, int[] fallback)
    {
        if (!_options.TryGetValue(name, out var text)) return fallback;
        // Empty parts are dropped, so "3,,5" gives 3 and 5, and "," leaves none and throws below.
        var parts = (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var seeds = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out seeds[i]))
                throw new ArgumentException($"{name} needs whole numbers separated by commas, not '{text}'");
        return seeds.Length > 0 ? seeds : throw new ArgumentException($"{name} needs at least one seed");
    }

    /// <summary>The positional whole number at <paramref name="index"/>.</summary>
    public long Position(int index, string what) =>
        index < _positional.Count && long.TryParse(_positional[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ArgumentException($"{what} is missing or no whole number");
}
