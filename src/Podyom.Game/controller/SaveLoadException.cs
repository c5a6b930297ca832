using System.Text.Json;

namespace Podyom.Game;

/// <summary>A stored record that cannot be restored as it stands; the message says why, for the player.</summary>
public sealed class SaveLoadException : Exception
{
    public SaveLoadException(string message, Exception? inner = null) : base(message, inner)
    {
    }

    /// <summary>Text that is no record of the expected shape: says where the reader gave up.</summary>
    public static SaveLoadException Unreadable(JsonException e) =>
        new($"Сохранение не читается (строка {e.LineNumber + 1}, позиция {e.BytePositionInLine + 1}).", e);

    public static SaveLoadException Missing(string key) => new($"В сохранении нет «{key}».");

    public static SaveLoadException TooLong(string key, int length, int count) =>
        new($"В сохранении «{key}» длиной {length}, а в игре только {count}.");

    public static SaveLoadException ShorterCompanion(string key, string lead) =>
        new($"В сохранении «{key}» короче, чем «{lead}».");

    public static SaveLoadException OutOfRange(string key, int value) =>
        new($"В сохранении «{key}» = {value}, такого в игре нет.");

    public static SaveLoadException OutOfRange(string key, float value) =>
        new($"В сохранении «{key}» = {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}, такого в игре нет.");

    public static SaveLoadException WornNotOwned(int worn) => new($"В сохранении надета вещь {worn}, которой у персонажа нет.");

    public static SaveLoadException NotOneWorn(int count) => new($"В сохранении надето вещей: {count}, а должна быть одна.");

    public static SaveLoadException NotFinite(string key) => new($"В сохранении «{key}» — не число.");
}
