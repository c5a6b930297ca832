using Podyom.Game;

namespace Podyom.Benchmarks;

/// <summary>
/// Keeps a benchmark's game at the stage its name gives. Captures what playing changes a little at every step (the
/// look, the levels and their progress, the wear of clothes, illness, the vitals, the clock and the money) and puts
/// it back, so that a million steps later a step still measures the same game, not one whose hair has grown so long
/// that work pays nothing, or whose jobs have all reached their top level.
/// </summary>
internal sealed class HeldState
{
    private readonly Main _main;
    private readonly Param _param;
    private readonly float _clear, _hair, _beard, _levelProgress, _hp, _food, _sleep;
    private readonly int _level, _time, _day, _dayCount;
    private readonly double _money;
    private readonly (int Level, float LevelProgress, float Progress, int Payment)[] _jobs;
    private readonly float[] _clothes;
    private readonly (float Count, bool Active, bool Diagnosed)[] _diseases;

    public HeldState(GameHost host)
    {
        _main = host.Main;
        _param = host.Param;
        _clear = _main.clear;
        _hair = _main.hairStyle;
        _beard = _main.beardStyle;
        _level = _main.level;
        _levelProgress = _main.levelProgress;
        _time = _main.time;
        _day = _main.day;
        _dayCount = _main.dayCount;
        _money = _main.money;
        _hp = _param.hp;
        _food = _param.food;
        _sleep = _param.sleep;
        _jobs = [.. _main.action.Select(j => (j.level, j.levelProgress, j.progress, j.payment))];
        _clothes = [.. _main.cloth.Select(c => c.strength)];
        _diseases = [.. _main.disease.Select(d => (d.diseaseCount, d.diseaseActive, d.diagnosed))];
    }

    /// <summary>Everything captured, back as it was; allocates nothing.</summary>
    public void Restore()
    {
        _main.clear = _clear;
        _main.hairStyle = _hair;
        _main.beardStyle = _beard;
        _main.level = _level;
        _main.levelProgress = _levelProgress;
        _main.time = _time;
        _main.day = _day;
        _main.dayCount = _dayCount;
        _main.money = _money;
        _param.hp = _hp;
        _param.food = _food;
        _param.sleep = _sleep;
        for (var i = 0; i < _jobs.Length; i++)
        {
            var job = _main.action[i];
            (job.level, job.levelProgress, job.progress, job.payment) = _jobs[i];
        }
        for (var i = 0; i < _clothes.Length; i++) _main.cloth[i].strength = _clothes[i];
        for (var i = 0; i < _diseases.Length; i++)
        {
            var d = _main.disease[i];
            (d.diseaseCount, d.diseaseActive, d.diagnosed) = _diseases[i];
        }
    }
}
