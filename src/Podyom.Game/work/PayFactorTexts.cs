/*
 * Puts a job's pay factor into words for the player. Title and Share turn a factor into a
 * percentage, Name labels a part by its kind, and Reason explains one part, handing working hours,
 * looks and work clothes to private helpers that read the job's own fields. The factor only
 * decides between a loss text and a full-pay text (for the weekend, between a bonus and none).
 * Amounts such as half, a quarter or double are fixed words in the sentences, so a change to the
 * pay rules must be repeated here by hand.
 */
namespace Podyom.Game;

/// <summary>The texts of the pay factor's breakdown: each part's name, its share, and what it asks of the player.</summary>
public static class PayFactorTexts
{
    /// <summary>The breakdown's title, "Почему оплата 75%".</summary>
    public static string Title(float factor) => "Почему оплата " + Share(factor);

    /// <summary>A part's share as the percent it leaves of the pay: 50% halves it, 200% doubles it.</summary>
    public static string Share(float factor) => NumberTexts.Percent((int)MathF.Round(factor * 100f, MidpointRounding.ToEven));

    /// <summary>
    /// Difficulty is the fallback arm here and in Reason, so a kind added to the enum without its
    /// own arm would silently be shown as difficulty.
    /// </summary>
    public static string Name(PayFactorKind kind) => kind switch
    {
        PayFactorKind.Hunger => "Сытость",
        PayFactorKind.Tiredness => "Бодрость",
        PayFactorKind.Hours => "Часы работы",
        PayFactorKind.Weekend => "Выходные",
        PayFactorKind.Looks => "Внешний вид",
        PayFactorKind.Clothes => "Рабочая одежда",
        _ => "Сложность",
    };

    /// <summary>What a part of job <paramref name="job"/>'s pay factor says: why it is what it is, and what mends a loss.</summary>
    internal static string Reason(PayFactorPart part, Main.Action job, string? workClothesName, bool workClothesWorn)
    {
        // Strictly below 1: a factor of exactly 1 gets the full-pay text. Weekend tests for above
        // 1 instead, and Clothes goes by what is worn, not by the factor.
        var loss = part.Factor < 1f;
        return part.Kind switch
        {
            PayFactorKind.Hunger => loss
                ? "Сытость на нуле: голодному платят вдвое меньше. Поешьте в «Еде»."
                : "Вы не голодны: пока сытость выше нуля, платят полностью.",
            PayFactorKind.Tiredness => loss
                ? "Бодрость на нуле: уставшему платят четверть. Поспите: сон в конце «Еды»."
                : "Вы не валитесь с ног: пока бодрость выше нуля, платят полностью.",
            PayFactorKind.Hours => Hours(job, loss),
            PayFactorKind.Weekend => part.Factor > 1f
                ? "Суббота и воскресенье: платят вдвое."
                : "По субботам и воскресеньям платят вдвое.",
            PayFactorKind.Looks => Looks(job.presModCategory, loss),
            PayFactorKind.Clothes => Clothes(job.presModCategory, workClothesName, workClothesWorn),
            _ => loss
                ? "Сложная игра: заработок вдвое меньше. Сложность выбирают в начале новой игры."
                : "Обычная сложность: платят полностью.",
        };
    }

    private static string Hours(Main.Action job, bool loss)
    {
        // Times are minutes of the day, so 0 to 1440 covers all 24 hours. This comes first because
        // such a job has no closing time to name, whatever the loss flag says.
        if (job.minTime <= 0 && job.maxTime >= 1440) return "Эта работа открыта круглые сутки.";
        var hours = "с " + ClockTexts.IntToTime(job.minTime) + " до " + ClockTexts.IntToTime(job.maxTime);
        return loss
            ? "Сейчас не рабочее время: платят четверть. Работайте " + hours + "."
            : "Рабочее время, " + hours + ": платят полностью.";
    }

    /// <summary>
    /// Category 0 rewards tidiness and category 1 rewards the opposite, so the same loss calls for
    /// contrary advice. Each guarded arm must stand before the plain arm of its number, which would
    /// otherwise match first.
    /// </summary>
    private static string Looks(byte category, bool loss) => category switch
    {
        0 when loss => "Здесь платят за опрятность: помойтесь, подстригитесь и побрейтесь в «Облике».",
        0 => "Вы чисты, подстрижены и выбриты: платят полностью.",
        1 when loss => "Грязная работа: здесь больше платят грязному и заросшему, мытьё и бритьё только мешают.",
        1 => "Неопрятный вид здесь не мешает, а помогает.",
        _ => "Для этой работы внешний вид не важен.",
    };

    private static string Clothes(byte category, string? name, bool worn)
    {
        // The order of these checks decides the text: a job without work clothes says so even in
        // category 2, and category 2 never advises putting them on.
        if (name == null) return "Для этой работы рабочей одежды нет.";
        if (category == 2) return "Здесь не важно, во что вы одеты.";
        if (!worn) return "Наденьте «" + name + "»: в рабочей одежде платят больше. Купить её можно в «Одежде».";
        return category == 1
            ? "Рабочая одежда надета: чем она поношеннее, тем больше платят."
            : "Рабочая одежда надета: чем она крепче, тем больше платят.";
    }
}
