using System.Collections.Immutable;

namespace Podyom.Game;

/// <summary>What money (skill points, for skills) was spent on, as the statistics panel sums it.</summary>
public enum Spending
{
    Food,
    Clothes,
    Homes,
    Documents,
    Possessions,
    Services,
    Medicine,
    Skills,
}

/// <summary>The names of the kinds of spending, in the order of <see cref="Spending"/>.</summary>
public static class SpendingNames
{
    public const int Count = (int)Spending.Skills + 1;

    public static readonly ImmutableArray<string> All = ["Еда", "Одежда", "Жильё", "Документы", "Вещи", "Услуги", "Лечение", "Навыки"];
}
