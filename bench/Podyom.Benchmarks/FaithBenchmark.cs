using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// Buying a boost with faith coins (the money boost, whose income floats a number up from the money label, and a
/// refused purchase), MoneyAction with its floating number alone, and a frame with the faith menu open, on the real
/// scene of a started game.
/// </summary>
[MemoryDiagnoser]
public class FaithBenchmark
{
    private GameHost _host = null!;
    private Main _main = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = GameHost.Create(new GameHostOptions { Ads = new OfflineAdClient(), Random = new SeededRandom(3), Analytics = new MemoryAnalytics() });
        _host.Frame(1f / 60f);
        _main = _host.Main;
        _main.DifChange(0);
        _main.CharacterChoice(0);
        _main.StartTutorial(0);
        _main.rewardTimer = float.MaxValue; // the advert offer waits; no advert network in a benchmark
        for (var i = 0; i < 200; i++)
        {
            BuyMoneyBoost();
            MoneyActionFloating();
            _host.Frame(1f / 60f);
        }
        for (var i = 0; i < 200; i++)
        {
            KeepBoostRunning();
            _host.Frame(1f / 60f);
        }
    }

    /// <summary>Boost 0 with the coins for it: the price taken, 10 000 earned and floated, the message, the report, the save.</summary>
    [Benchmark]
    public void FaithBuyMoney() => BuyMoneyBoost();

    /// <summary>A purchase the coins do not reach: the refusal, the redraw and the save.</summary>
    [Benchmark]
    public void FaithBuyRefused()
    {
        _main.faithCoin = Main.CoinOffset;
        _main.FaithBuy(1);
    }

    /// <summary>An income of a job's cycle: the money label redrawn and a number floated up from it.</summary>
    [Benchmark]
    public void MoneyActionWithFloatingNumber() => MoneyActionFloating();

    /// <summary>A whole headless frame with the faith menu open, following a running immortality countdown.</summary>
    [Benchmark]
    public void HostFrameWithFaithMenuOpen()
    {
        KeepBoostRunning();
        _host.Frame(1f / 60f);
    }

    private void KeepBoostRunning()
    {
        if (_main.menuActive != Main.FaithMenu) _main.MenuOpen(Main.FaithMenu);
        _main.immortalAds = true;
        _main.immortalStart = true;
        if (_main.immortalTimer < 1) _main.immortalTimer = 900;
    }

    private void BuyMoneyBoost()
    {
        _main.faithCoin = Main.CoinOffset + 35;
        _main.money = Main.MoneyOffset + 500;
        _main.FaithBuy(0);
    }

    private void MoneyActionFloating()
    {
        _main.money = Main.MoneyOffset + 500;
        _main.MoneyAction(123.45f);
    }
}
