using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The food menu's two tabs, the meals and the sleeps, and the sleeps of outdone homes stepping aside.</summary>
public sealed class FoodTabsTests
{
    private const string Menu = "ScrollMenu/Menus/2/";

    private const string Sauna = "Сауна", Bench = "Поспать на лавочке", Stairs = "Ночь в подъезде", Shelter = "Сон в ночлежке",
        Hostel = "Сон в хостеле", Dorm = "Сон в общежитии", Shared = "Сон в коммуналке", Studio = "Сон в студии",
        House = "Сон в своём доме", Farm = "Сон на ферме", Centre = "Сон в квартире в центре";

    /// <summary>The names of a tab's shown offers, from the top of its list down.</summary>
    private static string[] Tab(TestGame game, int tab) =>
        game.Scene.Require(Menu + "List" + tab + "/" + ScrollView.ContentName).Children
            .Where(e => e.ActiveSelf)
            .OrderBy(e => e.Rect.Y)
            .Select(e => e.Require(FoodPanel.Names.Name).Get<Label>().Text)
            .ToArray();

    [Fact]
    public void The_meals_and_the_sleeps_stand_on_tabs_of_their_own()
    {
        var game = new TestGame().SkipIntro();
        game.Main.MenuOpen(Main.FoodMenu);
        game.Host.Frames(30);
        Assert.Equal("Еда", game.Label(Menu + "Tab0/Text").Text);
        Assert.Equal("Сон", game.Label(Menu + "Tab1/Text").Text);

        var sleeps = new[] { Sauna, Bench, Stairs, Shelter, Hostel, Dorm, Shared, Studio, House, Farm, Centre };
        Assert.Equal(sleeps, Tab(game, 1));
        // Every other offer is a meal, in the catalogue's order; the coffee, which feeds too, among them.
        Assert.Equal(game.Main.food.Select(f => f.name).Except(sleeps), Tab(game, 0));
        Assert.Contains("Кофе с круассаном", Tab(game, 0));

        Assert.True(game.Press(Menu + "Tab1"));
        Assert.Equal((false, true), (game.Scene.Require(Menu + "List0").ActiveSelf, game.Scene.Require(Menu + "List1").ActiveSelf));
    }

    [Fact]
    public void A_sleep_on_its_tab_is_pressed_and_taken()
    {
        var game = new TestGame().SkipIntro();
        game.Param.sleep = 10;
        game.Main.MenuOpen(Main.FoodMenu);
        game.Host.Frames(30);
        Assert.True(game.Press(Menu + "Tab1"));
        var bench = game.Main.food.FindIndex(f => f.name == Bench);

        Assert.True(game.Press($"{Menu}List1/Content/{bench}/Button"));

        Assert.Equal(60f, game.Param.sleep, 0); // 10 and the bench's 50
    }

    // Owning a home puts the sleeps of the homes it outdoes in every way after the others, owned or not; a home
    // that is only as good (the farm beside the house: 75 and 35 each) keeps its place, and so do the street's.
    [Theory]
    [InlineData(new int[0], new[] { Sauna, Bench, Stairs, Shelter, Hostel, Dorm, Shared, Studio, House, Farm, Centre })]
    [InlineData(new[] { 0, 2 }, new[] { Sauna, Bench, Stairs, Dorm, Shared, Studio, House, Farm, Centre, Shelter, Hostel })]
    [InlineData(new[] { 5 }, new[] { Sauna, Bench, Stairs, House, Farm, Shelter, Hostel, Dorm, Shared, Studio, Centre })]
    public void The_sleeps_of_worse_homes_step_aside_to_the_end_once_a_better_home_is_owned(int[] owned, string[] order)
    {
        var game = new TestGame().SkipIntro();
        game.Main.MenuOpen(Main.FoodMenu);
        game.Host.Frames(30);
        game.Main.MenuClose();
        game.Host.Frames(30);
        foreach (var h in owned) game.Main.house[h].active = true;

        game.Main.MenuOpen(Main.FoodMenu);
        game.Host.Frames(30);

        Assert.Equal(order, Tab(game, 1));
        var list = game.Scene.Require(Menu + "List1");
        var last = list.Require(ScrollView.ContentName).Children.Max(e => e.Rect.Y + e.Rect.Height);
        Assert.Equal(last + ListLayout.Gap, list.Get<ScrollView>().Content.Rect.Height); // the list still ends at its last entry
    }
}
