using System.Text.Json;

namespace Podyom.Game;

/// <summary>Reads the stored game record and checks its values against the loading rules, one check per kind.</summary>
internal static class SaveRecordReader
{
    /// <summary>The record in <paramref name="text"/>; text that is no such record is a load error.</summary>
    public static Main.Save Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, SaveJson.Default.GameRecord) ?? throw new SaveLoadException("Сохранение пустое.");
        }
        catch (JsonException e)
        {
            throw SaveLoadException.Unreadable(e);
        }
    }

    public static float Finite(float value, string key) => float.IsFinite(value) ? value : throw SaveLoadException.NotFinite(key);

    public static double Finite(double value, string key) => double.IsFinite(value) ? value : throw SaveLoadException.NotFinite(key);

    /// <summary>A stored whole number that must lie from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static int Within(int value, int min, int max, string key) =>
        value >= min && value <= max ? value : throw SaveLoadException.OutOfRange(key, value);

    /// <summary>A stored number that must be finite and lie from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Within(float value, float min, float max, string key) =>
        Finite(value, key) >= min && value <= max ? value : throw SaveLoadException.OutOfRange(key, value);

    /// <summary>A stored index into a list of <paramref name="count"/> entries.</summary>
    public static int Index(int value, int count, string key) =>
        value >= 0 && value < count ? value : throw SaveLoadException.OutOfRange(key, value);

    /// <summary>A saved array may be shorter than its list, never longer.</summary>
    public static void FitsList(int length, int count, string key)
    {
        if (length > count) throw SaveLoadException.TooLong(key, length, count);
    }

    /// <summary>A lead array that must be present and fit its list.</summary>
    public static T[] Lead<T>(T[]? saved, int count, string key)
    {
        if (saved == null) throw SaveLoadException.Missing(key);
        FitsList(saved.Length, count, key);
        return saved;
    }

    /// <summary>A companion array, read at its lead's indices: present and at least as long as the lead.</summary>
    public static T[] Companion<T>(T[]? saved, int leadLength, string key, string leadKey)
    {
        if (saved == null) throw SaveLoadException.Missing(key);
        if (saved.Length < leadLength) throw SaveLoadException.ShorterCompanion(key, leadKey);
        return saved;
    }
}
