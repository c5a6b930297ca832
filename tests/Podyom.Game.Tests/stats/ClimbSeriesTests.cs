namespace Podyom.Game.Tests;

/// <summary>
/// The series keeps every day while it has room; when its 600 points are full every other one goes and the days
/// between two points double, so it never holds more than 600, and the marks of a dropped point stay on the one before.
/// </summary>
public sealed class ClimbSeriesTests
{
    private static ClimbSeries Daily(int lastDay)
    {
        var series = new ClimbSeries();
        for (var day = 1; day <= lastDay; day++) series.Record(day, day * 10.0, day / 100f);
        return series;
    }

    // Days 1–600 fill it; day 601 halves it to the odd days 1–599 and keeps every other day after; day 1 201 halves
    // it again to 1, 5, 9, …, 1 197 and keeps every fourth.
    [Theory]
    [InlineData(3, 3, 1, 3)]
    [InlineData(600, 600, 1, 600)]
    [InlineData(601, 301, 2, 601)]
    [InlineData(602, 301, 2, 601)]
    [InlineData(1_200, 600, 2, 1_199)]
    [InlineData(1_201, 301, 4, 1_201)]
    [InlineData(2_400, 600, 4, 2_397)]
    public void Every_day_is_kept_until_the_points_are_full_then_every_other(int lastDay, int count, int stride, int lastKept)
    {
        var series = Daily(lastDay);

        Assert.Equal((count, stride, lastKept), (series.Count, series.Stride, series.Day(series.Count - 1)));
        Assert.Equal(1, series.Day(0));
        for (var i = 1; i < series.Count; i++) Assert.Equal(stride, series.Day(i) - series.Day(i - 1));
        // Each point keeps the state of its own day.
        Assert.Equal(lastKept * 10.0, series.Money(series.Count - 1));
    }

    [Fact]
    public void A_climb_of_any_length_never_passes_the_capacity()
    {
        var series = new ClimbSeries();
        for (var day = 1; day <= 100_000; day++)
        {
            series.Record(day, 0, 0);
            Assert.InRange(series.Count, 1, ClimbSeries.Capacity);
        }
        Assert.True(series.Stride <= ClimbSeries.MaxStride);
    }

    [Fact]
    public void Marks_of_dropped_points_move_to_the_kept_point_before_them()
    {
        var series = new ClimbSeries();
        for (var day = 1; day <= 600; day++)
        {
            series.Record(day, 0, 0);
            if (day == 2) series.Mark(day, ClimbMarks.Home, 0, 0);
            if (day == 3) series.Mark(day, ClimbMarks.Job, 0, 0);
            if (day == 600) series.Mark(day, ClimbMarks.Goal, 0, 0);
        }
        series.Record(601, 0, 0);

        // Day 2 is dropped into day 1, day 3 is kept, day 600 is dropped into day 599.
        Assert.Equal((1, ClimbMarks.Home), (series.Day(0), series.Marks(0)));
        Assert.Equal((3, ClimbMarks.Job), (series.Day(1), series.Marks(1)));
        Assert.Equal((599, ClimbMarks.Goal), (series.Day(299), series.Marks(299)));
        Assert.Equal((601, ClimbMarks.None), (series.Day(300), series.Marks(300)));
    }

    [Fact]
    public void A_mark_on_a_day_without_its_point_records_it_or_joins_the_last_point()
    {
        var series = new ClimbSeries();
        series.Mark(5, ClimbMarks.Document, 250, 1.5f);
        Assert.Equal((1, 5, 250.0, ClimbMarks.Document), (series.Count, series.Day(0), series.Money(0), series.Marks(0)));

        // The same day again: no second point, the marks add up.
        series.Mark(5, ClimbMarks.Job, 999, 9);
        Assert.Equal((1, 250.0, ClimbMarks.Document | ClimbMarks.Job), (series.Count, series.Money(0), series.Marks(0)));

        // An earlier day (a clock that went back) is never recorded after a later one.
        Assert.False(series.Record(4, 0, 0));
        Assert.Equal(1, series.Count);
    }
}
