/*
 * Covers buying skills with points, from the checks that refuse a purchase to the panel redrawn
 * after it. Skill prepares entry 7 of prerk, PerkBuy is then called with that index as text, and
 * the tests compare the level, the points left and the messages. The last test goes through the
 * menu and a real button press instead.
 */
namespace Podyom.Game.Tests;

public sealed class SkillsTests
{
    private readonly TestGame _game = TestCatalogue.Game(TestCatalogue.Job());
    private Main Main => _game.Main;

    /// <summary>
    /// Resets the one skill these tests buy. It writes the fields only, so a test that reads the
    /// panel before a purchase must call Inicialization itself.
    /// </summary>
    private Perks Skill(int price, int level, bool oneLevel = false)
    {
        var skill = Main.prerk[7];
        skill.price = price;
        skill.level = level;
        skill.oneLevel = oneLevel;
        return skill;
    }

    [Fact]
    public void Too_few_points_is_refused_before_the_maximum_check()
    {
        // The next level costs price × (level + 1): 3 × 2 = 6, one more than the 5 points held.
        var skill = Skill(price: 3, level: 1);
        Main.perkPoint = 5;
        _game.ClearNotifications();
        Main.PerkBuy("7");
        Assert.Equal((1, 5), (skill.level, Main.perkPoint));
        Assert.Equal(["У вас не хватает очков навыков"], _game.SmallMessages());

        skill.level = 5;
        _game.ClearNotifications();
        Main.PerkBuy("7"); // costs 18 at level 5: the shortage answers first
        Assert.Equal(["У вас не хватает очков навыков"], _game.SmallMessages());

        // With enough points the shortage no longer answers, so the maximum of five levels is what
        // refuses, and no points are taken.
        Main.perkPoint = 100;
        _game.ClearNotifications();
        Main.PerkBuy("7");
        Assert.Equal((5, 100), (skill.level, Main.perkPoint));
        Assert.Equal(["Достигнут максимальный уровень этого навыка!"], _game.SmallMessages());
    }

    [Fact]
    public void Purchase_takes_growing_costs_and_refills_the_panel()
    {
        var skill = Skill(price: 3, level: 0);
        Main.perkPoint = 45;
        // The 45 points are exactly the sum of the five growing costs, so one wrong price would
        // leave points over or stop the loop short of level 5.
        for (var level = 1; level <= 5; level++) Main.PerkBuy("7");
        Assert.Equal((5, 0), (skill.level, Main.perkPoint)); // 3 + 6 + 9 + 12 + 15
        Assert.Equal("Доступно очков навыков: 0", Main.perkText.Text);
        Assert.Equal(skill.name + " 5 ур.", skill.PanelView.ItemName.Text);
        Assert.True(skill.PanelView.Active.ActiveSelf);
        Assert.False(skill.PanelView.Button.Owner.ActiveSelf || skill.PanelView.Price.Owner.ActiveSelf);
    }

    [Fact]
    public void One_level_skill_hides_its_buy_control_once_bought()
    {
        var skill = Skill(price: 10, level: 0, oneLevel: true);
        Main.perkPoint = 10;
        // Redraws the panel from the fields just set, so that the buy control and price can be
        // checked before the purchase.
        skill.Inicialization();
        Assert.True(skill.PanelView.Button.Owner.ActiveSelf);
        Assert.Equal("10", skill.PanelView.Price.Text);
        Main.PerkBuy("7");
        Assert.True(skill.PanelView.Active.ActiveSelf);
        Assert.False(skill.PanelView.Button.Owner.ActiveSelf);
    }

    [Fact]
    public void Skills_menu_refreshes_every_panel_and_the_points()
    {
        Main.perkPoint = 12;
        Main.prerk[0].level = 2;
        _game.Press("Screen/MenuLayer/MenuBar/8");
        Assert.Equal(8, Main.menuActive);
        Assert.Equal("Доступно очков навыков: 12", Main.perkText.Text);
        Assert.Equal(Main.prerk[0].name + " 2 ур.", Main.prerk[0].PanelView.ItemName.Text);
        // Pressing the button of panel 0 must reach the skill at index 0 and raise it from 2 to 3.
        Assert.True(_game.Press("ScrollMenu/Menus/8/List/Content/0/Button"));
        Assert.Equal(3, Main.prerk[0].level);
    }
}
