namespace Podyom.Game;

/// <summary>
/// A climb folded into the chart's columns: at most <see cref="Max"/>, one a day while the climb is that short, each
/// holding the money and level of the last point in its days (or of the column before, where it has none) and the
/// marks of all its points. The arrays are made once and filled again for every climb shown.
/// </summary>
public sealed class ClimbColumns
{
    public const int Max = 80;

    private readonly double[] _money = new double[Max];
    private readonly float[] _level = new float[Max];
    private readonly ClimbMarks[] _marks = new ClimbMarks[Max];

    private ClimbSeries _series = null!;
    private bool _live;
    private int _liveDay;
    private double _liveMoney;
    private float _liveLevel;

    public int Count { get; private set; }
    public int FirstDay { get; private set; }
    public int LastDay { get; private set; }
    public double MaxMoney { get; private set; }
    public float MaxLevel { get; private set; }

    public double Money(int column) => _money[column];

    public float Level(int column) => _level[column];

    public ClimbMarks Marks(int column) => _marks[column];

    /// <summary>
    /// Folds <paramref name="series"/>, and after it the state of today (<paramref name="liveDay"/>) when it is given
    /// and later than the series' last point.
    /// </summary>
    public void Fold(ClimbSeries series, int liveDay = 0, double liveMoney = 0, float liveLevel = 0)
    {
        ArgumentNullException.ThrowIfNull(series);
        _series = series;
        _live = liveDay > 0 && (series.Count == 0 || liveDay > series.Day(series.Count - 1));
        (_liveDay, _liveMoney, _liveLevel) = (liveDay, liveMoney, liveLevel);
        var points = series.Count + (_live ? 1 : 0);
        Count = 0;
        MaxMoney = 0;
        MaxLevel = 0;
        if (points == 0) return;
        FirstDay = Day(0);
        LastDay = Day(points - 1);
        var days = (long)LastDay - FirstDay + 1;
        Count = (int)Math.Min(Max, days);
        var p = 0;
        var money = 0.0;
        var level = 0f;
        for (var c = 0; c < Count; c++)
        {
            var end = FirstDay + (c + 1) * days / Count - 1;
            var marks = ClimbMarks.None;
            for (; p < points && Day(p) <= end; p++)
            {
                (money, level) = State(p);
                marks |= p < series.Count ? series.Marks(p) : ClimbMarks.None;
            }
            (_money[c], _level[c], _marks[c]) = (money, level, marks);
            MaxMoney = Math.Max(MaxMoney, money);
            MaxLevel = Math.Max(MaxLevel, level);
        }
    }

    private int Day(int p) => p < _series.Count ? _series.Day(p) : _liveDay;

    private (double Money, float Level) State(int p) => p < _series.Count ? (_series.Money(p), _series.Level(p)) : (_liveMoney, _liveLevel);
}
