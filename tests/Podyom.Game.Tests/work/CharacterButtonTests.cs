/*
 * Chooses a job at one of three locations, opens the character column and from there the stats,
 * checking at each step that the buttons can be clicked and cover neither the work panel nor the
 * next-goal line. Overlap compares boxes on the canvas, and Reachable asks the hit tester.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The character button on the street, which opens the stats and the lottery, while a job is chosen.</summary>
public sealed class CharacterButtonTests
{
    /// <summary>
    /// The comparisons are strict, so boxes that only touch, one ending at 100 and the other
    /// starting there, do not overlap.
    /// </summary>
    private static bool Overlap(RectBox a, RectBox b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static bool Reachable(TestGame game, SceneObject button) =>
        HitTester.Reachable(game.Scene, button.Get<Button>(), SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);

    [Theory]
    [InlineData(0)] // a job on the home street
    [InlineData(3)] // a job on a street of its own
    [InlineData(8)] // the fight ring
    public void The_character_button_opens_the_stats_at_every_job_s_location(int location)
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(location: location));
        var main = game.Main;
        var toggle = main.persButtons.Require(StreetBuilder.ToggleName);
        var column = main.persButtons.Require(StreetBuilder.ColumnName);

        main.SetAction("0");
        Assert.Equal(0, main.activeActionId);
        Assert.True(Reachable(game, toggle), $"the character button is out of reach at location {location}");

        game.Press("Screen/Street/PersButtons/" + StreetBuilder.ToggleName);
        // The column needs frames to open before its Stats button can be tested for reach and its
        // box measured.
        game.Host.Frames(60);
        var stats = column.Require("Stats");
        Assert.True(Reachable(game, stats));
        foreach (var part in new[] { toggle, column })
        {
            Assert.False(Overlap(CanvasPlace.Of(part), CanvasPlace.Of(main.workPanel)), $"{part.Name} covers the work panel");
            Assert.False(Overlap(CanvasPlace.Of(part), CanvasPlace.Of(main.nextGoalCard)), $"{part.Name} covers the next-goal line");
        }

        game.Press("Screen/Street/PersButtons/" + StreetBuilder.ColumnName + "/Stats");
        Assert.True(main.paramMenu.ActiveInHierarchy);
        // Opening the stats must not drop the chosen job.
        Assert.Equal(0, main.activeActionId);
    }
}
