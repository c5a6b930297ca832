/*
 * Checks the texts of the bonus and boost countdowns, and that bonus texts from 999 down to 0
 * seconds take no memory on the current thread.
 */
namespace Podyom.Game.Tests;

public sealed class TimerTextsTests
{
    [Theory]
    [InlineData(0, "x2 (0c)")]
    [InlineData(7, "x2 (7c)")]
    [InlineData(999, "x2 (999c)")]
    [InlineData(1000, "x2 (1000c)")]
    [InlineData(4321, "x2 (4321c)")]
    [InlineData(-3, "x2 (-3c)")]
    public void The_bonus_reads_whole_seconds(int seconds, string text) => Assert.Equal(text, new TimerTexts().Bonus(seconds));

    [Fact]
    public void A_bonus_countdown_of_the_first_thousand_seconds_allocates_nothing_in_play()
    {
        // Another game's texts first, so that the methods are compiled and the shared table exists.
        new TimerTexts().Bonus(1);
        // Created before the first reading, so the object's own memory is not counted.
        var texts = new TimerTexts();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var longest = 0;
        for (var seconds = 999; seconds >= 0; seconds--) longest = Math.Max(longest, texts.Bonus(seconds).Length);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("x2 (999c)".Length, longest);
    }

    /// <summary>
    /// 0.125 is an exact tie and goes to the even 0.12, while the float nearest 12.345 lies
    /// slightly above it and gives 12.35.
    /// </summary>
    [Theory]
    [InlineData(12.345f, "12.35c")]
    [InlineData(0.125f, "0.12c")]
    [InlineData(0f, "0.00c")]
    public void The_boost_reads_seconds_with_two_decimals(float seconds, string text) => Assert.Equal(text, new TimerTexts().Boost(seconds));
}
