using System.Collections.Immutable;
using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// A story goal reached: the figures of the game that reached it (its days, its steps of work, the money it earned),
// counted in the save, and the panel that shows them with the character it unlocked and the way on.
public sealed partial class Main
{
    /// <summary>The playable characters, 0 to 2; the last one's goal unlocks no one.</summary>
    public const int CharacterCount = 3;

    /// <summary>The name and goal of each character, as its choice card and the win panel write them.</summary>
    public static readonly ImmutableArray<string> CharacterTitles = ["Бывший домовладелец", "Мечтатель о ферме", "Отчисленный студент"];

    public static readonly ImmutableArray<string> CharacterGoals = ["Цель — вновь обрести дом.", "Цель — своё хозяйство.", "Цель — диплом лучшего вуза. Быстрее голодает."];

    /// <summary>Steps of work in this game, saved as "workSteps".</summary>
    public int workSteps;

    /// <summary>Every amount of money that came in during this game (pay, income, prizes), saved as "moneyEarned".</summary>
    public double moneyEarned;

    /// <summary>
    /// Whether the two figures above count from the game's first day. A game saved before they were kept loads
    /// without them, and its win panel says the figures count from later on.
    /// </summary>
    public bool countedFromStart = true;

    /// <summary>The win panel; the scene builder sets it.</summary>
    public WinPanel winPanel = null!;

    /// <summary>The character whose goal the open win panel shows.</summary>
    private int _winCharacter;

    /// <summary>Whether the goal the win panel shows opened the next character, which was locked until then.</summary>
    private bool _winOpenedNext;

    /// <summary>
    /// Character <paramref name="character"/> has reached its goal: the one after it is open from now on. The
    /// characters a player has opened stay open, so a goal reached again by an earlier character locks none of them.
    /// </summary>
    private void OpenNextCharacter(int character)
    {
        _winOpenedNext = characterProgress <= character;
        characterProgress = Math.Max(characterProgress, character + 1);
    }

    /// <summary>A step of work has been made.</summary>
    private void CountWorkStep()
    {
        if (workSteps < int.MaxValue) workSteps++;
    }

    /// <summary>Money has come in (<paramref name="amount"/> above 0) or gone out.</summary>
    private void CountEarning(float amount)
    {
        if (amount > 0 && float.IsFinite(amount)) moneyEarned += amount;
    }

    /// <summary>A new game counts its figures from nothing, from its first day.</summary>
    private void ResetWinFigures()
    {
        workSteps = 0;
        moneyEarned = 0;
        countedFromStart = true;
    }

    private void FillWinFigures(Save s)
    {
        s.workSteps = workSteps;
        s.moneyEarned = moneyEarned;
        s.countedFromStart = countedFromStart;
    }

    /// <summary>
    /// The figures from the record. A record without them (written before they were kept) reads them as 0 and as not
    /// counted from the start. A count below 0 or no number is a load error, raised after everything else is applied;
    /// the figures then start from 0, marked as not counted from the start.
    /// </summary>
    private void RestoreWinFigures(Save s)
    {
        workSteps = 0;
        moneyEarned = 0;
        countedFromStart = false;
        if (s.workSteps < 0) throw SaveLoadException.OutOfRange("workSteps", s.workSteps);
        if (!double.IsFinite(s.moneyEarned)) throw SaveLoadException.NotFinite("moneyEarned");
        if (s.moneyEarned < 0) throw SaveLoadException.OutOfRange("moneyEarned", (float)s.moneyEarned);
        workSteps = s.workSteps;
        moneyEarned = s.moneyEarned;
        countedFromStart = s.countedFromStart;
    }

    /// <summary>
    /// Character <paramref name="character"/> has reached its goal: the win panel opens over everything with the
    /// congratulation the game has just given, the figures of this game and the next character, named as newly open
    /// only when this goal opened it.
    /// </summary>
    private void OpenWinPanel(int character)
    {
        _winCharacter = character;
        var panel = winPanel;
        panel.Congratulation.Text = ShownCongratulation() ?? GoalCongratulation + GoalDays(day) + "!";
        panel.Goal.Text = character == 2 ? ach[DiplomaGoal].name : house[character == 0 ? HomeGoal : FarmGoal].name;
        panel.Days.Text = Figure(day.ToString(CultureInfo.InvariantCulture), counted: true);
        panel.Steps.Text = Figure(Grouped(workSteps), countedFromStart);
        panel.Earned.Text = Figure(PriceTexts.Money(moneyEarned), countedFromStart);
        panel.CountedLater.SetActive(!countedFromStart);
        var next = character + 1;
        var last = next >= CharacterCount;
        panel.ShowNext(last ? -1 : next);
        panel.NextTitle.Text = last ? "Все истории пройдены" : _winOpenedNext ? "Открыт новый персонаж" : "Следующая история";
        panel.NextName.Text = last ? "Вы помогли подняться всем троим" : CharacterTitles[next];
        panel.NextNote.Text = last ? "Новую игру можно начать за любого из них." : CharacterGoals[next];
        panel.NextCaption.Text = last ? "Новая игра" : _winOpenedNext ? "Играть за нового персонажа" : "Играть за следующего персонажа";
        panel.Root.SetActive(true);
        panel.PopIn(Background.Rect.Bottom);
        Sound(motion.WinSound);
    }

    private static string Figure(string value, bool counted) => counted ? value : "не меньше " + value;

    /// <summary>A whole number grouped by thousands, as the money is: 1 234 567.</summary>
    private static string Grouped(int n) => n.ToString("### ### ##0", CultureInfo.InvariantCulture).TrimStart();

    /// <summary>The goal's congratulation in the small slot that shows it, or null when all three slots were taken.</summary>
    private string? ShownCongratulation()
    {
        if (IsCongratulation(noti3, noti3Text)) return noti3Text.Text;
        if (IsCongratulation(noti2, noti2Text)) return noti2Text.Text;
        return IsCongratulation(noti1, noti1Text) ? noti1Text.Text : null;
    }

    private static bool IsCongratulation(SceneObject slot, Label text) =>
        slot.ActiveSelf && text.Text.StartsWith(GoalCongratulation, StringComparison.Ordinal);

    /// <summary>
    /// «Играть дальше»: the panel closes, and with it the small slot of the congratulation it has shown, so the same
    /// words do not wait under it. The game goes on where it was.
    /// </summary>
    public void WinGoOn()
    {
        winPanel.Root.SetActive(false);
        if (IsCongratulation(noti1, noti1Text)) BackButton(9);
        if (IsCongratulation(noti2, noti2Text)) BackButton(11);
        if (IsCongratulation(noti3, noti3Text)) BackButton(12);
    }

    /// <summary>
    /// The panel's second choice: a new game through the game's own path. After the first two goals it is the new
    /// character's game at the difficulty played, which opens on that character's story and the tutorial choice;
    /// after the last goal, the whole choice from the difficulty on.
    /// </summary>
    public void WinStartNext()
    {
        var next = _winCharacter + 1;
        WinGoOn();
        NewGame();
        if (next >= CharacterCount) return;
        DifChange(dif);
        CharacterChoice(next);
    }
}
