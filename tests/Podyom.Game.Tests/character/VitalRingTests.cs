/*
 * Presses the vital rings on the main screen by their scene paths and checks which menu comes out.
 * The health ring has a menu to itself, while satiety and alertness share the food menu and differ
 * in the list shown, which Shown reads from the two tab objects. The tests run frames after a
 * press that has to slide a menu in or out, and check at once where only the tab changes.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class VitalRingTests
{
    private const string Vitals = MainScreenBuilder.ScreenName + "/Vitals/";

    private static SceneObject FoodTab(TestGame game, int tab) => game.Main.menu[Main.FoodMenu].menuList[tab];

    /// <summary>Which of the food menu's two lists shows: the meals' or the sleeps'.</summary>
    private static (bool Meals, bool Sleeps) Shown(TestGame game) => (FoodTab(game, 0).ActiveSelf, FoodTab(game, 1).ActiveSelf);

    [Theory]
    [InlineData("Health", Main.HealthMenu)]
    [InlineData("Food", Main.FoodMenu)]
    [InlineData("Sleep", Main.FoodMenu)]
    public void Pressing_a_vital_opens_the_menu_that_restores_it(string ring, int menu)
    {
        var game = new TestGame().SkipIntro();
        Assert.True(game.Press(Vitals + ring));
        game.Host.Frames(30);
        Assert.Equal(menu, game.Main.menuActive);
    }

    [Fact]
    public void The_alertness_ring_opens_the_sleep_tab_and_the_satiety_ring_the_meals()
    {
        var game = new TestGame().SkipIntro();
        Assert.True(game.Press(Vitals + "Sleep"));
        game.Host.Frames(30);
        Assert.Equal((false, true), Shown(game));
        // The sleep list must open at its top, and the tab's button must be marked along with the
        // list.
        Assert.Equal(0f, FoodTab(game, 1).Get<ScrollView>().Offset);
        Assert.True(game.Scene.Require("ScrollMenu/Menus/2/Tab1").Get<Button>().Selected);

        // With the food menu open, the satiety ring takes it back to its meals, and the alertness ring again to sleep.
        Assert.True(game.Press(Vitals + "Food"));
        // No frames are run before this check: with the food menu already out, the ring swaps the
        // lists at once.
        Assert.Equal((true, false), Shown(game));
        Assert.True(game.Press(Vitals + "Sleep"));
        Assert.Equal((false, true), Shown(game));

        // Closed and opened from the menu bar, the food menu keeps the tab it was left at.
        game.Main.MenuClose();
        game.Host.Frames(30);
        game.Main.MenuOpen(Main.FoodMenu);
        game.Host.Frames(30);
        Assert.Equal((false, true), Shown(game));
    }

    [Fact]
    public void With_another_menu_out_the_alertness_ring_opens_the_sleep_tab_once_it_has_slid_away()
    {
        var game = new TestGame().SkipIntro();
        game.Main.MenuOpen(Main.HousingMenu);
        game.Host.Frames(30);

        Assert.True(game.Press(Vitals + "Sleep"));
        // Twice the frames of the other tests, since the housing menu has to leave before the food
        // menu comes in.
        game.Host.Frames(60);

        Assert.Equal(Main.FoodMenu, game.Main.menuActive);
        Assert.Equal((false, true), Shown(game));
    }

    [Fact]
    public void The_warning_mark_keeps_its_own_press()
    {
        var game = new TestGame().SkipIntro();
        game.Param.food = 0;
        // Food was written straight into the field, so the update is what brings the warning mark
        // up.
        game.Param.StatUpdate();
        game.ClearNotifications();
        var ring = game.Scene.Require(Vitals + "Food").Get<Button>();
        var mark = game.Scene.Require(Vitals + "Food/Attention").Get<Button>();
        // The mark belongs to the ring's own object, so both are hit-tested: neither may cover the
        // other completely.
        Assert.True(HitTester.Reachable(game.Scene, ring, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
        Assert.True(HitTester.Reachable(game.Scene, mark, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
        Assert.True(game.Press(Vitals + "Food/Attention"));
        Assert.NotEmpty(game.SmallMessages());
        // A press that fell through to the ring would have opened the food menu here.
        Assert.Equal(CatalogueCheck.None, game.Main.menuActive);
    }
}
