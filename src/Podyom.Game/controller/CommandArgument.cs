using System.Globalization;

namespace Podyom.Game;

/// <summary>The argument of a scene command: an entry's index written as decimal text.</summary>
public static class CommandArgument
{
    /// <summary>The index in <paramref name="text"/>; text that is no number gives 0, as the commands expect.</summary>
    public static int ToIndex(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            CultureInfo.InvariantCulture, out var value) ? value : 0;
}
