using System.Globalization;

namespace Podyom.Game;

/// <summary>The argument of a scene command: an entry's index written as decimal text.</summary>
public static class CommandArgument
{
    private const NumberStyles IndexStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;

    /// <summary>The index in <paramref name="text"/>; text that is no number gives 0, as the commands expect.</summary>
    public static int ToIndex(string? text) =>
        int.TryParse(text, IndexStyle, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// The entry of a list of <paramref name="count"/> entries that <paramref name="text"/> names; text that is no
    /// number names entry 0, as for every command. A number that names no entry throws before the command has
    /// changed anything; the scene's command guard logs it and the game goes on.
    /// </summary>
    public static int ToEntry(string? text, int count, string list)
    {
        var value = ToIndex(text);
        if ((uint)value >= (uint)count)
            throw new ArgumentOutOfRangeException(nameof(text), value, $"{list} has no entry {value}; it has {count}.");
        return value;
    }
}
