using System.Text.Json;

namespace Podyom.Game;

// The vitals' save record, kept under the key "sv2".
public sealed partial class Param
{
    public const string SaveKey = "sv2";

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
        main.Context.Store.SetString(SaveKey, JsonSerializer.Serialize(sv, SaveJson.Default.VitalsRecord));
    }

    /// <summary>
    /// Takes the vitals of the stored record. A record that cannot be read, or whose vitals are no numbers or lie
    /// outside 0 to their maximum, leaves the starting vitals; its text is kept aside first, since the next save
    /// replaces it.
    /// </summary>
    public void LoadGame()
    {
        var store = main.Context.Store;
        if (!store.HasKey(SaveKey)) return;
        var text = store.GetString(SaveKey);
        var read = TryRead(text, out var problem);
        if (read == null)
        {
            var kept = store.KeepAside(SaveKey, text);
            main.Context.Log.Info($"The saved vitals cannot be used ({problem}); the character starts with full vitals"
                + (kept == null ? "" : "; the text is kept as " + kept));
            return;
        }
        sv = read;
        hp = read.hp;
        food = read.food;
        sleep = read.sleep;
    }

    private Save? TryRead(string text, out string problem)
    {
        Save? read;
        try
        {
            read = JsonSerializer.Deserialize(text, SaveJson.Default.VitalsRecord);
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
        problem = read == null ? "no record"
            : !Within(read.hp, hpMax) ? "hp " + read.hp
            : !Within(read.food, foodMax) ? "food " + read.food
            : !Within(read.sleep, sleepMax) ? "sleep " + read.sleep
            : "";
        return problem.Length == 0 ? read : null;
    }

    private static bool Within(float value, int max) => float.IsFinite(value) && value >= 0 && value <= max;
}
