namespace Podyom.Game;

/// <summary>
/// What a home or a document does for the character now played, said where it is bought: a mark after the name
/// for the story's goal, and a line under the description (a home's sleep, an investment's daily income, or that
/// it opens nothing for this character).
/// </summary>
internal readonly record struct ShopNote(bool Goal, string Line)
{
    public const string GoalMark = " — ваша цель";

    /// <summary>Under a document that no job, offer, later paper or goal of this story needs.</summary>
    public const string OpensNothing = "Вам ничего не открывает";

    /// <summary>Before the sleep of this story's goal home.</summary>
    public const string Sleep = "Сон: ";

    /// <summary>Before the sleep of any other home: it opens no job and no goal, only a bed.</summary>
    public const string OnlySleep = "Только для сна: ";

    public string Title(string name) => Goal ? name + GoalMark : name;

    public string Below(string discription) => string.IsNullOrEmpty(Line) ? discription : discription + "\n" + Line;
}
