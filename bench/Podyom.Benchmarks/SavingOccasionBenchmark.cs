using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// A saving occasion of a late game on the real file store in a temporary folder, each write flushed to the device:
/// <see cref="OneOccasion"/> saves both records through the hosting, in one write; <see cref="RecordsApart"/> saves them
/// as two writes, as each record on its own would. The writes and bytes of one of each are printed at setup.
/// </summary>
[MemoryDiagnoser]
public class SavingOccasionBenchmark
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "podyom-bench-" + Guid.NewGuid().ToString("N"));
    private GameHost _host = null!;
    private FileKeyValueStore _store = null!;
    private int _writes;
    private long _bytes;

    [GlobalSetup]
    public void Setup()
    {
        _store = new FileKeyValueStore(_folder, new MemoryDebugLog());
        _store.Writing = contents =>
        {
            _writes++;
            _bytes += contents.Length;
        };
        _host = GameHost.Create(new GameHostOptions { Ads = new OfflineAdClient(), Store = _store });
        LateGame.Make(_host);
        Report(nameof(OneOccasion), () => OneOccasion());
        Report(nameof(RecordsApart), RecordsApart);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    /// <summary>Both records and the flush, as the autosave, the pause hook and the close save them.</summary>
    [Benchmark(Baseline = true)]
    public bool OneOccasion()
    {
        Change();
        return _host.SaveNow();
    }

    /// <summary>The same two records stored one after the other, each its own write.</summary>
    [Benchmark]
    public void RecordsApart()
    {
        Change();
        _host.Main.SaveGame();
        _host.Param.SaveGame();
        _store.Save();
    }

    /// <summary>Both records differ from what is stored, as after any play: a record stored unchanged is not written.</summary>
    private void Change()
    {
        _host.Main.money += 1;
        _host.Param.hp = _host.Param.hp > 50 ? 40 : 60;
    }

    private void Report(string name, Action occasion)
    {
        (_writes, _bytes) = (0, 0);
        occasion();
        Console.WriteLine($"// {name}: {_writes} write(s) of the store, each flushed to the device, {_bytes} bytes");
    }
}
