using BenchmarkDotNet.Attributes;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// One step of work on a mid-game state (a job of level 5 worked by a level-20 player with skills), and one frame's
/// Tick, idle and while the double-income bonus and the immortality boost count down, on the real scene. After every
/// step the game is put back where it was (<see cref="HeldState"/>), so each step is a step of that same mid-game.
/// </summary>
[MemoryDiagnoser]
public class WorkStepBenchmark
{
    private GameHost _host = null!;
    private Main _main = null!;
    private HeldState _held = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = GameHost.Create(new GameHostOptions { Ads = new OfflineAdClient(), Random = new SeededRandom(3) });
        _host.Frame(1f / 60f);
        _main = _host.Main;
        _main.DifChange(0);
        _main.CharacterChoice(0);
        _main.StartTutorial(0);
        _main.level = 20;
        _main.perkPoint = 12;
        _main.prerk[0].level = 2;
        _main.prerk[5].level = 2;
        _main.prerk[8].level = 1;
        var job = _main.action[4];
        job.level = 5;
        _main.money = 25_000 + Main.MoneyOffset;
        _main.clear = 70;
        _main.hairStyle = 15;
        _main.beardStyle = 15;
        _main.SetAction("4");
        _main.rewardTimer = float.MaxValue; // the advert offer waits; no advert network in a benchmark
        _host.Param.hp = 80;
        _host.Param.food = 80;
        _host.Param.sleep = 80;
        _held = new HeldState(_host);
        for (var i = 0; i < 200; i++) Step(); // warm every label text and cache that a step touches
    }

    [Benchmark]
    public void DoActionStep() => Step();

    [Benchmark]
    public void TickIdle()
    {
        StopTimers();
        _main.Tick();
    }

    [Benchmark]
    public void TickWhileTimersCount()
    {
        RunTimers();
        _main.Tick();
    }

    /// <summary>A whole headless frame: platform callbacks, Tick, routines and the animations of the scene tree.</summary>
    [Benchmark]
    public void HostFrameWhileTimersCount()
    {
        RunTimers();
        _host.Frame(1f / 60f);
    }

    private void StopTimers()
    {
        _main.rewardBonusTimer = 0;
        _main.immortalAds = false;
    }

    // Long countdowns, so that they never end inside a run; both labels count down frame after frame.
    private void RunTimers()
    {
        if (_main.rewardBonusTimer < 1) _main.rewardBonusTimer = 100_000;
        _main.immortalAds = true;
        _main.immortalStart = true;
        if (_main.immortalTimer < 1) _main.immortalTimer = 900;
    }

    private void Step()
    {
        _main.DoAction(1);
        _held.Restore();
    }
}
