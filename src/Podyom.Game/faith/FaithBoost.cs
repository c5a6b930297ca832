namespace Podyom.Game;

/// <summary>
/// One boost that faith coins buy: its price in coins, the item type its spending is reported under, the message a
/// purchase shows (none for the double-income bonus), and the title and plain description the faith menu gives it.
/// </summary>
public sealed record FaithBoost(int Price, string ItemType, string? Message, string Title, string Description)
{
    public const string ImmortalItem = "Immortal";

    public const string ImmortalMessage = "Отсчёт начнётся с первого нажатия, приносящего прибыль.";

    private const string ImmortalDescription =
        "Доход вдвое выше; персонаж не голодает, не устаёт, не болеет и не пачкается. Отсчёт начнётся с первого заработка.";

    /// <summary>The boosts by number, as the faith menu's controls and <see cref="Main.FaithBuy"/> know them.</summary>
    public static readonly IReadOnlyList<FaithBoost> All =
    [
        new(35, "Money", "Добавлено 10 000", "10 000p", "Сразу добавляет 10 000p к деньгам."),
        new(170, "Money", "Добавлено 50 000", "50 000p", "Сразу добавляет 50 000p к деньгам."),
        new(7, ImmortalItem, ImmortalMessage, "Бессмертие на 5 секунд", ImmortalDescription),
        new(21, ImmortalItem, ImmortalMessage, "Бессмертие на 16 секунд", ImmortalDescription),
        new(100, "DisHealing", "Все активные болезни исцелены", "Исцеление", "Излечивает все болезни, которые сейчас мучают персонажа."),
        new(40, "Skills", "Добавлено 30 очков навыка!", "30 очков навыков", "Добавляет 30 очков, чтобы изучать навыки."),
        new(25, "Heal", "Добавлено 30 очков здоровья!", "Здоровье +30", "Восстанавливает 30 очков здоровья."),
        new(55, "Heal", "Добавлено 60 очков здоровья!", "Здоровье +60", "Восстанавливает 60 очков здоровья."),
        new(6, "Boost", null, "Двойной доход +60c", "Ещё 60 секунд двойного дохода от работы."),
    ];
}
