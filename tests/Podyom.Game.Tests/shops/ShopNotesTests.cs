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

        // The room in a communal flat: its night is +85 alertness and +16 health.
        Assert.EndsWith("\nСон: +85 бодрости, +16 здоровья", main.house[3].Panel.Discription.Text);
        // Bonds of 2 200 a day at charisma 25 bring twice that, 4 400, less 23 % tax (1 012): 3 388.
        Assert.EndsWith("\nДоход: 4400p в день, 3388p после налога", main.ach[12].PanelView.Discription.Text);
        // A plain document says nothing more than its description.
        Assert.Equal(main.ach[0].discription, main.ach[0].PanelView.Discription.Text);
    }
}
