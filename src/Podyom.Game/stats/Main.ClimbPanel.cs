using System.Globalization;

namespace Podyom.Game;

// The statistics panel: this game's climb, or the best finished climb of a character, drawn when the panel opens or
// another climb is chosen; nothing of it runs per frame.
public sealed partial class Main
{
    /// <summary>The statistics panel; the scene builder sets it.</summary>
    public ClimbPanel climbPanel = null!;

    /// <summary>The climb the panel shows: 0 this game, 1 + c the best climb of character c.</summary>
    public int ClimbShown { get; private set; }

    /// <summary>Opens the statistics panel on this game's climb, sized to the room above the banner like every screen.</summary>
    public void ClimbOpen()
    {
        ScreenFit.Apply(climbPanel.Root, 0, 0, ScreenFit.ScaleFor(Background.Rect.Bottom));
        climbPanel.Root.SetActive(true);
        ClimbShow(0);
    }

    public void ClimbClose() => climbPanel.Root.SetActive(false);

    /// <summary>Shows climb <paramref name="t"/>: 0 this game, 1 to 3 the best climb of character 0 to 2; one never finished shows nothing new.</summary>
    public void ClimbShow(int t)
    {
        var panel = climbPanel;
        var best = t > 0 ? BestClimb(t - 1) : null;
        if (t < 0 || t >= panel.Tabs.Length || (t > 0 && best == null)) return;
        ClimbShown = t;
        for (var i = 0; i < panel.Tabs.Length; i++)
        {
            var chosen = i == t;
            panel.Tabs[i].Interactable = i == 0 || BestClimb(i - 1) != null;
            panel.TabFaces[i].Color = chosen ? Palette.Lamp : Palette.CardDark;
            panel.TabCaptions[i].Color = chosen ? Palette.Ink : Palette.Paper;
        }
        if (best == null) ShowThisClimb(panel);
        else ShowBestClimb(panel, t - 1, best);
        panel.DrawChart();
    }

    private void ShowThisClimb(ClimbPanel panel)
    {
        panel.Subtitle.Text = CharacterTitles[Math.Clamp(characterId, 0, CharacterCount - 1)] + " · день " + day.ToString(CultureInfo.InvariantCulture);
        panel.Columns.Fold(climb.Series, day, MoneyCount(), ClimbLevel);
        WriteFigures(panel, climb, day - climb.FromDay + 1, workSteps, moneyEarned, countedFromStart);
    }

    private static void ShowBestClimb(ClimbPanel panel, int character, ClimbStats best)
    {
        panel.Subtitle.Text = "Лучшая игра: цель за " + best.GoalDay.ToString(CultureInfo.InvariantCulture) + " дн. · " + CharacterTitles[character];
        panel.Columns.Fold(best.Series);
        WriteFigures(panel, best, best.GoalDay - best.FromDay + 1, best.Steps, best.Earned, best.StepsFromStart);
    }

    private static void WriteFigures(ClimbPanel panel, ClimbStats c, int days, int steps, double earned, bool stepsFromStart)
    {
        var f = panel.Figures;
        f[0].Text = days.ToString(CultureInfo.InvariantCulture);
        f[1].Text = Figure(Grouped(steps), stepsFromStart);
        f[2].Text = Figure(PriceTexts.Money(earned), stepsFromStart);
        f[3].Text = PriceTexts.Money(c.MoneySpent());
        f[4].Text = Pair(c.DiseasesHad, c.DiseasesCured);
        f[5].Text = Pair(c.EventsTaken, c.EventsWon);
        f[6].Text = "+" + c.CoinsEarned.ToString(CultureInfo.InvariantCulture) + " / −" + c.CoinsSpent.ToString(CultureInfo.InvariantCulture);
        for (var k = 0; k < panel.SpentByKind.Length; k++)
        {
            var amount = c.Spent((Spending)k);
            panel.SpentByKind[k].Text = (Spending)k == Spending.Skills
                ? Grouped((int)Math.Min(amount, int.MaxValue)) + " оч."
                : PriceTexts.Money(amount);
        }
        panel.Note.Text = c.FromDay > 1 ? "Статистика ведётся с " + c.FromDay.ToString(CultureInfo.InvariantCulture) + "-го дня: раньше игра её не вела." : "";
    }

    private static string Pair(int a, int b) => a.ToString(CultureInfo.InvariantCulture) + " / " + b.ToString(CultureInfo.InvariantCulture);
}
