/*
 * Checks the lock that keeps a data folder to one holder at a time, both within this process and
 * between two. TryTake gives a lock to dispose, null when the folder is already held, and an
 * exception when the folder does not exist. For the second process the tests start the store
 * writer in its lock mode and wait for the word it prints, so neither side has to guess when the
 * other is ready.
 */
using System.Diagnostics;
using Podyom.Engine.StoreWriter;

namespace Podyom.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_held_folder_refuses_a_second_lock_until_the_holder_lets_go()
    {
        var first = DataFolderLock.TryTake(_folder.Path);
        Assert.NotNull(first);
        Assert.Null(DataFolderLock.TryTake(_folder.Path));
        // A trailing separator names the same folder and must not get round the lock.
        Assert.Null(DataFolderLock.TryTake(_folder.Path + Path.DirectorySeparatorChar));
        first.Dispose();
        using var second = DataFolderLock.TryTake(_folder.Path);
        Assert.NotNull(second);
        Assert.Equal([DataFolderLock.FileName], _folder.Names());
    }

    [Fact]
    public void A_refused_lock_leaves_the_lock_file_as_it_was()
    {
        var file = _folder.File(DataFolderLock.FileName);
        // A lock file left behind does not mean the folder is held: the first take succeeds on it.
        // Neither that take nor the refused one may change its text or time.
        File.WriteAllText(file, "left by an older run");
        var written = new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(file, written);
        using (var held = DataFolderLock.TryTake(_folder.Path))
        {
            Assert.NotNull(held);
            Assert.Null(DataFolderLock.TryTake(_folder.Path));
        }
        Assert.Equal("left by an older run", File.ReadAllText(file));
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void A_folder_held_by_another_process_is_refused_and_freed_when_that_process_is_killed()
    {
        using var holder = HoldInAnotherProcess("locked");
        Assert.Null(DataFolderLock.TryTake(_folder.Path));
        holder.Kill(); // SIGKILL: the process has no say, only the system releases the lock
        // Kill does not wait for the process to end, and the lock is held until it has.
        holder.WaitForExit();
        using var taken = DataFolderLock.TryTake(_folder.Path);
        Assert.NotNull(taken);
        // And the other way round: this process's lock keeps the other one out.
        using var refused = HoldInAnotherProcess("held");
    }

    [Fact]
    public void A_folder_that_is_missing_is_an_error_not_a_refusal() =>
        Assert.Throws<DirectoryNotFoundException>(() => DataFolderLock.TryTake(_folder.File("missing")));

    /// <summary>The store writer's lock mode on the folder, once it has said <paramref name="said"/>.</summary>
    private Process HoldInAnotherProcess(string said)
    {
        var info = new ProcessStartInfo(StoreKillTests.DotnetHost(), [typeof(StoreVersions).Assembly.Location, "--hold-lock", _folder.Path])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var process = Process.Start(info)!;
        try
        {
            // Blocks until the other process has tried the lock, so the caller can rely on the
            // outcome.
            Assert.Equal(said, process.StandardOutput.ReadLine());
            // A refused process is of no more use and is ended here. One that got the lock is
            // returned running, and the caller must kill it, because disposing a Process does not
            // stop it.
            if (said == "held")
            {
                process.Kill();
                process.WaitForExit();
            }
            return process;
        }
        catch
        {
            // Without this a failed check would leave the process running, perhaps still holding
            // the folder.
            process.Kill();
            process.Dispose();
            throw;
        }
    }
}
