namespace Podyom.Game;

// Saving and loading the game state under the key "sv".
public sealed partial class Main
{
    public const string SaveKey = "sv";

    /// <summary>Stores the game state under "sv". The save record is not written yet: a restart begins a first run.</summary>
    public void SaveGame()
    {
    }

    /// <summary>
    /// Restores the saved game, or sets up a first run when there is none: full vitals, first stats, every stored key
    /// deleted, and the difficulty choice shown. Reading a stored record comes with the save record.
    /// </summary>
    public void LoadGame()
    {
        var store = Context.Store;
        if (store.HasKey(SaveKey)) return;
        var p = param;
        p.hp = p.food = p.sleep = 100;
        p.hpMax = p.foodMax = p.sleepMax = 100;
        p.health = p.intellect = p.charism = p.luck = 1;
        p.StatUpdate();
        store.DeleteAll();
        difNoty.SetActive(true);
        tutorial = true;
    }
}
