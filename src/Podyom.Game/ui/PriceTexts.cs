using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The game's money and price labels. The digit patterns are those of the shop signs: "#" prints a digit only where
/// the number has one, the blank stands between groups even with no digit before it, ".00" gives two decimals.
/// </summary>
public static class PriceTexts
{
    private static readonly CultureInfo _invariant = CultureInfo.InvariantCulture;

    /// <summary>The colour of every price the player pays: ink while it can be paid now, red while it cannot.</summary>
    public static Rgba Colour(bool affordable) => affordable ? Palette.Ink : Palette.Loss;

    /// <summary>A job panel's price: a signed amount with "p", "Бесплатно" for zero.</summary>
    public static string JobPrice(float price)
    {
        if (price < 0) return price.ToString("###", _invariant) + "p";
        if (price == 0) return "Бесплатно";
        if (price < 1000) return "+" + price.ToString("##0.00", _invariant) + "p";
        if (price < 1_000_000) return "+" + price.ToString("### ##0.00", _invariant) + "p";
        return "+" + price.ToString("### ### ##0.00", _invariant) + "p";
    }

    /// <summary>A job's pay for an hour of its work, rounded to whole roubles: "1 100p/ч".</summary>
    public static string PerHour(float pay) => Shop((int)MathF.Round(pay)) + "/ч";

    /// <summary>Room enough for any money text: the largest double has 309 digits, with its blanks, decimals and "p".</summary>
    public const int MoneyLength = 400;

    /// <summary>The money label: the amount with two decimals, grouped by thousands from 1000 on, then "p".</summary>
    public static string Money(double amount)
    {
        Span<char> text = stackalloc char[MoneyLength];
        return new string(text[..WriteMoney(amount, text)]);
    }

    /// <summary>
    /// Writes the money label's text into <paramref name="into"/>, at least <see cref="MoneyLength"/> long, and
    /// returns its length; allocates nothing, so the label can follow every change of money.
    /// </summary>
    public static int WriteMoney(double amount, Span<char> into)
    {
        var pattern = amount < 1000 ? "F2" : amount < 1_000_000 ? "### ###.00" : amount < 1_000_000_000 ? "### ### ###.00" : "### ### ### ###.00";
        if (!amount.TryFormat(into, out var written, pattern, _invariant) || written >= into.Length)
            throw new ArgumentException($"The money text needs room for {MoneyLength} characters.", nameof(into));
        into[written] = 'p';
        return written + 1;
    }

    /// <summary>An amount with two decimals and "p", as the work panel shows the cycle's pay.</summary>
    public static string Pay(float amount) => amount.ToString("F2", _invariant) + "p";

    /// <summary>A whole price with "p": plain up to 999, grouped by thousands above (1 000p, 1 000 000p).</summary>
    public static string Shop(int price)
    {
        if (price <= 999) return price.ToString(_invariant) + "p";
        if (price <= 999_999) return price.ToString("### ###", _invariant) + "p";
        return price.ToString("### ### ###", _invariant) + "p";
    }

    /// <summary>A food offer's price: "Бесплатно" for 0, plain up to 999, one thousands group above; null for a negative price.</summary>
    public static string? Food(int price)
    {
        if (price < 0) return null;
        if (price == 0) return "Бесплатно";
        if (price <= 999) return price.ToString(_invariant) + "p";
        return price.ToString("### ###", _invariant) + "p";
    }
}
