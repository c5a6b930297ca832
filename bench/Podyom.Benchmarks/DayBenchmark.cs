using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// One game day on the shipped catalogue, from 8:00 to 8:00: steps of the first job until lunch, a meal, a wash at the
/// bathhouse, steps until 22:00, a night's rest outside, and steps until morning, with one frame after every command as in play. Each day
/// is played by the same character, given back its health in the morning, so that a long run never ends in death.
/// Adverts never fill here, so the figures are the game's own.
/// </summary>
[MemoryDiagnoser]
public class DayBenchmark
{
    private const float FrameTime = 1f / 60f;
    private const int Lunch = 13 * 60, Night = 22 * 60, Morning = 8 * 60;

    private GameHost _host = null!;
    private string _meal = "";
    private string _rest = "";
    private string _service = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameHost.Create(new GameHostOptions { Ads = new OfflineAdClient() });
        _host.Frames(3, FrameTime);
        var main = _host.Main;
        main.DifChange(0);
        main.CharacterChoice(0);
        main.StartTutorial(0);
        main.SetAction("0");
        _meal = Offer(main, f => f is { sleepInfluence: 0, foodInfluence: > 0 });
        _rest = Offer(main, f => f.sleepInfluence > 0);
        _service = Service(main);
        main.money = Main.MoneyOffset + 1_000_000;
        main.time = Morning;
        PlayDay(); // warm-up: every label, text table and list reaches its size
    }

    [Benchmark]
    public int GameDay() => PlayDay();

    private int PlayDay()
    {
        var main = _host.Main;
        _host.Param.hp = 100;
        var day = main.day;
        while (main.time < Lunch) Work(main);
        main.BuyFood(_meal);
        _host.Frame(FrameTime);
        main.DoActionEvent(_service);
        _host.Frame(FrameTime);
        while (main.time < Night) Work(main);
        main.BuyFood(_rest);
        _host.Frame(FrameTime);
        while (main.day == day || main.time < Morning) Work(main);
        return main.day;
    }

    private void Work(Main main)
    {
        main.DoAction(1);
        _host.Frame(FrameTime);
    }

    /// <summary>The first paid service that needs no possession and washes the body, as its command argument.</summary>
    private static string Service(Main main)
    {
        var i = main.actionEvent.FindIndex(e => e.itemNeedId == 99 && e.houseNeedId == 99 && e.price > 0 && e.clearInfluence > 0);
        if (i < 0) throw new InvalidOperationException("The shipped services have no paid wash that needs nothing.");
        return i.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The first plain offer (no cooking, no opening hours, nothing needed) that <paramref name="fits"/>, as its command argument.</summary>
    private static string Offer(Main main, Predicate<Food> fits)
    {
        var i = main.food.FindIndex(f => !f.isCoock && !f.timeMaxMin && f.houseIdNeed == 99 && f.itemNeedId == 99 && f.achNeedId == 99 && fits(f));
        if (i < 0) throw new InvalidOperationException("The shipped food list has no such plain offer.");
        return i.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
