using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class VitalRingTests
{
    private const string Vitals = MainScreenBuilder.ScreenName + "/Vitals/";

    private static ScrollView FoodList(TestGame game) => game.Main.menu[Main.FoodMenu].menuList[0].Get<ScrollView>();

    /// <summary>The top of the shipped menu's first sleep, the bench: the coffee and the sauna among the meals are not sleep.</summary>
    private static float FirstRestTop(TestGame game) => game.Main.food.Single(f => f.name == "Поспать на лавочке").panelMark.Rect.Y;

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
    public void The_alertness_ring_shows_the_rests_and_the_satiety_ring_the_meals()
    {
        var game = new TestGame().SkipIntro();
        Assert.True(game.Press(Vitals + "Sleep"));
        game.Host.Frames(30);
        var list = FoodList(game);
        var rest = FirstRestTop(game);
        Assert.True(rest > 0, "the shipped food menu starts with its meals");
        Assert.Equal(MathF.Min(rest, list.MaxOffset), list.Offset);

        // With the food menu open, the satiety ring takes it back to its meals at the top.
        Assert.True(game.Press(Vitals + "Food"));
        Assert.Equal(0f, list.Offset);
        Assert.True(game.Press(Vitals + "Sleep"));
        Assert.Equal(MathF.Min(rest, list.MaxOffset), list.Offset);
    }

    [Fact]
    public void With_another_menu_out_the_alertness_ring_opens_the_rests_once_it_has_slid_away()
    {
        var game = new TestGame().SkipIntro();
        game.Main.MenuOpen(Main.HousingMenu);
        game.Host.Frames(30);

        Assert.True(game.Press(Vitals + "Sleep"));
        game.Host.Frames(60);

        Assert.Equal(Main.FoodMenu, game.Main.menuActive);
        var list = FoodList(game);
        Assert.Equal(MathF.Min(FirstRestTop(game), list.MaxOffset), list.Offset);
    }

    [Fact]
    public void The_warning_mark_keeps_its_own_press()
    {
        var game = new TestGame().SkipIntro();
        game.Param.food = 0;
        game.Param.StatUpdate();
        game.ClearNotifications();
        var ring = game.Scene.Require(Vitals + "Food").Get<Button>();
        var mark = game.Scene.Require(Vitals + "Food/Attention").Get<Button>();
        Assert.True(HitTester.Reachable(game.Scene, ring, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
        Assert.True(HitTester.Reachable(game.Scene, mark, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
        Assert.True(game.Press(Vitals + "Food/Attention"));
        Assert.NotEmpty(game.SmallMessages());
        Assert.Equal(CatalogueCheck.None, game.Main.menuActive);
    }
}
