namespace Podyom.Game;

/// <summary>
/// Money and level by game day, kept to a fixed number of points. While there is room every day has its point; when
/// the points are full every other one is dropped and the days between two points double, so a climb of any length
/// keeps at most <see cref="Capacity"/> points spread evenly over it: every day of the first 600, every other day up to
/// about 1 200, every fourth up to about 2 400, and so on. The marks of a dropped point go to the point kept before
/// it, so a day's mark is never lost, only drawn a little earlier on a long climb.
/// </summary>
public sealed class ClimbSeries
{
    public const int Capacity = 600;

    /// <summary>The widest step between two points a stored series may have: at 2¹¹ days, 600 points reach past the last day of a game.</summary>
    public const int MaxStride = 1 << 11;

    private readonly int[] _days = new int[Capacity];
    private readonly double[] _money = new double[Capacity];
    private readonly float[] _level = new float[Capacity];
    private readonly ClimbMarks[] _marks = new ClimbMarks[Capacity];

    public int Count { get; private set; }

    /// <summary>The days between two points recorded from now on: 1, 2, 4, …</summary>
    public int Stride { get; private set; } = 1;

    public int Day(int i) => _days[i];

    public double Money(int i) => _money[i];

    public float Level(int i) => _level[i];

    public ClimbMarks Marks(int i) => _marks[i];

    public void Clear()
    {
        Count = 0;
        Stride = 1;
    }

    /// <summary>
    /// The state on <paramref name="day"/>; kept when the day is at least a stride past the last point, passed over
    /// otherwise (an earlier day included). Returns whether it was kept.
    /// </summary>
    public bool Record(int day, double money, float level)
    {
        if (Count > 0 && day < _days[Count - 1] + Stride) return false;
        if (Count == Capacity) Thin();
        _days[Count] = day;
        _money[Count] = money;
        _level[Count] = level;
        _marks[Count] = ClimbMarks.None;
        Count++;
        return true;
    }

    /// <summary>
    /// Marks <paramref name="day"/>: on its point, recorded now with the state given when the day has none yet and
    /// is due one, else on the last point, which stands for the days up to the next.
    /// </summary>
    public void Mark(int day, ClimbMarks marks, double money, float level)
    {
        Record(day, money, level);
        if (Count > 0) _marks[Count - 1] |= marks;
    }

    /// <summary>Drops every other point, the first kept; each dropped point's marks join the kept one before it.</summary>
    private void Thin()
    {
        var kept = 0;
        for (var i = 0; i < Count; i += 2)
        {
            _days[kept] = _days[i];
            _money[kept] = _money[i];
            _level[kept] = _level[i];
            _marks[kept] = i + 1 < Count ? _marks[i] | _marks[i + 1] : _marks[i];
            kept++;
        }
        Count = kept;
        Stride *= 2;
    }

    /// <summary>Puts a stored series in place, already checked by <see cref="ClimbRecord"/>'s reader.</summary>
    internal void Restore(int stride, int[] days, double[] money, float[] level, int[] marks)
    {
        Count = days.Length;
        Stride = stride;
        days.CopyTo(_days, 0);
        money.CopyTo(_money, 0);
        level.CopyTo(_level, 0);
        for (var i = 0; i < marks.Length; i++) _marks[i] = (ClimbMarks)marks[i];
    }

    /// <summary>Copies this series into <paramref name="other"/>.</summary>
    public void CopyTo(ClimbSeries other)
    {
        ArgumentNullException.ThrowIfNull(other);
        other.Count = Count;
        other.Stride = Stride;
        Array.Copy(_days, other._days, Count);
        Array.Copy(_money, other._money, Count);
        Array.Copy(_level, other._level, Count);
        Array.Copy(_marks, other._marks, Count);
    }
}
