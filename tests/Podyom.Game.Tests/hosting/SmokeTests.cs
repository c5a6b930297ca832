/*
 * Starts a game with the default setup and checks that it logs nothing and stops at the difficulty
 * choice.
 */
namespace Podyom.Game.Tests;

public sealed class SmokeTests
{
    [Fact]
    public void The_game_starts_without_a_log_line_and_asks_for_the_difficulty()
    {
        var game = new TestGame();
        Assert.Empty(game.Log.Lines);
        Assert.False(game.Main.loadingScreen.ActiveSelf);
        Assert.True(game.Main.difNoty.ActiveSelf);
    }
}
