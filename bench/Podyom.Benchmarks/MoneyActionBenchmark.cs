using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// MoneyAction, one income, with each menu open in turn (99: every menu closed) on the real scene of a started game:
/// the money label redrawn, a number floated up from it, and the prices recoloured that a money change concerns.
/// </summary>
[MemoryDiagnoser]
public class MoneyActionBenchmark
{
    private GameHost _host = null!;
    private Main _main = null!;

    [Params(CatalogueCheck.None, Main.FoodMenu, Main.HealthMenu, Main.HousingMenu, Main.ClothesMenu, Main.AppearanceMenu,
        Main.DocumentsMenu, Main.SkillsMenu, Main.FaithMenu)]
    public int OpenMenu { get; set; }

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
        if (OpenMenu != CatalogueCheck.None) _main.MenuOpen(OpenMenu);
        for (var i = 0; i < 200; i++)
        {
            Income();
            _host.Frame(1f / 60f);
        }
        if (_main.menuActive != OpenMenu) throw new InvalidOperationException($"Menu {OpenMenu} did not stay open: {_main.menuActive} is.");
    }

    [Benchmark]
    public void MoneyAction() => Income();

    private void Income()
    {
        _main.money = Main.MoneyOffset + 500;
        _main.MoneyAction(123.45f);
    }
}
