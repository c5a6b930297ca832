using System.Globalization;

namespace Podyom.Game;

/// <summary>The texts of the main screen's next-goal line.</summary>
public static class NextGoalTexts
{
    public const string HousingMenu = "«Жильё»", DocumentsMenu = "«Бумагах»";

    /// <summary>"Цель: «Свой дом» в «Жильё»", with the document to order first for the diploma.</summary>
    public static string Goal(string name, string? first, string where) =>
        first == null ? "Цель: «" + name + "» в " + where + "." : "Цель: «" + name + "». Сначала " + first + ".";

    /// <summary>"Цель: «Диплом ВУЗа» готовится.": the goal is a document being made.</summary>
    public static string GoalBeingMade(string name) => "Цель: «" + name + "» готовится, осталось дождаться.";

    /// <summary>"Дальше: жильё «Койка в ночлежке» в «Жильё»."</summary>
    public static string Home(string name) => "Дальше: жильё «" + name + "» в " + HousingMenu + ".";

    /// <summary>"Дальше: работа «Курьер». Нужно: …."</summary>
    public static string Job(string name, string needs) => "Дальше: работа «" + name + "». Нужно: " + needs + ".";

    public static string JobLevel(string job, int level) =>
        "«" + job + "» до уровня " + level.ToString(CultureInfo.InvariantCulture);

    public static string OpenJob(string job) => "открыть «" + job + "»";

    public static string Possession(string name) => "«" + name + "» в " + HousingMenu;

    public static string Document(string name) => "«" + name + "» в " + DocumentsMenu;

    public static string DocumentBeingMade(string name) => "дождаться «" + name + "»";

    /// <summary>
    /// Writes after a step of <paramref name="cost"/> what it still needs in money with <paramref name="money"/> at
    /// hand: " Не хватает 700p." or " Денег хватает."; nothing for a step that costs nothing. Returns the length
    /// written, at most <see cref="MoneyLeftLength"/>; allocates nothing.
    /// </summary>
    public static int WriteMoneyLeft(int cost, double money, Span<char> into)
    {
        const string missing = " Не хватает ", enough = " Денег хватает.";
        if (cost <= 0) return 0;
        var left = Math.Ceiling(cost - money);
        if (!(left > 0))
        {
            enough.AsSpan().CopyTo(into);
            return enough.Length;
        }
        missing.AsSpan().CopyTo(into);
        var n = missing.Length;
        var pattern = left <= 999 ? "0" : left <= 999_999 ? "### ###" : "### ### ###";
        left.TryFormat(into[n..], out var written, pattern, CultureInfo.InvariantCulture);
        n += written;
        into[n++] = 'p';
        into[n++] = '.';
        return n;
    }

    /// <summary>The room <see cref="WriteMoneyLeft"/> needs.</summary>
    public const int MoneyLeftLength = 32;
}
