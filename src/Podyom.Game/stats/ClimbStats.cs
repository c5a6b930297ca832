namespace Podyom.Game;

/// <summary>
/// One climb looked back on: its series of money and level by day, and what it spent by kind, the diseases it had and
/// cured, the random events it took and won, the faith coins it earned and spent. The game keeps one for the game in
/// play and one per character for its best finished climb; a best one also holds the days, the steps of work and the
/// money earned that reached its goal (the game in play keeps those in its saved game).
/// </summary>
public sealed class ClimbStats
{
    private readonly double[] _spent = new double[SpendingNames.Count];

    public ClimbSeries Series { get; } = new();

    /// <summary>The first day these figures count from: 1 for a game counted from its start, later for a store that began them later.</summary>
    public int FromDay { get; internal set; } = 1;

    public int DiseasesHad { get; private set; }
    public int DiseasesCured { get; private set; }
    public int EventsTaken { get; private set; }
    public int EventsWon { get; private set; }
    public int CoinsEarned { get; private set; }
    public int CoinsSpent { get; private set; }

    /// <summary>For a finished climb: the day its goal was reached, its steps of work and its money earned.</summary>
    public int GoalDay { get; internal set; }

    public int Steps { get; internal set; }
    public double Earned { get; internal set; }

    /// <summary>For a finished climb: whether its steps and money count from its first day.</summary>
    public bool StepsFromStart { get; internal set; } = true;

    /// <summary>Money spent on <paramref name="kind"/>; for skills, the skill points.</summary>
    public double Spent(Spending kind) => _spent[(int)kind];

    /// <summary>All money spent (skill points are no money, so skills are left out).</summary>
    public double MoneySpent()
    {
        var sum = 0.0;
        for (var i = 0; i < _spent.Length; i++)
            if (i != (int)Spending.Skills) sum += _spent[i];
        return sum;
    }

    /// <summary>A climb that begins on <paramref name="day"/> with nothing counted.</summary>
    public void Reset(int day)
    {
        Array.Clear(_spent);
        Series.Clear();
        FromDay = day;
        DiseasesHad = DiseasesCured = EventsTaken = EventsWon = CoinsEarned = CoinsSpent = 0;
        GoalDay = Steps = 0;
        Earned = 0;
        StepsFromStart = true;
    }

    public void AddSpent(Spending kind, double amount)
    {
        if (amount > 0 && double.IsFinite(amount)) _spent[(int)kind] += amount;
    }

    public void AddDiseaseHad() => DiseasesHad = Next(DiseasesHad, 1);
    public void AddDiseaseCured() => DiseasesCured = Next(DiseasesCured, 1);
    public void AddEventTaken() => EventsTaken = Next(EventsTaken, 1);
    public void AddEventWon() => EventsWon = Next(EventsWon, 1);
    public void AddCoinsEarned(int coins) => CoinsEarned = Next(CoinsEarned, coins);
    public void AddCoinsSpent(int coins) => CoinsSpent = Next(CoinsSpent, coins);

    /// <summary>A count grown by a positive amount, held at the top of an int instead of wrapping.</summary>
    private static int Next(int count, int by) => by <= 0 ? count : count > int.MaxValue - by ? int.MaxValue : count + by;

    /// <summary>Copies everything into <paramref name="other"/>.</summary>
    public void CopyTo(ClimbStats other)
    {
        ArgumentNullException.ThrowIfNull(other);
        _spent.CopyTo(other._spent, 0);
        Series.CopyTo(other.Series);
        other.FromDay = FromDay;
        (other.DiseasesHad, other.DiseasesCured, other.EventsTaken, other.EventsWon) = (DiseasesHad, DiseasesCured, EventsTaken, EventsWon);
        (other.CoinsEarned, other.CoinsSpent) = (CoinsEarned, CoinsSpent);
        (other.GoalDay, other.Steps, other.Earned, other.StepsFromStart) = (GoalDay, Steps, Earned, StepsFromStart);
    }

    /// <summary>The figures as the stored record holds them.</summary>
    internal ClimbRecord ToRecord()
    {
        var n = Series.Count;
        var r = new ClimbRecord
        {
            from = FromDay,
            stride = Series.Stride,
            days = new int[n],
            money = new double[n],
            level = new float[n],
            marks = new int[n],
            spent = (double[])_spent.Clone(),
            diseasesHad = DiseasesHad,
            diseasesCured = DiseasesCured,
            eventsTaken = EventsTaken,
            eventsWon = EventsWon,
            coinsEarned = CoinsEarned,
            coinsSpent = CoinsSpent,
            goalDay = GoalDay,
            steps = Steps,
            earned = Earned,
            stepsFromStart = StepsFromStart,
        };
        for (var i = 0; i < n; i++)
        {
            r.days[i] = Series.Day(i);
            // Whole roubles and hundredths of a level are all the chart can show, and keep the stored text short.
            r.money[i] = Math.Round(Series.Money(i));
            r.level[i] = MathF.Round(Series.Level(i) * 100) / 100;
            r.marks[i] = (int)Series.Marks(i);
        }
        return r;
    }

    /// <summary>
    /// Takes the figures of <paramref name="r"/> after checking every one of them; a record that breaks a check
    /// throws <see cref="InvalidDataException"/> naming the field, and nothing of it is taken.
    /// </summary>
    internal void Restore(ClimbRecord r)
    {
        r.Check();
        r.spent!.CopyTo(_spent, 0);
        Series.Restore(r.stride, r.days!, r.money!, r.level!, r.marks!);
        FromDay = r.from;
        (DiseasesHad, DiseasesCured, EventsTaken, EventsWon) = (r.diseasesHad, r.diseasesCured, r.eventsTaken, r.eventsWon);
        (CoinsEarned, CoinsSpent) = (r.coinsEarned, r.coinsSpent);
        (GoalDay, Steps, Earned, StepsFromStart) = (r.goalDay, r.steps, r.earned, r.stepsFromStart);
    }
}
