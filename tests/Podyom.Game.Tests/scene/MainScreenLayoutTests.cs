namespace Podyom.Game.Tests;

public sealed class MainScreenLayoutTests
{
    [Theory]
    // The zone's top on the 960-high screen, scaled by 810 / 960 into the room above the banner's 150.
    [InlineData("Screen/TopBar", 0f)]
    [InlineData("Screen/Vitals", 92.8125f)] // 110
    [InlineData("Screen/Street", 168.75f)] // 200
    [InlineData("Screen/MenuLayer/MenuBar", 725.625f)] // 860
    public void After_start_the_main_screen_zones_sit_where_they_belong(string path, float top)
    {
        // The screen keeps the banner's room at the foot of the canvas: every zone keeps its place, scaled to fit.
        const float room = SceneBuilder.CanvasHeight - Main.BannerRoom;
        var game = new TestGame();
        Assert.False(game.Main.loadingScreen.ActiveSelf);
        var box = CanvasPlace.Of(game.Scene.Require(path));
        Assert.Equal(top, box.Y, 3);
        Assert.True(box.Bottom <= room + 0.01f, $"{path} ends at {box.Bottom}, below the canvas above the banner");
    }

    [Fact]
    public void While_loading_the_menu_bar_is_moved_off_the_canvas()
    {
        // The game is started by hand, and no frames are run here, so the loading state can be
        // measured.
        var game = new TestGame(start: false);
        game.Host.Start();
        Assert.True(CanvasPlace.Of(game.Scene.Require("Screen/MenuLayer/MenuBar")).X >= SceneBuilder.CanvasWidth);
    }
}
