using System.Globalization;

namespace Podyom.Game;

/// <summary>The lines of an event offer and the labels of the bin game's markers.</summary>
public static class EventTexts
{
    private static readonly CultureInfo _invariant = CultureInfo.InvariantCulture;

    /// <summary>"Успех: +" and the prize: plain below 1000, grouped by thousands from 1000 on, then "p".</summary>
    public static string Prize(int reward) =>
        "Успех: +" + reward.ToString(reward < 1000 ? "###" : "### ###", _invariant) + "p";

    /// <summary>
    /// The money stake of the hard difficulty, a third of the prize in whole roubles: "Неудача: -", the stake (grouped
    /// from a prize of 3000 on, where the stake reaches 1000), then "p".
    /// </summary>
    public static string MoneyStake(int reward) =>
        "Неудача: -" + (reward / 3).ToString(reward < 3000 ? "###" : "### ###", _invariant) + "p";

    /// <summary>The health stake of the normal difficulty: "Неудача: ", the change with its sign, then "хп".</summary>
    public static string HealthStake(int damage) => "Неудача: " + damage.ToString(_invariant) + "хп";

    /// <summary>An amount of a marker rounded to a whole number (a half to the even neighbour), then the unit.</summary>
    public static string Marker(float amount, string unit = "") =>
        ((int)MathF.Round(amount, MidpointRounding.ToEven)).ToString(_invariant) + unit;
}
