namespace Podyom.Game.Tests;

/// <summary>What is worth buying, said where it is bought: the story's goal marked, a home's sleep, an investment's income.</summary>
public sealed class ShopNotesTests
{
    private static Main Playing(int character, int charism = 25)
    {
        var main = new TestGame().Main;
        main.characterProgress = 2;
        main.NewGame();
        main.DifChange(0);
        main.param.charism = charism;
        main.CharacterChoice(character);
        main.StartTutorial(0);
        return main;
    }

    private static string Title(BuyEntryPanel panel) => panel.ItemName.Text;

    [Theory]
    [InlineData(0, "Свой дом — ваша цель", "Ферма", "Диплом ВУЗа")]
    [InlineData(1, "Свой дом", "Ферма — ваша цель", "Диплом ВУЗа")]
    [InlineData(2, "Свой дом", "Ферма", "Диплом ВУЗа — ваша цель")]
    public void Only_the_goal_of_the_story_now_played_is_marked_as_its_goal(int character, string home, string farm, string diploma)
    {
        var main = Playing(character);

        Assert.Equal([home, farm, diploma],
            [Title(main.house[Main.HomeGoal].Panel), Title(main.house[Main.FarmGoal].Panel), Title(main.ach[Main.DiplomaGoal].PanelView)]);
        Assert.Equal("Квартира-студия", Title(main.house[4].Panel));
    }

    [Fact]
    public void The_mark_follows_the_next_character_of_the_same_session()
    {
        var main = Playing(0);
        main.NewGame();
        main.DifChange(0);
        main.CharacterChoice(1);

        Assert.Equal(["Свой дом", "Ферма — ваша цель"], [Title(main.house[Main.HomeGoal].Panel), Title(main.house[Main.FarmGoal].Panel)]);
    }

    [Fact]
    public void A_home_says_the_sleep_it_opens_and_an_investment_its_income_after_tax()
    {
        var main = Playing(0);

        // The room in a communal flat, not this story's goal: its night is +75 alertness and +16 health, and that is all.
        Assert.EndsWith("\nТолько для сна: +75 бодрости, +16 здоровья", main.house[3].Panel.Discription.Text);
        // The house is character 0's goal: its sleep is said plainly.
        Assert.EndsWith("\nСон: +75 бодрости, +35 здоровья", main.house[Main.HomeGoal].Panel.Discription.Text);
        // Bonds of 2 200 a day at charisma 25 bring twice that, 4 400, less 23 % tax (1 012): 3 388.
        Assert.EndsWith("\nДоход: 4400p в день, 3388p после налога", main.ach[12].PanelView.Discription.Text);
        // A plain document says nothing more than its description.
        Assert.Equal(main.ach[0].discription, main.ach[0].PanelView.Discription.Text);
    }

    private const string OpensNothing = "\nВам ничего не открывает";

    /// <summary>
    /// Which shipped documents open nothing for each story (no job, offer, later paper or goal needs them), and which
    /// homes are the story's own rather than only a bed. Investments always say their income instead.
    /// </summary>
    [Theory]
    // Characters 0 and 1: the university's enrolment leads only to the diploma, which is the student's goal.
    [InlineData(0, new[] { 8, 9 }, new[] { Main.HomeGoal })]
    [InlineData(1, new[] { 8, 9 }, new[] { Main.FarmGoal })]
    // The student: the enrolment leads to her goal; no home is her goal.
    [InlineData(2, new int[0], new int[0])]
    public void A_document_that_opens_nothing_for_this_story_says_so_and_a_home_that_is_not_its_goal_is_only_a_bed(
        int character, int[] openNothing, int[] ownHomes)
    {
        var main = Playing(character);

        Assert.Equal(openNothing, Enumerable.Range(0, main.ach.Count).Where(d => main.ach[d].PanelView.Discription.Text.EndsWith(OpensNothing)));
        Assert.Equal(ownHomes, Enumerable.Range(0, main.house.Count).Where(h => main.house[h].Panel.Discription.Text.Contains("\nСон: +")));
        Assert.All(Enumerable.Range(0, main.house.Count).Except(ownHomes),
            h => Assert.Contains("\nТолько для сна: +75 бодрости", main.house[h].Panel.Discription.Text));
    }

    [Theory]
    // The computer courses open no job themselves, but the college diploma behind them opens the office.
    [InlineData(0, 15, "Почта, таблицы и набор текста вслепую. Без них в колледж не берут.")]
    // The accountant's course opens the accountant's desk.
    [InlineData(1, 10, "Учёт, отчёты и налоги. С ним в офисе доверят бухгалтерию.")]
    // The enrolment, for the home's story, leads only to another story's goal.
    [InlineData(0, 8, "Подготовка, экзамены и зачисление в Лучший ВУЗ страны.\nВам ничего не открывает")]
    [InlineData(2, 8, "Подготовка, экзамены и зачисление в Лучший ВУЗ страны.")]
    // A bank deposit opens nothing either, but pays: it says its income (400 a day at charisma 25 is 800, less 23 %).
    [InlineData(0, 11, "Деньги работают, пока вы спите. Доход каждый день.\nДоход: 800p в день, 616p после налога")]
    public void Worked_cases_of_what_a_document_opens(int character, int document, string text)
    {
        Assert.Equal(text, Playing(character).ach[document].PanelView.Discription.Text);
    }
}
