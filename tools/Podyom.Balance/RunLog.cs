using Podyom.Game;

namespace Podyom.Balance;

/// <summary>What a run records as it goes: milestones, the money at each day's start, the jobs worked, spending, deaths.</summary>
public sealed class RunLog
{
    private readonly Dictionary<Milestone, Reached> _reached = [];
    private bool[] _out = [];

    public RunLog(Player p)
    {
        Jobs = new JobRecord[p.Main.action.Count];
        for (var j = 0; j < Jobs.Length; j++) Jobs[j] = new JobRecord();
        Unlocks = new Unlocks(p.Main);
    }

    public JobRecord[] Jobs { get; }

    /// <summary>What the run gained and when, for the longest wait without anything new.</summary>
    public Unlocks Unlocks { get; }

    /// <summary>Money at the start of each day, by day number (index 0 is day 1).</summary>
    public List<double> MoneyByDay { get; } = [];

    /// <summary>The player level at the start of each day, by day number (index 0 is day 1).</summary>
    public List<int> LevelByDay { get; } = [];

    /// <summary>Seconds of play at the last command.</summary>
    public double PlaySeconds { get; private set; }

    public Dictionary<SpendKind, double> Spending { get; } = [];

    public int WorkSteps { get; private set; }
    public double Earned { get; private set; }
    public int? DiedOnDay { get; private set; }
    public int Outbreaks { get; private set; }
    public int LastDay { get; private set; }

    public IReadOnlyDictionary<Milestone, Reached> Milestones => _reached;

    public void Worked(Player p, int j, int minutes, double earned)
    {
        var record = Jobs[j];
        if (record.Steps == 0) record.FirstDay = p.Day;
        record.Steps++;
        record.Minutes += minutes;
        record.Earned += Math.Max(0, earned);
        record.LastDay = p.Day;
        WorkSteps++;
        Earned += Math.Max(0, earned);
        if (earned > 0) Reach(Milestone.FirstPay, p);
        var job = p.Main.action[j];
        if (job.presModCategory is 0 or 1) Reach(Milestone.LooksJob, p);
        if (job.achNeedId != 99) Reach(Milestone.DocumentJob, p);
    }

    public int EventsOffered { get; private set; }
    public int EventsTaken { get; private set; }
    public int EventsWon { get; private set; }

    /// <summary>What the events taken brought, in money and health, losses counted against gains.</summary>
    public double EventMoney { get; private set; }

    public double EventHealth { get; private set; }

    public void EventOffered(bool taken, bool won = false, double money = 0, double health = 0)
    {
        EventsOffered++;
        if (!taken) return;
        EventsTaken++;
        if (won) EventsWon++;
        EventMoney += money;
        EventHealth += health;
    }

    public void Spent(int price, SpendKind kind) => Spending[kind] = Spending.GetValueOrDefault(kind) + price;

    /// <summary>The work steps done so far, after each command: what share of a stretch of play was work.</summary>
    public List<int> WorkStepsByCommand { get; } = [];

    /// <summary>The share of commands <paramref name="from"/> to <paramref name="to"/> (0 to 1 of the run) that were not work.</summary>
    public double UpkeepShare(double from, double to)
    {
        var n = WorkStepsByCommand.Count;
        var a = (int)(from * n);
        var b = (int)(to * n);
        if (b <= a) return 0;
        var before = a == 0 ? 0 : WorkStepsByCommand[a - 1];
        return 1 - (double)(WorkStepsByCommand[b - 1] - before) / (b - a);
    }

    /// <summary>Looks at the game after every command.</summary>
    public void Observe(Player p)
    {
        var main = p.Main;
        WorkStepsByCommand.Add(WorkSteps);
        while (MoneyByDay.Count < main.day) MoneyByDay.Add(p.Money);
        while (LevelByDay.Count < main.day) LevelByDay.Add(main.level);
        LastDay = main.day;
        PlaySeconds = p.PlaySeconds;
        if (main.level >= 1) Reach(Milestone.PlayerLevel, p);
        if (Unlocks.Observe(main, PlaySeconds)) Reach(Milestone.JobPurchase, p);
        if (main.ach[0].active && main.characterId != 2) Reach(Milestone.Passport, p);
        for (var h = 0; h < main.house.Count; h++)
        {
            if (main.house[h].active) Reach(Milestone.Home, p);
        }
        var goal = main.characterId switch
        {
            0 => main.house[Main.HomeGoal].active,
            1 => main.house[Main.FarmGoal].active,
            _ => main.ach[Main.DiplomaGoal].active,
        };
        if (goal) Reach(Milestone.Goal, p);
        if (p.Dead && DiedOnDay == null) DiedOnDay = main.day;
        if (_out.Length != main.disease.Count) _out = new bool[main.disease.Count];
        for (var d = 0; d < _out.Length; d++)
        {
            var isOut = main.disease[d].diseaseActive;
            if (isOut && !_out[d])
            {
                Outbreaks++;
                OutbreaksByDisease[d] = OutbreaksByDisease.GetValueOrDefault(d) + 1;
            }
            _out[d] = isOut;
        }
    }

    /// <summary>Outbreaks counted by disease index.</summary>
    public Dictionary<int, int> OutbreaksByDisease { get; } = [];

    private void Reach(Milestone m, Player p) => _reached.TryAdd(m, new Reached(p.Day, p.Clicks, WorkSteps, p.PlaySeconds));
}
