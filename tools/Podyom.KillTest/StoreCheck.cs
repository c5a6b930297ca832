using Podyom.Engine;
using Podyom.Game;

namespace Podyom.KillTest;

/// <summary>Which of the writes in the journal the store file holds after a kill.</summary>
public enum Held
{
    /// <summary>The contents of no write the journal names (or no readable store at all).</summary>
    None,

    /// <summary>The last write the journal names: it was on disk, or was the one the kill came after.</summary>
    Last,

    /// <summary>The write before the last: the last one had begun and was cut before its rename.</summary>
    BeforeLast,
}

/// <summary>What a data folder holds after a kill, and what is wrong with it; <see cref="Problem"/> null when all is well.</summary>
public sealed record StoreState(Held Held, int Leftovers, string? Problem);

/// <summary>
/// Looks at a data folder after the program on it was killed: the store file must open without being set aside or
/// replaced by a backup; it must hold exactly the contents of the run's last write or those before it (the digests of
/// the write journal: the run's writes follow each other, so all but the last were complete, and before the run's
/// first write the file held what it held at the start); and its saved game must load in a game of its own without
/// an error.
/// </summary>
public static class StoreCheck
{
    /// <param name="dataDir">The data folder of the killed program.</param>
    /// <param name="startDigest">The digest of the store file when the run started.</param>
    /// <param name="runWrites">The digests of the writes the run began, in order.</param>
    /// <param name="catalogue">The catalogue the saved game is loaded with.</param>
    public static StoreState Inspect(string dataDir, string startDigest, IReadOnlyList<string> runWrites, Catalogue catalogue)
    {
        var storePath = StorePath(dataDir);
        // Counted before the store opens, since opening removes them: each is a write cut before its rename.
        var leftovers = Directory.GetFiles(dataDir, "." + FileKeyValueStore.DefaultFileName + ".*.tmp").Length;
        if (!File.Exists(storePath)) return new StoreState(Held.None, leftovers, "there is no store file");
        var digest = Digest(dataDir);
        var last = runWrites.Count > 0 ? runWrites[^1] : startDigest;
        var beforeLast = runWrites.Count > 1 ? runWrites[^2] : runWrites.Count == 1 ? startDigest : null;
        var held = digest == last ? Held.Last : digest == beforeLast ? Held.BeforeLast : Held.None;

        var log = new MemoryDebugLog();
        var store = new FileKeyValueStore(dataDir, log);
        if (log.ErrorCount > 0 || store.RecoveryNotice != null)
            return new StoreState(held, leftovers, "the store did not open as it was: " + string.Join(" | ", log.Lines));
        if (held == Held.None)
        {
            var index = runWrites.ToList().LastIndexOf(digest);
            var problem = index >= 0 ? $"the store holds write {index + 1} of the run's {runWrites.Count}, older than the last two"
                : digest == startDigest ? $"the store holds what it held at the start, older than the last two of the run's {runWrites.Count} writes"
                : $"the store holds contents that neither the start nor any of the run's {runWrites.Count} writes had";
            return new StoreState(held, leftovers, problem);
        }
        return new StoreState(held, leftovers, LoadProblem(store, catalogue));
    }

    /// <summary>The digest of the data folder's store file, as the write journal gives it.</summary>
    public static string Digest(string dataDir) => WriteJournal.Digest(File.ReadAllBytes(StorePath(dataDir)));

    private static string StorePath(string dataDir) => Path.Combine(dataDir, FileKeyValueStore.DefaultFileName);

    /// <summary>The saved game and vitals, loaded by a game of their own; null when they load without an error.</summary>
    private static string? LoadProblem(FileKeyValueStore store, Catalogue catalogue)
    {
        if (!store.HasKey(Main.SaveKey) || !store.HasKey(Param.SaveKey)) return "the store lost a saved record";
        var copy = new MemoryKeyValueStore();
        copy.SetString(Main.SaveKey, store.GetString(Main.SaveKey));
        copy.SetString(Param.SaveKey, store.GetString(Param.SaveKey));
        var log = new MemoryDebugLog();
        var host = GameHost.Create(new GameHostOptions { Store = copy, Catalogue = catalogue, Log = log });
        host.Frames(2);
        return log.ErrorCount == 0 ? null : "the saved game does not load: " + string.Join(" | ", log.Lines);
    }
}
