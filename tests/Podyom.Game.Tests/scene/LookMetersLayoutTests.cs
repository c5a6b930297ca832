/*
 * Measures, in a started game with the character menu slid open, that the card of look meters
 * stays inside the street and overlaps neither the figure, the bench nor a visible button.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class LookMetersLayoutTests
{
    /// <summary>
    /// Walks the tree depth first and adds each active object that holds a Button; a hidden object
    /// ends its branch, since nothing below it is on screen.
    /// </summary>
    private static void Buttons(SceneObject o, List<SceneObject> into)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.TryGet<Button>() != null) into.Add(o);
        for (var i = 0; i < o.Children.Count; i++) Buttons(o.Children[i], into);
    }

    [Fact]
    public void The_look_meters_sit_in_the_street_clear_of_the_figure_the_bench_and_every_control()
    {
        var game = new TestGame().SkipIntro();
        var screen = game.Main.Background;
        // The character menu's column slides out over the street's left side: measure it open.
        screen.Require("Street/PersButtons/Menu").Get<PersAnimationScript>().PersMenuOpen();
        // Sixty frames give the menu's slide time to finish, so that its buttons are measured
        // where they come to rest.
        game.Host.Frames(60, TestGame.FrameTime);

        var card = CanvasPlace.Of(screen.Require(LookMeterView.Names.Root));
        var street = CanvasPlace.Of(screen.Require("Street"));
        Assert.True(card.X >= street.X && card.Y >= street.Y && card.Right <= street.Right && card.Bottom <= street.Bottom,
            $"the meters ({card}) leave the street ({street})");

        Assert.False(card.Overlaps(CanvasPlace.Of(screen.Require("Street/Figure"))), "the meters cover the figure");
        Assert.False(card.Overlaps(CanvasPlace.Of(game.Main.lavLok)), "the meters cover the bench");
        var buttons = new List<SceneObject>();
        Buttons(screen, buttons);
        Assert.Contains(buttons, b => b.Name == "Stats"); // the open column was reached
        foreach (var button in buttons)
            Assert.False(card.Overlaps(CanvasPlace.Of(button)), $"the meters cover the button '{button.Path}'");
    }
}
