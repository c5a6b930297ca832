namespace Podyom.Desktop;

/// <summary>
/// The name every line the program prints about itself begins with, so a message in a terminal full of others (or
/// in a script's log) says at once where it came from.
/// </summary>
public static class ProgramName
{
    public const string Text = "Подъём";

    private const string Prefix = Text + ": ";

    /// <summary>The message as one line that begins with the program's name (once, whether or not it had it).</summary>
    public static string Line(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var line = message.ReplaceLineEndings(" ");
        return line.StartsWith(Prefix, StringComparison.Ordinal) ? line : Prefix + line;
    }

    /// <summary>A line of <see cref="Line"/> without the program's name, where the name already stands above it.</summary>
    public static string WithoutName(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        return line.StartsWith(Prefix, StringComparison.Ordinal) ? line[Prefix.Length..] : line;
    }
}
