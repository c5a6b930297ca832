using Podyom.Engine;
using Podyom.Engine.StoreWriter;

// Opens the store in the folder given, reports the version it holds ("start N"), then saves version after version,
// reporting each one once its write has returned ("wrote N"), until it is killed.
// With --hold-lock it takes the folder's lock instead, says "locked" (or "held" when another has it) and keeps it
// until it is killed.
if (args is ["--hold-lock", var lockFolder])
{
    var folderLock = DataFolderLock.TryTake(lockFolder);
    Console.WriteLine(folderLock == null ? "held" : "locked");
    Thread.Sleep(Timeout.Infinite);
    GC.KeepAlive(folderLock);
}
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Podyom.Engine.StoreWriter DATA_FOLDER | --hold-lock DATA_FOLDER");
    return 2;
}
var log = new MemoryDebugLog();
var store = new FileKeyValueStore(args[0], log, runningVersion: StoreVersions.WriterVersion);
if (log.ErrorCount > 0)
{
    Console.WriteLine("damaged " + string.Join(" | ", log.Lines));
    return 1;
}
var version = store.HasKey(StoreVersions.SaveKey) ? StoreVersions.VersionOf(store.GetString(StoreVersions.SaveKey)) : 0;
if (version < 0)
{
    Console.WriteLine("unknown contents");
    return 1;
}
store.SetString(StoreVersions.OtherKey, StoreVersions.OtherValue);
Console.WriteLine("start " + version);
while (true)
{
    version++;
    store.SetString(StoreVersions.SaveKey, StoreVersions.Text(version));
    Console.WriteLine("wrote " + version);
}
