namespace Podyom.Game.Tests;

public sealed class SmokeTests
{
    [Fact]
    public void Starts()
    {
        var game = new TestGame();
        Assert.Empty(game.Log.Lines);
        Assert.False(game.Main.loadingScreen.ActiveSelf);
        Assert.True(game.Main.difNoty.ActiveSelf);
    }
}
