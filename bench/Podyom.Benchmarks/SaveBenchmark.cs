using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// Saving and loading the game record of a late game on the shipped catalogue (<see cref="LateGame"/>). <see cref="SaveGame"/> is
/// one save occasion's record; <see cref="LoadGame"/> reads that record back into the live state.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmark
{
    private GameHost _host = null!;
    private MemoryKeyValueStore _store = null!;

    /// <summary>The length in characters of the stored record, printed once at setup.</summary>
    public int RecordLength { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _store = new MemoryKeyValueStore();
        _host = GameHost.Create(new GameHostOptions { Ads = new OfflineAdClient(), Store = _store });
        LateGame.Make(_host);
        _host.Main.SaveGame();
        RecordLength = _store.GetString(Main.SaveKey).Length;
        Console.WriteLine($"// the stored record of this game is {RecordLength} characters");
    }

    [Benchmark]
    public void SaveGame() => _host.Main.SaveGame();

    [Benchmark]
    public void LoadGame() => _host.Main.LoadGame();
}
