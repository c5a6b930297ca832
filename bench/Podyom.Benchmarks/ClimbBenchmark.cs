using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// What the climb's statistics cost: a day's point of the series (recorded at every midnight; the thinning of a full
/// series included, spread over the days that fill it), and the saving and loading of a game 1 000 days in, whose
/// climb is saved beside it. Setup prints the store's size at that day, the climb's share apart.
/// </summary>
[MemoryDiagnoser]
public class ClimbBenchmark
{
    private const int Days = 1_000;

    private readonly ClimbSeries _series = new();
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryKeyValueStore();
        _host = GameHost.Create(new GameHostOptions { Ads = new OfflineAdClient(), Store = store });
        LateGame.Make(_host);
        var m = _host.Main;
        m.NewGame();
        m.DifChange(0);
        m.CharacterChoice(0);
        m.StartTutorial(0);
        // A thousand midnights of the real clock, the money and level climbing, a mark every tenth day.
        for (var day = 1; day < Days; day++)
        {
            (m.time, m.money, m.level) = (Main.MinutesPerDay - 1, Main.MoneyOffset + day * 1_234.5, Math.Min(Main.MaxPlayerLevel, day / 10));
            if (day % 10 == 0) m.BuyItem("0");
            m.TimeUpdate(1);
        }
        m.SaveGame();
        var climb = store.GetString(Main.ClimbKey).Length;
        var total = store.Values.Sum(pair => pair.Key.Length + pair.Value.Length);
        Console.WriteLine($"// day {m.day}: {m.climb.Series.Count} points every {m.climb.Series.Stride} days; the climb is {climb} characters of the store's {total}");
    }

    /// <summary>One day's point, over a thousand days from an empty series.</summary>
    [Benchmark(OperationsPerInvoke = Days)]
    public int RecordDay()
    {
        _series.Clear();
        for (var day = 1; day <= Days; day++) _series.Record(day, day * 1_234.5, day / 10f);
        return _series.Count;
    }

    /// <summary>The save of a game 1 000 days in: its record, the paid achievements and the climb.</summary>
    [Benchmark]
    public void SaveGame() => _host.Main.SaveGame();

    [Benchmark]
    public void LoadGame() => _host.Main.LoadGame();
}
