namespace Podyom.Engine.Tests;

public sealed class RectBoxTests
{
    [Theory]
    [InlineData(5, 5, 10, 10, true)] // a corner inside
    [InlineData(2, 2, 6, 6, true)] // wholly inside
    [InlineData(-5, -5, 30, 30, true)] // wholly around
    [InlineData(10, 0, 10, 10, false)] // touching the right edge
    [InlineData(0, 10, 10, 10, false)] // touching the bottom edge
    [InlineData(-10, 0, 10, 10, false)] // touching the left edge
    [InlineData(11, 11, 5, 5, false)] // apart
    [InlineData(3, 3, 0, 0, false)] // an empty box inside
    public void Two_boxes_overlap_only_where_they_share_some_area(float x, float y, float w, float h, bool expected)
    {
        var box = new RectBox(0, 0, 10, 10);
        var other = new RectBox(x, y, w, h);

        Assert.Equal(expected, box.Overlaps(other));
        Assert.Equal(expected, other.Overlaps(box));
    }
}
