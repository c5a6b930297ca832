using System.Diagnostics;
using Podyom.Engine.StoreWriter;
using Xunit.Abstractions;

namespace Podyom.Engine.Tests;

/// <summary>
/// A writer process saves version after version into a store and is killed with SIGKILL at a random moment, again
/// and again; after every kill the store must open without damage and hold exactly the last version the writer
/// reported, or the one it was writing. The store file is there at every moment of a write, so no kill makes the
/// store fall back on a backup.
/// </summary>
public sealed class StoreKillTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 25;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_store_killed_while_it_saves_holds_the_old_or_the_new_contents()
    {
        var random = new Random(20261222);
        var opened = 0;
        for (var round = 0; round < Kills; round++)
        {
            var (started, lastWritten, said) = RunAndKill(TimeSpan.FromMilliseconds(random.Next(0, 40)));
            Assert.Equal(opened, started);

            var log = new MemoryDebugLog();
            var store = new FileKeyValueStore(_folder.Path, log);
            Assert.True(log.ErrorCount == 0, $"round {round}: {string.Join(" | ", log.Lines)}; writer said: {said}");
            Assert.True(store.RecoveryNotice == null, $"round {round}: {string.Join(" | ", log.Lines)}");
            Assert.Equal(StoreVersions.WriterVersion, store.WriterVersion);
            var version = StoreVersions.VersionOf(store.GetString(StoreVersions.SaveKey));
            output.WriteLine($"round {round}: opened at version {started}, reported {lastWritten}, the store holds {version}");
            // The last reported save is on disk; the save under way when the kill came may be there too.
            Assert.True(version == lastWritten || version == lastWritten + 1,
                $"round {round}: the store holds version {version}, the writer had reported {lastWritten}");
            Assert.Equal(StoreVersions.OtherValue, store.GetString(StoreVersions.OtherKey));
            opened = version;
        }
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged-*"));
        Assert.Subset(new HashSet<string> { FileKeyValueStore.DefaultFileName, FileKeyValueStore.DefaultFileName + ".1", FileKeyValueStore.DefaultFileName + ".2" },
            _folder.Names().ToHashSet());
    }

    /// <summary>
    /// Starts the writer, waits for its first save, lets it go on saving for the given time, kills it with SIGKILL
    /// and reads everything it reported before it died.
    /// </summary>
    private (int Started, int LastWritten, string Said) RunAndKill(TimeSpan saving)
    {
        var writer = typeof(StoreVersions).Assembly.Location;
        var info = new ProcessStartInfo(DotnetHost(), [writer, _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(info)!;
        var started = -1;
        var lastWritten = -1;
        var said = new System.Text.StringBuilder();
        void Read(string line)
        {
            said.AppendLine(line);
            if (line.StartsWith("start ", StringComparison.Ordinal)) started = int.Parse(line.AsSpan(6));
            if (line.StartsWith("wrote ", StringComparison.Ordinal)) lastWritten = int.Parse(line.AsSpan(6));
        }
        while (lastWritten < 0 && process.StandardOutput.ReadLine() is { } line) Read(line);
        if (lastWritten >= 0) Thread.Sleep(saving);
        process.Kill(); // SIGKILL on Unix: no handler, no flush, no finally
        process.WaitForExit();
        while (process.StandardOutput.ReadLine() is { } line) Read(line);
        said.Append(process.StandardError.ReadToEnd());
        Assert.True(started >= 0 && lastWritten > started, "the writer did not save: " + said);
        return (started, lastWritten, said.ToString());
    }

    /// <summary>The dotnet host that runs these tests, so the writer runs on the same runtime.</summary>
    internal static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var current = Environment.ProcessPath;
        if (current != null && Path.GetFileNameWithoutExtension(current) == "dotnet") return current;
        return "dotnet";
    }
}
