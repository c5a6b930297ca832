namespace Podyom.Game.Tests;

/// <summary>The money label's text, as a string and as characters written into a buffer: the same shop-sign digits.</summary>
public sealed class MoneyTextTests
{
    [Theory]
    [InlineData(0, "0.00p")]
    [InlineData(999.994, "999.99p")]
    [InlineData(1000, "1 000.00p")]
    [InlineData(500_000.5, "500 000.50p")]
    [InlineData(1_234_567, "1 234 567.00p")]
    [InlineData(1_000_000_000, "1 000 000 000.00p")]
    [InlineData(1.5e15, "1500000 000 000 000.00p")] // digits beyond the pattern go before its first group
    public void The_amount_is_written_with_two_decimals_and_grouped_by_thousands(double amount, string text)
    {
        Assert.Equal(text, PriceTexts.Money(amount));
        Span<char> buffer = stackalloc char[PriceTexts.MoneyLength];
        Assert.Equal(text, buffer[..PriceTexts.WriteMoney(amount, buffer)].ToString());
    }

    [Fact]
    public void The_largest_amount_fits_and_a_too_small_buffer_is_refused()
    {
        Assert.EndsWith(".00p", PriceTexts.Money(double.MaxValue));
        Assert.Throws<ArgumentException>(() => PriceTexts.WriteMoney(1_234_567, new char[8]));
    }
}
