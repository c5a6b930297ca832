using System.Text.Json;

namespace Podyom.Game;

// The vitals' save record, kept under the key "sv2".
public sealed partial class Param
{
    public const string SaveKey = "sv2";

    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true };

    /// <summary>The record of the key "sv2": the three vitals and a stat-point count that nothing fills.</summary>
    public sealed class Save
    {
        public float hp;
        public float food;
        public float sleep;
        public int paramPoint;
    }

    /// <summary>Copies the vitals into the held record and stores it.</summary>
    public void SaveGame()
    {
        sv.hp = hp;
        sv.food = food;
        sv.sleep = sleep;
        main.Context.Store.SetString(SaveKey, JsonSerializer.Serialize(sv, _json));
    }

    /// <summary>Takes the vitals of the stored record; an unreadable record leaves the starting vitals.</summary>
    public void LoadGame()
    {
        var store = main.Context.Store;
        if (!store.HasKey(SaveKey)) return;
        Save? read;
        try
        {
            read = JsonSerializer.Deserialize<Save>(store.GetString(SaveKey), _json);
        }
        catch (JsonException e)
        {
            main.Context.Log.Error("The saved vitals cannot be read; the character starts with full vitals", e);
            return;
        }
        if (read == null) return;
        sv = read;
        hp = read.hp;
        food = read.food;
        sleep = read.sleep;
    }
}
