using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// One game day on the shipped catalogue, from 8:00 to 8:00: steps of a job until lunch, a meal, a wash at the
/// bathhouse, steps until 22:00, a night's rest outside, and steps until morning, with one frame after every command
/// as in play. Two stages of the game: the first day of a new character on the first job, and a day late in the game
/// (every job at its top level, a level-60 player, the last job of the list). Each day begins from the same state
/// (<see cref="HeldState"/>), so the thousandth day measured is the same day as the first. Adverts never fill here,
/// so the figures are the game's own.
/// </summary>
[MemoryDiagnoser]
public class DayBenchmark
{
    private const float FrameTime = 1f / 60f;
    private const int Lunch = 13 * 60, Night = 22 * 60, Morning = 8 * 60;

    private Day _early = null!;
    private Day _late = null!;

    [GlobalSetup]
    public void Setup()
    {
        _early = new Day(job: 0, main => main.money = Main.MoneyOffset + 5_000);
        _late = new Day(job: -1, main =>
        {
            main.money = Main.MoneyOffset + 50_000_000;
            main.level = 60;
            foreach (var job in main.action) job.level = Main.Action.MaxLevel;
        });
    }

    [Benchmark]
    public int EarlyGameDay() => _early.Play();

    [Benchmark]
    public int LateGameDay() => _late.Play();

    /// <summary>A started game at one stage, and its day.</summary>
    private sealed class Day
    {
        private readonly GameHost _host;
        private readonly string _meal;
        private readonly string _rest;
        private readonly string _service;
        private readonly HeldState _morning;

        /// <param name="job">The job worked; a negative number counts from the end of the list.</param>
        /// <param name="stage">Sets the stage of the game before the day is first played.</param>
        public Day(int job, Action<Main> stage)
        {
            _host = GameHost.Create(new GameHostOptions { Ads = new OfflineAdClient() });
            _host.Frames(3, FrameTime);
            var main = _host.Main;
            main.DifChange(0);
            main.CharacterChoice(0);
            main.StartTutorial(0);
            main.SetAction((job < 0 ? main.action.Count + job : job).ToString(System.Globalization.CultureInfo.InvariantCulture));
            _meal = Offer(main, f => f is { sleepInfluence: 0, foodInfluence: > 0 });
            _rest = Offer(main, f => f.sleepInfluence > 0);
            _service = Service(main);
            stage(main);
            main.ActionPriceUpdate();
            main.ActiveActionPriceUpdate(main.activeActionId);
            main.time = Morning;
            _host.Param.hp = 100;
            _morning = new HeldState(_host);
            Play(); // warm-up: every label, text table and list reaches its size
        }

        public int Play()
        {
            _morning.Restore();
            var main = _host.Main;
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
}
