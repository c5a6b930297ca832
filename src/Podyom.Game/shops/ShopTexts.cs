using System.Globalization;

namespace Podyom.Game;

/// <summary>
/// The price and day labels of the shops and services. The digit patterns print a blank where it stands even with
/// no digit before it, so 500 in "### ###" is " 500"; digits beyond the pattern go before its first position.
/// </summary>
public static class ShopTexts
{
    private static readonly CultureInfo _invariant = CultureInfo.InvariantCulture;

    /// <summary>The first line of every list of what an entry needs; a line per requirement follows.</summary>
    public const string Needs = "Необходимо:";

    /// <summary>A rest refused: the character is too alert, and may rest so only with alertness below <paramref name="limit"/>.</summary>
    public static string TooAlert(float limit) =>
        "Вы слишком бодры для этого: так можно спать, только когда бодрость ниже "
        + ((int)MathF.Ceiling(limit)).ToString(_invariant) + ".";

    /// <summary>A service's or a garment's price: "Бесплатно" for 0, otherwise "### ###" and "p".</summary>
    public static string PriceOrFree(int price) =>
        price == 0 ? "Бесплатно" : price.ToString("### ###", _invariant) + "p";

    /// <summary>
    /// The price of a possession, a home or a document: up to 999 the plain number; from 1000 on grouped, with the
    /// long pattern when the record's own price is above 999 999. The pattern follows <paramref name="price"/>, the
    /// number printed is <paramref name="count"/>.
    /// </summary>
    public static string OwnedPrice(int count, int price)
    {
        if (count <= 999) return count.ToString(_invariant) + "p";
        return count.ToString(price > 999_999 ? "### ### ###" : "### ###", _invariant) + "p";
    }

    /// <summary>The price of a document that can be ordered: "### ### ###" and "p".</summary>
    public static string OrderPrice(int price) => price.ToString("### ### ###", _invariant) + "p";

    /// <summary>Whole days in <paramref name="minutes"/>, rounded to the nearest day with halves to the even one.</summary>
    public static int Days(int minutes) => (int)MathF.Round(minutes / 1440f, MidpointRounding.ToEven);

    /// <summary>The days left of a document being made, followed by "д".</summary>
    public static string DaysLeft(int minutes) => Days(minutes).ToString(_invariant) + "д";

    /// <summary>A service's total influence, a whole number followed by "%".</summary>
    public static string Percent(int sum) => NumberTexts.Percent(sum);
}
