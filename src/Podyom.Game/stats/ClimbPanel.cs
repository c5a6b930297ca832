using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The statistics panel as its builder made it: the chart's columns (a money bar, a level step and a mark line each),
/// its axis labels, the figures, the choice of climb shown, and its close button. Drawing a climb only moves, shows
/// and writes what is already there, so an open panel costs a frame nothing.
/// </summary>
public sealed class ClimbPanel
{
    public required SceneObject Root { get; init; }
    public required Label Title { get; init; }
    public required Label Subtitle { get; init; }

    /// <summary>The choice of climb: this game, then the best finished climb of each character.</summary>
    public required Button[] Tabs { get; init; }

    public required Image[] TabFaces { get; init; }
    public required Label[] TabCaptions { get; init; }

    public required float PlotWidth { get; init; }
    public required float PlotHeight { get; init; }
    public required Image[] Bars { get; init; }
    public required Image[] LevelSteps { get; init; }
    public required Image[] LevelRises { get; init; }
    public required Image[] MarkLines { get; init; }
    public required Label MoneyTop { get; init; }
    public required Label MoneyMiddle { get; init; }
    public required Label LevelTop { get; init; }
    public required Label FirstDay { get; init; }
    public required Label LastDay { get; init; }

    /// <summary>Shown in place of the chart while the climb has no day to draw.</summary>
    public required SceneObject Empty { get; init; }

    /// <summary>The values of the left column (days, steps, earned, spent, diseases, events, coins) and the spending by kind.</summary>
    public required Label[] Figures { get; init; }

    public required Label[] SpentByKind { get; init; }

    /// <summary>The note under the figures: from which day they count, when not from the first.</summary>
    public required Label Note { get; init; }

    public required Button Close { get; init; }

    public readonly ClimbColumns Columns = new();

    /// <summary>The cup over the column of the goal.</summary>
    public required SceneObject GoalCup { get; init; }

    /// <summary>The colour of a column's mark line: a home over a document (and the goal, which has its cup too) over a job.</summary>
    public static Rgba MarkColour(ClimbMarks marks) =>
        (marks & ClimbMarks.Home) != 0 ? Palette.Loss
        : (marks & (ClimbMarks.Document | ClimbMarks.Goal)) != 0 ? Palette.Paper
        : Palette.Sky;

    /// <summary>Draws <see cref="Columns"/> as they were last folded: money on the left axis, level on the right.</summary>
    public void DrawChart()
    {
        var columns = Columns;
        var count = columns.Count;
        Empty.SetActive(count == 0);
        var moneyTop = AxisTop(columns.MaxMoney);
        var levelTop = Math.Max(1, MathF.Ceiling(columns.MaxLevel));
        var width = count > 0 ? PlotWidth / count : 0;
        var barWidth = Math.Max(1, Math.Min(width - 1, 18));
        var previous = 0f;
        GoalCup.SetActive(false);
        for (var c = 0; c < Bars.Length; c++)
        {
            var shown = c < count;
            Bars[c].Owner.SetActive(shown);
            LevelSteps[c].Owner.SetActive(shown);
            if (!shown)
            {
                LevelRises[c].Owner.SetActive(false);
                MarkLines[c].Owner.SetActive(false);
                continue;
            }
            var x = c * width;
            var h = (float)(columns.Money(c) / moneyTop) * PlotHeight;
            Bars[c].Owner.Rect.Set(x + (width - barWidth) / 2, PlotHeight - h, barWidth, h);
            var y = PlotHeight - columns.Level(c) / levelTop * PlotHeight;
            LevelSteps[c].Owner.Rect.Set(x, y - 1.5f, width, 3);
            var rise = c > 0 && MathF.Abs(previous - y) >= 1;
            LevelRises[c].Owner.SetActive(rise);
            if (rise) LevelRises[c].Owner.Rect.Set(x - 1.5f, MathF.Min(previous, y) - 1.5f, 3, MathF.Abs(previous - y) + 3);
            previous = y;
            var marks = columns.Marks(c);
            MarkLines[c].Owner.SetActive(marks != ClimbMarks.None);
            if (marks == ClimbMarks.None) continue;
            MarkLines[c].Color = MarkColour(marks);
            MarkLines[c].Owner.Rect.Set(x + width / 2 - 1, 0, 2, PlotHeight);
            if ((marks & ClimbMarks.Goal) == 0) continue;
            GoalCup.SetActive(true);
            // Over its column, kept inside the plot so it never covers the level axis' label beside it.
            GoalCup.Rect.SetPosition(Math.Min(x + width / 2 - GoalCup.Rect.Width / 2, PlotWidth - GoalCup.Rect.Width), -GoalCup.Rect.Height / 2);
        }
        MoneyTop.Text = ShortMoney(moneyTop);
        MoneyMiddle.Text = ShortMoney(moneyTop / 2);
        LevelTop.Text = "ур. " + levelTop.ToString(System.Globalization.CultureInfo.InvariantCulture);
        FirstDay.Text = count > 0 ? "день " + columns.FirstDay.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        LastDay.Text = count > 0 ? "день " + columns.LastDay.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The top of the money axis: the first of 1, 2, 5 times a power of ten at or above the most money, 100 at the least.</summary>
    public static double AxisTop(double most)
    {
        var top = 100.0;
        while (top < most)
        {
            var step = top;
            top = step * 2;
            if (top >= most) break;
            top = step * 5;
            if (top >= most) break;
            top = step * 10;
        }
        return top;
    }

    /// <summary>A number with at most one decimal, after a comma as Russian writes it.</summary>
    private static string Tenths(double n) => n.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture).Replace('.', ',');

    /// <summary>An amount of money as the axis writes it: 500, 20 тыс, 1 млн, 2,5 млн.</summary>
    public static string ShortMoney(double amount)
    {
        if (amount >= 1_000_000) return Tenths(amount / 1_000_000) + " млн";
        if (amount >= 1_000) return Tenths(amount / 1_000) + " тыс";
        return Tenths(amount);
    }
}
