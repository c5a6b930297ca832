namespace Podyom.Game;

/// <summary>
/// What a home or a document does for the character now played, said where it is bought: a mark after the name
/// for the story's goal, and a line under the description (a home's sleep, an investment's daily income).
/// </summary>
internal readonly record struct ShopNote(bool Goal, string Line)
{
    public const string GoalMark = " — ваша цель";

    public string Title(string name) => Goal ? name + GoalMark : name;

    public string Below(string discription) => string.IsNullOrEmpty(Line) ? discription : discription + "\n" + Line;
}
