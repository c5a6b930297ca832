using Podyom.Engine;
using Podyom.Game;

namespace Podyom.KillTest;

/// <summary>
/// A saved game to start from, written by the game itself into the data folder's store, its writes in the journal:
/// the first-run choices made (normal difficulty, the first character, no tutorial), so each start of the window
/// opens on the main screen and its autosave writes from the first interval.
/// </summary>
public static class FirstSave
{
    public static void Write(string dataDir, string journal, Catalogue catalogue)
    {
        var store = new FileKeyValueStore(dataDir, new MemoryDebugLog(), runningVersion: GameVersion.Text);
        using var record = new WriteJournal(journal);
        store.Writing = record.Append;
        var host = GameHost.Create(new GameHostOptions { Store = store, Catalogue = catalogue });
        host.Frames(2);
        host.Main.DifChange(0);
        host.Main.CharacterChoice(0);
        host.Main.StartTutorial(0);
        host.Main.SaveGame();
        host.Param.SaveGame();
        store.Save();
        store.Writing = null;
    }
}
