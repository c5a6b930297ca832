/*
 * Checks where parts of the main screen lie on the canvas, once after the game has started and
 * once while it is still loading. Positions are worked out by resolving each object's rectangle
 * inside its parent's.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class SceneLayoutTests
{
    [Theory]
    [InlineData("Screen/TopBar", 0f)]
    [InlineData("Screen/Vitals", 110f)]
    [InlineData("Screen/Street", 200f)]
    [InlineData("Screen/MenuLayer/MenuBar", 860f)]
    public void AfterStartTheMainScreenZonesSitWhereTheyBelong(string path, float top)
    {
        var game = new TestGame();
        Assert.False(game.Main.loadingScreen.ActiveSelf);
        var box = CanvasRect(game.Scene.Require(path));
        Assert.Equal(top, box.Y);
        Assert.True(box.Bottom <= SceneBuilder.CanvasHeight, $"{path} ends at {box.Bottom}, below the canvas");
    }

    [Fact]
    public void WhileLoadingTheMenuBarIsMovedOffTheCanvas()
    {
        var game = new TestGame(start: false);
        game.Host.Start();
        // A left edge at or past the canvas width puts the whole bar out of sight to the right.
        Assert.True(CanvasRect(game.Scene.Require("Screen/MenuLayer/MenuBar")).X >= SceneBuilder.CanvasWidth);
    }

    /// <summary>
    /// Recurses up to the root, which is resolved against the full canvas, then resolves each child
    /// inside the box found for its parent.
    /// </summary>
    private static RectBox CanvasRect(SceneObject o) =>
        o.Parent == null ? o.Rect.Resolve(new RectBox(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight)) : o.Rect.Resolve(CanvasRect(o.Parent));
}
