/*
 * Presses the stats panel's four plus buttons through their scene objects and checks their colour,
 * their shadow and what a press leaves in Param. The first two tests take a game past its intro
 * and go through OpenStats, which shows the panel and then has Param redraw it. The third builds
 * its own host, because it needs the StatPointControls option set both ways.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The stats panel's «+» buttons as the player sees and presses them.</summary>
public sealed class StatsPanelTests
{
    private static Image Face(Main main, int stat) => main.paramMenu.Require("Card/Stat" + stat + "/Add").Get<Image>();

    private static bool PressAdd(Main main, int stat) => main.paramMenu.Require("Card/Stat" + stat + "/Add").Get<Button>().Press();

    [Fact]
    public void With_no_points_the_plus_buttons_are_flat_and_grey_and_a_press_says_why()
    {
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        OpenStats(game);
        game.ClearNotifications();

        for (var i = 0; i < 4; i++) Assert.Equal((Palette.Concrete, false), (Face(main, i).Color, Face(main, i).Shadow));
        // The press is accepted even with no points: the button is only painted flat and grey, and
        // the refusal comes as a message while intellect stays at 1.
        Assert.True(PressAdd(main, 1));
        Assert.Equal(["Нет свободных очков параметров"], game.SmallMessages());
        Assert.Equal((1, 0), (game.Param.intellect, game.Param.paramPoint));
    }

    [Fact]
    public void With_points_they_are_raised_and_green_and_the_last_point_spent_greys_them()
    {
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        // Set before OpenStats, whose StatsPanelUpdate paints the buttons from the points there
        // are at that moment.
        game.Param.paramPoint = 1;
        OpenStats(game);
        game.ClearNotifications();
        for (var i = 0; i < 4; i++) Assert.Equal((Palette.Gain, true), (Face(main, i).Color, Face(main, i).Shadow));

        Assert.True(PressAdd(main, 2));

        Assert.Empty(game.SmallMessages());
        Assert.Equal((2, 0), (game.Param.charism, game.Param.paramPoint));
        // The test calls no update after the press, so spending the point must itself redraw all
        // four buttons, not just the pressed one.
        for (var i = 0; i < 4; i++) Assert.Equal(Palette.Concrete, Face(main, i).Color);
    }

    /// <summary>Opens the stats panel as its button in the character's column does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_points_and_plus_buttons_show_only_where_stat_points_can_come_and_the_stats_and_the_lottery_always(bool controls)
    {
        var host = GameHost.Create(new GameHostOptions { StatPointControls = controls, Ads = new QuietAdClient() });
        host.Frames(2);
        host.Main.DifChange(0);
        host.Main.paramMenu.SetActive(true);
        host.Param.StatsPanelUpdate();
        var card = host.Main.paramMenu.Require("Card");

        Assert.Equal(controls, card.Require("Points").ActiveInHierarchy);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(controls, card.Require("Stat" + i + "/Add").ActiveInHierarchy);
            Assert.True(card.Require("Stat" + i + "/Value").ActiveInHierarchy);
        }
        // Checked under both option values, as the lottery must take a press even where the plus
        // buttons are hidden.
        Assert.True(card.Require("Lottery/Ticket").Get<Button>().Press());
    }

    private static void OpenStats(TestGame game)
    {
        game.Main.paramMenu.SetActive(true);
        game.Param.StatsPanelUpdate();
    }
}
